namespace Moonrest.Game;

// The scrolls that the game makes by itself, those of the opening tutorial among them.
public sealed partial class RoomManager
{
    /// <summary>At 0 the lobby is in view; further up the tower <paramref name="y"/> is negative.</summary>
    public void ScrollTo(float y, float seconds) => scrollView.ScrollTo(y, seconds);

    /// <summary>Scrolls to <paramref name="topPublic"/> floors below the top.</summary>
    public void MoveUpFloor(bool bSlow, int topPublic = 0) => ScrollBelowTop(topPublic, bSlow ? 2 : 1);

    public void MoveDownFloor(bool bFast) => ScrollTo(0, bFast ? 0.5f : 2);

    public void GoFloor(int floorIndex, bool bFast) => ScrollBelowTop(listFloor.Count - 1 - floorIndex, bFast ? 0.5f : 1);

    /// <summary>The band of the canvas where the tower is seen whole: under the top bar and the cards, over the bottom menu.</summary>
    public static (float Bottom, float Top) ClearView => (
        -Data.screenHeight / 2 + Layout.BottomInset + (Hub.bottomMenuLayer.IsBarShown ? Layout.BottomMenuHeight : 0),
        Hub.mission.IsShown ? Mission.CardsBottom - Data.screenHeight / 2 : Layout.SafeTop - TopMenuLayer.BarHeight);

    /// <summary>Scrolls just so far that the area of the canvas stands clear of the bars, or centred in the band if it is taller.</summary>
    public void BringIntoView(Rect area, float seconds = 0.5f)
    {
        var (bottom, top) = ClearView;
        var shift = area.Size.Y > top - bottom ? (bottom + top - area.Min.Y - area.Max.Y) / 2
            : Math.Max(0, bottom - area.Min.Y) + Math.Min(0, top - area.Max.Y);
        if (shift != 0)
            ScrollTo(content.Y + shift, seconds);
    }

    /// <summary>Gives a new hotel its first floor, still closed, and shows it.</summary>
    public void AddSpa()
    {
        Data.AddSpaFloor();
        SetRoom();
        MoveUpFloor(bSlow: true);
        After(3, Hub.topMenuLayer.ShowTopMenu);
    }

    /// <summary>Returns from the opened spa to the lobby, where the tutorial goes on.</summary>
    public void OpenSpa() => Run(LeadToSpeaker());

    IEnumerable<Wait> LeadToSpeaker()
    {
        MoveDownFloor(bFast: false);
        yield return Wait.Seconds(2);
        Lobby.ShowDesk();
        yield return Wait.Seconds(0.5f);
        Hub.mission.ShowMission(true);
        yield return Wait.Seconds(1);
        Hub.bottomMenuLayer.ShowGuideText(true, GuideType.Speaker);
    }

    void ScrollBelowTop(int floorsBelow, float seconds) =>
        ScrollTo(Data.screenHeight - content.Height + floorsBelow * TowerLayout.FloorHeight, seconds);
}
