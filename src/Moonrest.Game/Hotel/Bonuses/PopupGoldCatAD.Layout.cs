namespace Moonrest.Game;

public sealed partial class PopupGoldCatAD
{
    const float PanelY = 130;

    /// <summary>Where on the canvas each button's coin lies, which is where its gold flies from.</summary>
    static readonly Vector2 NormalCoin = new(-57, -35), AdvertCoin = new(-59, -217);

    public readonly TextButton buttonNormal, buttonAD;
    public readonly Label textNormal = Theme.Amount(width: 330).Set(label => Theme.Letter(label, Tone.Mint));
    public readonly Label textAD = Theme.Amount(width: 330, size: 56);

    public PopupGoldCatAD() : base(PopupType.GoldCat, title: "PopupGoldCatTitle", size: (870, 960), closable: false)
    {
        buttonNormal = Offer(Theme.Button(Tone.Mint, Text("PopupGoldCatTake"), ClickNormal, 740, 130), NormalCoin, textNormal);
        buttonAD = Offer(Theme.Button(Tone.Violet, Text("AddReward"), ClickAD, 740, 160, Icons.Advert), AdvertCoin, textAD);
        Panel.At(0, PanelY).Add(
            Theme.Rays(400).At(0, 230), new Picture("Sprite/GoldCat/portrait").Bob(226, 236, 0.9f),
            Theme.Body(Text("PopupGoldCat"), width: 740, height: 120).At(0, -10), buttonNormal, buttonAD);
    }

    /// <summary>Moves the button's caption to the left, and shows the sum on the right.</summary>
    static TextButton Offer(TextButton button, Vector2 coin, Label amount)
    {
        (button.Icon.X, button.Caption.X, button.Caption.Width) = (-310, -190, 160);
        return button.At(0, coin.Y - PanelY).Showing(Theme.Icon(Icons.Gold).At(coin.X, 4), amount.At(coin.X + 50, 4));
    }
}
