/*
 * Pins the rules for floors: level prices and targets, rank goals, construction cost and time,
 * guest capacity, and what a new grade resets. Most tests write straight into the public records
 * of Data and then ask one rule method, so no scene is needed. The tests of a new grade also
 * reload from the store, which shows that the resets were saved and not just made in memory.
 */
namespace Moonrest.Tests;

public sealed class FloorRuleTests : RecordsTest
{
    /// <summary>
    /// The price grows by a fixed factor per level and is rounded to a whole number: 10,000 x 1.22
    /// = 12,200, then x 1.22 = 14,884. Type 5 grows by 1.12 instead. Grade 1 multiplies the first
    /// price by 7, and typeNum 3 multiplies that of type 5 by 100,000.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 1, 10_000)]
    [InlineData(0, 0, 0, 2, 12_200)]
    [InlineData(0, 0, 0, 3, 14_884)]
    [InlineData(0, 2, 0, 1, 100_000_000)]
    [InlineData(0, 2, 0, 2, 122_000_003)] // 1.22 in single precision.
    [InlineData(1, 0, 0, 1, 70_000)]
    [InlineData(1, 0, 0, 2, 85_400)]
    [InlineData(0, 5, 0, 1, 100)]
    [InlineData(0, 5, 0, 2, 112)]
    [InlineData(0, 5, 3, 1, 10_000_000)]
    [InlineData(7, 9, 0, 60, 9_952_554_798_445)]
    public void A_level_costs_by_grade_floor_and_level(int grade, int type, int typeNum, int level, double price)
    {
        Data.gameData.grade = grade;
        Data.floorData.listFloor.Add(new() { type = type, typeNum = typeNum });

        Assert.Equal(price, Data.GetFloorLevelUpPriceUnit(0, level));
    }

    /// <summary>
    /// Three levels from level 1 cost 100 + 112 + 125 = 337, each level rounded before the sum. A
    /// made item takes off 5% at grade 1 and 37% at grade 17; one not made, or still being made,
    /// takes off nothing.
    /// </summary>
    [Theory]
    [InlineData(ArtifactData.NotMade, 337)]
    [InlineData(ArtifactData.BeingMade, 337)]
    [InlineData(1, 337 * 0.95)]
    [InlineData(17, 337 * 0.63)]
    public void Several_levels_cost_their_sum_less_the_discount_of_a_made_item(int itemGrade, double price)
    {
        Data.floorData.listFloor.Add(new() { type = Floor.FirstRoomType, level = 1 });
        Data.artifactData.grade[(int)Item.LevelUpDiscount] = itemGrade;

        Assert.Equal(price, Data.GetFloorLevelUpPrice(0, 3), tolerance: 1e-4);
    }

    /// <summary>
    /// With before: 1 the answer is the goal one rank back, so rank 1 gives 0.
    /// </summary>
    [Theory]
    [InlineData(4, new[] { 0, 10, 25, 50, 75, 100 })]
    [InlineData(5, new[] { 0, 25, 50, 75, 100, 125 })]
    public void Floors_rank_up_at_fixed_levels(int type, int[] goals) =>
        Assert.Equal(goals, Enumerable.Range(1, 6).Select(rank => Data.GetFloorRankUpGoalLevel(type, rank, before: 1)));

    /// <summary>
    /// The floor starts at level 8 and its next rank goal is 10. Mode 1 climbs as far as the gold
    /// reaches but stops at 10, even with gold for 30 levels; mode 0 takes one step. One gold short
    /// of the first level leaves the target at 8.
    /// </summary>
    [Theory]
    [InlineData(1, 1, -1, 8)]
    [InlineData(1, 1, 0, 9)]
    [InlineData(1, 2, -1, 9)]
    [InlineData(1, 2, 0, 10)]
    [InlineData(1, 30, 0, 10)]
    [InlineData(0, 1, -1, 8)]
    [InlineData(0, 30, 0, 9)]
    public void The_target_level_stops_at_the_gold_the_rank_goal_or_one_step(int mode, int levelsOfGold, int spare, int target)
    {
        Data.floorData.selectGrade = mode;
        Data.floorData.listFloor.Add(new() { level = 8 });
        // The purse holds the exact price plus spare, so a spare of 0 tests that an exact sum is
        // enough and -1 that it is not.
        Data.getGold = Data.GetFloorLevelUpPrice(0, levelsOfGold) + spare;

        Assert.Equal(target, Data.GetFloorRankUpLevel(0));
        Assert.Equal(spare == 0, Data.CanFloorLevelUp(0, levelsOfGold));
    }

