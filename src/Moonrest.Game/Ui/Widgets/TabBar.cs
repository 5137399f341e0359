/*
 * Splits a width into equal tabs, each with a plain tile, a lit tile and a caption; setting the
 * selection shows one lit tile and recolours the captions.
 */
namespace Moonrest.Game;

/// <summary>
/// A row of tabs of which one is lit. A tap is only reported; the owner decides, and sets <see cref="Selected"/>.
/// </summary>
public sealed class TabBar : Node
{
    const float Gap = 8;

    public readonly ButtonClick[] Tabs;
    public readonly Label[] Captions;
    readonly Picture[] lit;

    public TabBar(string[] captions, Action<int> onClick, float width, float height = 92)
    {
        // One gap is added before dividing because the last tab has none after it: 952 for four
        // tabs gives 960 / 4 - 8 = 232, placed at x from -360 to 360 in steps of 240.
        var tabWidth = (width + Gap) / captions.Length - Gap;
        Captions = [.. captions.Select(caption => Theme.Caption(caption, tabWidth - 28, size: 36))];
        lit = [.. captions.Select(_ => Theme.Tile(tabWidth, height, selected: true))];
        Tabs = [.. captions.Select((_, i) => new ButtonClick(() => onClick(i), bSmall: true)
            .Sized(tabWidth, height).At((tabWidth + Gap) * i - (width - tabWidth) / 2, 0)
            .Showing(Theme.Tile(tabWidth, height), lit[i], Captions[i]))];
        this.Sized(width, height).Add(Tabs);
        Selected = 0;
    }

    public int Selected
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < Tabs.Length; i++)
                (lit[i].Active, Captions[i].Color) = (i == value, i == value ? Color.White : Palette.Mist);
        }
    }
}
