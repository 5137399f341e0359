namespace Moonrest.Game;

/// <summary>A balance: its icon and its number in a capsule.</summary>
public sealed class Counter : Node
{
    /// <summary>From the capsule's left end to the middle of its icon.</summary>
    public const float IconInset = 26;

    public readonly Picture Icon;
    public readonly Label Value;

    /// <param name="icon">Sits at the left end.</param>
    /// <param name="width">Of the capsule.</param>
    /// <param name="trailing">Room kept free at the right end for a button.</param>
    public Counter(string icon, float width = 232, float trailing = 48)
    {
        Icon = Theme.Icon(icon, 60).At(IconInset - width / 2, 0);
        Value = Theme.Caption(width: width - 66 - trailing, size: 36).At((56 - trailing) / 2, 0);
        this.Sized(width, 66).Add(Theme.Pill(width, 66), Icon, Value);
    }

    /// <summary>The shop's plus, in the room kept free at the right end.</summary>
    public Picture ShopMark() => new Picture("Sprite/Ui/plus").At(Width / 2 - 24, 0);

    /// <summary>Shows the shop's plus, as a stand-in for a counter that has one.</summary>
    public Counter WithShopMark() => this.With(ShopMark());

    /// <summary>Where the top bar keeps the gold, and where the screens that show a balance over it place theirs.</summary>
    public static Counter Gold(float y) => new Counter(Icons.Gold, Layout.GoldCounterWidth).At(Layout.GoldCounterX, y);

    /// <inheritdoc cref="Gold"/>
    public static Counter Gems(float y) => new Counter(Icons.Gem, Layout.GemCounterWidth).At(Layout.GemCounterX, y);
}
