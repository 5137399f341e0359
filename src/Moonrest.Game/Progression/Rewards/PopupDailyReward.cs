/*
 * Runs the login calendar from two saved values, the number of days claimed and the time of the
 * last claim. RefreshPopup draws the cells at once, and after 0.4 seconds a routine starts that
 * redraws them every second and picks the button to show. ClickSelect saves the claim, shows the
 * reward, ticks the cell and closes the popup, which shrinks into its top bar button.
 */
using static Moonrest.Game.RewardKind;

namespace Moonrest.Game;

/// <summary>The login calendar: twenty gifts in a fixed order, at least a day apart.</summary>
public sealed partial class PopupDailyReward : PopupBasic
{
    /// <summary>What each day gives; how much of it is in the balance table.</summary>
    static readonly RewardKind[] Days =
    [
        Gem, ManagerCard, Gem, Bell, Gem,
        Gem, ManagerCard, Gem, Red, Gem,
        Gem, ManagerCard, Gem, Bell, Gem,
        Gem, ManagerCard, Gem, Red, Gem,
    ];

    public static bool CanClaim => !IsComplete && Hub.CheckDailyRewardTime() == 0;

    public override bool ClosesSlowly => true;

    static bool IsComplete => Data.dailyData.openDailyNum >= Days.Length;

    public override void RefreshPopup()
    {
        HideButtons();
        RefreshCalendar();
        After(0.4f, StartShowButton);
    }

    public override void ClosePopup() => HideButtons();

    protected override void PlayOpening()
    {
        // Closing leaves the panel at the top bar's button, so it is put back before it opens
        // again.
        Panel.Position = Vector2.Zero;
        base.PlayOpening();
    }

    /// <summary>Shrinks into the top bar's button, to show where it can be found again.</summary>
    protected override void PlayClosing()
    {
        var button = Hub.topMenuLayer.buttonDailyReward;
        StopRoutines();
        Panel.StopTweens();
        Panel.Tween().ScaleTo(0.05f, 0.4f, Ease.OutSine).MoveTo(new(button.X, Layout.SafeTop + button.Y), 0.4f, Ease.OutBack);
        // Outlasts the 0.4 second tweens, so the panel has arrived before the button bumps and the
        // closing ends.
        After(0.5f, () =>
        {
            button.Bump(1.1f);
            EndClosing();
        });
    }

    void StartShowButton() => Run(Routine.Every(1, () =>
    {
        RefreshCalendar();
        (buttonSelectReward.Active, buttonSelect.Active) = (CanClaim, !CanClaim);
    }));

    void HideButtons() => buttonSelectReward.Active = buttonSelect.Active = false;

    void RefreshCalendar()
    {
        var today = Data.dailyData.openDailyNum;
        // With 3 days claimed, indexes 0 to 2 are ticked and index 3 is lit if it can be claimed
        // now. The rest stay plain, as does index 3 while its wait lasts.
        for (var i = 0; i < listDailyList.Length; i++)
            listDailyList[i].State = i < today ? DayState.Accept : i == today && CanClaim ? DayState.Today : DayState.Default;

        textTime.Text = IsComplete ? Text("DailyRewardComplete")
            : CanClaim ? Text("DailyRewardReady")
            : Text("DailyRewardTime").FillHours(Hub.CheckDailyRewardTime());
        Hub.topMenuLayer.alarmDailyReward.Active = CanClaim;
    }

    void ClickSelect()
    {
        // Rechecked here, since the click may come from a cell or the button, and the popup stays
        // open for a while after a claim.
        if (!CanClaim || IsClosing)
            return;
        // The count before the increment is the zero-based index of the day claimed: with 3
        // claimed, it pays index 3 and leaves the count at 4. CanClaim has ruled out an index past
        // the end.
        var today = Data.dailyData.openDailyNum++;
        Data.dailyData.strDailyRewardTime = TimeStamp.Now();
        Data.SaveDailyRewardData();
        var (kind, amount) = (Days[today], Amount(today));
        Hub.ShowGetRewardEffect(kind, calender.Position + listDailyList[today].Position, amount, amount, GetGemType.DailyReward);

        // Left running, the routine would bring up the OK button during the 1.5 seconds before
        // closing.
        StopRoutines();
        HideButtons();
        RefreshCalendar();
        listDailyList[today].Tick();
        CloseAfter(1.5f);
    }

    static int Amount(int day) => DataLoader.GetIntValue("DailyRewardAmounts", day);
}
