/*
 * Plays a comic page by page and then lets the hotel open. OnStart prepares the pages and runs the
 * first script. From there the buttons lead either through MoveIntro, which slides the pages and
 * calls ShowIntro when the slide ends, or through ClickSkip, which completes the current page at
 * once. introPage is the page on show, and sawPage decides whether ShowIntro plays a script or
 * shows the finished page. Scripts made by Script work on the shared imageMask, so ClickSkip has
 * to put the mask back as well as the pictures.
 */
namespace Moonrest.Game;

/// <summary>Plays the opening comic: a page runs its script when it is first reached, and is shown finished after that.</summary>
public sealed partial class IntroManager : Node
{
    const int LastPage = Comic.PageCount - 1;
    const float SlideSeconds = 0.7f;

    static readonly Vector2 OpenView = new(3100);

    /// <summary>The hotel's pictures are read while the comic plays, so that it opens without a pause.</summary>
    readonly SceneLoad hotel = Stage.Current.LoadInBackground(() => new MainScene(), MainScene.PictureFolders);

    int introPage;

    /// <summary>The furthest page whose script has started.</summary>
    int sawPage;

    /// <summary>
    /// The hold keeps the loaded hotel from taking over in the middle of the comic; Leave lifts it.
    /// </summary>
    protected override void OnCreate() => hotel.Held = true;

    protected override void OnStart()
    {
        Telemetry.LogEvent("Intro");
        Sound.PlayBGM(Bgm.Intro);
        Init();
        Run(ShowIntro1());
    }

    void Init()
    {
        foreach (var page in intro)
        {
            page.InitText();
            page.InitBubble();
            if (page == intro[0])
                page.HideImage(after: 0);
            else
                page.ShowImage(upTo: ComicPage.None);
        }
        ShowOnlyThisPage();
    }

    void ClickNext()
    {
        // Logged before the move, while introPage still names the page being left.
        Clicked($"Intro_Next_{introPage}");
        MoveIntro(forward: true);
    }

    void ClickBack()
    {
        Clicked($"Intro_Back_{introPage}");
        MoveIntro(forward: false);
    }

    void ClickStart() => Leave("Intro_Start");

    void ClickQuit() => Leave("Intro_Quit");

    /// <summary>View all: jumps to the finished page from wherever its script has come.</summary>
    void ClickSkip()
    {
        Clicked($"Intro_Skip_{introPage}");
        // Tweens stop first, or one still running would go on changing what is set to its finished
        // state below.
        Scene!.StopAllTweens();
        var page = intro[introPage];
        page.ShowImage();
        page.ShowBubble();
        page.ShowText();
        Show(introPage switch { 0 => imageText_1_0, 1 => imageText_2_10, _ => imageText_3_5 });
        if (introPage == 1)
            (imageIntro2[4].Position, imageBubble2[5].Position) = (SpiderHanging, ScreamUnrolled);
        (imageMask.Size, imageMask.Scale, imageMask.Position) = (OpenView, Vector2.One, Vector2.Zero);
        CheckButton(finished: true);
    }

    void MoveIntro(bool forward)
    {
        var step = forward ? 1 : -1;
        // With the buttons gone, a second move cannot start while the pages are between places.
        HideButtons();
        var slide = imageMask.Tween();
        foreach (var page in intro)
        {
            // ShowOnlyThisPage switched the neighbours off, and they have to be visible to slide
            // in.
            page.Active = true;
            slide.On(page).MoveXTo(page.X - step * ComicPage.Spacing, SlideSeconds);
        }
        slide.Then(() => ShowIntro(introPage + step));
    }

    void ShowIntro(int page)
    {
        introPage = page;
        ShowOnlyThisPage();
        // sawPage starts at 0, so going back to the first page, whose script OnStart runs, shows
        // it finished.
        if (page <= sawPage)
            ClickSkip();
        else if (page == LastPage)
            SetIntro3();
        else
            SetIntro2();
    }

    /// <summary>A close-up at the edge of a page would otherwise catch a sliver of its neighbour.</summary>
    void ShowOnlyThisPage()
    {
        foreach (var page in intro)
            page.Active = page == intro[introPage];
    }

    /// <summary>
    /// A page whose script is running offers Skip and Quit. A finished one offers Back and Next
    /// where there is a neighbour, and the last has Start instead of Next: finished page 0 shows
    /// Next alone, and its number reads 1.
    /// </summary>
    void CheckButton(bool finished)
    {
        buttonSkip.Active = buttonQuit.Active = !finished;
        buttonBack.Active = finished && introPage > 0;
        buttonNext.Active = finished && introPage < LastPage;
        buttonStart.Active = finished && introPage == LastPage;
        (textPage.Active, textPage.Text) = (finished, $"{introPage + 1}  /  {Comic.PageCount}");
    }

    void HideButtons()
    {
        foreach (var node in (Node[])[buttonStart, buttonNext, buttonBack, buttonSkip, buttonQuit, textPage])
            node.Active = false;
    }

    void Leave(string eventName)
    {
        Clicked(eventName);
        Scene!.StopAllTweens();
        HideButtons();
        // Written the first time only; a later viewing finds the flag set and saves nothing.
        if (!Data.gameData.bShowIntro)
        {
            Data.gameData.bShowIntro = true;
            Data.SaveGameData();
        }
        hotel.Held = false;
    }

    ComicScript Script() => new(imageMask);

    static void Clicked(string eventName)
    {
        Telemetry.LogEvent(eventName);
        Sound.PlaySfx(Sfx.Tap);
    }

    static void Show(params ReadOnlySpan<Node> nodes)
    {
        foreach (var node in nodes)
            node.Alpha = 1;
    }

    static void ObjectScale(params ReadOnlySpan<Node> nodes)
    {
        foreach (var node in nodes)
            node.Scale = Vector2.Zero;
    }
}
