/*
 * Takes turns at the hotel in which the first step that succeeds ends the turn: overlays,
 * missions, floors in list order, then guests. Until the tutorial is over, the base class acts
 * instead. Each helper answers whether it tapped something, and a false lets the chain fall
 * through to the next. Reach is the common way to controls that may be scrolled out of view.
 */
namespace Moonrest.Tools;

/// <summary>A player who runs the hotel by hand: serves, cleans, builds, and buys what the missions ask for.</summary>
public class HotelPlayer(GameDriver game) : TutorialPlayer(game)
{
    static IEnumerable<MissionList> Cards => Hub.mission.listMissionSet;

    protected override bool Act() => Tutorial.GetEndTutorial()
        ? DealWithOverlay() || WorkOnMissions() || Tower.listFloor.Exists(TendFloor) || ServeGuests()
        : base.Act();

    protected override void Answer(PopupBasic popup)
    {
        // Only popups that spend or hire are settled here. The rest give null and go to the base
        // class, as does one whose button cannot be pressed yet.
        var wanted = popup switch
        {
            PopupRebuild offer => offer.buttonBuy,
            PopupRebuildADorGem hurry => hurry.buttonGem,
            PopupManagement staff when Wants(MissionType.BuyManager) => staff.buttonBuy,
            PopupNormalBuyGem purchase => purchase.buttonBuy,
            _ => null,
        };
        if (wanted is { IsShown: true, Interactable: true })
            TryTap(wanted);
        else
            base.Answer(popup);
    }

    /// <summary>
    /// A mission at 2 of 3 is still wanted, at 3 of 3 no longer. Callers that give no index match
    /// only missions whose missionIndex is 0.
    /// </summary>
    protected static bool Wants(MissionType type, int index = 0) =>
        Cards.Any(card => card.data.type == type && card.data.missionIndex == index && card.data.currentNum < card.data.maxNum);

    /// <summary>Scrolls the tower to the control if need be.</summary>
    protected bool Reach(Button? control)
    {
        if (control is not { IsShown: true, Interactable: true })
            return false;
        // Scrolling alone is no success: the answer comes from the tap that follows.
        if (!Game.CanTap(control))
            Game.ScrollTo(control);
        return TryTap(control);
    }

    /// <summary>
    /// Rewards are collected before the button that clears the set. The staff page is opened only
    /// with a card in hand; the hiring itself is left to Answer, once the popup is up.
    /// </summary>
    bool WorkOnMissions() =>
        Cards.Select(card => card.buttonReward).Append(Hub.mission.buttonClear).Any(TryTap)
        || (Wants(MissionType.BuyManager) && Data.gameData.managerCard > 0 && TryTap(Hub.bottomMenuLayer.Button(Page.Staff)));

    bool TendFloor(RoomCommon view)
    {
        // A wanted level goes before the floor's other chores, and rooms and public floors count
        // towards different missions.
        var levelUp = view is Room ? MissionType.RoomLevelUp : MissionType.PublicLevelUp;
        if (Wants(levelUp, view.index) && Reach(view.buttons.buttonLevel))
            return true;
        return view switch
        {
            Public facility => Reach(facility.goldBubble) || (facility.collectGold > 0 && Reach(facility.buttonGoldBox)),
            Room room => Build(room.site) || Reach(room.buttonOpen) || Reach(room.buttonClean),
            _ => false,
        };
    }

    /// <summary>
    /// A finished rebuild is confirmed first, a new one is started only if the gold covers its
    /// price, and a countdown is cut short only while that costs no gems.
    /// </summary>
    bool Build(ConstructionSite? site) => site is not null && (Reach(site.buttonRebuildOk)
        || (Data.GoldTotal() >= Data.GetRebuildPrice() && Reach(site.buttonRebuild))
        || (site.IsCountingDown && Data.GetRebuildGem() == 0 && Reach(site.buttonRebuildTime)));

    /// <summary>Those who ask come first, then the street; time to spare goes into hurrying the others along.</summary>
    bool ServeGuests() =>
        TapGuest(guest => guest.stateBubble is BubbleType.Gold or BubbleType.Up or BubbleType.CheckIn,
            guest => guest.buttonBubble)
        || TapGuest(guest => guest.stateGhost == GhostState.ShowGround, guest => guest.buttonGhost)
        || TapGuest(guest => guest.stateBubble == BubbleType.Speed, guest => guest.buttonBubble)
        || ((Wants(MissionType.ShowAddGhost) || Guests.listGhost.Count < Tower.listFloor.Count + 2) && Reach(Lobby.buttonSpeaker))
        || TapGuest(guest => guest is { stateGhost: GhostState.EnterRoom, StayProgress: < 1 }, guest => guest.buttonGhost);

    /// <summary>
    /// FindAll makes a new list, so a tap that changes listGhost cannot upset the loop. A guest
    /// whose control is out of reach is passed over for the next.
    /// </summary>
    bool TapGuest(Predicate<Ghost> wanted, Func<Ghost, Button> control) =>
        Guests.listGhost.FindAll(wanted).Exists(guest => Reach(control(guest)));
}
