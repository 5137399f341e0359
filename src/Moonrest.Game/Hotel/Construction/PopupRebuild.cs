namespace Moonrest.Game;

/// <summary>Offers to build a floor, not to raise the grade. Its arguments: the floor's index and the coins it pays.</summary>
public sealed partial class PopupRebuild : PopupBasic
{
    static bool CanBuy => Data.gameData.strRebuildTime == "" && Data.GoldTotal() >= Data.GetRebuildPrice();

    /// <summary>Offers to build the floor above <paramref name="floor"/>, which pays <paramref name="coins"/> when done.</summary>
    public static void Open(int floor, int coins) =>
        Popups.ShowPopup(PopupType.Rebuild, bBg: true, index0: floor, index1: coins);

    public override void RefreshPopup()
    {
        var below = Data.GetOrdinalNumber(index_0);
        text0.Text = Text("PopupRebuild_0").Fill(below);
        text1.Text = Text("PopupRebuild_1").Fill(below);
        text2.Text = Text("PopupRebuild_2").Fill(Data.GetOrdinalNumber(index_0 + 1));
        ArrangeFloors();
        textRewardCoin.Text = $"{index_1}";
        buttonBuy.Caption.Text = Data.GetGoldStr(Data.GetRebuildPrice());
        buttonBuy.Interactable = CanBuy;
    }

    void ClickBuy()
    {
        if (!CanBuy)
            return;
        var game = Data.gameData;
        Data.SetUseGold(UseGoldType.Rebuild, Data.GetRebuildPrice());
        (game.rebuildCoinReward, game.strRebuildTime) = (index_1, TimeStamp.FromNow(Data.GetRebuildTime()));
        Data.SaveGameData();
        Hub.SetRebuild();
        ClickClose();
        if (game.IsFirstHotel)
            Hub.ShowRebuildTimeGuide();
        Telemetry.LogFloorStep("1_BuyFloor");
    }
}
