namespace Moonrest.Game;

/// <summary>The hotel and everything around it. This file states how they are stacked, created and started.</summary>
public sealed class MainScene : Scene
{
    /// <summary>The pictures worth reading before the scene opens.</summary>
    public static readonly string[] PictureFolders =
        ["Sprite/Ui/", "Sprite/Icon/", "Sprite/Menu/", "Sprite/Front/", "Sprite/Hotel/"];

    readonly GameManager hub = new();
    readonly TutorialManager tutorial = new();
    readonly RoomManager tower = new();
    readonly GhostManager guests = new();
    readonly FrontManager lobby = new();
    readonly Node screens = new Node().Stretched();

    public MainScene()
    {
        tower.content.Add(lobby, guests);
        hub.gameCanvas.Add(tower, hub.mission.Ordered(Layer.MissionBar), hub.guideLayerTop.Ordered(Layer.Spotlight));
        tower.content.Add(hub.guideLayer.Ordered(Layer.Spotlight));
        Add(tutorial,
            screens.With(
                hub.gameCanvas,
                Group(Layer.Pages, hub.cook, hub.creative, hub.repair, hub.world, hub.shop),
                Group(Layer.Bars, hub.topMenuLayer, hub.bottomMenuLayer)),
            hub.popupLayer.Ordered(Layer.Popups),
            Group(Layer.FullScreens, hub.missionReward, hub.itemUpgrade, hub.creativeResult),
            hub.emptyLayer.Ordered(Layer.FlyIn),
            hub.whiteLayer.Ordered(Layer.WhiteLayer),
            hub.curtainLayer.Ordered(Layer.Curtain),
            hub);
    }

    /// <summary>
    /// Under another scene the hotel runs on undrawn. Its popups are still drawn, as one may have to rise in front.
    /// </summary>
    public bool Covered { get => !screens.Drawn; set => screens.Drawn = !value; }

    protected override IEnumerable<Node> CreatedFirst => [hub, tutorial, hub.popupLayer, tower, guests, lobby];

    /// <summary>
    /// The staff screen fills the assignment tables; then a tutorial restart in the bottom menu may replace records.
    /// </summary>
    protected override IEnumerable<Node> StartedLast =>
        [hub.popupManagement, hub.bottomMenuLayer, hub.mission, hub.topMenuLayer, lobby, hub];

    static Node Group(int layer, params ReadOnlySpan<Node> nodes) => new Node().Stretched().Ordered(layer).With(nodes);
}
