/*
 * Builds the guest's parts once and dresses them anew for each visit. ShowGround calls
 * Materialise, which takes the sprite of the drawn kind and sets ghostH, the height from which the
 * bubble, the ring, the arrow and the gold label are placed. The figure node holds picture and
 * shadow together, so fades and squashes act on both, while Face works on the picture alone.
 * ShowBubble keeps stateBubble in step with what is seen, and taps are judged by that state.
 */
namespace Moonrest.Game;

// Tweens of the guest itself are its walks, and each ends the one before; those of its parts are only looks.
public sealed partial class Ghost
{
    const float ImageScale = 0.3f, WidestShadow = 84, ShadowHeight = 54, BubbleMargin = 8;
    /// <summary>
    /// GhostManager, the parent of the guests, is itself ordered at GuestOrder, so bubble and ring
    /// take only the difference.
    /// </summary>
    const int OverGuests = TowerLayout.BubbleOrder - TowerLayout.GuestOrder;

    public readonly Button buttonGhost;
    public readonly GuestBubble buttonBubble;

    readonly Node figure = new();
    readonly Picture imageShadow = new("Sprite/Ghost/shadow");
    readonly Picture imageGhost = new Picture().Pivoted(Anchor.Bottom).Bob(10, 20, 0.5f + Dice.Float(0, 0.3f));
    readonly ProgressRing timeImage = new ProgressRing(54).With(new Picture("Sprite/Ui/dial_moon")).Ordered(OverGuests).Hidden();
    GuideArrow? guideArrow;
    /// <summary>
    /// Kept so that the next visit can stop a fade left over from this one.
    /// </summary>
    Tween? fadeIn;
    float ghostH;

    public Ghost()
    {
        buttonGhost = new(ClickGhost);
        buttonBubble = new GuestBubble(ClickBubble).Ordered(OverGuests);

        // With a size, a guest that is out of view is skipped whole.
        this.Sized(130, 320).Add(figure.With(imageShadow, imageGhost), buttonGhost, timeImage, buttonBubble);
    }

    public BubbleType stateBubble { get; private set; } = BubbleType.None;

    public bool IsBubbleShown => buttonBubble.Active;

    public static string SpriteOf(int kind) => $"Sprite/Ghost/ghost_{kind}";

    /// <summary>
    /// The type counts only when showing; hiding sets stateBubble to None whatever is passed.
    /// </summary>
    public void ShowBubble(bool isShow, BubbleType type)
    {
        (stateBubble, buttonBubble.Active) = (isShow ? type : BubbleType.None, isShow);
        if (!isShow)
            return;
        buttonBubble.Show(type, roomIndex);
        Sound.PlaySfx(type == BubbleType.NoRoom ? Sfx.NoRoom : Sfx.Pop, bAuto: true);
    }

    public void HideBubble() => ShowBubble(false, BubbleType.None);

    /// <summary>A guest at the edge of the screen, coming or going, keeps its bubble whole within it.</summary>
    void KeepBubbleOnScreen()
    {
        // With a screen 1000 wide and a bubble 200 wide, reach is 500 - 100 - 8 = 392, so a guest
        // at 450 has its bubble shifted by -58.
        var (x, reach) = (CanvasPosition.X, Data.screenWidth / 2 - buttonBubble.Width / 2 - BubbleMargin);
        buttonBubble.X = Math.Clamp(x, -reach, reach) - x;
    }

    public void ShowGhostArrow(bool bShow)
    {
        if (!bShow)
        {
            guideArrow?.Active = false;
            return;
        }
        if (guideArrow is null)
            Add(guideArrow = new());
        guideArrow.Active = true;
        guideArrow.Y = Step switch
        {
            GuideType.CheckIn or GuideType.Elevator => ghostH + 145,
            GuideType.Fast => ghostH + 35,
            GuideType.Front => ghostH + 25,
            _ => guideArrow.Y,
        };
    }

    /// <summary>Takes on the look of its kind, and fades in.</summary>
    void Materialise()
    {
        imageGhost.Sprite = SpriteOf(index);
        // Size is read after the sprite is set, because it depends on the kind.
        var size = imageGhost.Size * ImageScale;
        ghostH = size.Y;
        imageShadow.Size = new(Math.Min(size.X, WidestShadow), ShadowHeight);
        (buttonGhost.Size, buttonGhost.Y) = (size, ghostH / 2 + 10);
        (buttonBubble.Y, timeImage.Y) = (ghostH + 20, ghostH + 33);
        Face(right: true);

        // The last visit may have ended with the whole figure faded out, so that is undone first,
        // and the two pictures then fade in on their own.
        figure.Settle().Alpha = 1;
        imageGhost.Alpha = imageShadow.Alpha = 0;
        fadeIn?.Stop();
        fadeIn = imageGhost.Tween().FadeTo(1, 2.5f).On(imageShadow).FadeTo(1, 4);
    }

    void Face(bool right) => imageGhost.Scale = new(right ? ImageScale : -ImageScale, ImageScale);

    /// <summary>
    /// Scales the figure and not the picture, whose negative X scale is what turns the guest to the
    /// left.
    /// </summary>
    void Squash() => figure.Tween().ScaleTo(new Vector2(1.1f, 0.9f), 0.06f).Then().ScaleTo(1, 0.2f, Ease.OutBack);
}
