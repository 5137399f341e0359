/*
 * Checks the launch options that start the game from a numbered seed, alone or with a video mode,
 * and the draws behind the parade. Most tests start through one helper, which skips the intro and
 * waits for the hotel, and then compare the game's data with what the seed should give. One test
 * plays each seed on with a bot, which uses the developer's key to finish goals.
 */
namespace Moonrest.Tests;

public sealed class SeedTests
{
    /// <summary>
    /// After the seed and video mode come the level, experience and grade, then the floor types
    /// from the first floor up.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 2, 20, 0, new[] { 0 })]
    [InlineData(3, 0, 3, 56, 0, new[] { 0, 5, 5 })]
    [InlineData(7, 0, 7, 160, 7, new[] { 0, 1, 9, 2, 3, 4 })]
    [InlineData(10, 0, 1, 0, 0, new[] { 0, 5, 5, 5, 5, 5, 5, 5, 5, 5 })]
    [InlineData(10, 1, 10, 0, 0, new[] { 0, 5, 5, 5, 5, 5, 5, 5, 5, 5 })]
    [InlineData(44, 0, 46, 0, 4, new[] { 0, 1, 5, 2 })]
    [InlineData(2, 3, 2, 20, 7, new[] { 0, 1, 5, 6, 7, 8, 9, 2, 3, 4 })]
    public void A_seed_replaces_the_save_with_its_stage(int seed, int videoMode, int level, int exp, int grade, int[] floors)
    {
        using var game = StartSeeded(seed, videoMode);
        // A saved change that the next launch must wipe: bells are expected at 0 again, since the
        // restart applies the seed anew.
        Data.gameData.bell = 5;
        Data.SaveGameData();
        game.Restart();

        Assert.Equal((level, exp, grade), (Data.gameData.level, Data.gameData.exp, Data.gameData.grade));
        Assert.Equal((0, 100), (Data.gameData.bell, Data.gameData.managerCard));
        Assert.Equal(floors, Data.floorData.listFloor.Select(floor => floor.type));
        Assert.All(Data.floorData.listFloor, floor => Assert.Equal(1, floor.rankUpIndex));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 0)]
    [InlineData(3, 0)]
    [InlineData(4, 0)]
    [InlineData(5, 0)]
    [InlineData(6, 0)]
    [InlineData(7, 0)]
    [InlineData(10, 0)]
    [InlineData(44, 0)]
    [InlineData(DataManager.LastSeed, 0)]
    [InlineData(2, 1)]
    [InlineData(2, 2)]
    [InlineData(2, 3)]
    [InlineData(7, 3)]
    public void Every_seed_and_video_mode_plays_on_through_a_cleared_set(int seed, int videoMode)
    {
        using var game = StartSeeded(seed, videoMode);
        // Both are read before play: the sets tell the bot when to stop, and the floors show that
        // exactly one was added.
        var (sets, floors) = (Data.missionData.missionClear, Tower.listFloor.Count);
        game.Advance(2);
        Hub.mission.Drawn = Hub.bottomMenuLayer.Drawn = true; // A video hides them.
        game.Setup = game.Setup with { FrameSeconds = 0.1f };

        Bot.Frugal(game).PlayUntil(SkipGoalsUntilCleared);
        // Gives the new floor time to be built and saved before both are checked.
        game.Advance(30);

        Assert.Equal(floors + 1, Tower.listFloor.Count);
        SaveCheck.Verify(game.Store.Committed);

        // The developer's key does not skip the goals that are measured in gold.
        bool SkipGoalsUntilCleared()
        {
            // Raises the gold counters to their goals first, so that the key press can clear the
            // rest of the set.
            var missions = Data.missionData;
            (missions.currentGoldBox, missions.currentGold) = (missions.goalGoldBox, missions.goalGold);
            game.Press(Key.C);
            return missions.missionClear > sets;
        }
    }

    [Fact]
    public void A_first_launch_is_in_english_whatever_the_machine_speaks()
    {
        var options = new LaunchOptions { InitData = true, InitFirst = true };
        // The machine is set to Korean, so English can only come from the first launch itself.
        using var game = GameDriver.Start(setup: new() { SystemLanguage = "ko", Options = options });
        Assert.Equal((Language.English, GuideType.Start0), (Data.gameData.language, Data.gameSubData.selectGuideType));
        Assert.IsType<IntroScene>(game.Stage.ActiveScene);
    }

    [Fact]
    public void A_video_hides_the_menus_a_second_into_the_hotel()
    {
        using var game = StartSeeded(seed: 2, videoMode: 1);
        // The driver returns the seconds it advanced, compared here to one decimal place.
        Assert.Equal(1, game.AdvanceUntil(() => !Hub.bottomMenuLayer.Drawn), precision: 1);
        game.Advance(2);
        Assert.False(Hub.topMenuLayer.Drawn || Hub.mission.Drawn || Hub.goldCat.Drawn);
    }

    [Fact]
    public void The_parade_shows_every_floor_and_guest_before_any_repeats()
    {
        using var game = GameDriver.StartAtTitle();
        // The draws share their progress, so the order of these lines matters. The first ten rooms
        // are 0 to 9, once each, and the thirty after them stay within 0 to 4. Guests come in
        // rounds of twenty, and the second round is complete again.
        Assert.Equal(Enumerable.Range(0, 10), Draws(10, Data.GetPvSelectRoom));
        Assert.All(Draws(30, Data.GetPvSelectRoom), type => Assert.InRange(type, 0, 4));
        Assert.Equal(Enumerable.Range(0, 20), Draws(20, Data.GetPvSelectGhost));
        Assert.Equal(Enumerable.Range(0, 20), Draws(20, Data.GetPvSelectGhost));

        // Sorted, because only what was drawn counts and not in which order.
        static List<int> Draws(int count, Func<int> draw) => [.. Enumerable.Range(0, count).Select(_ => draw()).Order()];
    }

    /// <summary>A seed leaves the intro unseen, so it is skipped here.</summary>
    internal static GameDriver StartSeeded(int seed, int videoMode, int luck = 1)
    {
        // The seed picks the stage that the save is set to, while luck only seeds the game's
        // random draws.
        var options = new LaunchOptions { InitData = true, InitFirstNum = seed, PvMode = videoMode, DeveloperKeys = true };
        var game = GameDriver.Start(setup: new() { Seed = luck, Options = options });
        game.TapText(Text("Skip"));
        // Callers use the hub and the tower at once, so the hotel's scene must be active first.
        game.AdvanceUntil(() => game.Stage.ActiveScene is MainScene);
        return game;
    }
}
