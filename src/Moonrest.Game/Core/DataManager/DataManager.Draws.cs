namespace Moonrest.Game;

public sealed partial class DataManager
{
    /// <summary>The first index whose running sum of weights passes <paramref name="rand"/>; 0 if none does.</summary>
    public int SelectRandomData(float rand, ReadOnlySpan<float> data)
    {
        var sum = 0f;
        for (var index = 0; index < data.Length; index++)
        {
            sum += data[index];
            if (rand < sum)
                return index;
        }
        return 0;
    }
}
