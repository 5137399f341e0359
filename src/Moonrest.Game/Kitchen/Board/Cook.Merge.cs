/*
 * Carries out what Drop decided, changing the saved board and the slots on show. Moving and
 * binning change both at once through PutFood. MatchFood instead records and saves the merge
 * first, then lets the target slot catch up as the animation plays.
 */
namespace Moonrest.Game;

// What a dropped food does: merge, move or go in the bin.
public sealed partial class Cook
{
    IEnumerable<Wait> MatchFood(DishList held, DishList target)
    {
        // The target's food goes up one step, so 3 on 3 makes 4. Drop has already refused the last
        // food, which has no next step.
        var food = ++Kitchen.dishFoodIndex[target.dishIndex];
        PutFood(held, Foods.None);
        // Read before RecordMerge, which overwrites this state.
        var isDiscovery = Kitchen.foodOpenReward[food] == Foods.Undiscovered;
        RecordMerge(food, isDiscovery);
        held.IsMerging = target.IsMerging = true;
        target.SwingTogether();
        // Matches SwingTogether, whose swing out and back take 0.3 seconds each.
        yield return Wait.Seconds(0.6f);

        Sound.PlaySfx(isDiscovery ? Sfx.New : Sfx.Complete);
        target.ShowFood(Foods.None);
        aniEffect.At(target.X, target.Y + 20).Flash("food_on");
        yield return Wait.Seconds(0.1f);

        held.IsMerging = target.IsMerging = false;
        target.ShowFood(food);
        ShowTopFood(AboveFridge, top, food, counted: true);
    }

    void RecordMerge(int food, bool isDiscovery)
    {
        Hub.SetMissionList(MissionType.CookMerge);
        if (isDiscovery)
        {
            (Kitchen.foodOpenReward[food], Kitchen.foodHaveNum[food], Kitchen.openFoodIndex) = (Foods.RewardWaits, 1, food);
            Hub.SetMissionList(MissionType.NewFood);
        }
        else
        {
            AddFoodHaveNum(food);
        }
        if (Kitchen.bFirstCook)
        {
            (Kitchen.bFirstCook, Kitchen.foodOrderState) = (false, OrderGuideDue);
            ShowTopButton(true);
            ShowGuideOrder();
        }
        Data.SaveCookData();
        Hub.AddMonitorInfo(InfoType.InfoMerge);
    }

    static void MoveFood(DishList from, DishList to)
    {
        // The target is filled first, because emptying the source resets the cookIndex being
        // copied.
        PutFood(to, from.cookIndex);
        PutFood(from, Foods.None);
        Data.SaveCookData();
    }

    void RemoveFood(DishList slot)
    {
        // Half of the height beyond the reference is taken off: with no inset and a screen 200
        // taller, Y is -100 - 340 = -440.
        var aboveTrash = new Vector2(-420, Layout.BottomInset - 0.5f * (Data.screenHeight - DataManager.ReferenceHeight) - 340);
        ShowTopFood(aboveTrash, main, slot.cookIndex, counted: false);
        PutFood(slot, Foods.None);
        Kitchen.bFirstTrash = false;
        Data.SaveCookData();
        SetTrashScaleSequence(false);
    }

    /// <summary>
    /// Keeps the saved array and the slot in step but does not write the save; callers do that once
    /// their changes are complete.
    /// </summary>
    static void PutFood(DishList slot, int food)
    {
        Kitchen.dishFoodIndex[slot.dishIndex] = food;
        slot.ShowFood(food);
    }
}
