/*
 * Checks the question that is asked when the player quits while saving fails. It lives among the
 * stage's persistent nodes and not in a scene, so it is tried both over the hotel with a popup
 * open and over the intro. Each round asks again and answers differently: the back key, the button
 * to stay, the button to quit.
 */
namespace Moonrest.Tests;

public sealed class QuitQuestionTests
{
    /// <summary>On the hotel with its own exit question open, and on the intro, which has no popups of its own.</summary>
    [Theory]
    [InlineData(true, "en", "Keep playing", "Quit anyway")]
    [InlineData(false, "ko", "계속하기", "그래도 나가기")]
    public void The_question_stands_over_any_scene_and_only_its_own_answer_quits(
        bool inHotel, string language, string stay, string quit)
    {
        using var game = GameDriver.Start(inHotel ? Saves.AtLevel(2) : null, new() { SystemLanguage = language });
        if (inHotel)
            Hub.ShowExitPopup();
        var question = game.Stage.Persistent.Children.OfType<QuitQuestion>().Single();
        var trouble = new SaveTrouble(DiskFull: true, "", game.Clock.GetLocalNow());

        question.Ask(trouble);
        game.Advance(0.5f);
        // Nothing outside the question may take a tap, not even the exit popup beneath it.
        Assert.All(game.Stage.Visible().OfType<Button>().Where(button => !question.Descendants().Contains(button)),
            button => Assert.False(game.CanTap(button)));
        game.Press(Key.Back);
        Assert.False(question.IsAsking);
        // The back key closes only the question and leaves the hotel's exit popup open.
        Assert.Equal(inHotel ? [PopupType.NormalYesNo] : [], inHotel ? Popups.listShowPopupType : []);

        question.Ask(trouble);
        game.Advance(0.5f);
        Assert.Equal((stay, quit), (Stay().Caption.Text, Quit().Caption.Text));
        game.Tap(Stay());
        Assert.False(question.IsAsking || question.IsAgreed || game.Host.QuitRequested);

        question.Ask(trouble);
        game.Advance(0.5f);
        game.Tap(Quit());
        Assert.True(question.IsAgreed && game.Host.QuitRequested);

        TextButton Stay() => question.Descendants().OfType<ButtonNo>().Single();
        TextButton Quit() => question.Descendants().OfType<ButtonYes>().Single();
    }
}
