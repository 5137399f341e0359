namespace Moonrest.Game;

/// <summary>The kitchen page: foods are cooked, merged into grander ones, and served to orders from the fridge.</summary>
public sealed partial class Cook : Node
{
    static CookData Kitchen => Data.cookData;

    static Span<int> OpenDishes => Kitchen.dishFoodIndex.AsSpan(0, Kitchen.maxDish);

    /// <summary>Works out the capacity and redraws; <paramref name="bInit"/> also tops up the cooks.</summary>
    public void RefreshCook(bool bInit)
    {
        if (!Page.Kitchen.IsOpenByLevel())
            return;
        ShowTopButton(!Kitchen.bFirstCook);
        maxFood = Capacity;
        if (bInit)
            TopUp();
        CheckFoodTime();
        if (IsShown)
            ShowDishes();
        ShowStock();
        RefreshNewFood();
    }

    public void RefreshNewFood()
    {
        newFood.Active = Hub.CheckNewFood();
        Hub.bottomMenuLayer.ShowAlarm(Alarm.Kitchen);
    }

    public void SetChefAni() => aniChef.Play("npc", loop: true);

    protected override void OnShow()
    {
        Run(StartCheckFoodTime());
        ShowWaitBubble();
        SetCheckOrder();
    }

    /// <summary>A merge is saved before it is played, so one that is cut short only needs redrawing.</summary>
    protected override void OnHide()
    {
        LetGo();
        aniEffect.Active = false;
        foreach (var slot in listDish.Where(slot => slot.IsMerging))
        {
            slot.IsMerging = false;
            slot.ShowFood(Kitchen.dishFoodIndex[slot.dishIndex]);
        }
    }

    IEnumerable<Wait> StartCheckFoodTime() => Routine.Every(1, () =>
    {
        CheckFoodTime();
        CheckOrderNum();
    });

    void ShowDishes()
    {
        foreach (var slot in listDish.Take(Kitchen.maxDish).Where(slot => !slot.IsSwinging))
            slot.ShowFood(Kitchen.dishFoodIndex[slot.dishIndex]);
    }

    void ShowTopButton(bool bShow) =>
        buttonChef.Interactable = buttonFridge.Interactable = chefSign.Active = fridgeSign.Active = bShow;

    void ClickChef()
    {
        Telemetry.LogEvent("Cook_Click_Chef");
        aniChef.Stop();
        Popups.ShowPopup(PopupType.Chef, bBg: true);
    }

    static void ClickFridge()
    {
        Telemetry.LogEvent("Cook_Click_Fridge");
        Popups.ShowPopup(PopupType.Fridge, bBg: true);
    }
}
