/*
 * Asks the player to confirm a purchase, with the price on the button; Fill supplies the action,
 * which must also close the popup.
 */
namespace Moonrest.Game;

public sealed class PopupNormalBuyGem : Dialog
{
    public readonly TextButton buttonBuy = Theme.Button(Tone.Gold, null, null, width: 300, icon: Icons.Gem).InButtonRow();

    public PopupNormalBuyGem() : base(PopupType.NormalBuyGem, closable: true, icon: Icons.Gem) => Panel.Add(buttonBuy);

    public void Fill(string title, string main, RewardKind currency, int price, Action call)
    {
        (Title, textMain.Text, buttonBuy.OnClick) = (title, main, call);
        // The currency may be other than gems, so both pictures are replaced on each use.
        emblem.Sprite = buttonBuy.Icon.Sprite = Icons.Of(currency);
        buttonBuy.Caption.Text = "{0:0}".Fill(price);
    }
}
