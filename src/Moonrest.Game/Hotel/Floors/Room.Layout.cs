/*
 * Lays out a guest room, its cleaning scene and its staff, and wires the taps. The clean node
 * holds all that shows while the room is dirty, and its child time holds what shows only during
 * the work, so ShowClean can switch the states with two flags. The open node covers a closed room
 * and carries both the button that opens it and the idle one that names the condition.
 */
namespace Moonrest.Game;

public sealed partial class Room
{
    /// <summary>The middle of the room proper, which the corridor pushes to the left.</summary>
    const float RoomX = -135;

    const float ShelfY = 458;
    /// <summary>
    /// One place for each curio. ShowItems casts the index to Item, so the order here must follow
    /// that enum.
    /// </summary>
    static readonly float[] ShelfX = [-490, -425, -360, -295, -31, 32, 95, 158, 221];

    public readonly Curio[] item = [.. ShelfX.Select((x, i) => new Curio(i).At(x, ShelfY))];
    public readonly ManagerPost cleanManager = new ManagerPost().At(-462, 50);
    public readonly ManagerPost csManager = new ManagerPost(holdsTablet: true).At(466, 150);
    public readonly TextButton buttonOpenDisable =
        Theme.IdleButton(Text("OpenCondition_0"), 600, 140, Icons.Lock).WithDetail().At(0, MiddleY).Hidden();

    public readonly TextButton buttonClean =
        Theme.Button(Tone.Mint, Text("Clean"), null, 300, 110, StaffLooks.KindIcon(ManagerType.Clean))
            .At(RoomX, 300).Ordered(OverGuests);

    /// <summary>
    /// Takes the taps on the dirty room, each of which adds to the cleaning time once the work has
    /// begun.
    /// </summary>
    public readonly Button buttonCleanBack = new Button().Sized(800, 600).At(-140, MiddleY);
    readonly Node clean = new Node().Hidden(), time = new();
    readonly Picture cleanBg = Backdrop("dirty"), cleanDust = Backdrop("dust").Faded(0.7f);
    readonly Picture cleanEffectIng = new Picture("Sprite/Room/cleaner").Sized(196, 238).At(RoomX, 240).Scaled(0.9f);
    readonly Gauge progressClean = new Gauge(Tone.Mint, 280, 40).At(RoomX, 385);
    readonly Rig cleanEffect = Theme.Effect("Animation/clean").At(RoomX, 300).Ordered(OverGuests);
    readonly Node bg = new Node().With(Backdrop("bare"), ClosedLook());

    public Room(int index) : base(index, ManagerGroup.Room)
    {
        // Counts guest-room types from zero, as the look names need: the first room type gives
        // "room0_0".
        type = Record.type - Floor.FirstRoomType;
        clean.Add(cleanBg.With(cleanDust.At(0, 0)), buttonCleanBack, time.With(cleanEffectIng, progressClean), buttonClean);
        interior.Hidden().With(clean).With(item).Add(cleanManager, csManager, cleanEffect);
        // Both buttons start hidden, and OnCreate or OfferOpening decides which one shows.
        open.Add(bg, buttonOpen.Hidden(), buttonOpenDisable);
        managerBoosting.Slots[0].At(-462, 290);
        // The second slot belongs to guest service, and ShowPosts hides it together with that
        // manager.
        managerBoosting.Slots[1].At(356, 186);

        (buttonOpen.Caption.Text, buttonOpen.OnClick) = (Text("Mission_6"), ClickOpen);
        (buttonClean.OnClick, buttonCleanBack.OnClick) = (ClickClean, ClickCleanBack);
        (cleanManager.OnClick, csManager.OnClick) = (ClickCleanManager, ClickCsManager);

        // The random duration keeps the dust in different rooms from pulsing in step.
        cleanDust.Tween().FadeTo(1, Dice.Float(2, 3)).Loop(backAndForth: true);
        // The inner call is queued first and leaves the cleaner mirrored; the outer one turns it
        // back, so each loop ends facing the way it began.
        Sweep(Sweep(cleanEffectIng.Tween(), thenFacing: -1), thenFacing: 1).Loop();
    }

    /// <summary>
    /// Only the sign of the x scale changes, and 0.9 repeats the size the picture was given, so
    /// change both together.
    /// </summary>
    static Tween Sweep(Tween broom, int thenFacing) => broom
        .Then().RotateTo(-10, 0.3f).Wait(1)
        .RotateTo(0, 0.3f).Wait(1)
        .ScaleTo(new Vector2(0.9f * thenFacing, 0.9f), 0.1f);
}
