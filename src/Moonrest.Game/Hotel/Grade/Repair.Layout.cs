/*
 * Builds the upgrade page in its constructor: a header scene above a panel that stands clear of
 * the bottom menu. Down the panel come the track of grades, the picture of the next grade, its
 * four needs, the main button and the material box. Track and MaterialPanel assemble their own
 * sections, and Section spaces them to suit the panel's height. OnCreate and RefreshRepair then
 * fill in grades, counts and the choice of button.
 */
namespace Moonrest.Game;

public sealed partial class Repair
{
    const float TopMenuY = 50, TopY = 380, BottomMenuY = 200;
    const float ShortestPanel = 1290, TallestPanel = 1560, ContentWidth = 960, RowHeight = 70;

    public readonly TextButton buttonList;
    public readonly TextButton buttonDisable = Theme.IdleButton(Text("RepairUpgrade"), width: 520, height: 120, Icons.Lock);
    public readonly TextButton buttonListOk = Theme.IdleButton(Text("RepairGradeOK"), width: 520, height: 120, Icons.Trophy);
    public readonly AdButton buttonMaterialAD;

    /// <summary>The stops of grades 1 to 7.</summary>
    public readonly GradeList[] grade = [.. Enumerable.Range(0, GameData.TopGrade).Select(_ => new GradeList())];

    /// <summary>
    /// The order is level, managers, material, gems. RefreshRepair pairs rows with needs by
    /// position and SetList words them by index, so all three must change together.
    /// </summary>
    readonly RequirementRow[] rows =
        [new("Sprite/Icon/icon_exp"), new(Icons.Of(Page.Staff)), new(Icons.Material), new(Icons.Gem)];

    readonly Picture imageList = new();
    readonly Picture[] imageStar = Grades.StarRow("Sprite/Star/star_gray", size: 52, spacing: 50);
    readonly Label textListTop = Theme.Caption(width: 600, size: 42).Aligned(Anchor.Left).At(-440, 0);
    readonly Label textMaterialNum = Theme.Caption(width: 130, size: 38).Colored(Palette.Gold).At(-400, -38);
    readonly Node content = Theme.Well(ContentWidth, 4 * RowHeight + 20);
    readonly Node nextGrade = Theme.Plate(ContentWidth - 24, 72);

    public Repair()
    {
        buttonList = Theme.Button(Tone.Mint, Text("RepairUpgrade"), ClickUpgrade, width: 520, height: 120);
        // The second argument hands over a reference to the saved time itself, not a copy, so the
        // button reads whatever GetAdReward last wrote there.
        buttonMaterialAD = new(ClickMaterialAD, () => ref Data.gameData.strRebuildMaterialADTime,
            (minutes, seconds) => Text("RepairMaterialADTime").Fill(minutes, seconds), width: 330)
        {
            Caption = Text("RepairMaterialAD"),
        };
        // Spreads the four rows evenly about the middle of the box, at 105, 35, -35 and -105.
        foreach (var (i, row) in rows.Index())
            content.Add(row.At(0, (1.5f - i) * RowHeight));
        imageList.Add(nextGrade.Docked(Anchor.Bottom).At(0, 12).With(textListTop, new Node().At(320, 0).With(imageStar)));

        // The panel takes what a taller screen adds, spreading its sections; past its limit the header scene gets the rest.
        var height = Math.Min(Data.screenHeight - (Data.safeAreaTopY + TopMenuY + TopY) - BottomMenuY, TallestPanel);
        // At the top grade OnCreate hides the needs, so the picture moves down from 436 to 586
        // into their room. The three main buttons share one place, and their Active flags decide
        // which is seen.
        var main = Theme.Panel(Screen.CanvasWidth, height).Docked(Anchor.Bottom).At(0, BottomMenuY).With(
            new Ribbon(Text("RepairUpgrade")).Anchored(Anchor.Top).At(0, -14),
            Section(Track(), 160), Section(imageList, IsComplete ? 586 : 436), Section(content, 772),
            Section(new Node().With(buttonList, buttonDisable, buttonListOk), 1002), Section(MaterialPanel(), 1164));
        // Sinks the header's foot 16 below the panel's top edge, so that no gap opens between
        // them.
        var top = new Picture("Sprite/Repair/header").Docked(Anchor.Bottom).At(0, BottomMenuY + height - 16);
        this.Stretched().Blocking().Add(Theme.Night(), top, main);

        // Depths are written for a panel of ShortestPanel and grow in proportion: 1002 stays 1002
        // at a height of 1290 and becomes about 1212 at 1560.
        Node Section(Node section, float depth) => section.Anchored(Anchor.Top).At(0, -depth * height / ShortestPanel);
    }

    Node Track()
    {
        // The bar spans the gaps between stops, one fewer than the stops: 6 * 132 = 792 for seven.
        var track = Theme.Pill((grade.Length - 1) * GradeList.Spacing, 20);
        foreach (var (i, stop) in grade.Index())
            track.Add(stop.At(Grid.InRow(i, grade.Length, GradeList.Spacing), 0));
        return track;
    }

    Node MaterialPanel() => Theme.Well(ContentWidth, 160).With(
        Theme.Icon(Icons.Material, 92).At(-400, 24), textMaterialNum,
        Theme.Caption(Text("RepairMaterial", 0), width: 430, size: 36).Aligned(Anchor.Left).At(-320, 42),
        Theme.Note(Text("RepairMaterial", 1), width: 430, height: 80).Aligned(Anchor.Left).At(-320, -24),
        buttonMaterialAD.At(296, 0));
}
