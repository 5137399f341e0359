/*
 * Photographs the kitchen from three saves: a first visit, a busy one with merging, a plate, the
 * chef and the fridge, and an advanced one that serves an order.
 */
namespace Moonrest.Tools;

sealed class KitchenTour : Tour
{
    protected override void Walk()
    {
        Start(Saves.AtLevel(5));
        Game.Open(Page.Kitchen);
        Snap("first-visit");

        Start(Saves.AtLevel(20).WithGems(500).WithKitchen(12, 12, 12, 3, 0, 7, 9, -1, 11, 5).With(data =>
        {
            (data.cookData.currentFood, data.cookData.chefLevel) = (0, [10, 20, 3]);
            // Fills indexes 1 to 9 with 3 and leaves index 0 and those from 10 on as they were.
            Array.Fill(data.cookData.foodHaveNum, 3, 1, 9);
        }));
        Game.Open(Page.Kitchen);
        // Orders get time to come in before the first is tapped.
        Game.Advance(10);
        Game.Tap(Hub.cook.listOrder[0].lines[0]);
        // The save puts food 12 on both of these places, so the drag merges them; the next two
        // snaps catch the merge at 0.2 seconds and its result 0.65 later.
        Game.DragFood(0, 1);
        Snap("merging", after: 0.2f);
        Snap("merged", after: 0.65f);
        Game.Tap(Hub.cook.listDish[9].buttonPlus);
        Snap("plate");
        Game.Press(Key.Back);

        Game.Tap(Hub.cook.buttonChef);
        Snap("chef");
        Game.Press(Key.Back);
        Game.Tap(Hub.cook.buttonFridge);
        Snap("fridge");
        Game.Tap(Popups.Get<PopupFridge>().listCook[13]);
        Snap("food");

        Start(Saves.AtLevel(40).WithKitchen(23, 23, 22, 21, 20, 19, 18, 17, 16, 15, 14, 13, 12).With(data =>
        {
            (data.cookData.currentFood, data.cookData.strPlusFoodADTime) = (0, TimeStamp.Now());
            Array.Fill(data.cookData.foodHaveNum, 3);
        }));
        Game.Open(Page.Kitchen);
        Game.Advance(10);
        Game.Tap(Hub.cook.listOrder[1].buttonClear);
        Snap("served", after: 0.4f);
    }
}
