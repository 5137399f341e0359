namespace Moonrest.Game;

/// <summary>The quest board, with the stamp card on one tab and the achievements on the other.</summary>
public sealed partial class PopupQuest : PopupBasic
{
    /// <summary>The rows that collect-all pays for: those its label counted, whatever was reached since.</summary>
    QuestList[] listGetRewardIndex = [];

    QuestTab selectedMenuIndex => (QuestTab)buttonMenu.Selected;

    public override void RefreshPopup()
    {
        RefreshMenu();
        Run(Routine.Every(1, CheckMonthQuestTime));
        Run(Routine.Every(3, CheckAllReward));
    }

    public override void ClosePopup() => Hub.world.RefreshWorld();

    /// <summary>The dots on the tabs, the world map and the bottom menu.</summary>
    public void RefreshAlarms()
    {
        (alarm[0].Active, alarm[1].Active) = (StampCard.CanBuy, Achievement.AnyReached);
        alarmImage.Sprite = Icons.Of(StampCard.KindOf(StampCard.OnOffer));
        Hub.world.RefreshWorld();
    }

    /// <summary>The hotel runs on behind the board, so the rows are brought up to date before they are counted.</summary>
    public void CheckAllReward()
    {
        if (selectedMenuIndex != QuestTab.Achievements)
            return;
        Array.ForEach(listQuestList, row => row.RefreshList());
        listGetRewardIndex = Array.FindAll(listQuestList, row => row.GetCanReward());
        alarm[1].Active = buttonAllReward.Active = listGetRewardIndex.Length > 0;
        textAllRewardNum.Text = $"+{listGetRewardIndex.Length * Achievement.GemsPerTier}";
    }

    void RefreshMenu()
    {
        stampPage.Active = selectedMenuIndex == QuestTab.StampCard;
        achievementPage.Active = !stampPage.Active;
        saveMonthQuestTime = Data.missionData.strMonthQuestTime;
        Array.ForEach(listMonthQuestList, row => row.RefreshList());
        RefreshMonthReward();
        RefreshTime();
        RefreshAlarms();
        CheckAllReward();
    }

    void ClickMenu(int index)
    {
        if (index == buttonMenu.Selected)
            return;
        Sound.PlaySfx(Sfx.Tab);
        buttonMenu.Selected = index;
        RefreshMenu();
    }

    void ClickAllReward()
    {
        var ready = Array.FindAll(listGetRewardIndex, row => row.GetCanReward());
        Array.ForEach(ready, row => row.GetReward());
        var gems = ready.Length * Achievement.GemsPerTier;
        Hub.ShowGetRewardEffect(RewardKind.Gem, new(140, -750), gems, gems, GetGemType.QuestReward);
        RefreshAlarms();
        buttonAllReward.Active = false;
    }
}
