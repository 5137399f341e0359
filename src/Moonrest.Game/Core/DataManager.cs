/*
 * Counts gold gained and spent in separate totals, whose difference is the balance; -1 marks a
 * vacant front post.
 */
namespace Moonrest.Game;

public sealed partial class DataManager : Node
{
    public static DataManager instance = null!;

    public readonly int[] selectedFrontManagerIndex = [-1, -1, -1, -1];
    public readonly List<int> selectedCleanManagerIndex = [], selectedGoldManagerIndex = [], selectedCsManagerIndex = [];
    public double getGold, useGold;
    public int getGem, useGem;
}
