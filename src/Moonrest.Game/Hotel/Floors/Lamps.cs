/*
 * Lays a flickering glow over each lamp painted into a floor's picture. ByLook holds the lamps'
 * positions and colors under the name of a look, and Light swaps the whole set at once: it clears
 * the old glows, then adds one for each entry. It can therefore be called again whenever a floor
 * changes its look.
 */
namespace Moonrest.Game;

/// <summary>The flicker on the lamps that are painted into a floor's picture.</summary>
public sealed class Lamps : Node
{
    static readonly Color Warm = Palette.Lamp, Fire = Color.Hex("#ff9a4d"), Star = Color.Hex("#fff3c4");
    static readonly Color Moon = Color.Hex("#bfd8ff"), Ice = Color.Hex("#7fd0ff"), Teal = Color.Hex("#5fe6e0");
    static readonly Color Violet = Color.Hex("#b48cff"), Rose = Color.Hex("#ff8fd0");

    /// <summary>
    /// The keys have the form of the names that Public and Room pass to SetLook: "public" with a
    /// type, or "room" with a type and a step from 0 to 2. A further type, or a higher RichestLook
    /// in Room, needs entries here too, because Light throws on a name it does not find.
    /// </summary>
    static readonly Dictionary<string, (float X, float Y, Color Color)[]> ByLook = new()
    {
        ["public0"] = [(50, 572, Warm), (-514, 522, Warm), (-205, 500, Warm)],
        ["public1"] = [(-140, 246, Warm), (208, 365, Warm), (50, 496, Warm)],
        ["public2"] = [(-124, 348, Warm), (-486, 358, Warm), (-200, 493, Warm), (-48, 493, Warm)],
        ["public3"] = [(-368, 326, Warm), (-188, 304, Warm), (-8, 326, Warm)],
        ["public4"] = [(-340, 514, Warm), (0, 514, Warm)],
        ["room0_0"] = [(-120, 338, Warm)],
        ["room0_1"] = [(-148, 364, Warm), (225, 294, Warm)],
        ["room0_2"] = [(87, 564, Warm), (-354, 304, Warm), (-140, 304, Warm)],
        ["room1_0"] = [(-163, 350, Fire), (160, 402, Warm), (-344, 114, Warm)],
        ["room1_1"] = [(-163, 350, Fire), (96, 586, Warm), (92, 394, Warm), (-354, 112, Warm)],
        ["room1_2"] = [(-163, 350, Fire), (96, 584, Warm), (-374, 384, Warm), (-350, 184, Warm)],
        ["room2_0"] = [(-156, 506, Moon), (-30, 388, Warm)],
        ["room2_1"] = [(-156, 506, Moon), (202, 394, Warm)],
        ["room2_2"] = [(-156, 506, Moon), (96, 578, Star), (-420, 344, Star), (224, 398, Warm)],
        ["room3_0"] = [(-163, 408, Teal), (104, 342, Warm)],
        ["room3_1"] = [(-163, 408, Teal), (-20, 376, Violet), (222, 344, Rose)],
        ["room3_2"] = [(-163, 408, Teal), (96, 574, Rose), (-360, 374, Rose), (-30, 376, Violet)],
        ["room4_0"] = [(-350, 366, Ice), (16, 366, Ice)],
        ["room4_1"] = [(96, 578, Warm), (-356, 366, Warm), (26, 366, Warm)],
        ["room4_2"] = [(96, 574, Warm), (-370, 372, Warm), (40, 372, Warm)],
    };

    /// <summary>Each lamp keeps its own pace, so that a room never blinks as one.</summary>
    public void Light(string look)
    {
        // Takes the last child until none is left, which relies on Destroy removing the glow from
        // Children at once.
        while (Children is [.., var old])
            old.Destroy();
        // The index sets the pace: the first three lamps get 1.1, 1.47 and 1.84.
        foreach (var (i, (x, y, color)) in ByLook[look].Index())
            Add(Theme.Glow(170, color).At(x, y).Flicker(0.08f, 0.4f, 1.1f + 0.37f * i));
    }
}
