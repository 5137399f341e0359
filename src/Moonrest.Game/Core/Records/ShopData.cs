namespace Moonrest.Game;

/// <summary>The offers that the player owns.</summary>
public sealed class ShopData
{
    /// <summary>Places in <see cref="buyPackage"/>. The gold packages are a pair: a small one, and then a large one.</summary>
    public const int AdvertFree = 0, GoldPair = 1, AllInOne = 3;

    /// <summary>Places in <see cref="buyBoost"/>, each the first of such a pair.</summary>
    public const int LobbyPair = 0, RoomPair = 2;

    public bool[] buyPackage = new bool[4];
    public bool[] buyBoost = new bool[4];

    public ShopData Reset()
    {
        Array.Clear(buyPackage);
        Array.Clear(buyBoost);
        return this;
    }
}
