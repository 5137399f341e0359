/*
 * Hires at most one manager a turn, then fills the posts of every kind, and taps the boost last.
 * Hiring comes first so that a newcomer can go on duty in the same turn. NextToHire and NextOnDuty
 * decide from the game's lists, while Show brings up the matching tab before anything is bought or
 * assigned. The code leans on the numeric order of ManagerType: kinds below Clean are single lobby
 * posts, the others are posted by floor.
 */
namespace Moonrest.Tools;

/// <summary>Hires for the vacant posts, puts the best managers on duty, and starts their boosts.</summary>
sealed class Staffing(Hand hand) : Activity(hand)
{
    /// <summary>
    /// Serves both as the length of the desk part of Kinds and as the number of tabs to a team in
    /// Show, so the enum, Kinds and the tab bars must agree.
    /// </summary>
    const int DeskKinds = (int)ManagerType.Clean;

    /// <summary>With more cards than this, it tries its luck for a better manager.</summary>
    const int CardsKept = 8;

    /// <summary>In the order of hiring: the lobby sets the pace of the whole hotel.</summary>
    static readonly ManagerType[] Kinds =
    [
        ManagerType.Front, ManagerType.Elevator, ManagerType.Enter, ManagerType.Pr,
        ManagerType.Gold, ManagerType.Clean, ManagerType.Cs,
    ];

    public override float Rest => 10;

    public override bool IsDue => Page.Staff.IsOpenByLevel()
        && (NextToHire is not null || Kinds.Any(kind => NextOnDuty(kind) is not null));

    public static bool MustHire => Wants(MissionType.BuyManager, MissionType.BuyRoomManager)
        || (Hub.repair.CheckGradeLevel() && !Hub.repair.CheckGradeManager());

    static PopupManagement Screen => Hub.popupManagement;

    /// <summary>
    /// Row 0 is the best of its kind, so this is the post whose best manager has the lowest grade.
    /// Each desk list needs a row; NextToHire asks only after it has dealt with the vacancies.
    /// </summary>
    static ManagerType WeakestDeskPost => Kinds[..DeskKinds].MinBy(kind => Screen.GetManagerList(kind)[0].manager.grade);

    static ManagerType? NextToHire
    {
        get
        {
            var cards = Data.gameData.managerCard;
            if (cards == 0 && !IsAdvertReady(Data.gameData.strManagerADTime))
                return null;
            if (Wants(MissionType.BuyRoomManager))
                return ManagerType.Cs;
            // A vacancy that an idle manager can fill calls for no hiring, as Do assigns that one
            // anyway.
            if (Kinds.Where(kind => HasVacancy(kind) && NextOnDuty(kind) is null).ToList() is [var vacant, ..])
                return vacant;
            // With nothing vacant, 9 cards allow a try for a better manager, while 8 are kept
            // unless MustHire holds.
            return MustHire || cards > CardsKept ? WeakestDeskPost : null;
        }
    }

    public override bool Do()
    {
        if (!Hand.Open(Page.Staff))
            return false;
        if (NextToHire is { } wanted && Show(wanted))
            Hire();
        foreach (var kind in Kinds)
        {
            // The next row is looked up afresh after each assignment. A lobby kind stops once its
            // best is on duty, a floor kind when its vacancies or idle managers run out, and
            // either at a failed tap.
            while (NextOnDuty(kind) is { } row && Show(kind) && Assign(row))
                continue;
        }
        Hand.Tap(Screen.buttonBoost);
        return true;
    }

    static bool HasVacancy(ManagerType kind) =>
        kind < ManagerType.Clean ? !FrontManager.IsManned(kind) : Data.GetAvailableFloorList(kind).Count > 0;

    /// <summary>The lists have the best first, and a lobby post changes hands without being vacated.</summary>
    static ManagerList? NextOnDuty(ManagerType kind) => Screen.GetManagerList(kind)
        .Take(kind < ManagerType.Clean ? 1 : HasVacancy(kind) ? int.MaxValue : 0).FirstOrDefault(row => !row.manager.IsOnDuty);

    bool Show(ManagerType kind)
    {
        // The quotient is the team and the remainder its tab: if DeskKinds were 4, kind 5 would be
        // team 1, tab 1. The team is selected first because each has its own bar of tabs.
        var (team, tab) = Math.DivRem((int)kind, DeskKinds);
        return Select(Screen.buttonTop, team) && Select(Screen.buttonType[team], tab);
    }

    bool Select(TabBar bar, int tab) => bar.Selected == tab || Hand.TapNext(bar.Tabs[tab]);

    bool Hire() => Data.gameData.managerCard == 0
        ? Hand.TapNext(Screen.advertCard.buttonAD) && ConfirmAdvert()
        : Hand.TapNext(Screen.buttonBuy.Active ? Screen.buttonBuy : Screen.buttonBuy1) && ConfirmPurchase();

    bool Assign(ManagerList row) => Hand.Tap(row.buttonList) && Hand.Tap(Screen.buttonOn)
        && (!row.manager.IsFloorTeam || Hand.TapNext(Popups.Get<PopupManagementAssign>().buttonSelect));
}
