using System.Text.Json;

namespace Moonrest.Game;

/// <summary>The balance table: arrays of numbers by key. Whatever is missing or is not a number reads as 0.</summary>
public static class DataLoader
{
    static Dictionary<string, double[]> dataNode = [];

    public static void Init() => dataNode = JsonTable.Read("Json/Data", ReadNumbers);

    public static double GetDoubleValue(string keyName, int index) =>
        dataNode.TryGetValue(keyName, out var values) && index >= 0 && index < values.Length ? values[index] : 0;

    public static float GetFloatValue(string keyName, int index) => (float)GetDoubleValue(keyName, index);

    public static int GetIntValue(string keyName, int index) => (int)GetDoubleValue(keyName, index);

    /// <summary>The first <paramref name="num"/> values.</summary>
    public static int[] GetIntValueTotal(string keyName, int num) =>
        [.. Enumerable.Range(0, num).Select(index => GetIntValue(keyName, index))];

    /// <inheritdoc cref="GetIntValueTotal"/>
    public static float[] GetFloatValueTotal(string keyName, int num) =>
        [.. Enumerable.Range(0, num).Select(index => GetFloatValue(keyName, index))];

    static double[] ReadNumbers(JsonElement array) => array.ValueKind == JsonValueKind.Array
        ? [.. array.EnumerateArray().Select(value => value.ValueKind == JsonValueKind.Number ? value.GetDouble() : 0)]
        : [];
}
