namespace Moonrest.Game;

/// <summary>A banner for something that is granted once and kept for good.</summary>
public abstract class ShopOffer : Picture
{
    const float TextX = -130, TextWidth = 590;

    public readonly TextButton buttonBuy;
    protected readonly int index;

    readonly Node textOk = Theme.Pill(260, 80).At(330, -105).With(
        Theme.Icon(Icons.Check, 56).At(-84, 0), Theme.Caption(Text("ShopOK"), width: 160, size: 36).Colored(Palette.Mint).At(28, 0));

    protected ShopOffer(int index, string background, string picture, string title, IEnumerable<string> lines)
        : base($"Sprite/Shop/bg_{background}")
    {
        this.index = index;
        buttonBuy = Theme.Button(Tone.Mint, Text("ShopTake"), SetBuy, width: 260, height: 96).At(textOk.Position);
        Add(new Picture($"Sprite/Shop/{picture}").At(-310, 0).Bob(-5, 5, 1.4f + 0.1f * index),
            Theme.Heading(title, TextWidth, size: 48).Aligned(Anchor.Left).At(TextX, 112),
            Theme.Body(string.Join('\n', lines), TextWidth, height: 126, size: 33).Aligned(Anchor.TopLeft).At(TextX, 72),
            buttonBuy, textOk);
    }

    /// <summary>The saved flags of this row's section.</summary>
    protected abstract bool[] Owned { get; }

    /// <summary>Whether something else that the player owns rules this offer out.</summary>
    protected virtual bool IsWithdrawn => false;

    public void Refresh()
    {
        (textOk.Active, buttonBuy.Active) = (Owned[index], !Owned[index] && !IsWithdrawn);
        Alpha = textOk.Active || buttonBuy.Active ? 1 : 0.55f;
    }

    protected virtual void OnGranted() { }

    void SetBuy()
    {
        Owned[index] = true;
        Data.SaveShopData();
        Hub.shop.RefreshOffers();
        textOk.PopIn();
        OnGranted();
    }
}