    /// <summary>
    /// The last two prices are written as a base amount times the factor of the grade: 70 at grade
    /// 2 and 282,240 at grade 5.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 100, 180)]
    [InlineData(0, 4, 2e7, 600)]
    [InlineData(0, 5, 2e8, 600)]
    [InlineData(0, 6, 2e9, 900)]
    [InlineData(0, 7, 1e11, 900)]
    [InlineData(0, 9, 1e13, 1800)]
    [InlineData(0, 10, 5e14, 1800)]
    [InlineData(2, 3, 2e6 * 70, 1800)]
    [InlineData(5, 1, 2e4 * 282_240, 7200)]
    public void Construction_gets_dearer_and_slower(int grade, int built, double price, double seconds)
    {
        (Data.gameData.grade, Data.gameData.rebuild) = (grade, built);

        Assert.Equal((price, seconds), (Data.GetRebuildPrice(), Data.GetRebuildTime()));
    }

    /// <summary>
    /// Started minutes round up, so 61 seconds cost 2 gems and 60 cost 1. Time that has run out or
    /// was never set still costs 1, while the first construction, with none built, is free.
    /// </summary>
    [Theory]
    [InlineData(0, 61, 0)]
    [InlineData(1, 61, 2)]
    [InlineData(1, 60, 1)]
    [InlineData(1, -500, 1)]
    [InlineData(1, null, 1)]
    public void Finishing_a_construction_costs_a_gem_per_started_minute(int built, int? secondsLeft, int gems)
    {
        Data.gameData.rebuild = built;
        Data.gameData.strRebuildTime = secondsLeft is { } seconds ? TimeStamp.FromNow(seconds) : "";

        Assert.Equal(gems, Data.GetRebuildGem());
    }

    [Theory]
    [InlineData(1, new[] { 0, 6 })]
    [InlineData(2, new[] { 0, 1, 6 })]
    [InlineData(3, new[] { 0, 1, 7 })]
    [InlineData(4, new[] { 0, 1, 7, 2 })]
    [InlineData(6, new[] { 0, 1, 8, 2, 3 })]
    [InlineData(7, new[] { 0, 1, 9, 2, 3, 4 })]
    public void A_new_grade_starts_with_open_public_floors_and_one_closed_room(int grade, int[] types)
    {
        // Sets a running construction, so that the empty time checked at the end proves a reset.
        Data.gameData.strRebuildTime = TimeStamp.FromNow(60);

        SaveCheck.Verify(SaveHotel(grade));

        // Loads over the records in memory, so the checks below see what was stored.
        Data.LoadAllGameData();
        Assert.Equal(types, Data.floorData.listFloor.Select(floor => floor.type));
        Assert.All(Data.floorData.listFloor, floor => Assert.Equal(floor.IsPublic ? 1 : 0, floor.level));
        Assert.Equal((1, ""), (Data.gameData.rebuild, Data.gameData.strRebuildTime));
    }

    [Fact]
    public void A_new_grade_empties_the_purse_and_the_set_but_keeps_the_totals()
    {
        // Nonzero values go in first, because a new game's zeros would pass without any reset.
        Data.getGold = Data.moneyData.getGold[3] = Data.moneyData.totalGetGold[3] = 900;
        Data.useGold = Data.moneyData.useGold[1] = 200;
        Data.missionData.missionClear = 9;
        Data.missionData.listMission.Add(new());

        Data.ResetMission();
        Data.ResetGold();

        Data.LoadAllGameData();
        Assert.Equal((0, 0, 0), (Data.GoldTotal(), Data.moneyData.getGold.Sum(), Data.moneyData.useGold.Sum()));
        Assert.Equal(900, Data.moneyData.totalGetGold[3]);
        Assert.True(Data.missionData is { missionClear: 9, maxMissionNum: 0, maxMissionSetNum: 0, listMission: [] });
    }

    /// <summary>
    /// Type 0 gains a guest between levels 9 and 10. Type 4 has 25 at level 150 and still 25 at
    /// 400, and type 5 holds one even at level 400.
    /// </summary>
    [Theory]
    [InlineData(0, 9, 10)]
    [InlineData(0, 10, 11)]
    [InlineData(4, 150, 25)]
    [InlineData(4, 400, 25)]
    [InlineData(5, 400, 1)]
    public void A_public_floor_holds_more_guests_as_it_grows(int type, int level, int guests) =>
        Assert.Equal(guests, new Floor { type = type, level = level }.Capacity);
}
