namespace Moonrest.Game;

public static partial class SaveCheck
{
    /// <summary>Far beyond any play. Prices are worked out step by step, so a wild level or count would hang the game.</summary>
    const int MostSteps = 100_000;

    /// <summary>More than any level asks for. Without a bound, the next gain could overflow.</summary>
    const int MostExperience = 100 * MostSteps;

    const int MostCards = 3;

    /// <summary>
    /// Far more floors than a grade builds. Each one multiplies the income by four, which past about 500 is no longer a
    /// number, and the first payout would then fail to save.
    /// </summary>
    const int MostRebuilds = 200;

    static void Check(GameData game)
    {
        Require(Within(game.grade, 0, GameData.TopGrade) && (game.grade > 0 || !game.bShowFrontUp));
        Require(Within(game.level, 1, MostSteps) && Within(game.exp, 0, MostExperience));
        Require(Within(game.rebuild, 0, MostRebuilds) && game.rebuildFloorIndex >= -1);
        Require(TimesOrNever(game.strManagerADTime, game.strRebuildMaterialADTime, game.strOfflineTime));
        Require(TimesOrNever(game.strRebuildTime, game.strRebuildADTime));
    }

    static void Check(GameSubData flags) => Require(Enum.IsDefined(flags.selectGuideType));

    static void Check(MoneyData money)
    {
        Require(HasLengths(money, m => [m.getGold, m.totalGetGold, m.useGold, m.getGem, m.useGem]));
        Require(double.IsFinite(money.getGold.Sum() - money.useGold.Sum()) && double.IsFinite(money.totalGetGold.Sum()));
        Require(SumFits(money.getGem) && SumFits(money.useGem));

        static bool SumFits(int[] gems) => gems.Sum(amount => Math.Abs((long)amount)) <= int.MaxValue;
    }

    static void Check(ManagerData staff)
    {
        Require(staff.managerNum.Length == ManagerData.Portraits);
        foreach (var manager in staff.listManager)
        {
            Require(manager is not null);
            Require(Enum.IsDefined(manager.type) && Enum.IsDefined(manager.boostingState));
            Require(Within(manager.grade, 0, Manager.SuperGrade));
            Require(!manager.IsSuper || manager.boostingState == BoostState.Never);
            Require(!manager.IsSuper || manager.index == Manager.FirstSuperIndex + (int)manager.type);
            Require(manager.IsSuper || Within(manager.index, 0, ManagerData.Portraits - 1));
            Require(float.IsFinite(manager.stats) && manager.stats >= 0 && manager.ghost >= 0);
            Require(TimesOrNever(manager.strManagerBoostingPlayTime, manager.strManagerBoostingCoolTime));
            Require(manager.IsFloorTeam || manager.workingFloor is Manager.OffDuty or Manager.DeskPost);
        }
    }

    static void Check(FloorData tower)
    {
        var floors = tower.listFloor;
        foreach (var floor in floors)
        {
            Require(floor is not null);
            Require(Within(floor.type, 0, Floor.TypeCount - 1) && Within(floor.level, Floor.UnbuiltLevel, MostSteps));
            Require(AllWithin([floor.typeNum, floor.rankUpIndex, floor.goalLevel], 0, MostSteps));
        }
        Require(tower.selectGrade is 0 or 1);
        Require(tower.nHaveTotalFloor == floors.Count);
        Require(tower.nCanAddRoom == floors.Count(floor => !floor.IsPublic));
        Require(floors.Count == 0 || (floors[0].IsPublic && tower.nHavePublic == floors.Count - tower.nCanAddRoom));
    }

    static void Check(MissionData missions)
    {
        Require(HasLengths(missions, m => [m.totalMissionNum, m.totalPublicNum, m.rewardMissionNum, m.rewardPublicNum]));
        Require(AllWithin([missions.missionClear, .. missions.rewardMissionNum, .. missions.rewardPublicNum], 0, int.MaxValue));
        Require(Within(missions.maxMissionNum, 0, MissionSets.Longest) && Within(missions.maxMissionSetNum, 0, MostCards));
        Require(Within(missions.currentMissionNum, 0, MissionSets.Longest));
        Require(double.IsFinite(missions.currentGold) && double.IsFinite(missions.goalGold));
        Require(double.IsFinite(missions.currentGoldBox) && double.IsFinite(missions.goalGoldBox));
        Require(Within(missions.completeGhostGuide, 0, StampCard.Grades));
        Require(TimeStamp.IsValid(missions.strMonthQuestTime));

        // An empty list is a set finished or still to be drawn up; any other must hold the cards that are left to show.
        var open = missions.listMission;
        Require(open.Count == 0 || open.Count >= missions.maxMissionNum - missions.currentMissionNum);
        Require(open.Count == 0 || (missions.maxMissionNum > 0 && missions.maxMissionSetNum > 0));
        foreach (var mission in open)
            Require(mission is not null && Enum.IsDefined(mission.type) && mission.missionIndex >= 0);
    }

    static void CheckTutorial(GuideType step, GameData game, ManagerData staff, FloorData tower, MissionData missions)
    {
        // A start in mid-tutorial wipes the main record, which must not happen to a hotel that has long outgrown it.
        Require(game is { grade: 0, rebuild: 0, strRebuildTime: "" } && staff.listManager.Count == 0);

        // A start from the first step keeps the mission record, and a card claimed before its guest has come leads nowhere.
        Require(step > GuideType.SpaOpen || missions is { missionClear: 0, currentMissionNum: 0, listMission: [] });

        // Only one guest comes, so that one must be able to stay and to fill the gold box.
        Require(step <= GuideType.SpaOpen || tower.listFloor is [{ type: 0, IsOpen: true, rankUpIndex: > 0 }, ..]);
    }

    static void CheckFloorReferences(List<Floor> floors, GameData game, ManagerData staff, MissionData missions)
    {
        Require(floors.Count > 0);
        Require(game.strRebuildTime == "" || floors.ElementAtOrDefault(game.rebuildFloorIndex) is { IsPublic: false });
        foreach (var manager in staff.listManager.Where(manager => manager.IsFloorTeam && manager.IsOnDuty))
            Require(floors.ElementAtOrDefault(manager.workingFloor)?.IsPublic == (manager.type == ManagerType.Gold));
        foreach (var mission in missions.listMission.Where(mission => mission.NamesFloor))
            Require(mission.missionIndex < floors.Count);
    }
}
