/*
 * Takes a dismissed manager out of the roster and the saved data at once, but shortens the list
 * afterwards, while input is blocked.
 */
namespace Moonrest.Game;

// What concerns whole lists: boosting everyone, and closing ranks after a dismissal.
public sealed partial class PopupManagement
{
    public void SetBoostAll() =>
        buttonBoost.Active = Array.Exists(scroll, static roster => roster.Rows.Exists(static row => row.CanBoost));

    public void FireManager(ManagerType type, int index)
    {
        var roster = scroll[(int)type];
        var row = roster.Rows[index];
        roster.Remove(row);
        Data.Dismiss(row.manager);
        SetButtons(PostState.NoSelection);
        Run(Uninterrupted("FireManagerIng", ResetList(roster, index)));
    }

    IEnumerable<Wait> ResetList(Roster roster, int index)
    {
        // The row is already gone, so this asks whether others stood below it. Dismissing the last
        // of five compares 4 with 4 and skips the pause.
        if (index < roster.Rows.Count)
            yield return Wait.Seconds(0.3f);
        roster.FitContent();
        ShowInfo();
    }

    void ClickBoostAll()
    {
        foreach (var row in scroll.SelectMany(roster => roster.Rows).Where(row => row.CanBoost))
            row.ClickBoost();
    }
}
