/*
 * Plays the third page, from the cleaning to opening night. SetIntro3 starts Intro3_0, each step's
 * script calls the next, and Intro3_3 zooms out and reports the page as finished. Before its
 * script runs, a step readies its texts in one of two ways: those to be typed are shown while
 * still empty, and those to be faded in are filled while still hidden.
 */
namespace Moonrest.Game;

public sealed partial class IntroManager
{
    Picture[] imageIntro3 => intro[2].Pictures;

    Picture[] imageBubble3 => intro[2].Bubbles;

    ComicText[] textIntro3 => intro[2].Texts;

    void SetIntro3()
    {
        sawPage = 2;
        CheckButton(finished: false);
        intro[2].ShowImage(upTo: 0);
        Intro3_0();
    }

    /// <summary>Spring cleaning: the broom's sound swings from side to side.</summary>
    void Intro3_0()
    {
        // Both get the same words, since LastPageKey gives key 0 for 12 and 13. The script fades
        // them in by turns and ends with both visible.
        var (left, right) = (textIntro3[12], textIntro3[13]);
        left.Fill();
        right.Fill();
        // Texts 0 to 2 are typed without a fade, so they have to be visible before their first
        // letter.
        Show(textIntro3[..3]);
        Script().Pan(0, -600, over: 0.7f)
            .Then().FadeIn(imageIntro3[0])
            .Then().FadeIn(right).FadeOut(left)
            .Then().FadeOut(right).FadeIn(left)
            .Then().FadeIn(right).FadeOut(left)
            .Then().FadeIn(left)
            .Wait(0.7f).FadeIn(imageBubble3[0]).Type(textIntro3[0], over: 0.5f)
            .Wait(0.5f).FadeIn(imageBubble3[1]).Type(textIntro3[1], over: 0.5f)
            .Wait(1).Type(textIntro3[2], over: 0.5f)
            .Wait(1).Then(Intro3_1);
    }

    /// <summary>The last lamp.</summary>
    void Intro3_1()
    {
        textIntro3[4].Fill();
        Show(textIntro3[3]);
        // At zoom 1.7, pan 340 centres x = -200, near the left panel; the next step's -340 mirrors
        // it to 200 for the right one.
        Script().FadeIn(imageIntro3[1]).Zoom(1.7f, 340, 0, over: 0.5f)
            .Then().FadeIn(imageBubble3[2]).Type(textIntro3[3], over: 2.5f)
            .Wait(1).FadeIn(textIntro3[4]).FadeIn(imageText_3_5, ComicScript.Flash)
            .Wait(2).Then(Intro3_2);
    }

    /// <summary>The light is seen from afar.</summary>
    void Intro3_2()
    {
        // The range stops before 8, so it covers 5, 6 and 7, though 5 is typed last.
        Show(textIntro3[5..8]);
        Script().PanX(-340, over: 0.5f).FadeIn(imageIntro3[2])
            .Then().FadeIn(imageBubble3[3]).Type(textIntro3[6], over: 2.5f)
            .Wait(0.5f).FadeIn(imageBubble3[4]).Type(textIntro3[7], over: 1)
            .Wait(0.5f).Type(textIntro3[5], over: 0.5f)
            .Wait(1).Then(Intro3_3);
    }

    /// <summary>Opening night.</summary>
    void Intro3_3()
    {
        Show(textIntro3[8], textIntro3[10], imageIntro3[7]);
        // The script only grows this picture, so it is made visible above and shrunk here to wait
        // for its turn.
        ObjectScale(imageIntro3[7]);
        // This text and number 11 fade in whole; unfilled, they would fade in empty.
        textIntro3[9].Fill();
        textIntro3[11].Fill();
        Script().FadeIn(imageIntro3[3]).Zoom(1.7f, 300, 750, over: 1)
            .Then().FadeIn(imageBubble3[5]).Type(textIntro3[8], over: 3)
            .Then().FadeIn(imageIntro3[4])
            .Then().FadeIn(imageIntro3[5]).FadeIn(imageIntro3[6]).FadeIn(textIntro3[9])
            .Wait(0.5f).PanX(-300, over: 1)
            .Then().Grow(imageIntro3[7], over: 0.2f)
            .Then().FadeIn(imageIntro3[8]).FadeIn(imageIntro3[9]).FadeIn(textIntro3[11])
            .Then().FadeIn(imageBubble3[6]).Type(textIntro3[10], over: 1.5f)
            .Wait(1).ZoomOut(over: 0.7f)
            .Then(() => CheckButton(finished: true));
    }
}
