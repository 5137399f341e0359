/*
 * Draws one page button in its plain or selected look, with the selection carried by Interactable
 * alone: the open page's button is the one that cannot be pressed.
 */
namespace Moonrest.Game;

/// <summary>One of the bottom menu's buttons. The selected one is lit and idle.</summary>
public sealed class PageButton : ButtonClick
{
    public static readonly Vector2 TileSize = new(144, 160);

    /// <summary>
    /// Twenty taller than the plain tile but raised by ten, so the lower edges meet at -80 and the
    /// extra height shows on top.
    /// </summary>
    readonly Picture lit = Theme.Tile(TileSize.X, TileSize.Y + 20, selected: true).At(0, 10);
    readonly Picture icon;
    readonly Label caption;

    public PageButton(Page page, Action onClick) : base(onClick)
    {
        icon = new Picture(Icons.Of(page));
        caption = Theme.Caption(page.Caption(), width: 130, size: 30).At(0, -50);
        this.Sized(TileSize.X, TileSize.Y).At(page.ButtonX(), 0).Showing(Theme.Tile(TileSize.X, TileSize.Y), lit, icon, caption);
        // Comes last because OnInteractableChanged uses the icon and the caption, which must exist
        // by then.
        Interactable = true;
    }

    protected override void OnInteractableChanged()
    {
        var selected = !Interactable;
        (lit.Active, caption.Color) = (selected, selected ? Color.White : Palette.Mist);
        icon.Sized(selected ? 110 : 88, selected ? 110 : 88).At(0, selected ? 32 : 20);
    }
}
