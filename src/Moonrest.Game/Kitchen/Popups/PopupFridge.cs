namespace Moonrest.Game;

/// <summary>Every food with its stock, and the rewards that wait for new ones.</summary>
public sealed class PopupFridge : PopupBasic
{
    const int Columns = 4;
    const float CellSpacing = 223;

    /// <summary>By food; empty until the first opening.</summary>
    public readonly List<FridgeList> listCook = [];

    readonly Label textBubble = Theme.InkText(width: 560, height: 110, size: 34);
    readonly ScrollView scroll = new ScrollView().Sized(910, 1000).At(0, -135);

    public PopupFridge() : base(PopupType.Fridge, title: "Fridge", size: (990, 1400)) => Panel.Add(
        new Picture("Sprite/Kitchen/fridge").Scaled(0.66f).At(-345, 505),
        GameManager.WaveBubble(Theme.Balloon(630, 140, tailX: -260).At(90, 510).With(textBubble)),
        Theme.Well(920, 1016).At(scroll.Position),
        scroll);

    public override void RefreshPopup()
    {
        if (listCook.Count == 0)
            SetPopup();
        textBubble.Text = Text("FridgeBubble").Fill(Chef.StockCap);
        foreach (var (food, cell) in listCook.Index())
            cell.SetNum(Data.cookData.foodHaveNum[food]);
    }

    void SetPopup()
    {
        for (var i = 0; i < CookData.Foods; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            listCook.Add(new FridgeList(i).Docked(Anchor.Top).At(column * CellSpacing - 332, -16 - row * CellSpacing));
        }
        scroll.Content.With([.. listCook]).Height = CookData.Foods / Columns * CellSpacing + 16;
    }
}
