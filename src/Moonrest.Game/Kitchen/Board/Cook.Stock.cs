namespace Moonrest.Game;

// The stock of cooks, which the clock and an advert refill.
public sealed partial class Cook
{
    const int WAIT_COOK_TIME = 60;
    const int FirstCapacity = 5, LargestCapacity = 16, LevelsPerCook = 3;

    /// <summary>An advert was asked for and has not answered yet.</summary>
    public bool bClose;

    /// <summary>The capacity; 0 until the kitchen has been refreshed.</summary>
    public int maxFood { get; private set; }

    static int Capacity => (int)Data.ItemEffect(Item.CookCapacity)
        + Math.Min(LargestCapacity, (Data.gameData.level - OpenLevel.Kitchen) / LevelsPerCook + FirstCapacity);

    /// <summary>The advert's reward.</summary>
    public void PlusCook()
    {
        Kitchen.currentFood += maxFood;
        Data.SaveCookData();
        RefreshCook(bInit: false);
        bClose = false;
    }

    void TopUp()
    {
        Kitchen.currentFood = Math.Max(Kitchen.currentFood, maxFood);
        Kitchen.strAddFoodTime = TimeStamp.Now();
        Data.SaveCookData();
    }

    /// <summary>The clock stands still while the stock is full, so the first cook below that starts it.</summary>
    void SpendCook()
    {
        if (Kitchen.currentFood-- == maxFood)
            Kitchen.strAddFoodTime = TimeStamp.Now();
    }

    void CheckFoodTime()
    {
        var clock = new RefillClock(WAIT_COOK_TIME, maxFood);
        if (clock.CatchUp(ref Kitchen.currentFood, ref Kitchen.strAddFoodTime))
        {
            Data.SaveCookData();
            ShowStock();
        }
        timeBox.Active = clock.IsRunning(Kitchen.currentFood, Kitchen.strAddFoodTime);
        if (!timeBox.Active)
            return;
        var left = clock.SecondsToNext(Kitchen.strAddFoodTime);
        timeBox.Text = Text("CookTime").FillMinutes(left);
    }

    void ShowStock()
    {
        textMax.Text = Text("CookMax").Fill(Kitchen.currentFood, maxFood);
        buttonCook.Tone = Kitchen.currentFood > 0 ? Tone.Mint : Tone.Grey;
        ShowADButton();
    }

    void ShowADButton()
    {
        buttonAD.Caption = Text("CookAD").Fill(maxFood);
        buttonAD.Active = Kitchen.currentFood <= 0;
    }

    string AdWaitText(int minutes, int seconds) => Text("CookADTime").Fill(maxFood, minutes, seconds);

    void ClockAD() => Ads.RequestOnce(ref bClose, RewardAdType.PlusCook);
}
