/*
 * Pins the rules for managers: the cycle of boost and cool-down, what a new grade does to them,
 * which floors have a vacant post, and the weighted draw. A manager is known to Data by its
 * position in listManager, and the selected...Index arrays hold such positions, with -1 for a
 * vacant post. Time moves only through Pass.
 */
namespace Moonrest.Tests;

public sealed class StaffRuleTests : RecordsTest
{
    /// <summary>
    /// The cool-down lasts six times the boost. A boost divides the stat of 12 by 3 for the
    /// elevator manager (4) and by 5 for the cleaner (2.4).
    /// </summary>
    [Theory]
    [InlineData(ManagerType.Elevator, 1, 180, 1080, 4)]
    [InlineData(ManagerType.Clean, 3, 1200, 7200, 2.4f)]
    public void A_boost_ends_when_asked_and_cools_down_from_when_it_ran_out(
        ManagerType type, int grade, int boost, int coolDown, float boostedStat)
    {
        var manager = Hire(new() { type = type, grade = grade, stats = 12, boostingState = BoostState.Boosting });
        manager.strManagerBoostingPlayTime = TimeStamp.Now();

        Pass(boost - 1);
        Assert.Equal(1, Data.GetManagerBoostingTime(0));
        Pass(2);
        // One second past its end the boost still counts, because reading the stat does not end
        // it. GetManagerBoostingTime does, so this check must come before the next call.
        Assert.Equal(boostedStat, Data.GetManagerStat(0), tolerance: 1e-5f);

        Assert.Equal(0, Data.GetManagerBoostingTime(0));
        Assert.Equal((BoostState.Cooling, ""), (manager.boostingState, manager.strManagerBoostingPlayTime));
        // The cool-down is counted from when the boost ran out, a second ago, and not from this
        // first question after it.
        Assert.Equal((12, coolDown - 1), (Data.GetManagerStat(0), Data.GetManagerBoostingTime(0)));

        Pass(coolDown - 1);
        Assert.Equal(0, Data.GetManagerBoostingTime(0));
        // Reloading shows that the call which found the cool-down over also saved the idle state.
        Data.LoadManagerData();
        Assert.True(Data.managerData.listManager is
            [{ boostingState: BoostState.Idle, strManagerBoostingCoolTime: "", bCanAdBoost: true }]);
    }

    [Fact]
    public void A_new_grade_sends_everyone_home_and_a_super_manager_still_never_boosts()
    {
        var boosting = Hire(new() { boostingState = BoostState.Boosting, strManagerBoostingPlayTime = TimeStamp.Now() });
        var super = Hire(new() { grade = Manager.SuperGrade, stats = 8, boostingState = BoostState.Never, workingFloor = 1 });
        Data.selectedFrontManagerIndex[0] = 1;

        // The resets in here change the managers in place, so the two references above show the
        // result.
        SaveHotel(grade: 2);

        Assert.True(boosting is { boostingState: BoostState.Idle, strManagerBoostingPlayTime: "", bCanAdBoost: true });
        Assert.True(super is { boostingState: BoostState.Never, IsOnDuty: false });
        Assert.Equal((8, 0), (Data.GetManagerStat(1), Data.GetManagerBoostingTime(1)));
        // The front post held manager 1 before the reset; whatever it names now must give the
        // neutral rate of 1.
        Assert.Equal(1, Data.GetManagerBoostRate(Data.selectedFrontManagerIndex[0]));
        Assert.Equal([-1, -1, -1], Data.selectedCsManagerIndex);
    }

    [Fact]
    public void Vacant_posts_are_on_open_floors_of_the_managers_kind()
    {
        // Grade 4 has public floors at 0, 1 and 3 and a closed room at 2. The gold post on 1 is
        // filled, which leaves 0 and 3; the room counts for Cs and Clean once its level is 1.
        SaveHotel(grade: 4);
        Data.selectedGoldManagerIndex[1] = 0;
        Assert.Equal([0, 3], Data.GetAvailableFloorList(ManagerType.Gold));
        Assert.Empty(Data.GetAvailableFloorList(ManagerType.Cs));

        Data.floorData.listFloor[2].level = 1;
        Data.selectedCleanManagerIndex[2] = 1;
        Assert.Equal([2], Data.GetAvailableFloorList(ManagerType.Cs));
        Assert.Empty(Data.GetAvailableFloorList(ManagerType.Clean));
        Assert.Empty(Data.GetAvailableFloorList(ManagerType.Front));
    }

    /// <summary>
    /// The running sums are 50, 50, 80 and 100. A roll of 50 is not below the first two and takes
    /// index 2, so a weight of 0 is skipped. A roll of 100 is below no sum and falls back to 0.
    /// </summary>
    [Theory]
    [InlineData(49.9f, 0)]
    [InlineData(50, 2)]
    [InlineData(99.9f, 3)]
    [InlineData(100, 0)]
    public void A_weighted_draw_takes_the_first_sum_above_the_roll(float roll, int index) =>
        Assert.Equal(index, Data.SelectRandomData(roll, [50, 0, 30, 20]));

    Manager Hire(Manager manager)
    {
        Data.managerData.listManager.Add(manager);
        return manager;
    }
}
