namespace Moonrest.Game;

// What a hotel grade is worth, and what starts over with the next one.
public sealed partial class DataManager
{
    public const int NoManager = -1;

    /// <summary>By grade; scales construction prices, orders, the gold cat and offline earnings.</summary>
    public static readonly double[] GradeGoldMultiplier = [1, 7, 70, 980, 15_680, 282_240, 5_644_800, 124_185_600];

    /// <summary>By grade; scales level-up prices and what guests pay.</summary>
    public static readonly double[] GradeGoldRate = [.. GradeGoldMultiplier.Select(multiplier => 100 * multiplier)];

    /// <summary>The public kinds that stand below the guest rooms; the others stand above them.</summary>
    public const int LowerPublics = 2;

    /// <summary>How many times the whole hotel's gold each built floor multiplies.</summary>
    public const int GainPerRebuild = 4;

    /// <summary>What the floors built in this grade multiply every income by.</summary>
    public double RebuildGain => Math.Pow(GainPerRebuild, gameData.rebuild);

    /// <summary>Keeps orders, the gold cat and offline earnings in step with the hotel.</summary>
    public double BonusGoldScale => RebuildGain * GradeGoldMultiplier[gameData.grade];

    /// <summary>The floor type of the current grade's guest rooms.</summary>
    public int GetRoomType() => Floor.FirstRoomType + (gameData.grade + 1) / 2;

    /// <summary>Builds a new grade's tower: its public floors open, and one guest room ready to open.</summary>
    public void ResetRoom()
    {
        gameData.strRebuildTime = ""; // A running construction goes with its floor.
        gameData.rebuildFloorIndex = 1;
        gameData.rebuild = 1;
        SaveGameData();

        var publics = gameData.grade < GameData.TopGrade ? gameData.grade / 2 + 1 : Floor.FirstRoomType;
        var floors = floorData.listFloor;
        floors.Clear();
        for (var kind = 0; kind < publics; kind++)
            floors.Add(new() { type = kind, level = 1 });
        floors.Insert(Math.Min(publics, LowerPublics), new() { type = GetRoomType(), level = Floor.ClosedLevel });
        floorData.nHavePublic = publics;
        floorData.nCanAddRoom = 1;
        floorData.nHaveTotalFloor = floors.Count;
        SaveFloorData();
    }

    /// <summary>Empties the current set; the count of cleared sets and the achievements stay.</summary>
    public void ResetMission()
    {
        missionData.maxMissionNum = missionData.currentMissionNum = missionData.maxMissionSetNum = 0;
        missionData.listMission.Clear();
        missionData.bGetClearReward = false;
        SaveMissionData();
    }

    /// <summary>Takes every manager off duty and ends all boosts and cool-downs.</summary>
    public void ResetManager()
    {
        VacateAllPosts();
        foreach (var manager in managerData.listManager)
        {
            manager.workingFloor = Manager.OffDuty;
            manager.strManagerBoostingPlayTime = manager.strManagerBoostingCoolTime = "";
            manager.bCanAdBoost = true;
            if (manager.boostingState != BoostState.Never)
                manager.boostingState = BoostState.Idle;
        }
        SaveManagerData();
    }

    /// <summary>Empties the gold ledgers; the lifetime totals stay.</summary>
    public void ResetGold()
    {
        Array.Clear(moneyData.getGold);
        Array.Clear(moneyData.useGold);
        getGold = useGold = 0;
        SaveMoneyData();
    }

    /// <summary>Empties the four staff assignment tables and sizes them for the tower as it stands.</summary>
    void VacateAllPosts()
    {
        Array.Fill(selectedFrontManagerIndex, NoManager);
        foreach (var posts in new[] { selectedCleanManagerIndex, selectedGoldManagerIndex, selectedCsManagerIndex })
        {
            posts.Clear();
            posts.AddRange(Enumerable.Repeat(NoManager, floorData.nHaveTotalFloor));
        }
    }
}
