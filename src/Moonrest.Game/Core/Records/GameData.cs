namespace Moonrest.Game;

/// <summary>The main record. Every record's fields are its stored form, so their names and order are fixed.</summary>
public sealed class GameData
{
    public const int TopGrade = 7;

    /// <summary>The hotel's grade, 0 to <see cref="TopGrade"/>, raised by a grade upgrade and not by building.</summary>
    public int grade;
    public int level = 1;
    public int exp;
    public int managerCard;
    public string strManagerADTime = "";
    public int getCoin;
    public int useCoin;
    public int bell;
    public int red;
    public int getStamp;
    public int useStamp;

    /// <summary>Month-end stamp bonuses received.</summary>
    public int cocktail;

    /// <summary>The construction count: guest-room floors built in this grade, not grade upgrades.</summary>
    public int rebuild;
    public int rebuildCoinReward;

    /// <summary>When the running construction ends; empty when none runs.</summary>
    public string strRebuildTime = "";
    public string strRebuildADTime = "";
    public int rebuildFloorIndex = -1;

    /// <summary>The front desk of a grade upgrade is still to be unveiled.</summary>
    public bool bShowFrontUp;
    public int rebuildMaterial;
    public string strRebuildMaterialADTime = "";
    public string strOfflineTime = "";

    /// <summary>The story intro has been seen.</summary>
    public bool bShowIntro;
    public Language language;

    /// <summary>No guest room has been built yet, so the game still leads the player by the hand.</summary>
    public bool IsFirstHotel => grade == 0 && rebuild == 0;

    public bool HasStaffPosts => level >= OpenLevel.Staff;

    public int Coins => getCoin - useCoin;

    public int Stamps => getStamp - useStamp;
}
