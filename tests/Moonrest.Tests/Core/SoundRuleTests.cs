/*
 * Pins when a sound effect is heard or dropped, and what an advert holds back. These rules need a
 * running game, so each test starts one through GameDriver and disposes it at the end. Effects are
 * asked for through Sound or caused by input, and the ones heard are read from game.Sounds in
 * order.
 */
namespace Moonrest.Tests;

public sealed class SoundRuleTests
{
    /// <summary>
    /// Gold asked for twice at once sounds once, while LevelUp may repeat. A tap is dropped when
    /// another effect has just started.
    /// </summary>
    [Theory]
    [InlineData(new[] { Sfx.Gold, Sfx.Count }, new[] { Sfx.Gold, Sfx.Count })]
    [InlineData(new[] { Sfx.Gold, Sfx.Gold }, new[] { Sfx.Gold })]
    [InlineData(new[] { Sfx.LevelUp, Sfx.LevelUp }, new[] { Sfx.LevelUp, Sfx.LevelUp })]
    [InlineData(new[] { Sfx.Gold, Sfx.Tap }, new[] { Sfx.Gold })]
    public void Effects_do_not_pile_up(Sfx[] asked, Sfx[] heard)
    {
        using var game = GameDriver.StartAtTitle();
        Array.ForEach(asked, effect => Sound.PlaySfx(effect));
        Assert.Equal(heard, game.Sounds);
    }

    [Fact]
    public void A_tap_sounds_again_once_the_first_effect_has_ended()
    {
        using var game = GameDriver.StartAtTitle();
        Sound.PlaySfx(Sfx.FlameHit);
        Sound.PlaySfx(Sfx.Fanfare);
        game.Advance(0.3f);
        // The tap comes in as input, so its sound is the game's own answer to it.
        game.TapAt(Vector2.Zero);
        Assert.Equal(Sfx.Tap, game.Sounds[^1]);
    }

    [Fact]
    public void The_hotel_is_silent_on_other_pages()
    {
        using var game = GameDriver.StartAt(Page.Shop, Saves.AtLevel(2));
        // Clears what starting the game may have played, so that the list holds the two requests
        // below.
        game.Sounds.Clear();
        // An effect marked bAuto is dropped on the shop page; the next one, without the mark, is
        // heard.
        Sound.PlaySfx(Sfx.ElevatorOpen, bAuto: true);
        Sound.PlaySfx(Sfx.Count);
        Assert.Equal([Sfx.Count], game.Sounds);
    }

    [Fact]
    public void An_advert_holds_the_music_the_effects_and_the_back_key()
    {
        using var game = GameDriver.Start(Saves.AtLevel(2), new() { Options = new() { Adverts = AdNetwork.Fallback } });
        Assert.Equal("Sound/BGM/1", game.Stage.Mixer.Music);
        Ads.ShowRewardAd(RewardAdType.Test);
        // Back is pressed while the advert shows, and Popups.Topmost staying null below proves
        // that it opened nothing.
        game.Press(Key.Back);
        game.Sounds.Clear();
        Sound.PlaySfx(Sfx.Count);
        Assert.Equal((true, 0, null), (game.Stage.Mixer.MusicPaused, game.Sounds.Count, Popups.Topmost));

        game.SkipAdvert();
        Sound.PlaySfx(Sfx.Count);
        Assert.Equal((false, Sfx.Count), (game.Stage.Mixer.MusicPaused, game.Sounds[^1]));
        // A skipped advert reports that it was shown but not that it was completed.
        Assert.Equal((true, false), (game.Sent("AD_Test_Show"), game.Sent("AD_Test_Complete")));
    }
}
