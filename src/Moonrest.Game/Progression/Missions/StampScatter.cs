namespace Moonrest.Game;

/// <summary>Finds places for the stamps, no two of them closer than <see cref="Gap"/> on both axes.</summary>
public static class StampScatter
{
    public const float Gap = 150;

    const float HalfWidth = 400, BottomMargin = 460, TopMargin = 560;
    const int MostDraws = 1000, Columns = 5;
    const float Pitch = 2 * HalfWidth / (Columns - 1);

    /// <summary>Earlier stamps can leave no room for a later one; then they all line up in rows.</summary>
    public static List<Vector2> Places(int count, float screenHeight)
    {
        var (bottom, top) = (BottomMargin - screenHeight / 2, screenHeight / 2 - TopMargin);
        List<Vector2> places = [];
        for (var draw = 0; draw < MostDraws && places.Count < count; draw++)
        {
            var place = new Vector2(Dice.Float(-HalfWidth, HalfWidth), Dice.Float(bottom, top));
            if (!places.Exists(other => Vector2.Abs(other - place) is { X: < Gap, Y: < Gap }))
                places.Add(place);
        }

        return places.Count == count ? places : [.. Enumerable.Range(0, count).Select(InRows)];

        Vector2 InRows(int i) => new(i % Columns * Pitch - HalfWidth, top - i / Columns * Pitch);
    }
}
