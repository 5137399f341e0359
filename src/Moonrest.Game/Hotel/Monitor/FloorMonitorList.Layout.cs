namespace Moonrest.Game;

public sealed partial class FloorMonitorList
{
    const float StripY = -82, HalfX = 78, AlarmY = -8;

    public readonly ButtonClick buttonList;
    public readonly Label textFloor = Theme.Caption(width: 300, size: 28);
    public readonly Label textGhostNum = Reading(), textGold = Reading();
    public readonly Picture gaugeFront = new(CalmGauge), gaugeElevator = new(CalmGauge);
    public readonly Picture imageFront = new(), imageElevator = new();
    public readonly Picture roomGhost = new Picture().At(-105, -56);
    public readonly Picture roomClean = new Picture("Sprite/Room/cleaner").Sized(91, 110).At(-105, -50);
    public readonly Gauge gaugeTime = new Gauge(Tone.Mint, 200, 34).At(48, StripY);

    readonly Picture image = new();
    readonly Label textLock =
        Theme.Caption(Text("MonitorLocked"), width: 290, size: 28).Colored(Palette.Mist).At(0, StripY).Hidden();
    readonly Node gameObjectFront = new(), gameObjectPublic = new(), gameObjectRoom = new();

    /// <summary>By <see cref="MonitorAlarm"/>.</summary>
    readonly Node[] alarm;

    public FloorMonitorList()
    {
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
        buttonList = new ButtonClick(ClickButton, bSmall: true).Sized(330, 230).Showing(
            image, Theme.Plate(314, 46, cornerRadius: 18).At(0, 84).With(textFloor), textLock,
            gameObjectFront, gameObjectPublic, gameObjectRoom).Showing(alarm);
        this.Sized(330, 230).Docked(Anchor.Top).Add(buttonList);
    }

    static Label Reading() => Theme.Caption(width: 100, size: 28);

    static Node Track(Picture gauge) => new Box(Palette.Panel, gauge.Height).Sized(gauge.Width, gauge.Height).With(gauge);

    static Node Strip(float x, string icon, Node reading) =>
        Theme.Pill(150, 46).At(x, StripY).With(Theme.Icon(icon, 38).At(-51, 0), reading.At(18, 0));

    static Node Bubble(Picture alarmImage, float x) => new Node().At(x, AlarmY).Hidden().With(
        new Picture("Sprite/Bubble/speech").Sized(84, 90).With(alarmImage.Sized(54, 54).At(0, 10)).Bob(5, -5, 0.2f));
}
