namespace Moonrest.Game;

/// <summary>An item's grade in its rosette.</summary>
public sealed class RankBadge : Picture
{
    readonly Label textRank = Theme.Caption(size: 30);

    public RankBadge() : base("Sprite/Lab/rank") => Add(textRank);

    public int Grade { set => textRank.Text = $"{value}"; }
}
