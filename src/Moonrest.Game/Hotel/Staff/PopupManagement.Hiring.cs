/*
 * Turns manager cards into managers of the kind on show. ClickBuy asks first, ClickBuyManager
 * closes the question, and SetBuyManager checks the cards and then draws one manager or runs a
 * series of ten. Each draw ends in Hire, which saves the manager and adds the row. An advert joins
 * the same path at SetBuyManager, without the question.
 */
namespace Moonrest.Game;

public sealed partial class PopupManagement
{
    const int Batch = 10;
    const float BatchSeconds = 0.7f;

    public void GetAdReward()
    {
        Data.gameData.strManagerADTime = TimeStamp.Now();
        // The card goes in before SetBuyManager, whose check would otherwise turn away a player
        // with none.
        Data.AddGoods(RewardKind.ManagerCard, 1);
        SetBuyManager(1);
        advertCard.Refresh();
    }

    /// <summary>Takes on a manager of the kind on show: saved, counted, and added to the list with a flourish.</summary>
    public void Hire(Manager manager)
    {
        // Numbered before the save, so that the number is stored with the manager.
        Data.GiveNameNumber(manager);
        // Added at the end, which leaves the indices in the assignment tables valid.
        Data.managerData.listManager.Add(manager);
        Data.SaveManagerData();
        Hub.SetMissionList(MissionType.BuyManager);
        if (manager.type == ManagerType.Cs)
            Hub.SetMissionList(MissionType.BuyRoomManager);
        Hub.AddMonitorInfo(InfoType.InfoManager);

        var row = SetList(manager);
        row.Scaled(0.5f, 0).Tween().ScaleTo(1, 0.5f, Ease.OutBack).At(0.2f).Call(() => Sound.PlaySfx(Sfx.Count));
        ClickList(row);
        SelectedRoster.Reveal(row);
        ShowInfo();
    }

    ManagerList SetList(Manager manager) => scroll[(int)manager.type].Insert(manager);

    void ClickBuy(int num)
    {
        Telemetry.LogEvent($"Manager_Click_Buy_{num}");
        var question = Text("PopupBuyManager", num).Fill(StaffLooks.KindName(GetSelectedType()));
        Popups.ShowPopupBuyGem(
            Text("PopupBuyManager"), question, RewardKind.ManagerCard, num, () => ClickBuyManager(num), bBg: false);
    }

    void ClickBuyManager(int num)
    {
        Popups.HidePopup(PopupType.NormalBuyGem);
        SetBuyManager(num);
    }

    void SetBuyManager(int num)
    {
        // The only check of the cards: it covers the whole batch, and the draws then spend without
        // asking again.
        if (Data.gameData.managerCard < num)
        {
            Popups.OfferShop("NoManagerCardGoShop", GoShop);
            return;
        }
        EndBeckoning(buttonBuy, ref Data.gameSubData.bFirstBuyManager);
        if (num == Batch)
            Run(Uninterrupted("BuyManagerIng", BuyManager10()));
        else
            BuyManager();
    }

    /// <summary>Each card is spent in the frame of its draw, so closing the game halfway through ten loses none.</summary>
    void BuyManager()
    {
        Data.AddGoods(RewardKind.ManagerCard, -1);
        // The kind is read anew for each draw, so it is the one selected at that moment.
        Hire(Recruiting.Draw(GetSelectedType()));
    }

    /// <summary>
    /// Ten draws at 0.7 seconds each take about seven seconds, leaving time for each new row's
    /// half-second flourish.
    /// </summary>
    IEnumerable<Wait> BuyManager10()
    {
        for (var i = 0; i < Batch; i++)
        {
            BuyManager();
            yield return Wait.Seconds(BatchSeconds);
        }
    }

    void GoShop()
    {
        ClickClose();
        Hub.GoShopPopupYesNo(ShopTab.Goods);
    }

    static void ClickAD() =>
        Popups.ShowPopupAD(Text("ManagerBuyAD"), Text("BuyManagerAD"), Text("ManagerBuyAD"), RewardAdType.BuyManager);

    void StartShowCard() => card.PopIn().Active = true;

    void ClickButtonCard()
    {
        Telemetry.LogEvent("Manager_Click_Card");
        buttonBubble.Active = !buttonBubble.Active;
    }
}
