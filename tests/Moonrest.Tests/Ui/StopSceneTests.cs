/*
 * Checks the scene that takes the game's place when it cannot start, with the already-running
 * message as the example. One row first plays a Korean game and hands on its committed records,
 * the other leaves the records empty. The scene must then show the same line that Stop returns.
 */
namespace Moonrest.Tests;

public sealed class StopSceneTests
{
    /// <summary>A Korean player on an English system: the records they have played in decide.</summary>
    [Theory]
    [InlineData(true, "달쉼 호텔이 이미 실행 중이에요.")]
    [InlineData(false, "Moonrest Hotel is already running.")]
    public void A_stop_is_told_in_the_players_language_and_ends_the_game_once_read(bool played, string line)
    {
        var records = new MemoryPreferences();
        if (played)
        {
            using var game = GameDriver.Start(Saves.AtLevel(2).With(data => data.gameData.language = Language.Korean));
            game.Store.Committed.ToList().ForEach(record => records.Committed.Add(record.Key, record.Value));
        }
        var host = new HeadlessHost { SystemLanguage = "en" };
        var platform = new Platform(new Screen(1080, 1920), host, records, TimeProvider.System, new Random(1));

        var (stage, message) = MoonrestGame.Stop(platform, () => Text("StopRunning"));
        using (stage)
        {
            stage.RunFrame(0.1f);
            Assert.Contains(stage.Visible().OfType<Label>(), label => label.Text == line);
            // Showing the message is not enough to quit. The host is asked only once a key has
            // been handled, so the player has time to read.
            Assert.False(host.QuitRequested);

            stage.Input.QueueKey(Key.Back);
            stage.RunFrame(0.1f);
        }

        Assert.Equal(line, message);
        Assert.True(host.QuitRequested);
    }
}
