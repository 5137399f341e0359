namespace Moonrest.Game;

/// <summary>A balance: its icon and its number in a capsule.</summary>
public sealed class Counter : Node
{
    public readonly Picture Icon;
    public readonly Label Value;

    /// <param name="icon">Sits at the left end.</param>
    /// <param name="width">Of the capsule.</param>
    /// <param name="trailing">Room kept free at the right end for a button.</param>
    public Counter(string icon, float width = 240, float trailing = 46)
    {
        Icon = Theme.Icon(icon, 66).At(20 - width / 2, 0);
        Value = Theme.Caption(width: width - 56 - trailing, size: 36).At((52 - trailing) / 2, 0);
        this.Sized(width, 66).Add(Theme.Pill(width, 66), Icon, Value);
    }
}
