/*
 * Plays the second page, from the front door to the first lit lamp. SetIntro2 prepares the
 * elements that pop up later and starts Intro2_0; each step's script then calls the next, and
 * Intro2_6 zooms out and reports the page as finished. Zoom 2 is set once, in Intro2_0, and the
 * steps up to Intro2_6 only pan, so they depend on running in order. Where a step uses PanX, it
 * also keeps the height of the step before.
 */
namespace Moonrest.Game;

public sealed partial class IntroManager
{
    /// <summary>
    /// The hanging place repeats the spider's position in Comic.Page2, so the two have to change
    /// together.
    /// </summary>
    static readonly Vector2 SpiderAbove = new(-110, 1050), SpiderHanging = new(-110, 888);
    /// <summary>
    /// The unrolled place is likewise that of bubble fright_0 in Comic.Page2.
    /// </summary>
    static readonly Vector2 ScreamRolledUp = new(265, 550), ScreamUnrolled = new(265, 470);

    /// <summary>
    /// The indexes follow the order of the array in Comic.Page2, so a picture put in between there
    /// shifts the numbers in these scripts.
    /// </summary>
    Picture[] imageIntro2 => intro[1].Pictures;

    Picture[] imageBubble2 => intro[1].Bubbles;

    ComicText[] textIntro2 => intro[1].Texts;

    /// <summary>What pops up later is ready now, text and all, and only too small to see.</summary>
    void SetIntro2()
    {
        sawPage = 1;
        CheckButton(finished: false);
        // These texts fade in or pop up whole, so their words must be in place beforehand. The
        // others, 2, 6 and 11 to 15, are left out because the script types them.
        foreach (var index in (int[])[0, 1, 3, 4, 5, 7, 8, 9, 10])
            textIntro2[index].Fill();
        // These four lie in bubbles, and the script never fades the texts themselves in, so they
        // have to be visible before their bubbles appear.
        Show(textIntro2[3], textIntro2[7], textIntro2[8], textIntro2[9]);
        // The script only grows these four and never fades them in, so without this they would
        // reach full size unseen.
        Show(imageIntro2[8], imageBubble2[1], imageBubble2[4], imageBubble2[5]);
        // Picture 6, Pip's panel, is scaled here but not shown above, because Intro2_3 fades it in
        // while it grows. The ring's bubble is a child of that panel and scales with it.
        ObjectScale(imageBubble2[1], imageBubble2[4], imageIntro2[6], imageIntro2[8]);
        // Full width but no height, and 80 above its final place: growing and sinking in the same
        // half second makes the scream unroll downwards.
        imageBubble2[5].Scaled(1, 0).At(ScreamRolledUp);
        Intro2_0();
    }

    /// <summary>The front door.</summary>
    void Intro2_0() => Script().Zoom(2, 730, -1500, over: 0.7f).FadeIn(imageIntro2[0])
        .Then().FadeIn(textIntro2[0])
        .Then().FadeIn(textIntro2[1])
        .Then().FadeIn(imageBubble2[0]).Type(textIntro2[2], over: 1, fade: 1)
        .Wait(0.5f).Grow(imageBubble2[1], over: 0.3f)
        .Wait(1).Then(Intro2_1);

    /// <summary>A spider drops in, and eyes open in the dark.</summary>
    void Intro2_1()
    {
        var (spider, highEyes, lowEyes) = (imageIntro2[4], imageIntro2[2], imageIntro2[3]);
        // Starts 162 above its hanging place, so that the move in the script reads as a drop.
        spider.Position = SpiderAbove;
        ObjectScale(highEyes, lowEyes);
        Script().FadeIn(imageIntro2[1]).PanX(150, over: 0.7f)
            .At(1).FadeIn(spider).With(spider, t => t.MoveTo(SpiderHanging, 0.3f, Ease.OutBack)).FadeIn(textIntro2[4])
            .At(1.5f).FadeIn(highEyes).Grow(highEyes, over: 0.4f, Ease.OutBack)
            .FadeIn(lowEyes).Grow(lowEyes, over: 0.4f, Ease.OutBack)
            .Wait(0.5f).Then(Intro2_2);
    }

    /// <summary>The bell on the desk.</summary>
    void Intro2_2() => Script().FadeIn(textIntro2[5], over: 0.2f).FadeIn(imageIntro2[5]).PanX(-500, over: 0.7f)
        .Then().FadeIn(imageBubble2[2]).Type(textIntro2[6], over: 1, fade: 0.5f)
        .Wait(1.5f).Then(Intro2_3);

    /// <summary>Pip answers it.</summary>
    void Intro2_3() => Script().Pan(480, -700, over: 0.7f)
        .Then().Grow(imageIntro2[6], over: 0.5f).FadeIn(imageIntro2[6], ComicScript.Flash).FadeIn(imageBubble2[3])
        .Wait(0.7f).With(imageIntro2[6], t => t.Shake(degrees: 10, swings: 10, seconds: 1))
        .Wait(0.7f).Grow(imageBubble2[4], over: 0.5f)
        .Wait(1).Then(Intro2_4);

    /// <summary>A scream, and an introduction.</summary>
    void Intro2_4() => Script().FadeIn(imageIntro2[7]).PanX(-500, over: 0.7f)
        .Then().Grow(imageIntro2[8], over: 0.3f)
        .Then().Grow(imageBubble2[5], over: 0.5f).With(imageBubble2[5], t => t.MoveTo(ScreamUnrolled, 0.5f))
        .Wait(1).FadeIn(textIntro2[10]).FadeIn(imageText_2_10, ComicScript.Flash)
        .Wait(2).Then(Intro2_5);

    /// <summary>What became of the guests.</summary>
    void Intro2_5() => Script().Pan(500, 750, over: 0.7f).FadeIn(imageIntro2[9])
        .Wait(0.5f).FadeIn(imageBubble2[6]).Type(textIntro2[13], over: 1.5f, ComicScript.Flash)
        .Wait(0.7f).Type(textIntro2[11], over: 0.7f, ComicScript.Flash)
        .Wait(0.7f).Type(textIntro2[12], over: 1.5f, ComicScript.Flash)
        .Wait(2).Then(Intro2_6);

    /// <summary>The first lamp flickers into life.</summary>
    void Intro2_6() => Script().FadeIn(imageIntro2[10]).FadeIn(imageBubble2[7]).PanX(-450, over: 0.7f)
        .Type(textIntro2[14], over: 2, ComicScript.Flash)
        .Wait(0.5f).FadeIn(imageIntro2[11]).Type(textIntro2[15], over: 1.5f, ComicScript.Flash)
        .Wait(0.5f).Blink(imageIntro2[11], textIntro2[15])
        .Then().Blink(imageIntro2[11], textIntro2[15])
        .Wait(0.5f).ZoomOut(over: 1)
        .Then(() => CheckButton(finished: true));
}
