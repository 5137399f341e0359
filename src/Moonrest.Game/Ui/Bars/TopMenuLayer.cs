/*
 * Slides the top bar in, refreshes its balances, offers and alarms, and answers taps on its
 * shortcuts. OnCreate parks the layer undrawn and settles which shortcuts the player's level
 * allows. OnStart slides it in unless the tutorial is still at its first steps, fills in grade and
 * balances, and starts the repeating work. Alarms are polled once a second, while balances and
 * offers change when their refresh methods are called.
 */
namespace Moonrest.Game;

/// <summary>The bar across the top of the main scene: grade, level and balances, and the shortcuts that hang from it.</summary>
public sealed partial class TopMenuLayer : Node
{
    const float ParkedY = 140;

    public void ShowTopMenu()
    {
        Drawn = true;
        // The condition is tested when the slide ends, not when it starts, because the player may
        // have left the hotel page during that second.
        Tween().MoveYTo(-Data.safeAreaTopY, 1).Then(() =>
        {
            if (Tutorial.GetEndTutorial() && Hub.bottomMenuLayer.IsHotelMenu())
                buttons.Active = true;
        });
    }

    /// <summary>
    /// With the bar's background off, the level plate that lies beneath it comes into view.
    /// </summary>
    public void SetTopMenu(bool bShow, bool bBg) => (Active, bg.Active) = (bShow, bBg);

    public void RefreshGoldText() => textGold.Text = Data.GetGoldStr();

    public void RefreshGemText() => textGem.Text = Data.GetGemStr();

    /// <summary>Shows the super-manager offer and the visit streak if the player has come to them.</summary>
    public void RefreshOffers()
    {
        buttonSuperManager.Active = Data.gameData.level >= OpenLevel.SuperManager;
        // Goes away once the count of visit rewards reaches VisitRewardDays.
        buttonVisitReward.Active =
            Data.gameData.level >= OpenLevel.VisitReward && Data.updateAData.visitRewardNum < GameManager.VisitRewardDays;
    }

    public void ClickMonitor()
    {
        Telemetry.LogEvent("Top_Click_Monitor");
        // The guide can show this button without looking at the level, so the level is tested
        // again here.
        if (HasMonitor)
            Popups.ShowPopup(PopupType.FloorMonitor, bBg: true);
    }

    static bool HasMonitor => Data.gameData.level >= OpenLevel.Monitor;

    protected override void OnCreate()
    {
        RefreshOffers();
        buttonMonitor.Active = buttonFront.Active = HasMonitor;
        (Y, Drawn) = (ParkedY, false);
    }

    protected override void OnStart()
    {
        if (Tutorial.GetSelectGuide() > GuideType.Start3)
            ShowTopMenu();
        // Also refreshes the level text and the experience gauge, since RefreshGrade ends in
        // RefreshLevel.
        RefreshGrade();

        RefreshGoldText();
        RefreshGemText();
        Run(StartCheckGoldBoost());
        Run(StartRefreshAlarm());
    }

    IEnumerable<Wait> StartRefreshAlarm() => Routine.Every(1, () =>
    {
        alarmMonitorGold.Active = HasMonitor && Hub.CheckMonitorAlarmGold();
        // Reads the gold alarm set just above, so the order matters: waiting gold takes the place
        // of the red dot.
        alarmMonitor.Active = HasMonitor && !alarmMonitorGold.Active && Hub.CheckMonitorAlarm();
        alarmDailyReward.Active = PopupDailyReward.CanClaim;
        alarmSuperManager.Active = Hub.CheckSuperManagerAlarm();
        alarmVisitReward.Active = Hub.CheckVisitRewardAlarm();
    });

    static void ClickShop()
    {
        if (Tutorial.GetEndTutorial())
            Hub.bottomMenuLayer.ClickButton(Page.Shop, ShopTab.Gems);
    }

    static void ClickDailyReward() => OpenFromShortcut(PopupType.DailyReward, bBg: true);

    static void ClickVisitReward() => OpenFromShortcut(PopupType.VisitReward, bBg: false);

    static void ClickSuperManager() => OpenFromShortcut(PopupType.SuperManager, bBg: false);

    static void OpenFromShortcut(PopupType type, bool bBg)
    {
        // The enum's name becomes part of the event, as in Top_Click_DailyReward, so renaming a
        // PopupType member renames its event.
        Telemetry.LogEvent($"Top_Click_{type}");
        Popups.ShowPopup(type, bBg: bBg);
    }

    static void ClickFront()
    {
        Telemetry.LogEvent("Top_Click_Front");
        Tower.MoveDownFloor(bFast: true);
    }
}
