/*
 * Builds the nodes of the visit popup once; RefreshStreak and RefreshTime then switch, move and
 * relabel them. The three buttons all sit in the button row, and RefreshStreak activates exactly
 * one: idle when today is claimed, reward when the next day is due, advert when the streak is
 * late. Boxes and their state layers are indexed by day from zero.
 */
namespace Moonrest.Game;

public sealed partial class PopupVisitReward
{
    const float BoxWidth = 118, BoxHeight = 150;

    public readonly TextButton buttonReward, buttonDisable, buttonAD;

    readonly Rig aniVisit = new Rig("Animation/visit").Scaled(0.84f).At(0, 312);
    readonly Label textGem = Theme.Amount(width: 200, size: 56).At(-25, 130);
    readonly Picture rectToday = Theme.Balloon(130, 62).With(Theme.InkText(Text("Today"), width: 110, size: 28));
    readonly TimePill imageTime = new TimePill().At(0, -205);
    /// <summary>
    /// Kept apart from the boxes so that RefreshStreak can reach each day's layer by index: with
    /// two days claimed, ticks 0 and 1 show and highlight 2.
    /// </summary>
    readonly Node[] imagePurple = PerDay(_ => Theme.Tile(BoxWidth, BoxHeight, selected: true));

    readonly Node[] imageGray = PerDay(_ => Theme.Ticked(BoxWidth, BoxHeight, tickSize: 76));

    public PopupVisitReward() : base(PopupType.VisitReward, title: "VisitTitle_0", size: (970, 1220))
    {
        buttonReward = Theme.Button(Tone.Mint, Text("TodayReward"), ClickReward, width: 500).InButtonRow();
        buttonDisable = Theme.IdleButton(Text("TodayReward"), width: 500).InButtonRow();
        buttonAD = Theme.Button(Tone.Violet, Text("VisitAD"), ClickAD, width: 500, icon: Icons.Advert).InButtonRow();
        Panel.Add(Theme.Well(870, 388).At(0, 276), Theme.Rays(380).At(0, 300), Theme.Well(870, 140).At(0, -335));
        Panel.With(PerDay(DayBox)).Add(
            Theme.Body(Text("VisitTitle_1").Fill(GameManager.VisitRewardDays), width: 820, height: 50, size: 36).At(0, 510),
            aniVisit, Theme.Icon(Icons.Gem).At(-70, 130), textGem, rectToday, imageTime,
            Theme.Note(Text("VisitHelp").Fill(Day / Hour, 2 * Day / Hour, AdvertsToMend), width: 820, height: 120).At(0, -335), buttonReward, buttonDisable, buttonAD);
    }

    /// <summary>
    /// Also places the "Today" balloon, which keeps it in line with its box. A step of 125 leaves 7
    /// between boxes 118 wide.
    /// </summary>
    static float BoxX(int index) => Grid.InRow(index, GameManager.VisitRewardDays, step: 125);

    static Node[] PerDay(Func<int, Node> make) => [.. Enumerable.Range(0, GameManager.VisitRewardDays).Select(make)];

    /// <summary>
    /// The amount must match what ClickReward grants, the day's number times GemsPerDay: index 2
    /// shows three times GemsPerDay.
    /// </summary>
    Node DayBox(int index) => Theme.Tile(BoxWidth, BoxHeight).At(BoxX(index), -78).With(
        imagePurple[index], Theme.Caption($"{index + 1}", size: 30).At(0, 48), Theme.Icon(Icons.Gem, 54),
        Theme.Caption($"{(index + 1) * GemsPerDay}", size: 30).Colored(Palette.Gold).At(0, -46), imageGray[index]);
}
