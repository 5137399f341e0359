/*
 * Watches the card's period while the board is open. CheckMonthQuestTime runs every second, and
 * again after the bonus popup closes; it opens the bonus if one is due, or else renews an expired
 * card. Either way the renewed start time no longer matches saveMonthQuestTime, which sets off
 * StartResetList to announce the month and redraw the board.
 */
namespace Moonrest.Game;

// The stamp card's final reward, and the turn of its month.
public sealed partial class PopupQuest
{
    /// <summary>The start of the period that the board shows. Once the card's differs, the new month is announced.</summary>
    string saveMonthQuestTime = "";

    /// <summary>
    /// Keeps the check from starting a second announcement while the saved period still differs.
    /// </summary>
    bool isAnnouncing;

    public void MoveList()
    {
        // Rows that still show the previous period are left alone until RefreshMenu has redrawn
        // them.
        if (stampPage.IsShown && saveMonthQuestTime == Data.missionData.strMonthQuestTime)
            Array.ForEach(listMonthQuestList, row => row.MoveList());
    }

    public void RefreshMonthReward()
    {
        var complete = StampCard.IsComplete;
        (rewardIcon.Active, rewardAdd.Active) = (!complete, complete);
        textReward.Text = Text("MonthQuestReward", complete ? 1 : 0);
        textRewardItem.Text = complete ? Text("StampRewardTitle") : Text("ItemName", PopupItemInfo.Prize);
        stamps.Value.Text = textAddNum.Text = $"{Data.gameData.Stamps}";
    }

    public void CheckMonthQuestTime()
    {
        if (!IsShown || isAnnouncing || Popups.IsOpen(PopupType.StampReward))
            return;
        RefreshTime();
        if (StampCard.IsBonusDue)
            PopupStampReward.OpenClaim();
        else if (StampCard.SecondsLeft <= 0)
            StampCard.Renew();
        if (saveMonthQuestTime != Data.missionData.strMonthQuestTime)
            Run(StartResetList());
    }

    protected override void OnHide()
    {
        // Hiding the board midway lifts the block here, without counting on the routine to reach
        // its last step.
        if (isAnnouncing)
            ShowAnnouncement(false);
    }

    void RefreshTime() =>
        time.Text = Countdown.Roughly("MonthQuestTime", TimeSpan.FromSeconds(StampCard.SecondsLeft));

    IEnumerable<Wait> StartResetList()
    {
        ShowAnnouncement(true);
        yield return Wait.Seconds(3);
        // Stores the new start time, so it must come before isAnnouncing is cleared, or the next
        // check would announce the month again.
        RefreshMenu();
        yield return Wait.Seconds(0.5f);
        ShowAnnouncement(false);
    }

    void ShowAnnouncement(bool show)
    {
        isAnnouncing = show;
        Popups.ShowBlockPopup(show, Text("ResetMonthQuest"));
    }

    static void ClickRewardIcon()
    {
        if (StampCard.IsComplete)
            PopupStampReward.OpenInformation();
        else
            PopupItemInfo.OpenPrize();
    }
}
