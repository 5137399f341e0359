/*
 * Draws one banner and handles its single grant. A subclass supplies the saved flags, a reason for
 * withdrawal and what follows the grant; Refresh turns these into one of three looks: owned, on
 * offer or withdrawn. A tap sets and saves the flag, redraws the offers through the shop, then
 * calls OnGranted. The constructor does not choose a look, so Refresh must run before the banner
 * is seen.
 */
namespace Moonrest.Game;

/// <summary>A banner for something that is granted once and kept for good.</summary>
public abstract class ShopOffer : Picture
{
    const float TextX = -130, TextWidth = 590;

    public readonly TextButton buttonBuy;
    protected readonly int index;

    readonly Node textOk = Theme.Pill(260, 80).At(330, -105).With(
        Theme.Icon(Icons.Check, 56).At(-84, 0),
        Theme.Caption(Text("ShopOK"), width: 160, size: 36).Colored(Palette.Mint).At(28, 0));

    readonly Label textWithdrawn = Theme.Caption(width: TextWidth, size: 30).Aligned(Anchor.Right).At(TextX + TextWidth, -115);

    protected ShopOffer(int index, string background, string picture, string title, IEnumerable<string> lines)
        : base($"Sprite/Shop/bg_{background}")
    {
        this.index = index;
        buttonBuy = Theme.Button(Tone.Mint, Text("ShopTake"), SetBuy, width: 260, height: 96).At(textOk.Position);
        Add(new Picture($"Sprite/Shop/{picture}").At(-310, 0).Bob(-5, 5, 1.4f + 0.1f * index),
            Theme.Heading(title, TextWidth, size: 48).Aligned(Anchor.Left).At(TextX, 104),
            Theme.Body(string.Join('\n', lines), TextWidth, height: 132, size: 36).Aligned(Anchor.TopLeft).At(TextX, 66),
            buttonBuy, textOk, textWithdrawn);
    }

    /// <summary>The saved flags of this row's section.</summary>
    protected abstract bool[] Owned { get; }

    /// <summary>Why something else that the player owns rules this offer out; null while nothing does.</summary>
    protected virtual string? Withdrawal => null;

    public void Refresh()
    {
        // Ownership outranks withdrawal, so an owned offer shows its tick and no reason.
        textWithdrawn.Text = Owned[index] ? null : Withdrawal;
        (textOk.Active, buttonBuy.Active) = (Owned[index], !Owned[index] && Withdrawal is null);
        Alpha = textOk.Active || buttonBuy.Active ? 1 : 0.65f;
    }

    protected virtual void OnGranted() { }

    void SetBuy()
    {
        // Written straight into the array that Owned returns, so a subclass must return the saved
        // array and not a copy.
        Owned[index] = true;
        Data.SaveShopData();
        Hub.shop.RefreshOffers();
        // The tick can pop in because RefreshOffers has just made it active.
        textOk.PopIn();
        OnGranted();
    }
}
