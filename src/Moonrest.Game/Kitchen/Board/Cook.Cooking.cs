/*
 * Turns a press of the cook button into foods on the board. ClickCook spends one cook, lets
 * ServeFood fill free slots with foods drawn by GetCreateFoodIndex, then saves, redraws and checks
 * whether a guide is due. Kitchen.dishFoodIndex holds the board and Kitchen.foodHaveNum the
 * fridge, so a served food can enter both. ShowTopFood only plays the picture of that and is
 * shared with merging and the bin.
 */
namespace Moonrest.Game;

public sealed partial class Cook
{
    static readonly Vector2 AboveFridge = new(400, 140);

    bool bTrashScale;

    public int GetFoodNum() => Kitchen.dishFoodIndex.Count(food => food != Foods.None);

    /// <summary>Whether the board is full with no two foods alike. The bin pulses while it is.</summary>
    public bool NotMakeFood()
    {
        var stuck = !OpenDishes.Contains(Foods.None) && OpenDishes.ToArray().Distinct().Count() == Kitchen.maxDish;
        SetTrashScaleSequence(stuck);
        return stuck;
    }

    public void SetTrashScaleSequence(bool bPulse)
    {
        // Repeated calls with the same state leave a running pulse alone instead of restarting it.
        if (bPulse == bTrashScale)
            return;
        bTrashScale = bPulse;
        trash.Settle();
        if (bPulse)
            trash.Pulse();
    }

    /// <summary>
    /// Walks the row adding up chances until the sum passes the draw. With chances 0.7 and 0.3 and
    /// a draw of 0.8, the sum 0.7 is not enough and 1.0 is, so food 1 comes out. Food 0 is the
    /// fallback if the sum never passes the draw.
    /// </summary>
    static int GetCreateFoodIndex()
    {
        var (draw, sum) = (Dice.Float(0, 1), 0.0);
        foreach (var (food, chance) in Foods.Chances(Chef.Level(ChefSkill.Research)).Index())
        {
            sum += chance;
            if (sum > draw)
                return food;
        }
        return 0;
    }

    static void AddFoodHaveNum(int index)
    {
        Kitchen.foodHaveNum[index] = Math.Min(Kitchen.foodHaveNum[index] + 1, Chef.StockCap);
        Data.SaveCookData();
    }

    void ClickCook()
    {
        Telemetry.LogEvent("Cook_Click_Cook");
        if (Kitchen.currentFood <= 0)
            return;
        Sound.PlaySfx(Sfx.Pick);
        // A press costs one cook however many foods it serves, and nothing when the board is full.
        if (OpenDishes.Contains(Foods.None))
            SpendCook();
        for (var drop = 0; drop < Chef.Level(ChefSkill.FoodsPerCook) && OpenDishes.Contains(Foods.None); drop++)
            ServeFood();
        Data.SaveCookData();
        RefreshCook(bInit: false);

        // NotMakeFood stands before the flag because it also sets the bin's pulse, which has to
        // follow the board after the first use of the bin too.
        if (Kitchen.bFirstCook && GetFoodNum() == 2)
            Hub.bottomMenuLayer.ShowGuideText(true, GuideType.Cook1);
        else if (NotMakeFood() && Kitchen.bFirstTrash)
            Hub.bottomMenuLayer.ShowGuideText(true, GuideType.CookTrash);
        Hub.AddMonitorInfo(InfoType.InfoCook);
    }

    void ServeFood()
    {
        // Needs at least one free slot to pick from, which ClickCook's loop checks before each
        // call.
        var slot = Dice.Pick([.. Enumerable.Range(0, Kitchen.maxDish).Where(i => Kitchen.dishFoodIndex[i] == Foods.None)]);
        var food = Kitchen.dishFoodIndex[slot] = GetCreateFoodIndex();
        // Food 0 goes on the board only; it is not counted into the fridge.
        if (food == 0)
            return;
        AddFoodHaveNum(food);
        ShowTopFood(AboveFridge, top, food, counted: true);
    }

    /// <summary>A small copy of a food sinks into the fridge or the bin. Being a tween, it ends on a hidden page too.</summary>
    void ShowTopFood(Vector2 startPos, Node parent, int index, bool counted)
    {
        var picture = new Picture(Foods.SpriteOf(index));
        var text = Theme.Heading("+1", size: 90).At(0, 20).Hidden();
        var floating = new Node().At(startPos).Scaled(0.6f).Ordered(2).With(picture, text);
        parent.Add(floating);
        var tween = floating.Tween().MoveYTo(startPos.Y - 80, 0.5f).On(picture).FadeTo(0, 0.5f, Ease.InExpo);
        if (counted)
            tween.Then(() => text.Active = true).Call(RefreshNewFood).On(text).MoveYTo(140, 1).Then().FadeTo(0, 1);
        else
            tween.Wait(1);
        tween.Then(floating.Destroy);
    }
}
