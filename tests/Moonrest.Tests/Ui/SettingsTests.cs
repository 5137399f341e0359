/*
 * Works the settings popup and what hangs from it: the sound switches, the links, the choice of
 * language and the review. The tests share the game field and the OpenSettings helper, which goes
 * by way of the map. Answer picks a language and replies to the question that follows, so it needs
 * the language popup to be open already.
 */
namespace Moonrest.Tests;

public sealed class SettingsTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each gets a fresh game, and
    /// Dispose ends it.
    /// </summary>
    readonly GameDriver game = GameDriver.Start(Saves.AtLevel(8).WithGems(77));

    static PopupSetting Settings => Popups.Get<PopupSetting>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_sound_switches_act_at_once_and_are_kept()
    {
        OpenSettings();
        // Index 0 switches off and index 1 on.
        game.Tap(Settings.buttonEffectSound[0]);
        game.Tap(Settings.buttonBackGroundSound[0]);
        Assert.Null(game.Stage.Mixer.Music);

        game.Restart(killed: true);
        // Only the sounds made after the restart count, which shows that the switch was kept and
        // not just still in force.
        game.Sounds.Clear();
        OpenSettings();
        Assert.Null(game.Stage.Mixer.Music);
        Assert.Empty(game.Sounds);
        game.Tap(Settings.buttonBackGroundSound[1]);
        Assert.Equal("Sound/BGM/1", game.Stage.Mixer.Music);
    }

    [Fact]
    public void The_mail_names_the_machine_and_the_web_button_opens_the_page()
    {
        OpenSettings();
        game.Tap(Settings.buttonEmail);
        game.Tap(Settings.buttonStore);

        // Links are recorded in the order of the taps, so the mail comes first.
        var mail = game.Host.OpenedLinks[0].AbsoluteUri;
        Assert.StartsWith("mailto:support@example.com?subject=A%20note", mail, StringComparison.Ordinal);
        // In the encoded text %0A is a line break, %20 a space and %3A a colon.
        Assert.Contains("%0ADevice%20OS%20%3A%20Test%20OS%201.0%0AVersion%20%3A%20v.1.0.6.3", mail, StringComparison.Ordinal);
        Assert.Equal(new(ServiceSettings.WebPage), game.Host.OpenedLinks[1]);
    }

    [Fact]
    public void Where_nothing_opens_links_a_notice_gives_the_address()
    {
        game.Host.OpensLinks = false;
        OpenSettings();
        foreach (var (button, address) in (ReadOnlySpan<(Button, string)>)
            [(Settings.buttonEmail, ServiceSettings.SupportAddress), (Settings.buttonStore, ServiceSettings.WebPage)])
        {
            game.TapAndWait(button);
            Assert.Same(Popups.Get<PopupNormalOK>(), Popups.Topmost);
            Assert.Contains(game.Shown<Label>(), label => label.Text?.Contains(address, StringComparison.Ordinal) == true);
            game.TapAndWait(Popups.Get<PopupNormalOK>().buttonOK);
        }
        Assert.Same(Settings, Popups.Topmost);
    }

    [Fact]
    public void Changing_the_language_redraws_every_text_and_keeps_the_progress()
    {
        OpenSettings();
        game.Tap(Settings.buttonLanguage);
        // The question comes in the language just picked, so even the refusal is in Korean. After
        // it the language popup stays open for the next answer.
        Answer(Language.Korean, "아니요");
        Assert.Equal(Language.English, Data.gameData.language);
        Answer(Language.Korean, "예");
        game.Advance(3);
        OpenSettings();
        Assert.True(game.ShowsText("배경 음악") && game.ShowsText("좀비 축제"));

        game.Tap(Settings.buttonLanguage);
        Answer(Language.English, "Yes");
        game.Advance(3);
        // Searches the Hangul syllables for text left over from before the change. Only the name
        // of the Korean language itself may remain.
        var korean = game.Stage.ActiveScene.Descendants().OfType<Label>().Select(label => label.Text)
            .Where(text => text is not null && text.AsSpan().ContainsAnyInRange('가', '힣'));
        Assert.Equal(["한국어"], korean);
        Assert.Equal((8, 77), (Data.gameData.level, Data.GemTotal()));
    }

    [Fact]
    public void The_review_keeps_its_step_and_only_logs_without_a_page()
    {
        var review = Popups.Get<PopupReview>();
        AskAndAgree();
        // Leaves at the second step, before any request. Asked again, the review resumes there, so
        // one more agreement is enough to log it.
        game.Press(Key.Back);
        Assert.DoesNotContain(game.Analytics, IsRequest);

        AskAndAgree();
        Assert.Single(game.Analytics, IsRequest);
        Assert.Empty(game.Host.OpenedLinks);
        Assert.Null(Popups.Topmost);

        void AskAndAgree()
        {
            Popups.ShowPopup(PopupType.Review, bBg: true);
            game.Advance(0.5f);
            game.Tap(review.buttonYes!);
        }

        static bool IsRequest(string line) => line.StartsWith("store-review", StringComparison.Ordinal);
    }

    void OpenSettings()
    {
        game.Open(Page.Map);
        game.TapAndWait(Hub.world.button[(int)Destination.Settings]);
    }

    void Answer(Language language, string answer)
    {
        // Waits for the popup to accept taps after it opens or after the last answer.
        game.Advance(0.5f);
        game.TapAndWait(Popups.Get<PopupLanguage>().button[(int)language]);
        game.TapText(answer);
    }
}
