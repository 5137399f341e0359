/*
 * Checks the sets of missions that the hotel hands out: the first five, which must suit the
 * hotel's level at that point, and the later ones, which are generated. The first test plays set
 * after set by marking missions as done and claiming them through the real card button. The other
 * two start from LaterSet, a save with three sets cleared, and look at the set the game builds.
 */
using static Moonrest.Game.MissionType;

namespace Moonrest.Tests;

public sealed class MissionSetTests
{
    static MissionData Record => Data.missionData;

    static Save LaterSet => Saves.AtLevel(20, grade: 1).With(data => data.missionData.missionClear = 3);

    /// <summary>Finishes each set by decree, floor first, and holds every card on show to what the hotel has by then.</summary>
    [Fact]
    public void The_table_sets_ask_only_for_what_is_within_reach()
    {
        using var game = GameDriver.Start(Saves.AtLevel(1, rooms: 0), new() { FrameSeconds = 0.1f });
        var floors = Data.floorData.listFloor;
        (int Level, int Exp)[] expected = [(2, 20), (3, 56), (4, 136), (6, 70), (7, 160)];

        foreach (var (set, reached) in expected.Index())
        {
            (Data.gameData.rebuild, floors[^1].level) = (set, 1);
            Assert.Equal(Math.Min(set, 1), Record.listMission.Count(mission => mission.type == BuyFloor));
            // Claiming removes the mission from the list, so the first entry is a new one on each
            // pass and the loop ends with the set.
            while (Record.listMission is [var mission, ..])
            {
                Assert.InRange(mission.maxNum, 1, 99);
                // Only the cards on show are held to the hotel's level; missions further back may
                // still be out of reach.
                foreach (var shown in Record.listMission.Take(Record.maxMissionSetNum))
                    Assert.True(Data.gameData.level >= LevelNeeded(shown.type), $"{shown.type} shows too early in set {set}.");
                // A level-up mission is met by really raising its floor, because the checks after
                // the loop read the floor levels.
                if (mission.IsLevelUp)
                    floors[mission.missionIndex].level = mission.maxNum;
                Claim(mission);
            }
            Assert.Equal(reached, (Data.gameData.level, Data.gameData.exp));
            Assert.True(set == 0 || floors[^1].level >= Room.UnlockLevel);
            Assert.All(floors, floor =>
                Assert.True(floor.level >= Data.GetFloorRankUpGoalLevel(floor.type, floor.goalLevel, before: 1)));
            Data.GetMissionRewardOk();
            if (set == 3)
                Assert.Equal([2, 3, 3, 1, 1], floors.Select(floor => floor.goalLevel));
        }

        void Claim(MissionClass mission)
        {
            mission.bClear = true;
            Hub.mission.RefreshMissionListText();
            game.AdvanceUntil(() => Hub.mission.listMissionSet.Count > 0);
            // Calls the button's handler directly, with no tap. The two lines after it clear the
            // pending hotel level-up and the guide before the next claim.
            Hub.mission.listMissionSet[0].buttonReward.OnClick!();
            Data.bCanHotelLevelUp = false;
            Tutorial.SetSelectGuide(GuideType.End);
        }

        static int LevelNeeded(MissionType type) => type switch
        {
            BuyManager or BuyRoomManager => OpenLevel.Staff,
            CookMerge or NewFood or MissionType.Order => OpenLevel.Kitchen,
            MissionType.ItemUpgrade => OpenLevel.Lab,
            HotelConnect or MissionType.Rebuild or Upgrade or ZombiePlay or MissionType.GetGold or ItemOpen => int.MaxValue,
            _ => 1,
        };
    }

    [Fact]
    public void A_generated_set_has_its_fixed_shape_and_goals_of_at_most_99()
    {
        using var game = GameDriver.Start(LaterSet.With(data => data.gameData.rebuild = 60));
        for (var round = 0; round < 50; round++)
        {
            // Puts the rank goals back so that each round starts from the same floors.
            Data.floorData.listFloor.ForEach(floor => floor.goalLevel = 1);
            MissionSets.SetMission();
            var set = Record.listMission;

            Assert.Equal((BuyFloor, MissionType.GetGold), (set[0].type, set[9].type));
            // The ranges leave out their end: one level-up among places 2 to 4, one among 5 to 7,
            // and place 8 is always one.
            Assert.All([set[2..5], set[5..8], set[8..9]], part => Assert.Single(part, mission => mission.IsLevelUp));
            Assert.Distinct(set.Where(mission => !mission.IsLevelUp).Select(mission => mission.type));
            Assert.All(set[2..5], mission => Assert.True(mission.IsLevelUp || mission.type is GetGoldBox or Clean or HotelEnter));
            // Place 9, the gold mission, is left out of the limit of 99.
            Assert.All(set[..9], mission => Assert.InRange(mission.maxNum, 1, 99));
        }
    }

    [Fact]
    public void The_three_cheapest_rank_steps_become_missions_and_set_the_gold_goals()
    {
        using var game = GameDriver.Start(LaterSet);

        var levelUps = Record.listMission.Where(mission => mission.IsLevelUp)
            .Select(mission => (mission.missionIndex, mission.maxNum));
        // The steps to 25 and 50 are on the same floor, so its price is counted once, from 0 to
        // 50, and the step to 10 on floor 0 is added.
        var price = Data.GetFloorLevelUpPrice(1, 50, start: 0) + Data.GetFloorLevelUpPrice(0, 10, start: 0);

        Assert.Equal([(1, 25), (1, 50), (0, 10)], levelUps);
        Assert.Equal(price / 100, Record.goalGold, tolerance: 0.01);
        Assert.Equal(price / 10_000, Record.goalGoldBox, tolerance: 0.01);
    }
}
