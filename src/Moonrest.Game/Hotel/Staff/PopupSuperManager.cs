/*
 * Runs the super manager offers, unlocking the free ones by the days since strSuperManagerTime.
 * RefreshPopup sets the cards from the saved flags, then has RefreshTime lift locks and count down
 * every second. ClickBuy takes any payment, saves the flag and hires through the staff screen. One
 * index serves as offer, saved flag and ManagerType, so all three must keep the same order.
 */
namespace Moonrest.Game;

/// <summary>Offers each of the four super managers once in the life of the hotel.</summary>
public sealed class PopupSuperManager : PopupBasic
{
    public const int FirstFreeDay = 1, LastFreeDay = 7;

    const int ForGems = 0;

    /// <summary>By front-desk <see cref="ManagerType"/>.</summary>
    public readonly SuperOffer[] Offers;

    public readonly TimePill textRemainTime = new TimePill(height: 60).Pivoted(Anchor.Left).At(90, 0);

    readonly Node imageTime = new Node().At(0, 515);
    int todayNum;

    public PopupSuperManager() : base(PopupType.SuperManager, title: "SuperManagerTitle", size: (1020, 1620))
    {
        int[] freeDays = [FirstFreeDay, ForGems, ForGems, LastFreeDay];
        var cards = new Grid(Columns: 2, StepX: 472, StepY: 604, Top: 152);
        Offers = [.. freeDays.Select((day, i) => new SuperOffer((ManagerType)i, day, () => ClickBuy(i)).At(cards[i]))];
        imageTime.Add(Theme.Caption(Text("SuperManagerTimeHelp"), width: 480, size: 34).Aligned(Anchor.Right).At(70, 0),
            textRemainTime);
        Panel.At(0, -40).Add(
        [
            Theme.Heading(Text("Welcome"), width: 800).Colored(Palette.Lamp).At(0, 698),
            Theme.Body(Text("SuperManagerHelp").Fill(Recruiting.MostGuests), width: 900, height: 100, size: 34).At(0, 610), imageTime, .. Offers,
        ]);
    }

    public override void RefreshPopup()
    {
        for (var i = 0; i < Offers.Length; i++)
            SetList(i);
        StartCheckTime();
    }

    void SetList(int index) => Offers[index].Show(taken: Data.updateAData.getSuperManager[index]);

    void StartCheckTime() => Run(Routine.Every(1, RefreshTime));

    void RefreshTime()
    {
        // By the last free day the locks are lifted and the countdown is hidden, so nothing is
        // left to update.
        if (todayNum >= LastFreeDay)
            return;
        var elapsed = TimeSpan.FromSeconds(TimeStamp.SecondsSince(Data.updateAData.strSuperManagerTime));
        todayNum = elapsed.Days;
        foreach (var offer in Offers)
            offer.disable.Active &= todayNum < offer.FreeOnDay;
        imageTime.Active = todayNum < LastFreeDay;

        // Counts down to the first free day, then to the last. After 6 hours 18 hours remain;
        // after 2 days and 6 hours it shows what is left of 7 days, 4 days and 18 hours.
        var isFirstDay = todayNum < FirstFreeDay;
        var whole = TimeSpan.FromDays(isFirstDay ? FirstFreeDay : LastFreeDay);
        textRemainTime.Text = Countdown.Roughly("VisitTime", whole - elapsed, inDays: !isFirstDay);
    }

    void ClickBuy(int index)
    {
        // A free offer skips the payment, and a failed payment leaves the flag unset, so the offer
        // stays open.
        if (!Offers[index].IsFree && !Popups.TryPayGems(UseGemType.BuyCard, SuperOffer.Price, GoShop))
            return;
        Data.updateAData.getSuperManager[index] = true;
        Data.SaveUpdateAData();
        PopupManagement.Open((ManagerType)index);
        Hub.popupManagement.Hire(Recruiting.Super((ManagerType)index));
        SetList(index);
    }

    /// <summary>The shop returns to the page it was entered from, here the hotel.</summary>
    void GoShop()
    {
        ClickClose();
        Hub.GoShopPopupYesNo(ShopTab.Gems);
    }
}
