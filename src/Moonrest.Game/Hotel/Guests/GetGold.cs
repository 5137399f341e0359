namespace Moonrest.Game;

/// <summary>The coin and amount that float up from a payout. Add it, place it and show it; it removes itself.</summary>
public sealed class GetGold : Node
{
    const float CoinWidth = 49, Gap = 5, Rise = 40;
    const int AboveControls = 25;

    readonly Picture imageGold = Theme.Icon(Icons.Gold, CoinWidth).Pivoted(Anchor.Left);
    readonly Label textGold = Theme.Amount(size: 38).Aligned(Anchor.Right);

    public GetGold() => this.Ordered(AboveControls).Add(imageGold, textGold);

    public void ShowGetGold(double gold)
    {
        var isShowGold = gold > 0;
        (textGold.Text, textGold.Active) = (Data.GetGoldStr(gold), isShowGold);
        Size = new(CoinWidth + (isShowGold ? Gap + textGold.PreferredWidth : 0), CoinWidth);
        (imageGold.X, textGold.X) = (-Width / 2, Width / 2);
        Tween().MoveYTo(Y + Rise, 0.5f, Ease.Linear).Then().FadeTo(0, 0.5f).Then(Destroy);
    }
}
