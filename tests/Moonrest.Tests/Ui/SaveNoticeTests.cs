namespace Moonrest.Tests;

public sealed class SaveNoticeTests
{
    [Theory]
    [InlineData("en", true, "", "Can't save: the disk is full. Retrying…")]
    [InlineData("ko", true, "", "저장할 수 없어요: 디스크가 가득 찼어요. 다시 시도하는 중…")]
    [InlineData("en", false, "disk I/O error", "Can't save: disk I/O error. Retrying…")]
    public void While_saving_fails_a_notice_stays_on_screen_until_a_write_succeeds(
        string language, bool diskFull, string error, string notice)
    {
        using var game = GameDriver.Start(setup: new() { SystemLanguage = language });
        game.Store.Trouble = new(diskFull, error, game.Clock.GetLocalNow());
        game.Advance(10);
        Assert.Equal(notice, Assert.Single(Notices(game)).Text);

        game.Store.Trouble = null;
        game.Frame();
        Assert.Empty(Notices(game));
    }

    [Fact]
    public void The_notice_lies_over_popups_and_above_the_bottom_menu_and_lets_presses_through()
    {
        using var game = GameDriver.Start(Saves.AtLevel(8));
        game.Open(Page.Shop);
        Hub.ShowExitPopup();
        game.Store.Trouble = new(DiskFull: true, "", game.Clock.GetLocalNow());
        game.Advance(1);

        var label = Assert.Single(Notices(game));
        Assert.Equal(label, game.Stage.Visible().Last(node => node is Label));
        Assert.True(label.CanvasRect.Min.Y > Hub.bottomMenuLayer.Button(Page.Hotel).CanvasRect.Max.Y);
        var pressed = game.Stage.HitTest(label.CanvasRect.Center);
        game.Store.Trouble = null;
        game.Frame();
        Assert.Equal(game.Stage.HitTest(label.CanvasRect.Center), pressed);
    }

    static IEnumerable<Label> Notices(GameDriver game) =>
        game.Stage.Persistent.Children.OfType<SaveNotice>().Single().Descendants().OfType<Label>().Where(label => label.IsShown);
}
