namespace Moonrest.Game;

/// <summary>A lab item on a guest room's shelf, placed by its foot. A new one shines until it is tapped.</summary>
public sealed class Curio : Node
{
    const float Side = 66;

    public readonly Button itemButton = new Button().Sized(100, 110).At(0, Side / 2).Hidden();

    public Curio(int item)
    {
        itemButton.OnClick = () => Tower.ClickItemButton(item);
        this.Hidden().Add(itemButton.With(Theme.Rays(170)), Theme.Icon(Creative.ItemSprite(item), Side).Pivoted(Anchor.Bottom));
    }

    public void Show(bool bShow, bool bEffect) => (Active, itemButton.Active) = (bShow, bEffect);
}
