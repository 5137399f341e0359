namespace Moonrest.Game;

public sealed partial class DataManager
{
    /// <summary>A level was gained, and the experience bar has yet to fill.</summary>
    public bool bCanHotelLevelUp;

    /// <summary>The bar has filled; the popup waits for the hotel page to be free.</summary>
    public bool bShowLevelUpPopup;

    const int FirstLevelExp = 100, ExpPerLevel = 18;

    public int GetNextLevelUpExp() => FirstLevelExp + ExpPerLevel * (gameData.level - 1);

    public void AddExp(int add)
    {
        gameData.exp += (100 + (int)ItemEffect(Item.Experience)) * add / 100;
        CheckHotelLevelUp();
        SaveGameData();
        if (!bCanHotelLevelUp)
            Hub.RefreshLevel();
    }

    public void CheckHotelLevelUp()
    {
        var before = gameData.level;
        while (gameData.exp >= GetNextLevelUpExp())
        {
            gameData.exp -= GetNextLevelUpExp();
            gameData.level++;
            bCanHotelLevelUp = true;
            Hub.topMenuLayer.SetNextLevel();
            Telemetry.LogKitLevel(gameData.level);
        }
        if (gameData.level > before)
            GrantLevelGifts();
    }

    /// <summary>Saved together with the level, so that they do not depend on its popup ever being shown.</summary>
    void GrantLevelGifts()
    {
        foreach (var line in LevelUpLines.At(gameData.level))
        {
            if (line.Gift() is var (kind, amount))
                AddGoods(kind, amount);
        }
    }

    void ShowDueLevelUpPopup()
    {
        if (!bShowLevelUpPopup || bResetGame
            || GameManager.instance is not { popupLayer.Topmost: null } hub || !hub.bottomMenuLayer.IsHotelMenu())
            return;
        bShowLevelUpPopup = false;
        PopupLevelUp.Open(gameData.level);
    }
}
