namespace Moonrest.Game;

// Every gain and spend goes to a ledger slot named by its source or purpose. Callers check the balance; the ledgers never refuse.
public sealed partial class DataManager
{
    /// <summary>The sums of the gold ledgers, earned and spent; the balance is <see cref="GoldTotal"/>.</summary>
    public double getGold, useGold;

    public int getGem, useGem;

    public int GemTotal() => getGem - useGem;

    public string GetGemStr() => $"{GemTotal()}";

    /// <summary>Adds gold earned from a source to the wallet (it sets nothing and gets nothing), and answers it.</summary>
    public double SetGetGold(GetGoldType type, double gold)
    {
        moneyData.getGold[(int)type] += gold;
        moneyData.totalGetGold[(int)type] += gold;
        SaveLedgers();
        if (type is >= GetGoldType.PublicCollect0 and <= GetGoldType.PublicCollect4)
            missionData.currentGoldBox += gold;
        missionData.currentGold += gold;
        SaveMissionData();

        Hub.SetMissionList(MissionType.GetGold);
        if (type is >= GetGoldType.PublicCollect0 and <= GetGoldType.RoomTip4)
            Hub.RefreshMonotorInfo(MonitorLine.GoldFrom(type));
        Hub.topMenuLayer.RefreshGoldText();
        Hub.RefreshMonotorInfo(MonitorLine.Gold);
        return gold;
    }

    public void SetUseGold(UseGoldType type, double use)
    {
        moneyData.useGold[(int)type] += use;
        SaveLedgers();
        Hub.topMenuLayer.RefreshGoldText();
    }

    public void SetGetGem(GetGemType type, int get, bool bRefresh)
    {
        // The shop gives gems away, and a sum that overflowed would end the game.
        moneyData.getGem[(int)type] += (int)Math.Min(get, (long)int.MaxValue - getGem);
        SaveLedgers();
        if (bRefresh)
            Hub.topMenuLayer.RefreshGemText();
    }

    public void SetUseGem(UseGemType type, int use)
    {
        moneyData.useGem[(int)type] += use;
        SaveLedgers();
        Hub.topMenuLayer.RefreshGemText();
    }

    /// <summary>
    /// Adds cards, coins, bells, reds or material, and saves the main record. Gold and gems have their ledgers.
    /// </summary>
    public void AddGoods(RewardKind kind, int amount)
    {
        switch (kind)
        {
            case RewardKind.ManagerCard: gameData.managerCard += amount; break;
            case RewardKind.Coin: gameData.getCoin += amount; break;
            case RewardKind.Bell: gameData.bell += amount; break;
            case RewardKind.Red: gameData.red += amount; break;
            case RewardKind.Material: gameData.rebuildMaterial += amount; break;
        }
        SaveGameData();
    }

    void SaveLedgers()
    {
        SaveMoneyData();
        SumLedgers();
    }

    void SumLedgers() => (getGold, useGold, getGem, useGem) =
        (moneyData.getGold.Sum(), moneyData.useGold.Sum(), moneyData.getGem.Sum(), moneyData.useGem.Sum());
}
