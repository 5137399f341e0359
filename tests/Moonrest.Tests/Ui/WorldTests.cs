/*
 * Checks the map page and the places reached from it: what is locked at which level, how the mini
 * game is entered and left, and what a play earns. The tests tap nodes of Hub.world and then
 * compare the saved data, the active scene or the text on the screen. The hotel's scene stays
 * alive beneath the mini game, and two of the tests depend on that.
 */
namespace Moonrest.Tests;

public sealed class WorldTests
{
    /// <summary>
    /// The enum value is the index into the array, so the order of Destination and that of the
    /// buttons must agree.
    /// </summary>
    static Button Place(Destination place) => Hub.world.button[(int)place];

    [Fact]
    public void The_mini_game_opens_at_level_eight_with_a_dot_until_it_is_visited()
    {
        using var game = GameDriver.StartAt(Page.Map, Saves.AtLevel(7));
        game.Tap(Hub.world.miniGameLocked[0]);
        game.Tap(Hub.world.miniGameLocked[1]);
        game.Tap(Place(Destination.Scenery));
        Assert.Equal((false, true, false), (game.Sent("World_Click_0"), game.Sent("World_Click_1"), Hub.world.alarm[0].Active));

        Data.gameData.level = 8;
        // The level was set directly in the data, and the dot follows only when a frame has run.
        game.Frame();
        Assert.True(Hub.world.alarm[0].Active);
        game.Tap(Place(Destination.MiniGame));
        Assert.Equal((false, true), (Hub.world.alarm[0].Active, Data.gameSubData.bPlayZombie));
    }

    [Fact]
    public void Rapid_clicks_load_one_scene_and_the_back_key_leaves_only_that()
    {
        using var game = GameDriver.StartAt(Page.Map, Saves.AtLevel(8));
        var (hotel, loads) = (game.Stage.ActiveScene, 0);
        // Counting begins after the hotel has been loaded, so three quick taps should leave
        // exactly one load.
        game.Stage.SceneLoaded += _ => loads++;

        game.Tap(Place(Destination.MiniGame), times: 3);
        game.Advance(0.15f);
        game.TapAt(MiniGameManager.instance!.layerMenu.buttonStart.CanvasRect.Center);
        game.Advance(1);
        Assert.Equal((1, "MiniGame", 6), (loads, game.Stage.ActiveScene.Name, Data.miniGameData.havePlayNum));
        Assert.Equal("Sound/BGM/2", game.Stage.Mixer.Music);

        // Two back presses in quick succession. The first leaves the mini game, and the second
        // must not reach the hotel, where it could open a popup.
        game.Stage.Input.QueueKey(Key.Back);
        game.Press(Key.Back);
        game.Advance(1);
        // The same scene object comes back, so the hotel was kept and not loaded anew.
        Assert.Same(hotel, game.Stage.ActiveScene);
        Assert.Equal("Sound/BGM/1", game.Stage.Mixer.Music);
        Assert.Null(Popups.Topmost);
        Assert.True(game.CanTap(Place(Destination.MiniGame)));
    }

    [Fact]
    public void A_play_runs_from_the_map_to_its_gems_and_back_while_the_hotel_earns_undrawn()
    {
        using var game = GameDriver.Start(Saves.AtLevel(8).WithStaff());
        var fair = game.EnterMiniGame();
        var gold = Data.GoldTotal();
        game.TapAndWait(fair.layerMenu.buttonStart);
        game.Tap(fair.layerTutorial.buttonClose!);
        game.Strike();
        game.StrikeRun(80, byKey: true);
        game.AdvanceUntil(() => fair.layerResult.resultButton.Active);
        // Gold has to grow while the result is on the screen, which shows that the covered hotel
        // goes on running.
        game.AdvanceUntil(() => Data.GoldTotal() > gold);
        Assert.True(((MainScene)Hub.Scene!).Covered);

        // One strike and a run of 80 make 81, and the longest combo adds its length less one. A
        // combo of 81 would give 161 points: one gem for the first hundred, and 61 left in the
        // gauge.
        var total = 81 + fair.maxCombo - 1;
        game.TapAndWait(fair.layerResult.buttonMain0);
        game.Tap(fair.layerMenu.buttonClose);
        game.Frame();
        game.Open(Page.Hotel);
        // The kill makes the figures below come from what was saved, not from what was still in
        // memory.
        game.Restart(killed: true);
        Assert.Equal((total, total - 100), (Data.miniGameData.highScore[0], Data.miniGameData.saveGauge));
        Assert.Equal(1, Data.moneyData.getGem[(int)GetGemType.MiniGame]);
        Assert.Equal(1, Data.missionData.totalMissionNum[(int)MissionType.ZombiePlay]);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    public void A_locked_place_says_what_opens_it_and_the_whale_answers_too(string language)
    {
        // Level 4 is low enough for the lab, the kitchen and the mini game to be locked at once.
        using var game = GameDriver.Start(Saves.AtLevel(4), new() { SystemLanguage = language });
        game.Tap(Hub.bottomMenuLayer.LockOf(Page.Lab));
        Assert.True(game.ShowsText(Text("OpensAtLevelNotice").Fill(OpenLevel.Lab)));
        game.Tap(Hub.bottomMenuLayer.LockOf(Page.Kitchen));
        Assert.True(game.ShowsText(Text("OpensAtLevelNotice").Fill(OpenLevel.Kitchen)));

        game.Open(Page.Map);
        game.Tap(Hub.world.miniGameLocked[0]);
        Assert.True(game.ShowsText(Text("OpensAtLevelNotice").Fill(OpenLevel.MiniGame)));
        game.Tap(Hub.world.button[(int)Destination.Scenery]);
        Assert.True(game.ShowsText(Text("WhaleAsleep")));
        // The notice goes away by itself within four seconds and leaves nothing that blocks the
        // page.
        game.Advance(4);
        Assert.False(game.ShowsText(Text("WhaleAsleep")) || Popups.IsBlocking);
    }
}
