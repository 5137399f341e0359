namespace Moonrest.Game;

/// <summary>One pooled guest, placed by its feet. Its road goes through the files Street, Desk, Lobby and Stay.</summary>
public sealed partial class Ghost : Node, IUpdatable
{
    public const int NoFloor = -1;

    /// <summary>The ghost kind.</summary>
    public int index;

    /// <summary>The kind of floor that it wants, a <see cref="Floor.type"/> from 0 to 9, not a floor's index.</summary>
    public int roomIndex;

    /// <summary>The floor that it is booked on.</summary>
    public int floorIndex = NoFloor;

    public GhostState stateGhost;

    static GuideType Step => Tutorial.GetSelectGuide();

    bool AsksForTap => stateBubble is BubbleType.Up or BubbleType.New or BubbleType.CheckIn;

    public void Update(float deltaTime)
    {
        // A guest with nothing to do for a tap must not take it from the one behind.
        buttonGhost.TakesPress = AsksForTap || bShowTime
            || stateGhost is GhostState.ShowGround or GhostState.WaitCheckInTime or GhostState.WaitElevatorTime;
        if (buttonBubble.Active)
            KeepBubbleOnScreen();
        if (Data.bResetGame)
            return;
        if (stateGhost == GhostState.RequestCheckIn)
            LosePatience(deltaTime);
        else if (bShowTime)
            Rest(deltaTime);
    }

    public void ClickGhost()
    {
        if (Step == GuideType.Mission && Data.missionData.currentMissionNum == 0)
            return;
        if (AsksForTap)
        {
            ClickBubble();
            return;
        }
        Squash();
        switch (stateGhost)
        {
            case GhostState.ShowGround: AnswerInvitation(); break;
            case GhostState.WaitCheckInTime: Lobby.AddFrontTime(); break;
            case GhostState.WaitElevatorTime: Lobby.AddElevatorTime(); break;
            case GhostState.EnterRoom when Step != GuideType.Elevator: HurryStay(); break;
        }
    }

    public void ClickBubble()
    {
        ShowGhostArrow(false);
        var type = stateBubble;
        if (type is not (BubbleType.NoRoom or BubbleType.Speed))
            HideBubble();
        switch (type)
        {
            case BubbleType.Gold: StartCheckOut(); break;
            case BubbleType.Up: CallElevator(); break;
            case BubbleType.CheckIn: StartCheckIn(); break;
            case BubbleType.New:
                PopupGhostInfo.Announce(index);
                ClickGhost();
                break;
            case BubbleType.Speed:
                buttonBubble.PulseIcon();
                ClickGhost();
                break;
        }
    }

    /// <summary>Whether the opening tutorial has got as far as this many claimed missions.</summary>
    static bool TutorialClaimed(int missions) =>
        !Tutorial.GetEndTutorial() && Data.missionData.missionClear == 0 && Data.missionData.currentMissionNum == missions;

    /// <summary>The desk or the elevator has taken the guest's request, and taps now speed it up.</summary>
    void AwaitTimer(GhostState state, GuideType guide)
    {
        stateGhost = state;
        if (Step == guide)
            Hub.bottomMenuLayer.ShowGuideText(false, guide, autoHide: false);
        ShowBubble(!Data.gameData.IsFirstHotel, BubbleType.Speed);
    }

    public void ShowGetGold(GetGoldType type)
    {
        var gold = Guests.GetGoldData(type, floorIndex);
        var label = new GetGold().At(X, Y + ghostH + 30);
        Guests.Add(label);
        Sound.PlaySfx(Sfx.Gold, bAuto: true);
        label.ShowGetGold(Data.SetGetGold(type, gold));
    }

    void HideGhost()
    {
        StopTweens();
        (floorIndex, isUpstairs) = (NoFloor, false);
        HideBubble();
        Guests.PutGhostPooling(this);
    }
}
