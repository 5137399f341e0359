/*
 * Takes a stamp from appearing to being collected. It turns in a loop until clicked, then spins
 * fast and flies to the map button while PlayNext leads the animation to its end. The movement and
 * the animation run side by side, and neither waits for the other.
 */
namespace Moonrest.Game;

/// <summary>One spinning stamp of the stamp screen.</summary>
public sealed class CoinList : Node
{
    public readonly Button button = new Button().Sized(StampScatter.Gap, StampScatter.Gap);

    /// <summary>
    /// Speed and size are rolled for each stamp, so a group does not turn in step.
    /// </summary>
    readonly Rig aniCoin = new Rig("Animation/stamp") { TimeScale = Dice.Float(0.5f, 1.5f) }.Scaled(Dice.Float(0.5f, 0.7f));

    public CoinList(Action collected)
    {
        // The stamp's own reaction runs first, then the caller's.
        button.OnClick = ClickButton + collected;
        aniCoin.Completed += PlayNext;
        aniCoin.Play("turn_appear");
        Add(aniCoin, button);
    }

    void ClickButton()
    {
        // Taken away at once, so that a second click cannot collect the same stamp again.
        button.Active = false;
        aniCoin.TimeScale = 1;
        aniCoin.Play("turn_fast");
        Tween().MoveTo(new(Page.Map.ButtonX(), Layout.BottomRowY), 0.8f, Ease.InBack).Then(() => Sound.PlaySfx(Sfx.Count));
    }

    void PlayNext(string finished)
    {
        switch (finished)
        {
            case "turn_appear": aniCoin.Play("turn", loop: true); break;
            case "turn_fast": aniCoin.Play("turn_fast_disappear"); break;
            case "turn_fast_disappear": aniCoin.Active = false; break;
        }
    }
}
