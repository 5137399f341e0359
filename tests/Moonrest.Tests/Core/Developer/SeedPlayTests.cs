/*
 * Lets a bot play seeded hotels until they clear a set of missions, with no goals skipped, and
 * then verifies the save that was written.
 */
namespace Moonrest.Tests;

public sealed class SeedPlayTests
{
    [Theory]
    [InlineData(1, 0), InlineData(2, 0), InlineData(3, 0), InlineData(4, 0), InlineData(5, 0), InlineData(6, 0), InlineData(7, 0)]
    [InlineData(10, 0), InlineData(44, 0), InlineData(2, 1), InlineData(2, 2), InlineData(2, 3)]
    [InlineData(44, 0, 3), InlineData(2, 3, 6)] // These draw a cleaning mission if they can.
    public void A_seed_can_be_played_on_through_a_cleared_set(int seed, int videoMode, int luck = 1)
    {
        using var game = SeedTests.StartSeeded(seed, videoMode, luck);
        game.Setup = game.Setup with { FrameSeconds = Stage.LongestFrame };
        // Read before play, as a seed may start with sets already cleared.
        var cleared = Data.missionData.missionClear;

        Bot.Keen(game).PlayUntil(() => ShowsControls() && Data.missionData.missionClear > cleared, mostSeconds: 3 * 3600);

        game.Advance(2);
        SaveCheck.Verify(game.Store.Committed);
    }

    /// <summary>A video mode hides the controls, and a floor's again when it opens.</summary>
    static bool ShowsControls()
    {
        // This assigns and so always gives true. Running at every check of the bot's goal, it also
        // reaches floors opened since the last one.
        Tower.listFloor.ForEach(floor => floor.buttons.Drawn = true);
        return Hub.mission.Drawn = Hub.topMenuLayer.Drawn = Hub.bottomMenuLayer.Drawn = Hub.goldCat.Drawn = true;
    }
}
