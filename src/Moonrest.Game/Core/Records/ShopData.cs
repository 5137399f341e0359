namespace Moonrest.Game;

/// <summary>The offers that the player owns.</summary>
public sealed class ShopData
{
    /// <summary>0 advert-free, 1 and 2 the gem packages that raise gold income, 3 all in one.</summary>
    public bool[] buyPackage = new bool[4];

    /// <summary>0 and 1 speed up the lobby, 2 and 3 the rooms.</summary>
    public bool[] buyBoost = new bool[4];

    public ShopData Reset()
    {
        Array.Clear(buyPackage);
        Array.Clear(buyBoost);
        return this;
    }
}
