/*
 * Builds the parts of a monitor tile and fits its name plate to the text. The constructor makes
 * the lobby, public and room groups once and lays them over each other on one button, along with
 * six alarm bubbles; the rest of the class then shows one group at a time and fills in its
 * readings. ShowTitle writes the name and resizes the plate, and small static helpers assemble the
 * strips and bubbles.
 */
namespace Moonrest.Game;

public sealed partial class FloorMonitorList
{
    /// <summary>
    /// Strips 150 wide centred at -78 and 78 span -153 to -3 and 3 to 153, which leaves a gap of 6
    /// between them and keeps both inside the 330 wide tile.
    /// </summary>
    const float StripY = -82, HalfX = 78, AlarmY = -8;

    /// <summary>The name plate hangs from the tile's top, and grows downwards when a long name takes two lines.</summary>
    const float PlateTop = 107, PlateHeight = 46, PlatePadding = 10;

    public readonly ButtonClick buttonList;
    /// <summary>
    /// Wrapping must be on, since ShowTitle spots a name that is too long by the label growing
    /// taller.
    /// </summary>
    public readonly Label textFloor = Theme.Caption(width: 300, size: 28).Set(label => label.Wraps = true);
    public readonly Label textGhostNum = Reading(), textGold = Reading();
    public readonly Picture gaugeFront = new(CalmGauge), gaugeElevator = new(CalmGauge);
    public readonly Picture imageFront = new(), imageElevator = new();
    public readonly Picture roomGhost = new Picture().At(-105, -56);
    public readonly Picture roomClean = new Picture("Sprite/Room/cleaner").Sized(91, 110).At(-105, -50);
    public readonly Gauge gaugeTime = new Gauge(Tone.Mint, 200, 34).At(48, StripY);

    readonly Picture image = new();
    readonly Box namePlate = Theme.Plate(314, PlateHeight, cornerRadius: 18);
    readonly Label textLock =
        Theme.Caption(Text("MonitorLocked"), width: 290, size: 28).Colored(Palette.Mist).At(0, StripY).Hidden();
    readonly Node gameObjectFront = new(), gameObjectPublic = new(), gameObjectRoom = new();

    /// <summary>By <see cref="MonitorAlarm"/>.</summary>
    readonly Node[] alarm;

    public FloorMonitorList()
    {
        // Bubbles of different groups share a place, as the desk queue and the full public floor
        // do at -78. The first two hold pictures that ShowQueue swaps later, so those must stay
        // the same objects.
        alarm =
        [
            Bubble(imageFront, -HalfX), Bubble(imageElevator, HalfX),
            Bubble(new("Sprite/Bubble/no_room"), -HalfX), Bubble(new("Sprite/Bubble/gold"), HalfX),
            Bubble(new("Sprite/Bubble/gold"), 48), Bubble(new("Sprite/Room/cleaner"), 48),
        ];
        gameObjectFront.Add(
            Strip(-HalfX, "Sprite/Bubble/check_in", Track(gaugeFront)), Strip(HalfX, "Sprite/Bubble/up", Track(gaugeElevator)));
        gameObjectPublic.Add(Strip(-HalfX, Icons.Guest, textGhostNum), Strip(HalfX, Icons.Gold, textGold));
        gameObjectRoom.Add(roomGhost, roomClean, gaugeTime);
        // The alarms hang on the button and not in the groups, so hiding a group leaves them
        // showing; Assign has to switch them off itself.
        buttonList = new ButtonClick(ClickButton, bSmall: true).Sized(330, 230).Showing(
            image, namePlate.With(textFloor), textLock,
            gameObjectFront, gameObjectPublic, gameObjectRoom).Showing(alarm);
        this.Sized(330, 230).Docked(Anchor.Top).Add(buttonList);
    }

    /// <summary>Names the tile on one line where the name fits, and else with the kind of floor under its number.</summary>
    void ShowTitle(string number, string? kind = null)
    {
        if ((number, kind) == shownTitle)
            return;
        shownTitle = (number, kind);
        textFloor.Text = number;
        // The number alone gives the height of one line. If number and kind together measure
        // taller, the label has wrapped at some point of its own, and the text is set again with
        // the break right after the number. Without a kind both measurements agree and nothing
        // more happens.
        var oneLine = textFloor.PreferredSize.Y;
        if (kind is not null)
            textFloor.Text = $"{number} {kind}";
        if (textFloor.PreferredSize.Y > oneLine)
            textFloor.Text = $"{number}\n{kind}";
        namePlate.Height = Math.Max(PlateHeight, textFloor.PreferredSize.Y + PlatePadding);
        // Moving the centre keeps the top edge at 107: a text 70 high makes a plate of 80 centred
        // at 67, while a short one keeps the height 46 and sits at 84.
        namePlate.Y = PlateTop - namePlate.Height / 2;
    }

    static Label Reading() => Theme.Caption(width: 100, size: 28);

    /// <summary>
    /// The track takes the gauge's size once, when it is built, so the gauge needs its sprite by
    /// then; the field initializers see to that.
    /// </summary>
    static Node Track(Picture gauge) => new Box(Palette.Panel, gauge.Height).Sized(gauge.Width, gauge.Height).With(gauge);

    static Node Strip(float x, string icon, Node reading) =>
        Theme.Pill(150, 46).At(x, StripY).With(Theme.Icon(icon, 38).At(-51, 0), reading.At(18, 0));

    /// <summary>
    /// The outer node holds the place and the visibility, and only the picture inside it bobs, so
    /// the motion does not disturb the position.
    /// </summary>
    static Node Bubble(Picture alarmImage, float x) => new Node().At(x, AlarmY).Hidden().With(
        new Picture("Sprite/Bubble/speech").Sized(84, 90).With(alarmImage.Sized(54, 54).At(0, 10)).Bob(5, -5, 0.2f));
}
