/*
 * Builds the quest board's controls once, in the constructor, and leaves what they show to the
 * refresh methods. The two pages lie in the same space of the panel, and RefreshMenu shows one of
 * them by the tab bar's selection. Clicks go out through ClickMenu, ClickRewardIcon and
 * ClickAllReward, while the rows handle their own buttons.
 */
namespace Moonrest.Game;

public sealed partial class PopupQuest
{
    const float PageWidth = 846, ListTop = 492, HeadingY = 558;

    public readonly MonthQuestList[] listMonthQuestList =
        [.. Enumerable.Range(0, StampCard.Grades).Select(i => new MonthQuestList(i))];

    /// <summary>
    /// Row i hangs i row heights below the top of the list, so the third achievement sits at -420.
    /// </summary>
    public readonly QuestList[] listQuestList =
        [.. Achievement.All.Select((each, i) => new QuestList(each).At(0, -QuestRow.RowHeight * i))];

    public readonly TabBar buttonMenu;
    public readonly ButtonClick buttonRewardIcon, buttonAllReward;

    /// <summary>By tab.</summary>
    public readonly Picture[] alarm = [Theme.RedDot().Sized(70, 70).At(180, 42), Theme.RedDot().At(190, 44)];

    readonly Node stampPage = new(), achievementPage = new();
    readonly Picture alarmImage = new Picture().Scaled(0.6f);
    readonly Counter stamps = new Counter(Icons.Stamp, trailing: 16).At(-300, HeadingY);
    readonly TimePill time = new TimePill(padding: 84).Pivoted(Anchor.Right).At(416, HeadingY);
    readonly Picture rewardIcon = Theme.Icon(Creative.ItemSprite(PopupItemInfo.Prize), 160);
    readonly Label textAddNum = Theme.Caption(width: 170, size: 40).Colored(Palette.Gold).At(0, -56);
    readonly Picture rewardAdd = Theme.Icon(Icons.Stamp, 140);
    readonly Label textReward = Theme.Note(width: 480, height: 80).Aligned(Anchor.Left).At(-190, 36);
    readonly Label textRewardItem = Theme.Amount(width: 480).At(-190, -40);
    readonly Label textAllRewardNum = Theme.Amount(width: 90, size: 40).At(172, 4).Set(label => Theme.Letter(label, Tone.Mint));

    public PopupQuest() : base(PopupType.Quest, title: "Map_3", size: (920, 1690))
    {
        buttonMenu = new TabBar([Text("QuestMenu_0"), Text("QuestMenu_1")], ClickMenu, PageWidth, height: 110).At(0, 678);
        // The dots go by tab index, because RefreshAlarms lights the first for the stamp card and
        // the second for achievements. Only the first carries a picture, set there to the reward
        // kind of the grade on offer.
        buttonMenu.Tabs[0].Add(alarm[0].With(alarmImage));
        buttonMenu.Tabs[1].Add(alarm[1]);
        time.Add(Theme.Caption(Text("MonthQuestTime"), width: 280, size: 30).Colored(Palette.Mist)
            .Aligned(Anchor.Right).Anchored(Anchor.Left).At(-14, 0));

        // The prize and the stamp icon share one spot. RefreshMonthReward shows the prize until
        // the card is complete, and the stamps with their count after that.
        buttonRewardIcon = new ButtonClick(ClickRewardIcon).Sized(PageWidth, 220).At(0, -680).Showing(
            Theme.Card(PageWidth, 220), new Node().At(-305, 0).With(Theme.Rays(210), rewardIcon, rewardAdd.With(textAddNum)),
            textReward, textRewardItem, Theme.Icon(Icons.Help).At(350, 0));
        buttonAllReward = Theme.Button(Tone.Mint, Text("GetAllReward"), ClickAllReward, width: 560, height: 96).At(0, -765)
            .Set(button => button.Caption.At(-80, 4).Width = 340).Showing(Theme.Icon(Icons.Gem, 56).At(140, 4), textAllRewardNum);

        Panel.Add(
            buttonMenu,
            stampPage.With(stamps, time, List(listMonthQuestList, height: 1040), buttonRewardIcon),
            achievementPage.With(
                Theme.Note(Text("QuestHelp"), width: 800, height: 80).At(0, HeadingY),
                List(listQuestList, height: 1200), buttonAllReward));
    }

    static Box List(QuestRow[] rows, float height)
    {
        var view = new ScrollView().Stretched(top: 16, bottom: 16);
        // A row height includes the gap of 10 below the row, and the last row needs none: 30 rows
        // make 30 * 210 - 10 = 6290.
        view.Content.Sized(QuestRow.RowWidth, rows.Length * QuestRow.RowHeight - 10).Add(rows);
        // Pivoted at its top, so that lists of different heights start on the same line and grow
        // downwards.
        return Theme.Well(PageWidth, height).Pivoted(Anchor.Top).At(0, ListTop).With(view);
    }
}
