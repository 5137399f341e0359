namespace Moonrest.Tools;

/// <summary>
/// Takes over wherever the monkey has left the game, and shows that the player is not stranded: without a restart or a
/// purchase, taps and the back key lead to a hotel that earns.
/// </summary>
public sealed class Caretaker(GameDriver game) : TutorialPlayer(game)
{
    const float PatienceSeconds = 900;
    const int TextsToTell = 12, DragFrames = 10;

    /// <summary>How far inside the clear view a drag starts: by the right edge, where the tower has few controls.</summary>
    const float DragMargin = 40;

    /// <summary>Guests may all prefer a room, so the gold boxes fill only when there are more guests than rooms.</summary>
    const int SpareGuests = 3;

    readonly Random random = new(game.Setup.Seed);

    static bool IsGoldBoxOverdue => Data.missionData.currentGoldBox >= Data.missionData.goalGoldBox
        && Hub.mission.listMissionSet.Exists(card => card.data is { type: MissionType.GetGoldBox, bClear: false });

    bool IsAtHotelPage => GameManager.instance?.bottomMenuLayer is { selectMenuIndex: Page.Hotel, IsGuideShown: false } menu
        && Tutorial.GetEndTutorial() && !Data.bResetGame && Game.CanTap(menu.Button(Page.Shop));

    /// <summary>By way of the whole tutorial, if that is still running.</summary>
    public void ReachHotelPage() => Until("the hotel page", () => IsAtHotelPage);

    /// <summary>Goes on until there is a mission to work on, a guest has paid at the desk and a gold box has paid too.</summary>
    public void Earn()
    {
        Until("a mission to work on", () => Hub.mission.listMissionSet.Count > 0 && !IsGoldBoxOverdue);
        double[] before = [.. Data.moneyData.totalGetGold];
        Until("a paying guest", () => Gained(GetGoldType.Front));
        Until("a gold box", () => Enumerable.Range(0, Floor.FirstRoomType).Any(BoxPaid));

        bool BoxPaid(int kind) => Gained(GetGoldType.PublicCollect0 + kind);

        bool Gained(GetGoldType source) => Data.moneyData.totalGetGold[(int)source] > before[(int)source];
    }

    public void Work(float seconds)
    {
        var end = Game.Stage.Time + seconds;
        PlayUntil(() => Game.Stage.Time >= end);
    }

    protected override bool Act()
    {
        if (Game.Advert.IsShown)
            return true;
        if (Game.Stage.ActiveScene is not MainScene)
            return LeaveScene();
        Node[] screens = [Hub.curtainLayer, Hub.creativeResult, Hub.itemUpgrade];
        return screens.Any(TapAnyButtonIn) || (Tutorial.GetEndTutorial() ? DealWithOverlay() || RunHotel() : FollowTutorial());
    }

    protected override void Answer(PopupBasic popup)
    {
        Game.Press(Key.Back);
        if (popup.IsShown)
            TapAnyButtonIn(popup);
    }

    /// <summary>The monkey may have scrolled away from what the tutorial points at; a player drags the tower back.</summary>
    bool FollowTutorial()
    {
        if (base.Act())
            return true;
        var pointer = Game.Shown<GuideArrow>().FirstOrDefault() ?? (Hub.guideLayer.IsLit ? (Node)Hub.guideLayer : null);
        return pointer?.Closest<ScrollView>() is not null && DragIntoView(pointer);
    }

    /// <summary>Drags the tower by at most a screen's worth, so that the node comes to the middle of the clear view.</summary>
    bool DragIntoView(Node node)
    {
        var (bottom, top) = RoomManager.ClearView;
        var shift = Math.Clamp((bottom + top) / 2 - node.CanvasPosition.Y, bottom - top, top - bottom);
        if (Math.Abs(shift) < TowerLayout.FloorHeight / 4)
            return false;
        var from = new Vector2(Data.screenWidth / 2 - DragMargin, shift > 0 ? bottom + DragMargin : top - DragMargin);
        Game.Drag(from, from + new Vector2(0, shift * 0.9f), frames: DragFrames, holdFrames: DragFrames);
        return true;
    }

    bool RunHotel() =>
        Hub.mission.listMissionSet.Select(card => card.buttonReward).Append(Hub.mission.buttonClear).Any(TryTap)
        || Tower.listFloor.OfType<Public>().Any(Collect)
        || Tower.listFloor.OfType<Room>().Any(room => Reach(room.buttonClean))
        || Guests.listGhost.ToList().Exists(Serve)
        || (Guests.listGhost.Count < Tower.listFloor.Count + SpareGuests && Reach(Lobby.buttonSpeaker));

    bool Collect(Public view) => view.collectGold > 0 && (Reach(view.goldBubble) || Reach(view.buttonGoldBox));

    bool Serve(Ghost guest) => guest.stateBubble is BubbleType.Gold or BubbleType.Up or BubbleType.CheckIn
        ? Reach(guest.buttonBubble)
        : guest.stateGhost == GhostState.ShowGround && Reach(guest.buttonGhost);

    bool Reach(Button control)
    {
        if (control is not { IsShown: true, Interactable: true })
            return false;
        if (!Game.CanTap(control))
            Game.ScrollTo(control);
        return TryTap(control);
    }

    bool LeaveScene()
    {
        if (MiniGameManager.instance is not { } fair)
            return TapAnyButtonIn(Game.Stage.ActiveScene);
        if (fair.layerPause.Active || fair.layerResult.Active)
            return TapAnyButtonIn(fair);
        Game.Press(Key.Back);
        return true;
    }

    bool TapAnyButtonIn(Node screen) =>
        screen.IsShown && screen.Descendants().OfType<Button>().Where(Game.CanTap).ToList() is [_, ..] buttons
        && TryTap(random.Pick(buttons));

    void Until(string goal, Func<bool> reached)
    {
        var deadline = Game.Stage.Time + PatienceSeconds;
        PlayUntil(() => reached() || Game.Stage.Time > deadline, float.MaxValue);
        if (reached())
            return;
        var texts = Game.Stage.Visible().OfType<Label>().Select(label => label.Text).TakeLast(TextsToTell);
        throw new TimeoutException(
            $"No way leads to {goal} from the step {Data.gameSubData.selectGuideType}: {string.Join(" | ", texts)}");
    }
}
