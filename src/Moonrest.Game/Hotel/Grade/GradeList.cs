namespace Moonrest.Game;

/// <summary>One stop on the track of the seven grades: a filling globe while it is the next, then a seal.</summary>
public sealed class GradeList : Node
{
    public const float Spacing = 132;

    public readonly ButtonClick buttonHelp;
    public readonly Label textPercent = Theme.Caption(size: 30);

    readonly Picture imageBig = new("Sprite/Repair/globe_fill") { FillDirection = FillDirection.Up };
    readonly Picture imageSmall = new();
    readonly Picture imgSmallClear = Theme.Icon(Icons.Check, 44).At(36, 34);
    readonly Label textBig = Theme.Heading(size: 66), textSmall = Theme.Heading(size: 42);
    readonly Picture[] star = Grades.StarRow("Sprite/Star/star_gray0", size: 26, spacing: 22);
    readonly Box line = new Box(Palette.Lamp).Sized(Spacing, 10).Pivoted(Anchor.Left).Hidden();
    readonly Node big, small, stars;
    int index;

    public GradeList()
    {
        stars = new Node().At(0, -68).With(star);
        small = new Node().With(imageSmall, textSmall, imgSmallClear, stars);
        big = new Picture("Sprite/Repair/globe").With(
            imageBig, textBig, Theme.Pill(104, 44).At(0, -68).With(textPercent), Theme.Icon(Icons.Help, 48).At(52, 52));
        buttonHelp = new ButtonClick(ClickHelp, bSmall: true).Sized(Spacing, 160).Showing(small, big);
        Add(line, buttonHelp);
    }

    /// <summary>Makes this the stop of grade <paramref name="index"/>, as a hotel of <paramref name="grade"/> sees it.</summary>
    public void SetBigGrade(int index, int grade)
    {
        this.index = index;
        var isReached = index <= grade;
        textBig.Text = textSmall.Text = $"{index}";
        (textBig.Position, textSmall.X) = (new(index == 1 ? -4 : 0, 6), index == 1 ? -2 : 0);
        imageSmall.Sprite = isReached ? "Sprite/Repair/stamp0_1" : "Sprite/Repair/stamp0_0";

        // A reached grade lights as many stars as its number and leaves the rest as they were made.
        var color = index switch { Grades.Gold => "blue", Grades.Silver => "green", _ => "yellow" };
        foreach (var each in isReached ? star.Take(index) : star)
            (each.Sprite, each.Alpha) = ($"Sprite/Star/star_{(isReached ? color : "gray")}0", isReached ? 1 : 0.5f);

        big.Active = index == grade + 1;
        small.Active = !big.Active;
        imgSmallClear.Active = stars.Active = isReached;
        if (isReached)
            line.Active = index < GameData.TopGrade;
    }

    public void SetBigGauge(float percent) => imageBig.Fill = percent;

    void ClickHelp() => PopupRebuildInfo.Open(index);
}
