namespace Moonrest.Game;

/// <summary>The month-end bonus for the stamps left over from a finished card: explained beforehand, and paid when due.</summary>
public sealed partial class PopupStampReward : PopupBasic
{
    /// <summary>The first argument.</summary>
    public const int Information = 0, Claim = 1;

    /// <summary>How many stamps earn one of a kind, and how many fly one icon.</summary>
    static readonly (RewardKind Kind, int StampsEach, int StampsPerIcon)[] Shares =
        [(RewardKind.Gem, 1, 10), (RewardKind.Bell, 10, 10), (RewardKind.Red, 20, 20)];

    /// <summary>Pays out the month's stamp card.</summary>
    public static void OpenClaim() => Popups.ShowPopup(PopupType.StampReward, index0: Claim);

    /// <summary>Shows what the stamp card pays, paying nothing.</summary>
    public static void OpenInformation() => Popups.ShowPopup(PopupType.StampReward, index0: Information);

    public override void RefreshPopup()
    {
        var claiming = index_0 != Information;
        textStamp.Text = $"x{Data.gameData.Stamps}";
        foreach (var (label, share) in textItem.Zip(Shares))
            label.Text = $"{Data.gameData.Stamps / share.StampsEach}";
        FitPanel(claiming);
        buttonClose!.Active = buttonCloseBack!.Interactable = !claiming;
        line.Active = buttonReward.Active = claiming;
        buttonOK.Active = false;
    }

    /// <summary>The board may answer by opening this popup again, so it is asked only once the closing is over.</summary>
    public override void ClosePopup()
    {
        var board = Popups.Get<PopupQuest>();
        board.After(0, board.CheckMonthQuestTime);
    }

    /// <summary>The card is renewed in the frame that pays, so the bonus can be neither lost nor had twice.</summary>
    void ClickButton()
    {
        buttonReward.Active = false;
        buttonOK.Active = buttonCloseBack!.Interactable = true;
        if (!StampCard.IsBonusDue)
            return;
        var stamps = Data.gameData.Stamps;
        foreach (var (i, (kind, stampsEach, stampsPerIcon)) in Shares.Index())
            Hub.ShowGetRewardEffect(
                kind, PlaceOf(i), stamps / stampsPerIcon, stamps / stampsEach, GetGemType.MonthQuestStampReward);
        Data.gameData.cocktail++;
        Data.SaveGameData();
        StampCard.Renew();
    }
}
