namespace Moonrest.Game;

public sealed partial class FrontManager
{
    const float DeskY = 1140, DeskTop = 1255, TimerSize = 84;
    const int ArrivalEffects = 5;

    public static readonly Vector2 ElevatorPosition = new(430, 1285);

    /// <summary>By <see cref="ManagerType"/>: the feet of each post, and its boost widget. None is behind a bubble.</summary>
    static readonly (Vector2 Post, Vector2 Boost)[] PostPlaces =
    [
        (new(92, 1222), new(190, 1425)), (new(290, 535), new(440, 700)),
        (new(-290, 535), new(-420, 640)), (new(285, 1150), new(280, 1085)),
    ];

    /// <summary>Puts the gold cat's walk in the aisle between the rows of chairs.</summary>
    static readonly Vector2 CatOrigin = new(60, 1065);

    public readonly LobbyPost[] posts = [.. PostPlaces.Select((place, type) => new LobbyPost((ManagerType)type).At(place.Post))];
    public readonly ManagerBoosting managerBoosting =
        new ManagerBoosting(ManagerGroup.Lobby).Ordered(TowerLayout.LobbyControlOrder);
    public readonly ButtonClick buttonSpeaker = Theme.PictureButton("Sprite/Front/speaker_base", () => Guests.ClickSpeaker());
    public readonly ProgressRing frontTime = Timer(ManagerType.Front), elevatorTime = Timer(ManagerType.Elevator);

    public readonly Picture gaugeShowGhost =
        new("Sprite/Front/speaker_gauge") { FillDirection = FillDirection.Clockwise, Fill = 0 };

    readonly LobbyScenery scenery = new();
    readonly Rig frontUpgrade = new Rig("Animation/front_desk").At(0, DeskY);
    readonly Rig changeEffect = Theme.Effect("Animation/front_up").At(0, DeskTop).Ordered(TowerLayout.TimerOrder);
    readonly ElevatorDoor aniFrontElevator = new ElevatorDoor("Animation/lobby_elevator").At(ElevatorPosition);
    readonly Picture imageSpeaker = new("Sprite/Front/speaker");
    readonly Rig deskOpenEffect = Theme.Effect("Animation/burst");
    readonly GuideArrow arrow = new GuideArrow().At(0, 80);

    /// <summary>The speaker's stand, which the tutorial reveals.</summary>
    readonly Node desk = new Node().At(440, 560).Ordered(TowerLayout.LobbyControlOrder);

    readonly Rig[] aniAddShowEffect = [.. Enumerable.Range(0, ArrivalEffects)
        .Select(_ => Theme.Effect("Animation/arrival").Ordered(TowerLayout.LobbyControlOrder))];

    public FrontManager()
    {
        // Centred on the tower's foot and reaching up to the first floor, so that it is skipped whole from upstairs.
        this.Anchored(Anchor.Bottom).Sized(Screen.CanvasWidth, 2 * TowerLayout.FirstFloorY);
        desk.Add(buttonSpeaker.Showing(gaugeShowGhost, imageSpeaker), deskOpenEffect, arrow);
        Add([scenery, aniFrontElevator, .. posts, frontUpgrade, desk, managerBoosting, frontTime, elevatorTime, changeEffect]);
        Add(aniAddShowEffect);
        for (var i = 0; i < PostPlaces.Length; i++)
            managerBoosting.Slots[i].At(PostPlaces[i].Boost);

        var wobble = imageSpeaker.Tween().RotateTo(-6, 0.3f, Ease.Linear);
        foreach (var degrees in new[] { 6, -6, 6, -6, 6 })
            wobble.Then().RotateTo(degrees, 0.6f, Ease.Linear);
        wobble.Then().RotateTo(0, 0.3f, Ease.Linear).Wait(5).Loop();
    }

    /// <summary>A timer any higher would slip behind the mission cards while the lobby is in view.</summary>
    static float HighestTimerY => Mission.CardsBottom - TimerSize / 2;

    static ProgressRing Timer(ManagerType post) => new ProgressRing(TimerSize, Palette.Mint)
        .Ordered(TowerLayout.TimerOrder).Hidden().With(Theme.Icon(StaffLooks.KindIcon(post), 40));
}
