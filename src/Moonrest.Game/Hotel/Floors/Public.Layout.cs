/*
 * Lays out a public facility and wires its taps. The pile, its button, the bubble and the guide
 * arrow share goldBox as parent, so one position per facility type places them all, and they stay
 * hidden until OpenPublic shows the box.
 */
namespace Moonrest.Game;

public sealed partial class Public
{
    /// <summary>Where the gold pile sits on each facility's picture.</summary>
    static readonly Vector2[] posGold = [new(75, 320), new(55, 310), new(50, 305), new(-45, 335), new(75, 305)];

    public readonly ManagerPost goldManager = new ManagerPost().At(-462, 50);
    public readonly Button buttonGoldBox = new Button().Sized(140, 120).Ordered(OverGuests);
    public readonly ButtonClick goldBubble = new ButtonClick(bSmall: true).Sized(230, 100).Ordered(OverGuests).Bob(112, 120, 1);
    public readonly Picture imageGold = new();
    public readonly GuideArrow guideArrow = new();
    readonly Node goldBox = new Node().Hidden();
    readonly Picture iconGold = Theme.Icon(null, 52).At(-74, 2);
    readonly Label textCollectGold = Theme.InkText(size: 36).At(28, 2).Set(label => (label.Width, label.Wraps) = (146, false));

    public Public(int index) : base(index, ManagerGroup.Public)
    {
        // Must come before posGold is indexed. The base constructor has already set the floor's
        // index by now.
        type = Record.type;
        goldBubble.Showing(Theme.Balloon(230, 84), iconGold, textCollectGold);
        // A facility type without an entry in posGold fails here.
        interior.Add(goldBox.At(posGold[type]).With(imageGold, buttonGoldBox, goldBubble, guideArrow), goldManager);
        open.Add(ClosedLook(), buttonOpen);
        // Puts the manager's boost button above the gold manager, at the same x.
        managerBoosting.Slots[0].At(-462, 290);

        (buttonOpen.Caption.Text, buttonOpen.OnClick) = (Text("OPEN"), ClickOpen);
        (buttonGoldBox.OnClick, goldBubble.OnClick) = (SetShowGoldBubble, GetCollectGold);
        goldManager.OnClick = ClickGoldManager;
    }
}
