/*
 * Tests the running game against its rules and throws InvalidDataException at the first one
 * broken. Check covers the balances and, while there is a GameManager, the tower, staff, guests,
 * missions and screens, mostly by matching views with records. CheckStore is a separate entry that
 * compares the committed store with the records in memory.
 */
using System.Runtime.CompilerServices;

namespace Moonrest.Tools;

/// <summary>What holds at the end of every frame, whatever the player does.</summary>
static class Invariants
{
    public static void Check(GameDriver game)
    {
        CheckBalances();
        // The balances need only Data, but the checks below read views that belong to the hotel
        // scene.
        if (GameManager.instance is null)
            return;
        CheckTower();
        CheckStaff();
        CheckGuests();
        CheckMissions();
        CheckScreens();

        // Measuring a text reports it if it does not fit or lacks a glyph.
        foreach (var label in game.Stage.Visible().OfType<Label>())
            Hold(label.PreferredWidth >= 0);
    }

    /// <summary>The store is sound, and a kill at this instant would cost nothing that the player owns.</summary>
    public static void CheckStore(GameDriver game)
    {
        var store = game.Store.Committed;
        SaveCheck.Verify(store);
        Compare(RecordSlots.Game, Data.gameData);
        Compare(RecordSlots.GameSub, Data.gameSubData);
        Compare(RecordSlots.Money, Data.moneyData);
        Compare(RecordSlots.Manager, Data.managerData);
        Compare(RecordSlots.Cook, Data.cookData);
        Compare(RecordSlots.Ghost, Data.ghostData);
        Compare(RecordSlots.Artifact, Data.artifactData);
        Compare(RecordSlots.MiniGame, Data.miniGameData);
        Compare(RecordSlots.Daily, Data.dailyData);
        Compare(RecordSlots.Shop, Data.shopData);
        Compare(RecordSlots.UpdateA, Data.updateAData);
        // Floors are compared by level alone, in order, so other differences between them pass.
        Hold(RecordSlots.Floor.Decode(store[RecordSlots.Floor.Key]).listFloor.Select(floor => floor.level)
            .SequenceEqual(Data.floorData.listFloor.Select(floor => floor.level)));

        void Compare<T>(RecordSlot<T> slot, T held) where T : class
        {
            // Both sides are compared as encoded text, so a difference that Encode does not write
            // goes unseen.
            var (stored, current) = (store[slot.Key], slot.Encode(held));
            if (stored != current)
                throw new InvalidDataException($"Saved {StoredForm.Unwrap(stored)}\nbut holds {StoredForm.Unwrap(current)}");
        }
    }

    static void CheckBalances()
    {
        var (goods, money) = (Data.gameData, Data.moneyData);
        Hold(Data.GoldTotal() >= 0 && double.IsFinite(Data.GoldTotal()));
        Hold(Data.GemTotal() >= 0);
        // There is no tolerance, so the total and these sums must round alike.
        Hold(Data.GoldTotal() == money.getGold.Sum() - money.useGold.Sum());
        Hold(Data.GemTotal() == money.getGem.Sum() - money.useGem.Sum());
        Hold(goods is { managerCard: >= 0, Coins: >= 0, bell: >= 0, red: >= 0, Stamps: >= 0, rebuildMaterial: >= 0 });
        Hold(Data.cookData.currentFood >= 0 && Data.cookData.foodHaveNum.All(stock => stock >= -1));
        Hold(Data.miniGameData.havePlayNum is >= 0 and <= DataManager.MAX_PLAY_NUM);
    }

    static void CheckTower()
    {
        // Between a grade upgrade and its reload, the old views stand over the new records.
        if (Data.bResetGame)
            return;
        var floors = Data.floorData.listFloor;
        // Differing counts fail here too, so from this point a view and its record share an index.
        Hold(Tower.listFloor.Select(view => view is Public).SequenceEqual(floors.Select(floor => floor.IsPublic)));
        Hold(Tower.listFloor.Index().All(entry => entry.Item.index == entry.Index));
        Hold(Tower.listFloorGhost.Count == floors.Count);
        foreach (var (index, floor) in floors.Index())
        {
            // On a public floor the entry is a count: with 3 guests and a capacity of 2 it may be
            // 0 to 2. For a room it is either Vacant or a booking, which needs at least one guest
            // bound for that floor.
            var (guests, booked) = (Guests.listGhost.Count(guest => guest.floorIndex == index), Tower.listFloorGhost[index]);
            Hold(!floor.IsPublic || (booked >= 0 && booked <= Math.Min(guests, floor.Capacity)));
            Hold(floor.IsPublic || booked == RoomManager.Vacant || guests > 0);
        }
    }

