/*
 * Shows the help one page at a time, with arrows and a row of dots. Every page change goes through
 * SetImage, which keeps picture, text, arrows and dots in step with centerIndex. Opening starts at
 * the first page, and closing by a button also resumes the play through the manager.
 */
namespace Moonrest.Game;

/// <summary>Three pages on how to play.</summary>
public sealed class MiniGameHelp : MiniGameOverlay
{
    const int Pages = 3;

    public readonly ButtonClick buttonLeft, buttonRight;
    public readonly Picture imageTutorial = new Picture().At(0, 180);
    readonly Label textTutorial = Theme.Body(width: 740, height: 190, size: 40).At(0, -235);
    /// <summary>
    /// The dots stand 60 apart around the middle, at -60, 0 and 60.
    /// </summary>
    readonly Picture[] imageDot = [.. Enumerable.Range(0, Pages).Select(page => new Picture().InButtonRow(60 * (page - 1)))];
    readonly MiniGameManager game;
    int centerIndex;

    public MiniGameHelp(MiniGameManager game) : base("MiniGameTutorialTitle", size: (880, 1100))
    {
        this.game = game;
        Panel.With(imageDot).Add(
            imageTutorial, textTutorial,
            buttonLeft = Theme.ArrowButton(right: false, ClickLeft).InButtonRow(-220),
            buttonRight = Theme.ArrowButton(right: true, ClickRight).InButtonRow(220));
    }

    /// <summary>
    /// Relies on the base popup having made its close button; the constructor leaves closable at
    /// its default of true.
    /// </summary>
    public Button buttonBackground => buttonCloseBack!;

    public void ShowHelp(bool bShow)
    {
        SetShown(bShow);
        if (bShow)
            SetImage(0);
    }

    public void ClickLeft() => SetImage(centerIndex - 1);

    public void ClickRight() => SetImage(centerIndex + 1);

    public void ClickBackground()
    {
        // Before the first tap, Resume leaves the clock waiting, so closing the help does not
        // start the play.
        game.Resume();
        ShowHelp(false);
    }

    public override void ClickClose() => ClickBackground();

    static string GetImageName(int page) => $"Sprite/Zombie/zombie{page}";

    /// <summary>
    /// Fills in the same constant that Strike takes off the clock, so the text follows when the
    /// penalty changes.
    /// </summary>
    static string GetHelpText(int page) => Text($"PopupMiniGameTutorial{page}").Fill(MiniGameMainLayer.MissSeconds);

    static string GetImageDotName(int lit) => $"Sprite/Zombie/dot_white{lit}";

    void SetImage(int page)
    {
        // Holds the page within 0 to 2, so a step past either end, such as 3, stays on the last
        // page. The arrows that would lead there are hidden as well.
        centerIndex = Math.Clamp(page, 0, Pages - 1);
        imageTutorial.PopIn(from: 0.8f, seconds: 0.5f).Sprite = GetImageName(centerIndex);
        textTutorial.Text = GetHelpText(centerIndex);
        (buttonLeft.Active, buttonRight.Active) = (centerIndex > 0, centerIndex < Pages - 1);
        SetImageDot(centerIndex);
    }

    void SetImageDot(int index)
    {
        for (var i = 0; i < Pages; i++)
            imageDot[i].Sprite = GetImageDotName(i == index ? 1 : 0);
    }
}
