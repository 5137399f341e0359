namespace Moonrest.Game;

// A developer's launch wipes the save and starts from a chosen stage of the game.
public sealed partial class DataManager
{
    /// <summary>A mission names its floor with two digits, so no seed has more floors than this.</summary>
    public const int LastSeed = 100;

    /// <summary>Under this seed only the first few kinds of guest come, and every manager is of one grade.</summary>
    public const int PlainCastSeed = 10;

    const int TopGradeSeed = 7, MidGameSeed = 44;
    const int SeedCards = 100;

    /// <summary>Where a player stands on clearing each of the first mission sets, by seed from 1.</summary>
    static readonly (int Level, int Exp)[] SeedLevels = [(2, 20), (2, 20), (3, 56), (4, 136), (6, 70), (7, 160), (7, 160)];

    public readonly bool initData = MoonrestGame.Options.InitData, initFirst = MoonrestGame.Options.InitFirst;

    /// <summary>The stage of the game that a developer's launch is seeded with.</summary>
    public int initFirstNum = MoonrestGame.Options.InitFirstNum;

    void WipeAndSeed()
    {
        ResetAllGameData();
        if (initFirst)
            gameData.language = Language.English;
        else if (initFirstNum == MidGameSeed)
            SeedMidGame();
        else
            SeedStage(initFirstNum);
        SaveAllGameData();
    }

    void SeedMidGame()
    {
        (gameData.grade, gameData.level, gameData.rebuild, gameData.managerCard) = (4, 46, 1, SeedCards);
        gameData.language = Language.Korean;
        missionData.missionClear = 10;
        gameSubData.selectGuideType = GuideType.End;
        SeedTower([0, 1, Floor.FirstRoomType, 2]);
    }

    void SeedStage(int seed)
    {
        SetPvMode(pvMode);
        missionData.missionClear = gameData.rebuild = seed - 1;
        if (seed <= SeedLevels.Length)
            (gameData.level, gameData.exp) = SeedLevels[seed - 1];
        if (seed == 1)
            (missionData.maxMissionNum, missionData.currentMissionNum, missionData.maxMissionSetNum) = (6, 6, 1);
        (gameData.getCoin, gameData.managerCard, moneyData.getGem[0], moneyData.getGold[0]) = (1, SeedCards, 12, 660);
        gameSubData.selectGuideType = GuideType.End;
        (ghostData.ghostNum[1], ghostData.openGhostNum) = (1, 2);

        if (pvMode == PvParade)
            return;
        if (seed == TopGradeSeed)
        {
            gameData.grade = GameData.TopGrade;
            SeedTower([0, 1, GetRoomType(), 2, 3, 4]);
        }
        else
        {
            SeedTower([0, .. Enumerable.Repeat(GetRoomType(), seed - 1)]);
        }
    }

    /// <summary>Floors of these types, bottom up, with the public ones open.</summary>
    void SeedTower(int[] types, int roomLevel = Floor.ClosedLevel)
    {
        var floors = floorData.listFloor;
        foreach (var type in types)
        {
            var ordinal = floors.Count(floor => floor.type == type);
            floors.Add(new() { type = type, typeNum = ordinal, level = type < Floor.FirstRoomType ? 1 : roomLevel });
        }
        floorData.nHaveTotalFloor = floors.Count;
        floorData.nHavePublic = floors.Count(floor => floor.IsPublic);
        floorData.nCanAddRoom = floors.Count - floorData.nHavePublic;
    }
}
