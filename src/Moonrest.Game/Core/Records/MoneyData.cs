namespace Moonrest.Game;

/// <summary>The ledgers. A balance is never stored: it is what was earned less what was spent.</summary>
public sealed class MoneyData
{
    /// <summary>The gold earned by <see cref="GetGoldType"/> since the last grade upgrade: a ledger, not a balance.</summary>
    public double[] getGold = new double[15];

    /// <summary>By <see cref="GetGoldType"/>, over all grades.</summary>
    public double[] totalGetGold = new double[15];

    /// <summary>By <see cref="UseGoldType"/>.</summary>
    public double[] useGold = new double[2];

    /// <summary>By <see cref="GetGemType"/>.</summary>
    public int[] getGem = new int[8];

    /// <summary>By <see cref="UseGemType"/>.</summary>
    public int[] useGem = new int[10];
}
