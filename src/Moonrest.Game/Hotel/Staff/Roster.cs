namespace Moonrest.Game;

/// <summary>The rows of one kind of manager, best first, of which one may be selected.</summary>
public sealed class Roster : ScrollView
{
    const float Pitch = 280;

    public readonly List<ManagerList> Rows = [];

    readonly Box select = new Box(Palette.Gold, 36).Sized(ManagerList.RowWidth + 14, Pitch - 2).Docked(Anchor.Top).Hidden();

    public Roster() => Content.Add(select.With(Theme.Well(ManagerList.RowWidth, ManagerList.RowHeight)));

    public ManagerList? Selected { get; private set; }

    public void Select(ManagerList? row)
    {
        Selected?.ShowCloseButton(false);
        (Selected, select.Active) = (row, row is not null);
        if (row is null)
            return;
        select.Y = -Pitch * row.index - 2;
        row.ShowCloseButton(!row.manager.IsOnDuty);
    }

    /// <summary>Among equals, the newcomer goes last.</summary>
    public ManagerList Insert(Manager manager)
    {
        var moreIsBetter = manager.type is ManagerType.Clean or ManagerType.Cs;
        var worse = Rows.FindIndex(other =>
            moreIsBetter ? other.manager.stats < manager.stats : other.manager.stats > manager.stats);
        var row = new ManagerList(manager).Anchored(Anchor.Top);
        Rows.Insert(worse < 0 ? Rows.Count : worse, row);
        Content.Add(row);
        Renumber();
        FitContent();
        return row;
    }

    /// <summary>Leaves the list its length until <see cref="FitContent"/>.</summary>
    public void Remove(ManagerList row)
    {
        Select(null);
        Rows.Remove(row);
        row.Destroy();
        Renumber();
    }

    public void FitContent()
    {
        Content.Height = Math.Max(Rows.Count * Pitch, Height);
        if (Content.Y > Range)
            ScrollTo(Range, 0.3f);
    }

    /// <summary>Keeps the row before it in sight too where there is room, and always the whole row.</summary>
    public void Reveal(ManagerList row)
    {
        var top = Pitch * row.index;
        ScrollTo(Math.Max(top - Pitch, top + Pitch - ActualSize.Y), 0.3f);
    }

    void Renumber()
    {
        foreach (var (position, row) in Rows.Index())
            (row.index, row.Y) = (position, -Pitch * position - 141);
    }
}
