namespace Moonrest.Game;

/// <summary>A floor's level, its way to the next rank and the button that buys more.</summary>
public sealed class LevelControl : Node
{
    const float GaugeWidth = 152, GaugeHeight = 26;

    public readonly TextButton buttonLevel = Theme.Button(Tone.Gold, null, null, 168, 82).At(126, -2);
    public readonly ButtonClick buttonFloorInfo = new ButtonClick(bSmall: true).Sized(256, 104).At(-92, 0);
    public readonly Picture imageFloorInfo = Theme.Icon(null, 58).At(0, 2);
    public readonly Label textLevel = Theme.Caption(width: GaugeWidth + 12, size: 30).At(48, 18);
    public readonly Gauge gaugePlus = new Gauge(Tone.Mint, GaugeWidth, GaugeHeight).At(48, -20);
    public readonly Gauge gaugeLevel = new Gauge(Tone.Gold, GaugeWidth, GaugeHeight) { Color = default };

    Inputs inputs;
    Offer offer;

    public LevelControl()
    {
        buttonLevel.Caption.Width = buttonLevel.Width - 20;
        var emblem = Theme.Icon("Sprite/Ui/disc", 84).At(-78, 0).With(imageFloorInfo);
        buttonFloorInfo.Showing(emblem, textLevel, gaugePlus.With(gaugeLevel));
        Add(Theme.Card(440, 104), buttonFloorInfo, buttonLevel);
    }

    /// <summary>How many levels the button buys; 0 while it is idle.</summary>
    public int addLevel => offer.Levels;

    /// <summary>Fit for every frame: it prices only when an input has changed, and writes only when the offer has.</summary>
    public void Refresh(int floor)
    {
        var record = Data.floorData.listFloor[floor];
        var now = new Inputs(record.level, Data.GoldTotal(), Data.floorData.selectGrade, Data.ItemGrade(Item.LevelUpDiscount));
        if (now == inputs)
            return;
        inputs = now;

        var levels = Data.GetFloorRankUpLevel(floor) - record.level;
        var next = new Offer(record.level, levels, Data.GetFloorLevelUpPrice(floor, Math.Max(levels, 1)));
        if (next == offer)
            return;
        offer = next;
        Draw(record);
    }

    public void Celebrate() => textLevel.Bump(1.2f);

    void Draw(Floor record)
    {
        textLevel.Text = addLevel > 0 ? $"Lv.{record.level} <color=#56ffd4>+ {addLevel}</color>" : $"Lv.{record.level}";
        gaugeLevel.Fill = Data.GetRankProgress(record, record.level);
        gaugePlus.Fill = Data.GetRankProgress(record, record.level + addLevel);
        buttonLevel.Caption.Text = Data.GetGoldStr(offer.Price);
        buttonLevel.Interactable = addLevel > 0;
    }

    /// <summary>The rank follows from the level, and a new hotel grade brings new views.</summary>
    readonly record struct Inputs(int Level, double Gold, int Mode, int DiscountGrade);

    readonly record struct Offer(int Level, int Levels, double Price);
}
