namespace Moonrest.Game;

public sealed partial class World
{
    const float RibbonDrop = 180, RibbonTails = 190, RibbonHeight = 89;

    /// <summary>By <see cref="Destination"/>: the picture and its ribbon, which act alike.</summary>
    public readonly Button[] button, buttonText;

    /// <summary>The mini-game's dot and the quest board's.</summary>
    public readonly Picture[] alarm =
        [Theme.RedDot().Sized(56, 56).At(112, 138), Theme.RedDot().Sized(84, 84).Bob(-15, -5, 0.3f)];

    readonly Picture imageAlarmQuest = new Picture().Scaled(0.72f);
    readonly Node miniGameLock = Theme.Pill(230, 84).With(
        Theme.Icon(Icons.Lock, 60).At(-66, 2),
        Theme.Caption(Text("OpensAtLevel").Fill(OpenLevel.MiniGame), width: 130, size: 40).At(32, 0));

    /// <summary>Over the mini-game's picture and its ribbon while it is locked, to say what opens it.</summary>
    public readonly Button[] miniGameLocked = [LockedTap(), LockedTap()];

    public World()
    {
        var destinations = Enum.GetValues<Destination>();
        button = [.. destinations.Select(Landmark)];
        buttonText = [.. destinations.Select(Signpost)];
        button[(int)Destination.MiniGame].Add(miniGameLock, alarm[0], miniGameLocked[0]);
        buttonText[(int)Destination.MiniGame].Add(miniGameLocked[1]);
        button[(int)Destination.QuestBoard].Add(new Node().At(125, 115).With(alarm[1].With(imageAlarmQuest)));
        this.Stretched(bottom: Layout.BottomInset + BOTTOM_MENU_Y).Blocking().With(
            new Box(Palette.Night).Stretched(bottom: -Layout.BottomInset - BOTTOM_MENU_Y),
            new Picture("Sprite/World/map").Docked(Anchor.Bottom)).With(button).With(buttonText);
    }

    /// <summary>The two floating islands hang from the top of the page; the rest stand on the map's paths.</summary>
    static (Anchor Anchor, Vector2 Position) Site(Destination place) => place switch
    {
        Destination.MiniGame => (Anchor.Bottom, new(-270, 280)),
        Destination.Scenery => (Anchor.Top, new(240, -340 - Data.safeAreaTopY)),
        Destination.Album => (Anchor.Bottom, new(-320, 760)),
        Destination.QuestBoard => (Anchor.Bottom, new(320, 730)),
        _ => (Anchor.Top, new(-220, -300 - Data.safeAreaTopY)),
    };

    Button Landmark(Destination place)
    {
        var picture = new Picture($"Sprite/World/place_{(int)place}");
        if (Site(place).Anchor == Anchor.Top)
            picture.Bob(0, 14, place == Destination.Scenery ? 2.1f : 1.7f);
        return Place(place, picture, drop: 0);
    }

    Button Signpost(Destination place)
    {
        // Scenery is named on a wisp of cloud, so that it does not look like a way in.
        var isScenery = place == Destination.Scenery;
        var name = Text("Map", (int)place);
        var text = isScenery ? Theme.InkText(name) : Theme.Caption(name, size: 38);
        var ribbon = new Picture(isScenery ? "Sprite/World/name_cloud" : "Sprite/Ui/ribbon");
        ribbon.Sized(text.PreferredWidth + RibbonTails, RibbonHeight).Add(text.At(0, isScenery ? -6 : 6));
        return Place(place, ribbon, RibbonDrop);
    }

    static Button LockedTap() =>
        new Button(() => Popups.ShowShortNotice(Text("OpensAtLevelNotice").Fill(OpenLevel.MiniGame))).Stretched();

    Button Place(Destination place, Node looks, float drop)
    {
        var (anchor, position) = Site(place);
        var tapArea = place == Destination.Scenery ? new Button().With(looks) : new ButtonClick().Showing(looks);
        (tapArea.OnClick, tapArea.Size) = (() => ClickButton(place), looks.Size);
        return tapArea.Anchored(anchor).At(position.X, position.Y - drop);
    }
}
