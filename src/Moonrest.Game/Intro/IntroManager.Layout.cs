namespace Moonrest.Game;

public sealed partial class IntroManager
{
    /// <summary>Right of the page label, where the next button stands on the other pages.</summary>
    static readonly Anchor StartPlace = new(new(0.8f, 0), new(0.8f, 0));

    public readonly TextButton buttonStart, buttonSkip, buttonQuit;
    public readonly ButtonClick buttonNext, buttonBack;
    public readonly Label textPage = Theme.Caption(size: 44);

    /// <summary>The view: its size opens the scene, its scale is the zoom and its position the pan.</summary>
    public readonly Node imageMask = new() { ClipsChildren = true };

    public readonly ComicPage[] intro;

    /// <summary>The backings of three loose texts, which come and go with their text.</summary>
    readonly Picture imageText_1_0 = Comic.Note(), imageText_2_10 = Comic.Reply(), imageText_3_5 = Comic.Caption();

    public IntroManager()
    {
        var rowY = Data.safeAreaBottomY + 110;
        intro = [Comic.Page1(imageText_1_0), Comic.Page2(imageText_2_10), Comic.Page3(imageText_3_5)];
        buttonStart = Theme.Button(Tone.Mint, Text("IntroStart"), ClickStart, width: 380).Anchored(StartPlace).At(0, rowY);
        buttonNext = Theme.ArrowButton(right: true, ClickNext).Anchored(Anchor.BottomRight).At(-80, rowY);
        buttonBack = Theme.ArrowButton(right: false, ClickBack).Anchored(Anchor.BottomLeft).At(80, rowY);
        buttonSkip = Theme.Button(Tone.Violet, Text("ViewAll"), ClickSkip, height: 100).Anchored(Anchor.Bottom).At(0, rowY);
        buttonQuit = Theme.Button(Tone.Violet, Text("Skip"), ClickQuit, width: 190, height: 84)
            .Docked(Anchor.TopRight).At(-30, -30 - Data.safeAreaTopY);
        this.Stretched().Add(
            new Picture("Sprite/Hotel/sky").Sized(Data.screenHeight * 9 / 16, Data.screenHeight),
            imageMask.With(intro),
            textPage.Anchored(Anchor.Bottom).At(0, rowY),
            buttonStart, buttonNext, buttonBack, buttonSkip, buttonQuit);
        HideButtons();
    }
}
