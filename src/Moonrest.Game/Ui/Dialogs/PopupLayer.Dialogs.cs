namespace Moonrest.Game;

// The generic dialogs. Their actions do not close them: each action closes its dialog when it should.
public sealed partial class PopupLayer
{
    public void ShowPopupNormalOk(string main)
    {
        Get<PopupNormalOK>().Fill(main);
        ShowPopup(PopupType.NormalOk);
    }

    public void ShowPopupYesNo(string title, string main, Action call, string yes = "", string no = "")
    {
        Get<PopupNormalYesNo>().Fill(title, main, call, yes == "" ? Text("YES") : yes, no == "" ? Text("NO") : no);
        ShowPopup(PopupType.NormalYesNo);
    }

    public void ShowPopupYesNoTwoLine(string title, string main0, string main1, Action call, bool bBg)
    {
        Get<PopupNormalYesNoTwoLine>().Fill(title, main0, main1, call);
        ShowPopup(PopupType.NormalYesNoTwoLine, bBg: bBg);
    }

    public void ShowPopupBuyGem(string title, string main, RewardKind type, int price, Action call, bool bBg)
    {
        Get<PopupNormalBuyGem>().Fill(title, main, type, price, call);
        ShowPopup(PopupType.NormalBuyGem, bBg: bBg);
    }

    public void ShowPopupAD(string title, string main, string ad, RewardAdType type)
    {
        Get<PopupNormalAD>().Fill(title, main, ad, type);
        ShowPopup(PopupType.NormalAD);
    }

    /// <summary>A short line that lets taps through and goes by itself, for a tap on what is not open yet.</summary>
    public void ShowShortNotice(string text) => ShowBlockPopup(true, text, bLong: true, bAutoHide: true);

    /// <summary>"Not enough, go to the shop?"</summary>
    public void OfferShop(string messageKey, Action goShop) => ShowPopupYesNo(Text("Notice"), Text(messageKey), goShop);

    /// <summary>Spends the gems if the player has them; otherwise offers the shop and answers false.</summary>
    public bool TryPayGems(UseGemType purpose, int price, Action goShop)
    {
        if (Data.GemTotal() < price)
        {
            OfferShop("NoGemGoShop", goShop);
            return false;
        }
        Data.SetUseGem(purpose, price);
        return true;
    }
}
