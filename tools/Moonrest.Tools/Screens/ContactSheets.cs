/*
 * Draws the game's pictures as contact sheets. Write groups them by the folder below Sprite/, lays
 * each group out on a stage of its own, and saves one PNG named after that folder.
 */
namespace Moonrest.Tools;

/// <summary>One labelled sheet for each folder of pictures.</summary>
static class ContactSheets
{
    const int PixelWidth = 1620;
    const float LabelHeight = 22;

    public static void Write(string folder)
    {
        var sprites = Assets.List("Sprite/").Select(path => Sprite.Load(path)!);
        foreach (var set in sprites.GroupBy(sprite => sprite.Path.Split('/')[1]))
        {
            // Wide pictures, over 300 on average, get five large cells to a row instead of eight.
            var columns = set.Average(sprite => sprite.Size.X) > 300 ? 5 : 8;
            var cell = Screen.CanvasWidth / columns;
            // The division rounds up: 17 pictures in 8 columns give (17 + 7) / 8 = 3 rows.
            var height = (set.Count() + columns - 1) / columns * (cell + LabelHeight);
            var screen = new Screen(PixelWidth, (int)(height * PixelWidth / Screen.CanvasWidth));
            using var stage = new Stage(
                new(screen, new HeadlessHost(), new MemoryPreferences(), TimeProvider.System, new Random(0)));
            stage.Persistent.Add(new Box(Palette.Panel).Stretched());
            foreach (var (i, sprite) in set.Index())
            {
                // Y falls from the top-left anchor, so rows step downwards; in 8 columns, picture
                // 9 lands in column 1 of row 1.
                var center = new Vector2((i % columns + 0.5f) * cell, -(i / columns) * (cell + LabelHeight) - cell / 2);
                stage.Persistent.Add(Cell(sprite, cell).Anchored(Anchor.TopLeft).At(center));
            }
            using var sheet = Snapshots.Of(stage);
            sheet.Save(Path.Combine(folder, $"{set.Key}.png"));
        }
    }

    /// <summary>
    /// The longer side fills 94% of the cell, but small pictures grow to 1.5 times at most.
    /// </summary>
    static Node Cell(Sprite sprite, float size) => new Node().With(
        new Picture(sprite).Scaled(Math.Min(1.5f, 0.94f * size / Math.Max(sprite.Size.X, sprite.Size.Y))),
        new Label(Path.GetFileName(sprite.Path), 12).At(0, -size / 2 - LabelHeight / 3));
}
