using static Moonrest.Game.MissionType;

namespace Moonrest.Game;

/// <summary>Draws up mission sets: the first five of a new hotel from the balance table, all later ones by chance.</summary>
public static class MissionSets
{
    public const int Longest = 10;

    const int TableSets = 5, LevelUpsPerSet = 3;
    const double GoldBoxShare = 0.0001, GoldShare = 0.01;

    static MissionData Record => Data.missionData;

    static bool IsParade => Data.pvMode == DataManager.PvParade;

    /// <summary>The parade's tower starts with no floor left to open.</summary>
    static bool IsFullParade => IsParade && Data.floorData.listFloor.TrueForAll(floor => floor.IsOpen);

    /// <summary>Fills the record with the next set, and saves it.</summary>
    public static void SetMission()
    {
        (Record.maxMissionNum, Record.maxMissionSetNum, Record.currentMissionNum) = (GetMissionNum(), GetMissionSetNum(), 0);
        Record.listMission = [.. CheckMissionType().Take(Record.maxMissionNum).Select(MissionCode.Decode)];
        Data.SaveMissionData();
    }

    static int GetMissionNum() => Record.missionClear switch { 0 => 6, 1 => 7, 2 => 9, _ => Longest };

    static int GetMissionSetNum() => Record.missionClear == 0 ? 1 : 3;

    static int[] CheckMissionType()
    {
        Record.currentGoldBox = 0;
        if (Data.gameData.grade > 0 || Record.missionClear >= TableSets)
            return Generate();
        Record.goalGoldBox = Record.missionClear switch { 0 => 120, 3 => 1_000_000, 4 => 3_000_000, _ => Record.goalGoldBox };
        return DataLoader.GetIntValueTotal($"Mission_{Record.missionClear}", Longest);
    }

    static int[] Generate()
    {
        var levelUps = GetLevelUpMissionData();
        return
        [
            WithGoal(IsFullParade ? ShowAddGhost : BuyFloor),
            WithGoal(Dice.Flip() ? GhostClick : FrontCheckIn),
            .. Trio(levelUps[0], HotelPool()),
            .. Trio(levelUps[1], OutsidePool()),
            levelUps[2],
            MissionCode.Of(MissionType.GetGold, goal: 0),
        ];
    }

    /// <summary>The parade sends just one guest to each room, which leaves too little to clean.</summary>
    static List<MissionType> HotelPool() => IsParade ? [GetGoldBox, HotelEnter] : [GetGoldBox, Clean, HotelEnter];

    /// <summary>A player has the lab by the first drawn set. A developer's seed may not, and then stays in the lobby.</summary>
    static List<MissionType> OutsidePool() => Page.Lab.IsOpenByLevel()
        ? [CookMerge, MissionType.ItemUpgrade, ZombiePlay, BuyManager, NewFood, MissionType.Order]
        : [ElevatorHelp, GetGift];

    /// <summary>Two different missions from the pool, with the level-up anywhere among them.</summary>
    static List<int> Trio(int levelUp, List<MissionType> pool)
    {
        List<int> codes = [Draw(), Draw()];
        codes.Insert(Dice.Int(0, codes.Count + 1), levelUp);
        return codes;

        int Draw()
        {
            var type = Dice.Pick(pool);
            pool.Remove(type);
            return WithGoal(type);
        }
    }

    static int WithGoal(MissionType type) => MissionCode.Of(type, type switch
    {
        GhostClick or FrontCheckIn or GetGoldBox => 5 * Dice.Int(1, 4),
        CookMerge => 5 + 2 * Dice.Int(0, 3),
        ZombiePlay => Dice.Int(1, 3),
        NewFood => Data.cookData.missionGoalIndex + 1,
        Clean => Data.gameData.rebuild * Dice.Int(1, 4),
        MissionType.Order => Dice.Int(1, 4),
        HotelEnter => 5 + Data.gameData.rebuild * Dice.Int(1, 4),
        _ => 1,
    });

    /// <summary>The three cheapest rank steps of the tower. Their price also sets the gold goals.</summary>
    static int[] GetLevelUpMissionData()
    {
        var codes = new int[LevelUpsPerSet];
        var price = 0.0;
        for (var pass = 0; pass < codes.Length; pass++)
        {
            var (index, floor) = Data.floorData.listFloor.Index().MinBy(each => PriceOfNextStep(each.Index));
            price += PriceOfNextStep(index);
            var goal = Data.GetFloorRankUpGoalLevel(floor.type, floor.goalLevel++);
            codes[pass] = MissionCode.Of(floor.IsPublic ? PublicLevelUp : RoomLevelUp, index, goal);
        }
        Data.SaveFloorData();
        (Record.goalGoldBox, Record.goalGold, Record.currentGold) = (price * GoldBoxShare, price * GoldShare, 0);
        return codes;
    }

    static double PriceOfNextStep(int index)
    {
        var floor = Data.floorData.listFloor[index];
        var start = Data.GetFloorRankUpGoalLevel(floor.type, floor.goalLevel, before: 1);
        return Data.GetFloorLevelUpPrice(index, Data.GetFloorRankUpGoalLevel(floor.type, floor.goalLevel) - start, start);
    }
}
