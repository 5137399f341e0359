namespace Moonrest.Game;

/// <summary>The look of a page's button, shown over a dimmed screen for rewards to land on.</summary>
public sealed class PageBadge : Node
{
    public PageBadge(Page page) => this.At(page.ButtonX(), Layout.BottomRowY + 10).Hidden().Add(new PageButton(page, () => { })
    {
        Position = Vector2.Zero,
        Interactable = false,
        TakesPress = false,
    });
}
