/*
 * Checks the allowance of plays for the mini-game: six at most, with one coming back after each
 * wait of 900 seconds. The count and the start of the current wait are saved in Record, and the
 * lobby credits what is due while it is shown. Starting a play spends one, and with none left the
 * start button leads to an advert for a free play.
 */
namespace Moonrest.Tests;

public sealed class AllowanceTests : MiniGameTest
{
    static MiniGameMenuLayer Menu => Fair.layerMenu;

    /// <summary>
    /// A play comes back when more than 900 seconds have passed, so 900 still shows 0:00. After
    /// 3000 seconds three plays are credited, which uses 2700, and the other 300 leave 10:00. At
    /// six plays the countdown is hidden. A stamp 120 seconds ahead gives 17:00.
    /// </summary>
    [Theory]
    [InlineData(4, 900, 4, "0:00")]
    [InlineData(4, 901, 5, "14:59")]
    [InlineData(5, 901, 6, null)]
    [InlineData(2, 3000, 5, "10:00")]
    [InlineData(0, 100_000, 6, null)]
    [InlineData(3, -120, 3, "17:00")]
    public void Plays_come_back_while_the_lobby_is_shown(int plays, int elapsed, int playsAfter, string? countdown)
    {
        // The play hides the lobby, so the record can be staged before ShowMenu evaluates it.
        StartPlay();
        (Record.havePlayNum, Record.strAddCountTime) = (plays, TimeStamp.FromNow(-elapsed));
        Fair.ShowMenu();

        Assert.Equal($"{playsAfter}/6", Menu.textMax.Text);
        Assert.Equal(countdown, Menu.timeBox.Active ? Menu.timeBox.Text : null);
    }

    [Fact]
    public void A_clock_set_back_credits_nothing_until_it_catches_up()
    {
        StartPlay();
        (Record.havePlayNum, Record.strAddCountTime) = (3, TimeStamp.FromNow(120));
        Fair.ShowMenu();
        // The stamp is 120 seconds ahead, so 1020 must pass. After 1016 a few seconds are left,
        // and the next 7 go past the end.
        Game.ShiftClock(TimeSpan.FromSeconds(1015));
        Game.Advance(1);
        Assert.Equal((3, "0:0"), (Record.havePlayNum, Menu.timeBox.Text?[..3]));
        Game.ShiftClock(TimeSpan.FromSeconds(6));
        Game.Advance(1);
        Assert.Equal(4, Record.havePlayNum);
    }

    [Fact]
    public void A_start_spends_one_play_and_restarts_the_wait()
    {
        Enter(record => (record.havePlayNum, record.strAddCountTime) = (4, TimeStamp.FromNow(-800)));
        Game.Tap(Menu.buttonStart, times: 3);
        Game.Restart(killed: true);

        Assert.Equal(3, Record.havePlayNum);
        // 800 seconds had already been waited, yet nearly the full 900 are left: the start begins
        // a new wait.
        Assert.InRange(PlayAllowance.SecondsToNext!.Value, 895, 900);
    }

    [Fact]
    public void An_advert_gives_a_free_play_once_in_ten_minutes()
    {
        StartPlay(record => record.havePlayNum = 0);
        var advert = Fair.popupAD.advert;
        TapSoon(advert.buttonAD, times: 3);
        Game.Press(Key.Back);
        Assert.True(Game.CanTap(Game.Advert.buttonClose));
        Game.WatchAdvert();
        // The count was 0 and is still 0, so the advert's play is not taken from the allowance.
        Assert.Equal((true, 0), (Fair.layerMain.IsShown, Record.havePlayNum));

        Fair.ShowMenu();
        TapSoon(Menu.buttonStart);
        Assert.Equal((false, "in 10:00"), (advert.buttonAD.IsShown, advert.buttonDisable.Detail.Text));
        Game.ShiftClock(TimeSpan.FromMinutes(10));
        Game.Advance(1);
        Assert.True(Game.CanTap(advert.buttonAD));
    }

    [Fact]
    public void The_no_advert_notice_stands_in_front_and_takes_the_back_key()
    {
        Enter(record => record.havePlayNum = 0, new() { Options = new() { Adverts = AdNetwork.None } });
        Game.Tap(Menu.buttonStart);
        TapSoon(Fair.popupAD.advert.buttonAD);
        Game.Advance(0.5f);
        Assert.True(Game.CanTap(Popups.Get<PopupNoAd>().buttonClose!));

        Game.Press(Key.Back);
        Assert.Null(Popups.Topmost);
        // One back key has to clear the way to the start button, with no popup left over the
        // lobby.
        Assert.True(Game.CanTap(Menu.buttonStart));
    }
}
