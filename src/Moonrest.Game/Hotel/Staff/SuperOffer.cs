/*
 * Lays out one offer and switches it between open and taken. The constructor settles from
 * freeOnDay whether it is free, and a free card starts with its lock on. The card does not record
 * a purchase itself: a click goes to onClick, and the owner calls Show with the saved flag.
 */
namespace Moonrest.Game;

/// <summary>The card of one super manager: free after some days, or else sold for gems.</summary>
public sealed class SuperOffer : Node
{
    /// <summary>The gems that a super manager costs when not free.</summary>
    public static int Price => DataLoader.GetIntValue("SuperManagerPrice", 0);

    public readonly TextButton buttonBuy;

    /// <summary>Lies over the button of a free offer until its day.</summary>
    public readonly TextButton disable;

    /// <summary>
    /// Days to wait, where 0 marks an offer sold for gems.
    /// </summary>
    public readonly int FreeOnDay;

    readonly Picture imageManager;
    readonly Node complete = new Node().At(0, -222);
    readonly Picture rays = Theme.Rays(380).Faded(0.55f).At(0, 30);

    public SuperOffer(ManagerType type, int freeOnDay, Action onClick)
    {
        // Set first, since IsFree reads it to choose the button and the lock below.
        FreeOnDay = freeOnDay;
        // Made only for its portrait, name and stat, and not hired.
        var manager = Recruiting.Super(type);
        imageManager = new Picture(StaffLooks.Portrait(manager.index)).Scaled(0.84f);
        buttonBuy = IsFree ? Button(Tone.Mint, Text("GetReward"), onClick) : Button(Tone.Gold, $"{Price}", onClick, Icons.Gem);
        disable = Button(Tone.Grey, Text("SuperManagerReward").Fill(freeOnDay), null, Icons.Lock);
        (disable.Active, disable.Interactable) = (IsFree, false);
        complete.Add(Theme.Pill(300, 76), Theme.Icon(Icons.Check, 56).At(-108, 0),
            Theme.Caption(Text("SuperManagerComplete"), width: 200, size: 38).Colored(Palette.Mint).At(24, 0));
        Add(Theme.Card(456, 590), rays, imageManager,
            Theme.Caption(Text("ManagerName", manager.index), width: 410, size: 42).Colored(Palette.Gold).At(0, 246),
            Theme.Note($"{StaffLooks.KindName(type)} {Text("Manager")}", width: 410).At(0, 200),
            Theme.Body(StaffLooks.StatLine(manager), width: 420, size: 30).At(0, -150), buttonBuy, disable, complete);
    }

    public bool IsFree => FreeOnDay > 0;

    public void Show(bool taken)
    {
        (buttonBuy.Active, rays.Active, complete.Active, imageManager.Y) = (!taken, !taken, taken, taken ? 6 : 30);
        // Keeps a lock that the timer has lifted from coming back when the card is shown again.
        disable.Active &= !taken;
    }

    /// <summary>
    /// Gives the buy button and its lock the same size and place, so that one covers the other
    /// exactly.
    /// </summary>
    static TextButton Button(Tone tone, string caption, Action? onClick, string? icon = null) =>
        Theme.Button(tone, caption, onClick, width: 380, height: 96, icon).At(0, -226);
}
