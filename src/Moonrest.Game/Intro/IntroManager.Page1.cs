/*
 * Plays the first page as a chain of timed scripts. ShowIntro1 opens the view and starts Intro1_0;
 * each step then hands over to the next from the end of its own script, and the last one reports
 * the page as finished to CheckButton. A step starts from the zoom, pan and visible elements that
 * the one before it left.
 */
namespace Moonrest.Game;

public sealed partial class IntroManager
{
    Picture[] imageIntro1 => intro[0].Pictures;

    Picture[] imageBubble1 => intro[0].Bubbles;

    /// <summary>
    /// Sorted by text index, so position and index agree only while the page's numbers run from 0
    /// without a gap.
    /// </summary>
    ComicText[] textIntro1 => intro[0].Texts;

    /// <summary>The view opens like a shutter, and the story starts before it has finished.</summary>
    IEnumerable<Wait> ShowIntro1()
    {
        yield return Wait.Seconds(0.3f);
        imageMask.Tween().ResizeTo(OpenView, 2);
        // Half of the opening's two seconds, so the first step begins while the view is still
        // growing.
        yield return Wait.Seconds(1);
        Intro1_0();
    }

    /// <summary>A look round the attic, and a tap at the window.</summary>
    void Intro1_0()
    {
        CheckButton(finished: false);
        intro[0].ShowImage(upTo: 0);
        textIntro1[0].Fill();
        Show(textIntro1[0], imageText_1_0);
        // At zoom 2, pan (450, -1400) centres page point (-225, 700), the attic's left side;
        // PanX(-450) crosses to 225, and PanX(130) comes back to -65, where the bat is.
        Script().Zoom(2, 450, -1400, over: 0.7f)
            .Wait(0.3f).PanX(-450, over: 3)
            .At(5).PanX(130, over: 1)
            .Then().FadeIn(imageIntro1[1])
            .Then().Type(textIntro1[1], over: 0.7f, fade: 0.5f)
            .Wait(0.5f).Blink(imageIntro1[1])
            .Wait(1).Then(Intro1_1);
    }

    /// <summary>The letter reads itself out.</summary>
    void Intro1_1()
    {
        // Empties texts 2 to 8, so that those typed from here on start blank.
        intro[0].HideText(after: 1);
        intro[0].ShowImage(upTo: 2);
        Script().Zoom(1.5f, 220, -100, over: 0.7f)
            .Then().PanX(-225, over: 3)
            .Then().ZoomOut(over: 0.7f)
            .Then().FadeIn(imageBubble1[0], over: 0.7f).Type(textIntro1[2], over: 3, fade: 1)
            .Wait(0.3f).FadeIn(imageBubble1[1], over: 0.7f).Type(textIntro1[3], over: 2, fade: 1)
            .Wait(0.3f).FadeIn(imageBubble1[2]).Type(textIntro1[4], over: 1, fade: 1)
            .Wait(0.3f).FadeIn(imageBubble1[3]).Type(textIntro1[5], over: 1, fade: 1)
            .Wait(1).Then(Intro1_2);
    }

    /// <summary>The shuttered hotel on its hill.</summary>
    void Intro1_2()
    {
        intro[0].HideText(after: 5);
        intro[0].HideBubble(after: 5);
        intro[0].ShowImage(upTo: 3);
        Script().Zoom(1.5f, 200, 700, over: 0.7f)
            .Then().FadeIn(imageBubble1[4], over: 0.7f).Type(textIntro1[6], over: 1, fade: 1)
            .Wait(0.3f).FadeIn(imageBubble1[5]).Type(textIntro1[7], over: 1, fade: 1)
            .Wait(1).PanX(-200, over: 1)
            .Then().FadeIn(imageBubble1[6]).Type(textIntro1[8], over: 1, fade: 1)
            .Wait(1).ZoomOut(over: 0.7f)
            .Then(() => CheckButton(finished: true));
    }
}
