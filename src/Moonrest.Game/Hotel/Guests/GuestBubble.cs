namespace Moonrest.Game;

/// <summary>What a guest says or thinks. The node's position is the tip of the tail.</summary>
public sealed class GuestBubble : ButtonClick
{
    const float IconY = 12;

    /// <summary>By <see cref="BubbleType"/>; the floor's emblem and the word "new" are not among the bubble pictures.</summary>
    static readonly string?[] IconNames = [null, "gift", "angry", "gold", "up", null, "smile", "check_in", "no_room", "speed"];

    readonly Picture shape = new();
    readonly Picture destination = new Picture().At(0, IconY);
    readonly Picture icon = new Picture().At(0, IconY);
    readonly Label textNew = Theme.InkText(size: 32).Colored(Palette.Berry).At(0, IconY);

    public GuestBubble(Action onClick) : base(onClick, bSmall: true) =>
        this.Sized(104, 112).Pivoted(Anchor.Bottom).Hidden().Showing(shape, destination, icon, textNew);

    /// <summary>Shows the bubble; the floor type is the one that has no room.</summary>
    public void Show(BubbleType type, int floorType)
    {
        var isThought = type is BubbleType.Gift or BubbleType.Angry or BubbleType.NoRoom or BubbleType.Speed;
        shape.Sprite = isThought ? "Sprite/Bubble/think" : "Sprite/Bubble/speech";
        icon.Settle().Sprite = IconNames[(int)type] is { } name ? $"Sprite/Bubble/{name}" : null;
        destination.Sprite = type == BubbleType.NoRoom ? FloorLooks.BubbleIcon(floorType) : null;
        textNew.Text = type == BubbleType.New ? Text("GuestNew") : null;
        Active = true;
        this.PopIn(from: 0.6f, seconds: 0.25f);
    }

    public void PulseIcon() => icon.Settle().Tween().ScaleTo(0.5f, 0.1f, Ease.Linear).Then().ScaleTo(1, 0);
}
