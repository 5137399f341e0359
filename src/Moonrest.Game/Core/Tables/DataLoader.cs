using System.Text.Json;

namespace Moonrest.Game;

/// <summary>
/// The balance table: arrays of numbers by key. Whatever is missing or is not a number reads as 0; an unknown key is
/// also reported.
/// </summary>
public static class DataLoader
{
    static Dictionary<string, double[]> dataNode = [];

    public static void Init() => dataNode = JsonTable.Read("Json/Data", ReadNumbers);

    public static double GetDoubleValue(string keyName, int index) => ValueAt(Values(keyName), index);

    public static float GetFloatValue(string keyName, int index) => (float)GetDoubleValue(keyName, index);

    public static int GetIntValue(string keyName, int index) => (int)GetDoubleValue(keyName, index);

    /// <summary>How many values the key has.</summary>
    public static int GetLength(string keyName) => Values(keyName).Length;

    /// <summary>The first <paramref name="num"/> values.</summary>
    public static int[] GetIntValueTotal(string keyName, int num) => [.. First(keyName, num).Select(value => (int)value)];

    /// <inheritdoc cref="GetIntValueTotal"/>
    public static float[] GetFloatValueTotal(string keyName, int num) => [.. First(keyName, num).Select(value => (float)value)];

    static double[] Values(string keyName)
    {
        if (dataNode.TryGetValue(keyName, out var values))
            return values;
        Problems.Report($"Unknown balance key \"{keyName}\"");
        return [];
    }

    static IEnumerable<double> First(string keyName, int num)
    {
        var values = Values(keyName);
        return Enumerable.Range(0, num).Select(index => ValueAt(values, index));
    }

    static double ValueAt(double[] values, int index) => index >= 0 && index < values.Length ? values[index] : 0;

    static double[] ReadNumbers(JsonElement array) => array.ValueKind == JsonValueKind.Array
        ? [.. array.EnumerateArray().Select(value => value.ValueKind == JsonValueKind.Number ? value.GetDouble() : 0)]
        : [];
}