    static void CheckStaff()
    {
        List<int>[] floorPosts = [Data.selectedCleanManagerIndex, Data.selectedGoldManagerIndex, Data.selectedCsManagerIndex];
        var allPosts = floorPosts.SelectMany(posts => posts).Concat(Data.selectedFrontManagerIndex);
        var onDuty = Data.managerData.listManager.Index().Where(entry => entry.Item.IsOnDuty).ToList();
        Hold(floorPosts.All(posts => posts.Count == Data.floorData.listFloor.Count));
        Hold(onDuty.All(entry => Data.PostHolder(entry.Item.type, entry.Item.workingFloor) == entry.Index));
        // A negative index is an empty post. As each manager on duty was found at a post above,
        // equal counts leave no post filled by someone off duty.
        Hold(allPosts.Count(index => index >= 0) == onDuty.Count);
    }

    static void CheckGuests()
    {
        List<Ghost> waiting = [.. Guests.listFrontGhost, .. Guests.listElevatorGhost, .. Guests.listElevatorSeatGhost];
        // A guest may wait in only one of the three lists, and only once.
        Hold(waiting.Distinct().Count() == waiting.Count && waiting.All(Guests.listGhost.Contains));
        Hold(Guests.listGhost.Distinct().Count() == Guests.listGhost.Count && Guests.listGhost.All(guest => guest.Active));
        Hold(Guests.bSeatChair.Count(taken => taken) == Guests.listGhost.Count(guest => guest.seatChairNum != Ghost.NoChair));
    }

    static void CheckMissions()
    {
        var cards = Hub.mission.listMissionSet;
        // There may be fewer cards than missions, so the cards must match the start of the list,
        // in order.
        Hold(Data.bResetGame || cards.Select(card => card.data).SequenceEqual(Data.missionData.listMission.Take(cards.Count)));
        // A BuyFloor mission with no progress could not be completed if all floors were open.
        if (Data.missionData.listMission.Exists(mission => mission is { type: MissionType.BuyFloor, currentNum: 0 }))
            Hold(Data.floorData.listFloor.Exists(floor => !floor.IsOpen));
    }

    static void CheckScreens()
    {
        var page = Hub.bottomMenuLayer.selectMenuIndex;
        Node[] pages = [Hub.cook, Hub.creative, Hub.repair, Hub.world, Hub.shop];
        // The array must follow the order of Page from Kitchen on: Hub.repair, at index 2, must be
        // active exactly when the page is Kitchen + 2.
        Hold(pages.Index().All(entry => entry.Item.Active == (page == Page.Kitchen + entry.Index)));
        // The pattern binds tighter than the comparison, so Drawn is compared with whether the
        // page is one of these two.
        Hold(Hub.gameCanvas.Drawn == page is Page.Hotel or Page.Staff);
        // Holds one way only: the popup may also be open on another page.
        Hold(page != Page.Staff || Popups.IsOpen(PopupType.Management));
        Hold(Popups.popup.All(popup => popup.Active == Popups.IsOpen(popup.popupType)));
        Hold(!Tutorial.GetEndTutorial() || !(Hub.guideLayer.IsLit || Hub.guideLayerTop.IsLit));
    }

    /// <summary>
    /// The compiler fills in rule with the condition's source text, so a failed gem check reads:
    /// Expected Data.GemTotal() &gt;= 0.
    /// </summary>
    static void Hold(bool holds, [CallerArgumentExpression(nameof(holds))] string rule = "")
    {
        if (!holds)
            throw new InvalidDataException($"Expected {rule}.");
    }
}
