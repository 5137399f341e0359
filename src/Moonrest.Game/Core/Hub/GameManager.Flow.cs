namespace Moonrest.Game;

// The timed sequences that span several screens.
public sealed partial class GameManager
{
    Routine? checkRebuild;

    public static Room RoomUnderConstruction => (Room)Tower.listFloor[Data.gameData.rebuildFloorIndex];

    /// <summary>
    /// Offers what is unpaid. An offer that is still open is brought up to date at once, in the frame that counted the
    /// new absence: else a tap in the moment before, such as the click that brings the window back, would take it at its
    /// old amount, and the rest would come as a second offer.
    /// </summary>
    public void CheckOfflineReward()
    {
        if (Data.offlineTime <= 0)
            return;
        if (popupLayer.IsOpen(PopupType.OfflineReward))
            PopupOfflineReward.Open(Data.offlineTime + 1);
        else
            Run(StartShowOfflinePopup());
    }

    /// <summary>Tells the player, in the player's own time, from when time away now counts.</summary>
    void ShowClockFoundBehind(DateTimeOffset moment)
    {
        var local = TimeZoneInfo.ConvertTime(moment, Stage.Current.Clock.LocalTimeZone);
        popupLayer.ShowPopupNormalOk(Text("ClockBehind").Fill(DateText.Date(local), DateText.TimeOfDay(local)));
    }

    public void SetRebuild()
    {
        RoomUnderConstruction.SetRebuild();
        Restart(ref checkRebuild, StartCheckRebuild());
    }

    public void ShowRebuildTimeGuide() => After(1, () => bottomMenuLayer.ShowGuideText(true, GuideType.RebuildTime));

    /// <summary>The flash that ends the opening tutorial.</summary>
    public void ShowWhiteLayer()
    {
        (whiteLayer.Color, whiteLayer.Alpha, whiteLayer.Active) = (Color.White, 0, true);
        whiteLayer.Tween().FadeTo(1, 1).Then().FadeTo(0, 1).Then(() =>
        {
            whiteLayer.Active = false;
            topMenuLayer.buttons.Active = true;
            Tower.listFloor[0].buttons.Active = true;
            Tower.listFloor[0].RefreshLevel();
            popupLayer.ShowPopup(PopupType.DailyReward, bBg: true);
        });
    }

    public IEnumerable<Wait> ShowTopMenuUpgradeEffect()
    {
        yield return Wait.Seconds(1.5f);
        topMenuLayer.ShowGradeEffect();
        Sound.PlaySfx(Sfx.LevelUp);
        yield return Wait.Seconds(0.7f);
        topMenuLayer.ChangeMedal();
    }

    public void ShowItemUpgrade(int index, bool bAd)
    {
        popupLayer.HidePopup(PopupType.ItemInfo);
        itemUpgrade.Active = true;
        itemUpgrade.SetItemUpgrade(index, bAd);
    }

    public static T WaveBubble<T>(T bubble) where T : Node => bubble.Bob(bubble.Y, bubble.Y + 10, 1);

    /// <summary>The amount is read after the wait, so that it covers every absence that is unpaid by then.</summary>
    IEnumerable<Wait> StartShowOfflinePopup()
    {
        yield return Wait.Seconds(0.3f);
        if (Data.offlineTime > 0)
            PopupOfflineReward.Open(Data.offlineTime + 1);
    }

    static IEnumerable<Wait> StartCheckRebuild()
    {
        while (Data.gameData.strRebuildTime != "")
        {
            RoomUnderConstruction.RefreshRebuild();
            yield return Wait.Seconds(1);
        }
    }
}
