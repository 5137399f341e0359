namespace Moonrest.Game;

public sealed class ManagerData
{
    public const int Portraits = 18;

    /// <summary>In buying order. The staff assignment tables hold indexes into this list.</summary>
    public List<Manager> listManager = [];

    /// <summary>Managers bought, by portrait.</summary>
    public int[] managerNum = new int[Portraits];
}
