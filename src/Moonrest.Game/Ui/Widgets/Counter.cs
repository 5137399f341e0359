namespace Moonrest.Game;

/// <summary>A balance: its icon and its number in a capsule.</summary>
public sealed class Counter : Node
{
    public readonly Picture Icon;
    public readonly Label Value;

    /// <param name="icon">Sits at the left end.</param>
    /// <param name="width">Of the capsule.</param>
    /// <param name="trailing">Room kept free at the right end for a button.</param>
    public Counter(string icon, float width = 232, float trailing = 48)
    {
        Icon = Theme.Icon(icon, 60).At(26 - width / 2, 0);
        Value = Theme.Caption(width: width - 66 - trailing, size: 36).At((56 - trailing) / 2, 0);
        this.Sized(width, 66).Add(Theme.Pill(width, 66), Icon, Value);
    }
}
