namespace Moonrest.Game;

/// <summary>One place on the table: a locked spot, or a plate with or without a food. It hands its drags to the board.</summary>
public sealed class DishList : Control
{
    const int NeverDrawn = -2, HeldOrder = 50;
    const float PlateY = -65, HoverLift = 30, SwingX = 80, SwingSeconds = 0.3f;

    public readonly int dishIndex;
    public readonly Picture icon = new Picture().Anchored(Anchor.Bottom).Ordered(1).Hidden();
    public readonly Button buttonPlus;

    readonly Cook board;
    readonly Picture empty = new Picture("Sprite/Kitchen/dish_locked").At(0, PlateY);
    readonly Picture dish = new Picture("Sprite/Kitchen/dish").At(0, PlateY).Hidden();
    readonly Picture match = new Picture().Anchored(Anchor.Bottom).Hidden();
    readonly Label textNum = Theme.Caption(width: 164, size: 28);
    readonly Box gradeTag = Theme.Pill(184, 36).At(0, -104).Ordered(1).Hidden();

    public DishList(Cook board, int dishIndex)
    {
        (this.board, this.dishIndex) = (board, dishIndex);
        buttonPlus = new ButtonClick(ClickPlus).Sized(220, 150).Showing(Theme.Icon("Sprite/Ui/plus", 84).Pulse(1.1f, 0.8f, 0.8f));
        this.Sized(240, 240).Add(empty.With(buttonPlus), dish, match, icon, gradeTag.With(textNum));
    }

    /// <summary>The food on show, which trails the saved board while a merge plays.</summary>
    public int cookIndex { get; private set; } = NeverDrawn;

    /// <summary>Neither slot of a running merge gives or takes a food.</summary>
    public bool IsMerging { get; set; }

    /// <summary>Whether two foods are swinging together on this plate.</summary>
    public bool IsSwinging => match.Active;

    float RestY => icon.Height * 0.4f + 50;

    /// <summary>Only the first locked slot is for sale.</summary>
    public void SetDish() => buttonPlus.Active = dishIndex == Data.cookData.maxDish;

    public void ShowFood(int foodIndex)
    {
        if (foodIndex == cookIndex)
            return;
        cookIndex = foodIndex;
        (empty.Active, dish.Active, match.Active) = (false, true, false);
        icon.Active = gradeTag.Active = foodIndex != Foods.None;
        if (!icon.Active)
            return;
        icon.Sprite = match.Sprite = Foods.SpriteOf(foodIndex);
        textNum.Text = Foods.GradeText(foodIndex);
        PlaceIcon(hovering: true);
        icon.Tween().MoveYTo(RestY, 0.2f);
    }

    /// <summary>Stands the food on its plate, or lifts it to greet its twin.</summary>
    public void PlaceIcon(bool hovering) => icon.Settle().Ordered(1).At(0, RestY + (hovering ? HoverLift : 0));

    public void Carry(Vector2 point) => icon.Settle().Ordered(HeldOrder).CanvasPosition = point;

    public void SwingTogether()
    {
        PlaceIcon(hovering: true);
        match.Settle().At(icon.Position).Active = true;
        Swing(match, -SwingX);
        Swing(icon, SwingX);

        static void Swing(Node food, float x) =>
            food.Tween().MoveXTo(x, SwingSeconds, Ease.OutBack).Then().MoveXTo(0, SwingSeconds, Ease.OutBack);
    }

    protected override void OnCreate() => SetDish();

    protected override void OnPress(Vector2 point) => board.PickUp(this, point);

    protected override void OnDrag(Vector2 point) => board.Hold(point);

    protected override void OnRelease(Vector2 point, bool over) => board.Drop(point);

    protected override void OnCancel() => board.LetGo();

    static void GoShop() => Hub.GoShopFrom(Page.Kitchen, PopupType.NormalBuyGem, ShopTab.Gems);

    void ClickPlus() => Popups.ShowPopupBuyGem(
        Text("DishPlus"), Text("DishPlus", 1), RewardKind.Gem, Data.GetPlusDishPrice(), PlusDish, bBg: true);

    void PlusDish()
    {
        Popups.HidePopup(PopupType.NormalBuyGem);
        if (!Popups.TryPayGems(UseGemType.PlusDish, Data.GetPlusDishPrice(), GoShop))
            return;
        Data.cookData.maxDish++;
        Data.SaveCookData();
        ShowFood(Foods.None);
        dish.PopIn();
        board.listDish.ElementAtOrDefault(dishIndex + 1)?.SetDish();
        board.SetTrashScaleSequence(false);
    }
}
