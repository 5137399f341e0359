/*
 * Checks what a gained hotel level brings: the lines listed, the gifts, the announcement and the
 * guide to a new page. Gain brings a game to the frame after the level is reached, and the tests
 * go on from there by waiting, killing, tapping or reloading the scene. Popup and Goods look up
 * the live game at each use, so they stay right after a restart.
 */
namespace Moonrest.Tests;

public sealed class LevelUpTests
{
    static PopupLevelUp Popup => Popups.Get<PopupLevelUp>();

    static (int Cards, int Bells, int Reds) Goods => (Data.gameData.managerCard, Data.gameData.bell, Data.gameData.red);

    [Theory]
    [InlineData(2, new[] { 9 })]
    [InlineData(4, new[] { 1, 9 })]
    [InlineData(5, new[] { 0, 1, 9 })]
    [InlineData(7, new[] { 0, 2, 4, 5, 8, 9 })]
    [InlineData(8, new[] { 0, 2, 3, 5, 9 })]
    [InlineData(12, new[] { 2, 5, 6, 7, 9 })]
    [InlineData(39, new[] { 2, 5, 6 })]
    public void Each_level_lists_what_it_brings(int level, int[] lines)
    {
        using var game = GameDriver.StartAtTitle();

        Assert.Equal(lines, LevelUpLines.At(level).Select(line => (int)line));
    }

    /// <summary>
    /// A killedAfter of 0 kills the game one frame after the gain, 8 lets eight seconds pass first.
    /// Goods are compared as totals, so a gift lost in the kill or paid again after it fails.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 0, 0, 0)]
    [InlineData(7, 1, 0, 3, 0)]
    [InlineData(8, 1, 3, 0, 0)]
    [InlineData(8, 1, 3, 0, 8)]
    public void The_gifts_are_given_once_whether_the_game_is_killed_before_the_popup_or_during_it(
        int level, int cards, int bells, int reds, float killedAfter)
    {
        using var game = Gain(level);
        game.Advance(killedAfter);

        game.Restart(killed: true);
        game.Advance(5);

        Assert.Equal((cards, bells, reds), Goods);
    }

    [Theory]
    [InlineData(3, GuideType.OpenManager, Page.Staff)]
    [InlineData(5, GuideType.OpenCook, Page.Kitchen)]
    [InlineData(6, GuideType.OpenRepair, Page.Upgrade)]
    [InlineData(7, GuideType.OpenCreative, Page.Lab)]
    [InlineData(8, GuideType.OpenZombie, Page.Map)]
    [InlineData(9, GuideType.RebuildOK, Page.Upgrade)]
    public void Closing_the_popup_brings_the_guide_who_leads_to_the_new_page(int level, GuideType step, Page page)
    {
        using var game = Gain(level);
        game.AdvanceUntil(() => Popup.IsShown);
        // Pressed as soon as the popup shows, the back key must not close it: the close button is
        // still awaited and tapped below.
        game.Press(Key.Back);
        game.AdvanceUntil(() => game.CanTap(Popup.buttonClose!));
        // Zeroed so that the 6 expected above level 8 must come from what follows.
        Data.miniGameData.havePlayNum = 0;

        game.Tap(Popup.buttonClose!);
        game.Advance(0.6f);
        Assert.Equal((step, level > 8 ? 6 : 0), (Tutorial.GetSelectGuide(), Data.miniGameData.havePlayNum));
        game.Tap(Hub.bottomMenuLayer.buttonGuide);

        Assert.Equal(page, Hub.bottomMenuLayer.selectMenuIndex);
    }

    [Fact]
    public void A_level_gained_just_before_the_scene_reloads_is_still_announced()
    {
        using var game = Gain(4);

        game.Stage.Load(() => new MainScene());
        game.Advance(3);

        Assert.True(Popup.IsShown);
    }

    /// <summary>
    /// Adds exactly the experience that the level below asks for, then runs one frame to let the
    /// game notice it.
    /// </summary>
    static GameDriver Gain(int level)
    {
        var game = GameDriver.Start(Saves.AtLevel(level - 1));
        Data.AddExp(Data.GetNextLevelUpExp());
        game.Frame();
        return game;
    }
}
