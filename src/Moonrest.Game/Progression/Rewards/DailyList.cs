/*
 * Draws one cell of the login calendar, whose state PopupDailyReward sets at each refresh. The
 * State setter changes the highlight, tick, number colour and clickability together, so they can't
 * disagree. A click runs the action given to the constructor.
 */
namespace Moonrest.Game;

public enum DayState { Default, Today, Accept }

/// <summary>One day of the login calendar.</summary>
public sealed class DailyList : ButtonClick
{
    const float Side = 156;

    readonly Picture stateToday = Theme.Tile(Side, Side, selected: true).With(Theme.Rays(170));
    readonly Box stateAccept = Theme.Ticked(Side, Side, tickSize: 88);
    readonly Label textNumber = Theme.Caption(size: 28).Aligned(Anchor.Left).At(-62, 52);

    public DailyList(int day, RewardKind kind, int amount, Action claim) : base(claim, bSmall: true)
    {
        textNumber.Text = $"{day}";
        this.Sized(Side, Side).Showing(
            Theme.Tile(Side, Side), stateToday, new Picture(Icons.Of(kind)).At(0, 8),
            Theme.Caption($"{amount}", Side - 30, size: 36).Colored(Palette.Gold).At(0, -48), textNumber, stateAccept);
    }

    public DayState State
    {
        get;
        set
        {
            field = value;
            // Only today's cell takes clicks; claimed and coming days are inert.
            Interactable = stateToday.Active = value == DayState.Today;
            stateAccept.Active = value == DayState.Accept;
            textNumber.Color = value == DayState.Today ? Color.White : Palette.Mist;
        }
    }

    public void Tick()
    {
        // The state comes first because it makes the tick visible, and only then can its pop be
        // seen.
        State = DayState.Accept;
        stateAccept.PopIn(from: 1.4f);
    }
}
