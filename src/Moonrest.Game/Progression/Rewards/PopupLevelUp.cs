/*
 * Plays the level-up announcement and applies what the level unlocks. RefreshPopup takes the level
 * from the argument, clears the last showing and starts StartShowText, which reveals the lines in
 * turn while the effect's own event reveals the heading. The ways out stay locked until the last
 * line is in. ClosePopup then shows the new page's button and the guide step, and refreshes the
 * parts of the hotel that depend on the level.
 */
namespace Moonrest.Game;

/// <summary>Announces the hotel level in its argument, line by line, and opens the level's features as it closes.</summary>
public sealed partial class PopupLevelUp : PopupBasic
{
    int level;
    List<LevelUpLine> listText = [];

    /// <summary>The page that the level opens, or adds to.</summary>
    Page? NewPage => level switch
    {
        OpenLevel.Staff => Page.Staff,
        OpenLevel.Kitchen => Page.Kitchen,
        OpenLevel.Upgrade => Page.Upgrade,
        OpenLevel.Lab => Page.Lab,
        OpenLevel.MiniGame => Page.Map,
        _ => null,
    };

    /// <summary>
    /// Some levels have a guide step but no new page, such as 2 and 9, so this is kept apart from
    /// NewPage.
    /// </summary>
    GuideType? Guide => level switch
    {
        2 => GuideType.Good,
        OpenLevel.Staff => GuideType.OpenManager,
        OpenLevel.Monitor => GuideType.OpenMonitor,
        OpenLevel.Kitchen => GuideType.OpenCook,
        OpenLevel.Upgrade => GuideType.OpenRepair,
        OpenLevel.Lab => GuideType.OpenCreative,
        OpenLevel.MiniGame => GuideType.OpenZombie,
        9 => GuideType.RebuildOK,
        _ => null,
    };

    public static void Open(int level) => Popups.ShowPopup(PopupType.LevelUp, index0: level);

    public override void RefreshPopup()
    {
        // Kept in a field because NewPage, Guide and ClosePopup all read it later.
        level = index_0;
        listText = [.. LevelUpLines.At(level)];
        if (listText.Contains(LevelUpLine.NewItem))
            Hub.bottomMenuLayer.ShowAlarm(Alarm.Lab);

        buttonClose!.Active = buttonCloseBack!.Interactable = false;
        text.Active = textLevel.Active = black.Active = effect.Active = false;
        (textLevel.Text, Panel.Sprite) = ($"Lv.{level}", null);
        // Rows of the last showing go first. The loop takes the first child each time, so it ends
        // only if Destroy removes the row from the list at once.
        while (black.Children is [var row, ..])
            row.Destroy();
        SizeFor(listText.Count);
        Run(StartShowText());
    }

    public override void ClosePopup()
    {
        var menu = Hub.bottomMenuLayer;
        if (NewPage is { } page)
            menu.ShowBottomMenuButton(page, bShow: true, bEffect: true);
        if (Guide is { } step)
            menu.ShowGuideText(true, step);
        if (NewPage == Page.Staff)
            ShowManagerPosts();

        Hub.RefreshInitCook();
        Hub.RefreshRepair();
        // Matches the condition for the MiniGameRefill line, so the plays are refilled at the
        // levels that announce it. The level that opens the mini game is not among them.
        if (level > OpenLevel.MiniGame)
        {
            Data.miniGameData.havePlayNum = DataManager.MAX_PLAY_NUM;
            Data.SaveMiniGameData();
        }
        menu.ShowAlarm(Alarm.Upgrade);
        Hub.topMenuLayer.RefreshOffers();
    }

    /// <summary>The crest makes the entrance.</summary>
    protected override void PlayOpening() { }

    static void ShowManagerPosts()
    {
        Lobby.FirstShowFrontManager();
        foreach (var view in Tower.listFloor)
            view.ShowManagers();
    }

    void HandleEvent(string name)
    {
        // Tied to the animation's event and not to a wait, so the heading appears in step with the
        // effect.
        if (name == "text")
            text.Active = textLevel.Active = true;
    }

    /// <summary>
    /// The first line comes after 0.9 seconds and each takes 0.3 more, so four lines unlock the
    /// closing after about 2.1 seconds.
    /// </summary>
    IEnumerable<Wait> StartShowText()
    {
        yield return Wait.Seconds(0.1f);
        effect.Flash("Level_up");
        yield return Wait.Seconds(0.3f);
        Sound.PlaySfx(Sfx.Line);
        yield return Wait.Seconds(0.2f);
        (Panel.Sprite, black.Active) = ("Sprite/Ui/panel", true);
        yield return Wait.Seconds(0.3f);
        foreach (var (position, line) in listText.Index())
        {
            var row = Row(line, position).PopIn(from: 0.8f, seconds: 0.3f);
            // Added before its canvas position is read below, which depends on the parent.
            black.Add(row);

            // The gifts came with the level; this only shows them arriving.
            if (line.Gift() is var (kind, amount))
                Hub.ShowGetRewardEffect(kind, row.CanvasPosition, amount, rewardNum: 0);
            yield return Wait.Seconds(0.3f);
        }
        buttonClose!.Active = buttonCloseBack!.Interactable = true;
    }
}
