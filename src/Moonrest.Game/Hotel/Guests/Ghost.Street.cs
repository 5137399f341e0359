/*
 * Starts a guest's visit on the street and settles how it answers an invitation. ShowGround draws
 * the kind and sets the paces that later walks use, then sends the guest across; left alone after
 * the tutorial, it walks out of sight and returns to the pool. A tap, or the desk's manager
 * through EnterFrontByManager, reaches AnswerInvitation by way of ClickGhost. There Decide sends
 * it to the desk, off with a gift or away angry, and RecordVisit updates the counts of kinds met.
 */
namespace Moonrest.Game;

// From appearing on the street to making up its mind about the hotel.
public sealed partial class Ghost
{
    const float StreetBottom = 220, StreetTop = 530, GiftPercent = 80;

    /// <summary>The first mission set ends by asking for this kind, after so many claims.</summary>
    const int FirstNewKind = 1, ClaimsBeforeNewKind = 5;

    /// <summary>The kinds that come under <see cref="DataManager.PlainCastSeed"/>.</summary>
    const int FewKinds = 3;

    static readonly Vector2 TutorialStop = new(100, 500);

    /// <summary>Rarer kinds are harder to win over.</summary>
    float enterFrontPercent => Math.Max(80 - 3 * index, 20);

    /// <summary>Starts a new visit, and answers where the guest's head is.</summary>
    public Vector2 ShowGround()
    {
        stateGhost = GhostState.ShowGround;
        // The kind comes first, as Materialise picks the sprite by it and the bubble below depends
        // on it.
        index = DrawKind();
        Materialise();
        moveBasicTimeRate = 1 - Data.ItemEffect(Item.WalkTime) / 100;
        normalSpeed = LobbyPace * moveBasicTimeRate;

        Position = new(Dice.Float(100, 300) - Data.screenWidth / 2, Dice.Float(Layout.BottomInset + StreetBottom, StreetTop));
        var crossing = Dice.Float(30, 40) * moveBasicTimeRate;
        // Seconds per unit, kept for later walks: on a screen 1000 wide, a guest at -300 has 900
        // units to go, and 36 seconds for them give 0.04.
        moveSpeed = crossing / (OffScreenX - X);
        if (Tutorial.GetEndTutorial())
        {
            WalkTo(new(OffScreenX, Y), crossing).Then(HideGhost);
        }
        else
        {
            Position = new(100 - Data.screenWidth / 2, TutorialStop.Y);
            // Nothing follows this walk, so the tutorial's guest stays at its stop until it is
            // tapped.
            WalkTo(TutorialStop, 30);
        }

        ShowBubble(Data.pvMode == 0 && index > 0 && !Data.ghostData.getReward[index], BubbleType.New);
        return Position + buttonGhost.Position;
    }

    public void EnterFrontByManager()
    {
        // With the New bubble still up, ClickGhost would turn to ClickBubble and open the
        // announcement of the kind.
        if (stateBubble == BubbleType.New)
            HideBubble();
        After(0.3f, ClickGhost);
        Lobby.ShowEnterManagerHand();
    }

    static int DrawKind()
    {
        if (Data.gameData.IsFirstHotel
            && Data.missionData is { currentMissionNum: ClaimsBeforeNewKind, listMission: [{ bClear: false }, ..] })
            return FirstNewKind;
        if (Data.pvMode == DataManager.PvParade)
            return Data.GetPvSelectGhost();
        // The larger of level and openGhostNum sets the bound, up to GhostData.Kinds: level 4 with
        // openGhostNum 6 gives 6.
        var kinds = Math.Min(Math.Max(Data.gameData.level, Data.ghostData.openGhostNum), GhostData.Kinds);
        return Dice.Int(0, Data.initFirstNum == DataManager.PlainCastSeed ? FewKinds : kinds);
    }

    void AnswerInvitation()
    {
        if (Step == GuideType.Front)
        {
            ShowGhostArrow(false);
            Hub.bottomMenuLayer.ShowGuideText(false, GuideType.Front, autoHide: false);
            Hub.guideLayer.ShowGuideCircle(false);
            Tutorial.SetSelectGuide(GuideType.CheckIn);
        }
        // Ends the street walk before Decide starts another; its end would put the guest into the
        // pool.
        StopTweens();
        Hub.AddMonitorInfo(Decide());
        Hub.SetMissionList(MissionType.GhostClick);
        if (Data.pvMode == DataManager.PvParade)
            roomIndex = Data.GetPvSelectRoom();
        RecordVisit();
    }

    /// <summary>Sets off, and answers the statistic that counts the choice.</summary>
    InfoType Decide()
    {
        // Without the item, kind 10 has 80 - 30 = 50 percent for the desk. Of the other half 80
        // percent bring a gift, which makes 40 percent gifts and 10 percent angry guests overall.
        // In the first hotel the desk is certain.
        if (Data.gameData.IsFirstHotel || Dice.Percent(enterFrontPercent + Data.ItemEffect(Item.DeskChance)))
        {
            SetFrontGhost();
            return InfoType.InfoFront;
        }
        if (Dice.Percent(GiftPercent))
        {
            Run(SetGiftGhost());
            return InfoType.InfoGift;
        }
        SetAngryGhost();
        return InfoType.InfoAngry;
    }

    void RecordVisit()
    {
        var met = Data.ghostData;

        // The first new kind becomes known only when its mission is claimed.
        var isFirstNewKind = met.openGhostNum == 1 && index == FirstNewKind && met.ghostNum[index] == 0;
        // A kind at or above openGhostNum is new. If that is 3 and kind 5 answers, it becomes 6,
        // which takes in kinds 3 and 4 too. At 0 only the visit is counted.
        if (isFirstNewKind || (met.openGhostNum >= 1 && index >= met.openGhostNum))
        {
            if (!isFirstNewKind)
                met.openGhostNum = index + 1;
            Hub.SetMissionList(MissionType.GhostEnter);
            foreach (var other in Guests.listGhost.Where(other => other.index == index && other.stateBubble == BubbleType.New))
                other.HideBubble();
        }
        // Counted last, because the test for the first new kind needs the number from before this
        // visit.
        met.ghostNum[index]++;
        Data.SaveGhostData();
    }

    /// <summary>
    /// TurnAway sets the state to Hide, in which a tap on the guest does no more than squash it, so
    /// the gift is paid once.
    /// </summary>
    IEnumerable<Wait> SetGiftGhost()
    {
        TurnAway(BubbleType.Gift);
        yield return Wait.Seconds(0.5f);
        HideBubble();
        ShowGetGold(GetGoldType.Front);
        Hub.SetMissionList(MissionType.GetGift);
        yield return Wait.Seconds(0.5f);
        WalkOff(toRight: true, GiftGhostSpeed);
    }

    void SetAngryGhost() => Leave(BubbleType.Angry, toRight: false);
}
