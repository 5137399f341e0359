namespace Moonrest.Tools;

/// <summary>Staged kitchens and labs, and the moves that are made in them.</summary>
public static class KitchenPlay
{
    extension(Save save)
    {
        /// <summary>A kitchen past its guides, with so many foods discovered and these on its plates.</summary>
        public Save WithKitchen(int discovered, params int[] plates) => save.With(data =>
        {
            var kitchen = data.cookData;
            (kitchen.bFirstCook, kitchen.bFirstTrash, kitchen.foodOrderState) = (false, false, Cook.OrdersRunning);
            (kitchen.openFoodIndex, kitchen.maxDish) = (discovered, Math.Max(plates.Length, CookData.FirstDishes));
            plates.CopyTo(kitchen.dishFoodIndex, 0);
            Array.Fill(kitchen.foodOpenReward, Foods.RewardClaimed, 1, discovered);
            Array.Fill(kitchen.foodHaveNum, 0, 1, discovered);
        });

        /// <summary>The grades of the first items; those being made were started just now.</summary>
        public Save WithItems(params int[] grades) => save.With(data =>
        {
            grades.CopyTo(data.artifactData.grade, 0);
            for (var i = 0; i < grades.Length; i++)
                data.artifactData.strStartMakingTime[i] = grades[i] == ArtifactData.NotMade ? "" : TimeStamp.Now();
        });
    }

    extension(GameDriver game)
    {
        public void DragFood(int from, int to) => game.DragFood(from, Hub.cook.listDish[to]);

        public void DragFood(int from, Node to) => game.Drag(Hub.cook.listDish[from].CanvasPosition, to.CanvasPosition);

        /// <summary>Opens an item's popup from its card.</summary>
        public PopupItemInfo OpenItem(int index)
        {
            game.TapAndWait(Hub.creative.listArtifact[index].buttonOn);
            return Popups.Get<PopupItemInfo>();
        }
    }
}
