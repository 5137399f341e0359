/*
 * Builds the roll screen's tree once; SetItemUpgrade then fills in the name, picture and widest
 * effect text for each roll. ShowGauge drives the fill, the light and the grade badge from the
 * running time. The black cover lies above the rest and hides the change to the result screen.
 */
namespace Moonrest.Game;

public sealed partial class ItemUpgrade
{
    /// <summary>
    /// A card is as wide as its text plus the padding, but no narrower than its minimum: a title
    /// text of 100 gives 194, one of 200 gives 274.
    /// </summary>
    const float NarrowestTitle = 194, TitlePadding = 74, NarrowestStat = 402, StatPadding = 137;

    /// <summary>The light rides the top of the fill, except in the tube's rounded ends.</summary>
    const float LightStartY = 13, LightTravel = 692, LowestLightY = 60, HighestLightY = 650;

    readonly Label textTitle = Theme.Caption(Text("ItemUpgrade"), size: 36).Colored(Palette.Lamp);
    readonly Label textName = Theme.Heading(width: 900, size: 72).At(0, 620);
    readonly Label textStat = Theme.Caption(size: 42).Colored(Palette.Mint);
    readonly Picture title = Theme.Card(NarrowestTitle, 72).At(0, 730), stat = Theme.Card(NarrowestStat, 98).At(0, -560);
    readonly Picture image = new Picture().Bob(380, 410, 0.8f);
    readonly Rig effectAni = new("Animation/item_roll");
    readonly Picture gauge = new("Sprite/Lab/tube_fill") { FillDirection = FillDirection.Up };
    /// <summary>
    /// Anchored to the bottom of the gauge, so its Y follows the fill: half full puts it at 0.5 *
    /// 692 + 13 = 359. It shows only between fills of about 0.07 and 0.92.
    /// </summary>
    readonly Picture moveLight = new Picture("Sprite/Lab/tube_light").Anchored(Anchor.Bottom).Ordered(1);
    readonly RankBadge rank = new RankBadge().Scaled(2).At(0, 450);
    /// <summary>
    /// Starts transparent; StartShowResult fades it in, and ShowResult sets it back to 0 for the
    /// next roll.
    /// </summary>
    readonly Box black = new Box(Color.Black).Stretched().Faded(0).Ordered(2);

    public ItemUpgrade()
    {
        // Measured only here because this text is fixed; the effect card is measured anew for each
        // roll.
        title.Width = Math.Max(NarrowestTitle, textTitle.PreferredWidth + TitlePadding);
        this.Stretched().Blocking().Add(
            Theme.Night(),
            new Picture("Sprite/Lab/backdrop"),
            effectAni,
            image,
            new Node().At(410, 20).With(Theme.Well(150, 720), gauge.With(moveLight), new Picture("Sprite/Lab/tube"), rank),
            title.With(textTitle),
            textName,
            stat.With(textStat),
            black);
    }
}
