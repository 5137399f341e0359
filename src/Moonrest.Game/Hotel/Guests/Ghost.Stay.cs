/*
 * Runs a guest's stay from the door to its return to the pool. StayRoom shows the ring, and while
 * it is shown Update calls Rest, which fills it and checks the guest out once it is full.
 * CheckOutRoom then takes one of three ways: gold on the pile of a public floor, payment at once
 * in a room with a manager, or a bubble that waits for a tap. Whichever it is, the guest fades,
 * and VacateFloor frees its place and pools it.
 */
namespace Moonrest.Game;

// The stay with its ring, and the checkout.
public sealed partial class Ghost
{
    const float VideoExtraStay = 300, FarewellSeconds = 1.5f;
    const float TapSeconds = 1, TutorialTapSeconds = 4.95f;
    const int ClaimsBeforeFast = 4;

    /// <summary>The stay ring's fill, from 0 to 1.</summary>
    public float StayProgress => timeImage.Progress;

    /// <summary>The tutorial's guest keeps to one spot, and only taps fill its ring.</summary>
    static bool IsTutorialStay => Step is GuideType.Elevator or GuideType.Fast;

    bool bShowTime => timeImage.Active;

    bool WantsPublic => roomIndex < Floor.FirstRoomType;

    /// <summary>
    /// The payouts must be listed in the same order as the floor types, since the type is added to
    /// the first: type 2 gives the value two after PublicCollect0.
    /// </summary>
    GetGoldType FloorPayout => GetGoldType.PublicCollect0 + roomIndex;

    /// <summary>The seconds of the whole stay as things are now.</summary>
    public float GetStayRoomTime()
    {
        var seconds = Tower.StayAtLevel(floorIndex);
        if (Data.pvMode > 0)
            seconds += VideoExtraStay;
        if (WantsPublic)
        {
            seconds *= Data.GetManagerBoostRate(Data.selectedGoldManagerIndex[floorIndex]);
        }
        else
        {
            // The manager's seconds come off before the rate is applied, the item's after it. With
            // 400 seconds, stats of 50, a rate of 0.5 and an item worth 10, the stay is (400 - 50)
            // * 0.5 - 10 = 165.
            if (Data.selectedCsManagerIndex[floorIndex] is var host and not DataManager.NoManager)
                seconds = (seconds - Data.managerData.listManager[host].stats) * Data.GetManagerBoostRate(host);
            seconds -= Data.ItemEffect(Item.StayTime);
        }
        // The subtractions could reach zero or less, and Rest and HurryStay divide by the result.
        return Math.Max(seconds, RoomManager.ShortestStay);
    }

    void StayRoom()
    {
        stateGhost = GhostState.EnterRoom;
        (timeImage.Progress, timeImage.Active) = (0, true);
        MoveRoom();
        Hub.SetMissionList(MissionType.HotelEnter);
        Hub.SetMissionList(WantsPublic ? MissionType.PublicEnter : MissionType.RoomEnter, roomIndex, floorIndex);
        if (Step == GuideType.Elevator && TutorialClaimed(ClaimsBeforeFast))
            Hub.bottomMenuLayer.ShowGuideText(true, GuideType.Fast);
    }

    void Rest(float deltaTime)
    {
        // The ring holds a fraction, not seconds, so a change in the stay time affects only what
        // is left: halfway through, a stay cut to 60 seconds has 30 to go.
        if (!IsTutorialStay)
            timeImage.Progress += deltaTime * Hub.GetShopBoostRoomRate() / GetStayRoomTime();
        // Checked in the tutorial as well, because HurryStay only fills the ring and leaves the
        // checkout to the next update.
        if (timeImage.IsFull)
            CheckOutRoom();
    }

    void HurryStay()
    {
        timeImage.Progress += (Tutorial.GetEndTutorial() ? TapSeconds : TutorialTapSeconds) / GetStayRoomTime();
        timeImage.Flash();
    }

    void CheckOutRoom()
    {
        // Hiding the ring also stops Update from calling Rest, so the checkout happens once.
        timeImage.Active = false;
        ShowGhostArrow(false);
        if (WantsPublic)
        {
            LeaveGoldOnPile();
        }
        else if (Data.selectedCsManagerIndex[floorIndex] != DataManager.NoManager)
        {
            StartCheckOut();
        }
        else
        {
            ShowBubble(true, BubbleType.Gold);
            if (Data.gameSubData.bFirstCheckOut)
                GuideToFloor(GuideType.FirstCheckout);
        }
    }

    void LeaveGoldOnPile()
    {
        ((Public)Tower.listFloor[floorIndex]).SetCollectGold(Guests.GetGoldData(FloorPayout, floorIndex));
        if (Step == GuideType.Fast)
        {
            Hub.guideLayer.ShowGuideCircle(false);
            Hub.bottomMenuLayer.SetGoldGuide();
        }
        FadeAway().Then(VacateFloor);
    }

    /// <summary>Pays the tip of a guest room.</summary>
    void StartCheckOut()
    {
        ShowGetGold(FloorPayout);
        // The room is marked before the floor is vacated, since that ends in HideGhost, which
        // resets floorIndex.
        FadeAway().Then(LeaveRoomDirty).Then(VacateFloor);
    }

    void LeaveRoomDirty()
    {
        ((Room)Tower.listFloor[floorIndex]).ShowClean(bShow: true, bIng: false);
        if (Data.gameSubData.bFirstClean)
            GuideToFloor(GuideType.FirstClean);
        // The first-checkout guide can come up again until a guest has actually left a room; only
        // then is the flag cleared and saved.
        if (!Data.gameSubData.bFirstCheckOut)
            return;
        Data.gameSubData.bFirstCheckOut = false;
        Data.SaveGameSubData();
    }

    /// <summary>
    /// Fades the figure, because MoveRoom goes on stopping and replacing the guest's own tweens
    /// meanwhile.
    /// </summary>
    Tween FadeAway() => figure.Tween().FadeTo(0, FarewellSeconds);

    void VacateFloor()
    {
        Tower.FreePlace(floorIndex);
        HideGhost();
    }

    void GuideToFloor(GuideType guide)
    {
        // Copied, because the guest may be back in the pool with no floor by the time the callback
        // runs.
        var floor = floorIndex;
        Hub.bottomMenuLayer.ShowGuideText(true, guide, shown: () => Tower.GoFloor(floor, bFast: false));
    }
}
