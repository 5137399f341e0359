namespace Moonrest.Game;

// The gold boost's button and clock. Boosts come in cycles of four, each stronger than the last; the first two may be free.
public sealed partial class TopMenuLayer
{
    public const int MAX_GOLDBOOSTING_TIME = 120, MAX_GOLDBOOSTING_FREETIME = 30;

    const int BoostsPerCycle = 4, FreeBoosts = 2;
    const float BoostRestingX = 540, BoostAwayX = 700, BoostAwaySeconds = 10;

    /// <summary>Above the screen's bottom, between the guest at the lobby's elevator and the reception manager's boost.</summary>
    const float BoostHighest = 1000, BoostLowest = 785, BoostDropShare = 0.6f;

    public readonly ButtonClick buttonGoldBoost = new ButtonClick(bSmall: true).Sized(160, 130).Pivoted(Anchor.Right).Hidden();
    public readonly Label textGoldBoost = Theme.Caption(width: 100).Colored(Palette.Gold);
    public readonly Label textGoldBoostTime = Theme.Caption(width: 140, size: 34).At(0, 62);
    public readonly Label textGoldBoostFree =
        Theme.Caption(Text("Free"), width: 140, size: 34).Colored(Palette.Mint).At(0, 62).Pulse();

    readonly Picture goldBoostLight = Theme.Rays(210);

    /// <summary>When the button was last reset.</summary>
    string freeTime = "";

    /// <summary>How far the running boost had got at the last check.</summary>
    int boostElapsed;

    public void StartGoldBoost()
    {
        Hub.goldBoostNum++;
        (Hub.goldBoostState, Hub.strGoldBoostTime, boostElapsed) = (1, TimeStamp.Now(), 0);
        SetGoldBoost();
    }

    void AddGoldBoost()
    {
        buttonGoldBoost.OnClick = ClickGoldBoost;

        // A taller screen brings the top floor's level-up button down to here, so the boost gives way.
        var aboveBottom = Math.Max(BoostLowest, BoostHighest - Layout.ExtraHeight * BoostDropShare);
        buttonGoldBoost.At(BoostRestingX, aboveBottom + Layout.BottomInset - Data.screenHeight + Data.safeAreaTopY);
        buttonGoldBoost.Showing(
            goldBoostLight, new Picture("Sprite/Ui/disc"), Theme.Icon("Sprite/Menu/gold_boost", 84).At(0, 2),
            Theme.Pill(104, 40).At(0, -46).With(textGoldBoost), textGoldBoostTime, textGoldBoostFree);
        buttons.Add(GiveWay(buttonGoldBoost));
    }

    IEnumerable<Wait> StartCheckGoldBoost() => Routine.Every(1, CheckGoldBoost);

    /// <summary>
    /// A clock set back moves a running boost's start back with it, so that the boost runs on to its end; it restarts the
    /// wait for a free one, which would else last until the clock caught up.
    /// </summary>
    void CheckGoldBoost()
    {
        if (Data.gameData.rebuild == 0)
            return;
        if (Hub.IsGoldBoosting)
        {
            // The checks come a second apart.
            if (TimeStamp.SecondsSince(Hub.strGoldBoostTime) is var elapsed && elapsed < boostElapsed)
                (Hub.strGoldBoostTime, elapsed) = (TimeStamp.FromNow(-boostElapsed - 1), boostElapsed + 1);
            boostElapsed = elapsed;
            if (elapsed > MAX_GOLDBOOSTING_TIME)
                ResetGoldBoost();
            else
                textGoldBoostTime.Text = Hub.GetTimeText(MAX_GOLDBOOSTING_TIME - elapsed);
            return;
        }
        var waited = TimeStamp.SecondsSince(freeTime);
        if (waited < 0 || !buttonGoldBoost.Active)
            ResetGoldBoost();
        else if (Hub.goldBoostNum < FreeBoosts && waited > MAX_GOLDBOOSTING_FREETIME)
            textGoldBoostFree.Active = true;
    }

    void ClickGoldBoost()
    {
        if (textGoldBoostFree.Active)
            StartGoldBoost();
        else
            Popups.ShowPopup(PopupType.GoldBoost, bBg: true);
    }

    void SetGoldBoost()
    {
        buttonGoldBoost.Interactable = goldBoostLight.Active = textGoldBoostFree.Active = false;
        textGoldBoostTime.Active = true;
        CheckGoldBoost();
    }

    void ResetGoldBoost()
    {
        (Hub.goldBoostState, Hub.goldBoostNum, freeTime) = (0, Hub.goldBoostNum % BoostsPerCycle, TimeStamp.Now());
        buttonGoldBoost.Interactable = buttonGoldBoost.Active = goldBoostLight.Faded(0).Active = true;
        textGoldBoostTime.Active = textGoldBoostFree.Active = false;
        buttonGoldBoost.StopTweens();
        buttonGoldBoost.Tween().MoveXTo(BoostAwayX, 1)
            .At(BoostAwaySeconds).MoveXTo(BoostRestingX, 1)
            .Then().On(goldBoostLight).FadeTo(1, 1);
        RefreshGoldBoost();
    }

    void RefreshGoldBoost() => textGoldBoost.Text = "{0}x".Fill(Hub.GetGoldBoostRate(bNext: !Hub.IsGoldBoosting));
}
