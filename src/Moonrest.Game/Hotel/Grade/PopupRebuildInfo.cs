/*
 * Shows what one grade opens and the step in the gold rate that it brings, old rate to new. Open
 * passes the grade as the popup's first index, and RefreshPopup fills in the texts before it
 * places the arrow and the new rate, since their places depend on how wide the texts turn out.
 */
namespace Moonrest.Game;

/// <summary>What a grade opens and how it raises the gold rate; it is about grades, not building. Its argument is the grade.</summary>
public sealed class PopupRebuildInfo : PopupBasic
{
    const float RateY = -290, ArrowGap = 25, NewRateGap = 90;

    readonly Picture image = new Picture().At(0, 165);
    readonly Label text0 = Theme.Body(width: 760, height: 110, size: 42).Colored(Palette.Mint).At(0, -50);
    readonly Label textGold0 = Theme.Amount().Colored(Palette.Cream).At(0, RateY), textGold1 = Theme.Amount();
    readonly Picture arrow = Theme.Icon(Icons.Arrow, 44).Pivoted(Anchor.Left);
    readonly Node rates = new();

    public PopupRebuildInfo() : base(PopupType.RebuildInfo, size: (870, 820)) => Panel.Add(
        image, text0, Theme.Well(760, 230).At(0, -235),
        Theme.Body(Text("RebuildInfoText"), width: 700, height: 110, size: 34).At(0, -190),
        rates.With(Theme.Icon(Icons.Gold, 60).At(-42, RateY), textGold0, arrow, textGold1));

    public static void Open(int grade) => Popups.ShowPopup(PopupType.RebuildInfo, index0: grade);

    public override void RefreshPopup()
    {
        var grade = index_0;
        Title = Text("RebuildInfoTitle").Fill(grade);
        (image.Sprite, text0.Text) = (Grades.PictureOf(grade), Grades.Announcement(grade));
        // The rate before the grade is the entry below its own, so the grade must be at least 1.
        textGold0.Text = Data.GetGoldStr(DataManager.GradeGoldRate[grade - 1]);
        textGold1.Text = Data.GetGoldStr(DataManager.GradeGoldRate[grade]);
        arrow.At(textGold0.PreferredWidth + ArrowGap, RateY);
        textGold1.At(textGold0.PreferredWidth + NewRateGap, RateY);
        // Centres the row, whose left edge is the coin's, at -42 - 30 = -72. If the new rate ends
        // at 300, X is 36 - 150 = -114, and the row runs from -186 to 186.
        rates.X = 36 - (textGold1.X + textGold1.PreferredWidth) / 2;
    }
}
