/*
 * Shows a scrolling grid of cells, one for each food, under a bubble that tells the stock limit.
 * The cells are built by the first refresh and kept; later refreshes only pass them new numbers.
 * PopupFoodInfo also calls RefreshPopup after a claim, to take the reward mark off its cell.
 */
namespace Moonrest.Game;

/// <summary>Every food with its stock, and the rewards that wait for new ones.</summary>
public sealed class PopupFridge : PopupBasic
{
    const float OffCentre = 2.5f;

    static readonly Grid Cells = new(Columns: 4, StepX: 223, StepY: 223, Top: -16);

    /// <summary>By food; empty until the first opening.</summary>
    public readonly List<FridgeList> listCook = [];

    readonly Label textBubble = Theme.InkText(width: 560, height: 110, size: 34);
    readonly ScrollView scroll = new ScrollView().Sized(910, 1000).At(0, -135);

    public PopupFridge() : base(PopupType.Fridge, title: "Fridge", size: (990, 1400)) => Panel.Add(
        new Picture("Sprite/Kitchen/fridge").Scaled(0.66f).At(-345, 505),
        GameManager.WaveBubble(Theme.SideBalloon(630, 140).At(90, 510).With(textBubble)),
        Theme.Well(920, 1016).At(scroll.Position),
        scroll);

    public override void RefreshPopup()
    {
        if (listCook.Count == 0)
            SetPopup();
        textBubble.Text = Text("FridgeBubble").Fill(Chef.StockCap);
        // A cell's place in the list is its food number, so the cells must stay in the order in
        // which SetPopup adds them.
        foreach (var (food, cell) in listCook.Index())
            cell.SetNum(Data.cookData.foodHaveNum[food]);
    }

    void SetPopup()
    {
        for (var i = 0; i < CookData.Foods; i++)
            listCook.Add(new FridgeList(i).Docked(Anchor.Top).At(Cells[i].X + OffCentre, Cells[i].Y));
        // The content height follows the number of foods, so that the last row can be scrolled
        // into view.
        scroll.Content.With([.. listCook]).Height = Cells.HeightOf(CookData.Foods) + 16;
    }
}
