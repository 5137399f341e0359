namespace Moonrest.Tests;

/// <summary>Plays on the kitchen page.</summary>
public abstract class KitchenTest
{
    protected static Save Hotel => Saves.AtLevel(5);

    protected static Cook Board => Hub.cook;

    protected static CookData Kitchen => Data.cookData;

    protected static int[] Plates => Kitchen.dishFoodIndex[..Kitchen.maxDish];

    protected static GameDriver Enter(Save save) => GameDriver.StartAt(Page.Kitchen, save);

    /// <summary>The saved board and the drawn one both hold these foods, and every food stands on its own plate.</summary>
    protected static void AssertBoard(params int[] foods)
    {
        var slots = Board.listDish[..Kitchen.maxDish];
        Assert.Equal(foods, Plates);
        Assert.Equal(foods, slots.Select(slot => slot.cookIndex));
        Assert.All(slots.Where(slot => slot.icon.Active), slot => Assert.Equal(new(0, 122), slot.icon.Position));
    }
}
