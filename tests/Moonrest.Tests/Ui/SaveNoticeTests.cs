/*
 * Checks what the player is told while the store cannot save: a notice on the screen, and the
 * wording of the question asked on quitting. The tests set Trouble on the store by hand, and
 * setting it to null stands for a write that succeeded. The notice follows that value from frame
 * to frame.
 */
namespace Moonrest.Tests;

public sealed class SaveNoticeTests
{
    [Theory]
    [InlineData("en", true, "", "Can't save: the disk is full. Retrying…")]
    [InlineData("ko", true, "", "저장할 수 없어요: 디스크가 가득 찼어요. 다시 시도하는 중…")]
    [InlineData("en", false, "disk I/O error", "Can't save: the save folder refused the write. Retrying…")]
    [InlineData("ko", false, "Access to the path 'save.db.new' is denied.", "저장할 수 없어요: 저장 폴더에 쓰지 못했어요. 다시 시도하는 중…")]
    public void While_saving_fails_a_notice_stays_on_screen_until_a_write_succeeds(
        string language, bool diskFull, string error, string notice)
    {
        using var game = GameDriver.Start(setup: new() { SystemLanguage = language });
        game.Store.Trouble = new(diskFull, error, game.Clock.GetLocalNow());
        // Ten seconds show that the notice does not time out, and Single that it is not repeated.
        game.Advance(10);
        Assert.Equal(notice, Assert.Single(Notices(game)).Text);

        game.Store.Trouble = null;
        // One frame is enough for the notice to go.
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
        // The last visible label is taken to be the one drawn over the others, the exit popup's
        // included.
        Assert.Equal(label, game.Stage.Visible().Last(node => node is Label));
        // With y up, a greater Min.Y than the button's Max.Y means that the two do not overlap.
        Assert.True(label.CanvasRect.Min.Y > Hub.bottomMenuLayer.Button(Page.Hotel).CanvasRect.Max.Y);
        // The same node must be hit with the notice and without it, which shows that presses pass
        // through.
        var pressed = game.Stage.HitTest(label.CanvasRect.Center);
        game.Store.Trouble = null;
        game.Frame();
        Assert.Equal(game.Stage.HitTest(label.CanvasRect.Center), pressed);
    }

    [Theory]
    [InlineData("en", "Nothing has been saved since 09:00:\nthe disk is full.\n\nQuit anyway", "Quit anyway", "Keep playing")]
    [InlineData("ko", "09:00 이후로 저장되지 않았어요:\n디스크가 가득 찼어요.\n\n그래도", "그래도 나가기", "계속하기")]
    public void A_quit_while_saving_fails_asks_in_the_players_language(string language, string message, string quit, string stay)
    {
        using var game = GameDriver.Start(setup: new() { SystemLanguage = language });
        // The 30 seconds are there to be dropped: the message gives the time as 09:00.
        var since = new DateTimeOffset(2026, 3, 2, 9, 0, 30, TimeSpan.Zero);

        var question = SaveNotice.QuitQuestion(new(DiskFull: true, "", since));

        Assert.StartsWith(message, question.Message, StringComparison.Ordinal);
        Assert.Equal((quit, stay), (question.Quit, question.Stay));
    }

    /// <summary>
    /// Hidden labels are left out, because the notice's node stays on the stage when there is
    /// nothing to tell.
    /// </summary>
    static IEnumerable<Label> Notices(GameDriver game) =>
        game.Stage.Persistent.Children.OfType<SaveNotice>().Single().Descendants().OfType<Label>().Where(label => label.IsShown);
}
