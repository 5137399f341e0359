/*
 * Lays out the login calendar's twenty cells, five to a row, above the countdown text. The claim
 * button and the OK button take the same place in the button row, and StartShowButton shows
 * whichever applies.
 */
namespace Moonrest.Game;

public sealed partial class PopupDailyReward
{
    static readonly Grid Cells = new(Columns: 5, StepX: 165, StepY: 165);

    public readonly DailyList[] listDailyList;
    public readonly TextButton buttonSelectReward, buttonSelect;

    readonly Node calender = new Node().At(0, 250);
    readonly Label textTime = Theme.Caption(width: 780, size: 34).Colored(Palette.Lamp).At(0, -368);

    public PopupDailyReward() : base(PopupType.DailyReward, title: "DailyRewardTitle", size: (920, 1160))
    {
        // The label counts from one but the amount from zero. Every cell shares ClickSelect, which
        // takes the day from the saved count and not from the cell.
        listDailyList =
            [.. Days.Select((kind, i) => new DailyList(i + 1, kind, Amount(i), ClickSelect).At(Cells[i]))];
        buttonSelectReward = Theme.Button(Tone.Mint, Text("GetReward"), ClickSelect, width: 400).InButtonRow();
        buttonSelect = new ButtonOk(ClickClose).InButtonRow();
        Panel.Add(
            new Rig("Animation/guide", loop: "npc").Scaled(0.42f).At(-320, 330),
            Theme.Body(Text("DailyRewardHelp"), width: 620, height: 120, size: 34).At(80, 420),
            calender.With(listDailyList), textTime, buttonSelectReward, buttonSelect);
    }
}
