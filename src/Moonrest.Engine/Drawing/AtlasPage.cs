namespace Moonrest.Engine;

/// <summary>
/// The room in a texture half as high as it is wide, in shelves across it. A shelf holds rasters of about one height
/// side by side; the room of those that are dropped is taken again, and shelves that empty join their empty neighbours.
/// </summary>
sealed class AtlasPage(int size)
{
    /// <summary>The width of a page in a window 540 pixels wide, where a canvas unit is half a pixel.</summary>
    public const int StandardSize = 2048;

    /// <summary>The largest raster, in pixels, that shares a standard page; a larger one has a texture of its own.</summary>
    const int LargestOnStandard = 70_000;

    /// <summary>Sides are a multiple of this, so that a window resized a little keeps its pages.</summary>
    const int SizeStep = 512;

    /// <summary>
    /// The width of a page in a window of this many pixels to a canvas unit. Its pictures are larger than in the
    /// standard window by as much, so a page holds the same pictures there, and a frame takes as few drawing calls.
    /// </summary>
    public static int SizeFor(float density, int largestTexture)
    {
        var proportionate = (int)MathF.Round(StandardSize / Screen.StandardDensity * density / SizeStep) * SizeStep;
        return Math.Min(Math.Max(proportionate, SizeStep), largestTexture);
    }

    /// <summary>Heights are rounded up to this, so that a shelf fits many rasters.</summary>
    const int Step = 8;

    /// <summary>
    /// A raster may go on a shelf up to twice its height, and a step: a shelf runs the width of the page, and one begun
    /// for a single height would stay mostly empty.
    /// </summary>
    const int TallerShelf = 2;

    /// <summary>From the top down; they fill the page.</summary>
    readonly List<Shelf> shelves = [new(0, size / 2, size)];

    public int Width => size;

    /// <summary>Half the width: a page is made only when those there are full, and a smaller one leaves less unused.</summary>
    public int Height => size / 2;

    /// <summary>Grows when the page is emptied, which ends every room given out before.</summary>
    public int Generation { get; private set; }

    /// <summary>Whether a raster of this size goes on a page of this width, beside others.</summary>
    public static bool Takes(Vector2 raster, int pageWidth)
    {
        var scale = (float)pageWidth / StandardSize;
        return raster.X * raster.Y <= LargestOnStandard * scale * scale && raster.X < pageWidth / 2 && raster.Y < pageWidth / 4;
    }

    /// <summary>Room on the lowest shelf that fits, or on a new one taken from the lowest empty stretch that fits.</summary>
    public Room? TryTake(int width, int height)
    {
        var rounded = (height + Step - 1) / Step * Step;
        if (width > Width || rounded > Height)
            return null;
        var tallest = rounded * TallerShelf + Step;
        Shelf? empty = null;
        foreach (var shelf in shelves)
        {
            if (shelf.IsEmpty && shelf.Height >= rounded && shelf.Height < (empty?.Height ?? int.MaxValue))
                empty = shelf;
        }
        foreach (var shelf in shelves.Where(shelf => !shelf.IsEmpty && shelf.Height >= rounded && shelf.Height <= tallest)
                     .OrderBy(shelf => shelf.Height))
        {
            if (shelf.TryTake(width) is { } x)
                return new(shelf, x, shelf.Y, width);
        }
        if (empty is null)
            return null;
        if (empty.Height > rounded)
        {
            shelves.Insert(shelves.IndexOf(empty) + 1, new(empty.Y + rounded, empty.Height - rounded, size));
            empty.Height = rounded;
        }
        return new(empty, empty.TryTake(width)!.Value, empty.Y, width);
    }

    public void Give(Room room)
    {
        if (room.IsGiven)
            return;
        room.IsGiven = true;
        room.Shelf.Give(room.X, room.Width);
        if (!room.Shelf.IsEmpty)
            return;
        var index = shelves.IndexOf(room.Shelf);
        if (index + 1 < shelves.Count && shelves[index + 1].IsEmpty)
            Join(index);
        if (index > 0 && shelves[index - 1].IsEmpty)
            Join(index - 1);
    }

    public void Clear()
    {
        shelves.Clear();
        shelves.Add(new(0, Height, size));
        Generation++;
    }

    /// <summary>Makes one empty shelf of this one and the empty one below it.</summary>
    void Join(int index)
    {
        shelves[index].Height += shelves[index + 1].Height;
        shelves.RemoveAt(index + 1);
    }

    public sealed record Room(Shelf Shelf, int X, int Y, int Width)
    {
        public bool IsGiven { get; set; }
    }

    public sealed class Shelf(int y, int height, int width)
    {
        const int FewStretches = 8;

        /// <summary>The free stretches, left to right, none touching another. Room for a few, so that giving back seldom grows it.</summary>
        readonly List<(int X, int Width)> free = new(FewStretches) { (0, width) };

        public int Y => y;

        public int Height { get; set; } = height;

        public bool IsEmpty => free is [{ X: 0 } only] && only.Width == width;

        public int? TryTake(int wanted)
        {
            var index = free.FindIndex(each => each.Width >= wanted);
            if (index < 0)
                return null;
            var (x, room) = free[index];
            if (room == wanted)
                free.RemoveAt(index);
            else
                free[index] = (x + wanted, room - wanted);
            return x;
        }

        public void Give(int x, int given)
        {
            // Counted out by hand: a frame that drops a raster should make no garbage.
            var index = 0;
            while (index < free.Count && free[index].X <= x)
                index++;
            free.Insert(index, (x, given));
            if (index + 1 < free.Count && free[index + 1].X == x + given)
            {
                free[index] = (x, given + free[index + 1].Width);
                free.RemoveAt(index + 1);
            }
            if (index > 0 && free[index - 1].X + free[index - 1].Width == x)
            {
                free[index - 1] = (free[index - 1].X, free[index - 1].Width + free[index].Width);
                free.RemoveAt(index);
            }
        }
    }
}
