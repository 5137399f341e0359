/*
 * Finds a font's tables in its raw bytes once, then answers three questions from them on demand:
 * the glyph of a letter, its advance and its outline. The constructor records where the tables lie
 * and picks one character map, on which GlyphOf depends. Outline goes from Contours, which decodes
 * a glyph or assembles it from others by calling itself, to Trace, which turns font units into a
 * path. The bytes and table positions are only read after construction; the outline cache is the
 * one thing that changes, and a lock guards it.
 */
using System.Buffers.Binary;
using SkiaSharp;

namespace Moonrest.Engine;

/// <summary>
/// A TrueType font read from its bytes: which glyph a letter is, how far it advances, and its outline. Sizes are at
/// font size 1 with y down from the baseline, as they are drawn. Outlines are made once each, on whichever thread asks.
/// </summary>
public sealed class FontFile
{
    /// <summary>
    /// Bits of a simple glyph's point flags. The two SameOrPositive bits depend on their Short
    /// partner: with it they give the sign, without it they say the coordinate repeats.
    /// </summary>
    const int OnCurve = 1, XShort = 2, YShort = 4, Repeats = 8, XSameOrPositive = 16, YSameOrPositive = 32;
    const int WordArguments = 1, XyArguments = 2, OneScale = 8, MoreParts = 0x20, TwoScales = 0x40, TwoByTwo = 0x80;

    /// <summary>Composite glyphs nest this deep at most, which stops a file that refers to itself.</summary>
    const int DeepestNesting = 16;

    readonly byte[] data;
    /// <summary>
    /// Start is counted from the beginning of the file, so it can be added to directly.
    /// </summary>
    readonly Dictionary<string, (int Start, int Length)> tables = [];
    readonly float unitsPerEm;
    readonly bool hasLongOffsets;
    readonly int glyphCount, metricCount, cmap;
    /// <summary>
    /// Guarded by a lock on the dictionary itself.
    /// </summary>
    readonly Dictionary<ushort, SKPath> outlines = [];

    public FontFile(byte[] data)
    {
        this.data = data;
        var count = U16(4);
        for (var i = 0; i < count; i++)
        {
            // The directory follows a 12-byte header in records of 16 bytes: tag, checksum,
            // offset, length.
            var record = 12 + 16 * i;
            var (start, length) = ((int)U32(record + 8), (int)U32(record + 12));
            if (start < 0 || length < 0 || start + length > data.Length)
                throw new InvalidDataException("A table of the font lies outside its file.");
            tables[System.Text.Encoding.ASCII.GetString(data, record, 4)] = (start, length);
        }
        // From here on the table directory must be filled, as Table looks names up in it.
        var head = Table("head");
        (unitsPerEm, hasLongOffsets) = (U16(head + 18), I16(head + 50) != 0);
        glyphCount = U16(Table("maxp") + 4);
        metricCount = U16(Table("hhea") + 34);
        cmap = FindCharacterMap();
    }

    public int GlyphCount => glyphCount;

    /// <summary>The glyph of a letter, or 0 where the font has none.</summary>
    public ushort GlyphOf(int letter)
    {
        // FindCharacterMap accepts only formats 12 and 4, so whatever is not 12 is read as
        // segments.
        var id = U16(cmap) == 12 ? LookUpInGroups(letter) : LookUpInSegments(letter);
        return id < glyphCount ? (ushort)id : (ushort)0;
    }

    /// <summary>
    /// Glyphs from metricCount on share the last stored advance: with 3 metrics, glyph 7 reads
    /// entry 2. Each entry is 4 bytes, the advance first.
    /// </summary>
    public float Advance(ushort glyph) => U16(Table("hmtx") + 4 * Math.Min(glyph, metricCount - 1)) / unitsPerEm;

    /// <summary>The glyph's outline; the font keeps it, so it must not be changed or disposed.</summary>
    public SKPath Outline(ushort glyph)
    {
        lock (outlines)
        {
            if (outlines.TryGetValue(glyph, out var known))
                return known;
        }
        // Traced outside the lock, so a slow glyph does not hold up other threads. Two threads may
        // therefore trace the same glyph at once.
        using var builder = new SKPathBuilder();
        foreach (var contour in Contours(glyph, 0))
            Trace(contour, builder);
        var path = builder.Detach();
        lock (outlines)
        {
            if (outlines.TryAdd(glyph, path))
                return path;
            // Another thread was first. Its path may already be in use, so this one is thrown away
            // and every caller shares the kept one.
            path.Dispose();
            return outlines[glyph];
        }
    }

    /// <summary>A character map for all of Unicode if there is one, else one for its first plane.</summary>
    int FindCharacterMap()
    {
        var (map, found, best) = (Table("cmap"), -1, 0);
        for (var i = 0; i < U16(map + 2); i++)
        {
            var record = map + 4 + 8 * i;
            var subtable = map + (int)U32(record + 4);
            // Platform, encoding and format together decide the rank; 0 marks a map that cannot be
            // used here.
            var rank = (U16(record), U16(record + 2), U16(subtable)) switch
            {
                (3, 10, 12) or (0, 4 or 6, 12) => 2,
                (3, 1, 4) or (0, < 4, 4) => 1,
                _ => 0,
            };
            // Strictly greater, so the first of equally ranked maps wins and rank 0 is never
            // taken.
            if (rank > best)
                (found, best) = (subtable, rank);
        }
        return found >= 0 ? found : throw new InvalidDataException("The font maps no Unicode letters.");
    }

    int LookUpInSegments(int letter)
    {
        // Segment maps hold 16-bit codes only.
        if (letter > 0xFFFF)
            return 0;
        var segments = U16(cmap + 6) / 2;
        var ends = cmap + 14;
        // Four parallel arrays of 2-byte entries, with 2 bytes of padding after the ends. With 3
        // segments they begin at cmap + 14, 22, 28 and 34.
        var (starts, deltas, rangeOffsets) = (ends + 2 * segments + 2, ends + 4 * segments + 2, ends + 6 * segments + 2);
        var (low, high) = (0, segments - 1);
        // Finds the first segment that ends at or after the letter. If none does, low rests on the
        // last segment and the check below the loop rejects it.
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = U16(ends + 2 * middle) < letter ? (middle + 1, high) : (low, middle);
        }
        var (start, delta, rangeOffset) = (U16(starts + 2 * low), U16(deltas + 2 * low), U16(rangeOffsets + 2 * low));
        if (U16(ends + 2 * low) < letter || start > letter)
            return 0;
        // The delta wraps at 65536: letter 65 with delta 65476 gives glyph 5.
        if (rangeOffset == 0)
            return (letter + delta) & 0xFFFF;
        // The range offset counts bytes from its own entry, not from the table's start. With
        // offset 8, the third letter of a segment is read 12 bytes past that entry.
        var id = U16(rangeOffsets + 2 * low + rangeOffset + 2 * (letter - start));
        // A stored 0 means no glyph, so the delta must not be added to it.
        return id == 0 ? 0 : (id + delta) & 0xFFFF;
    }

    int LookUpInGroups(int letter)
    {
        var (low, high) = (0, (int)U32(cmap + 12) - 1);
        while (low <= high)
        {
            var middle = (low + high) / 2;
            // A group holds its first letter, last letter and first glyph, 4 bytes each. If
            // letters 100 to 110 start at glyph 40, letter 103 is glyph 43.
            var group = cmap + 16 + 12 * middle;
            if (letter < U32(group))
                high = middle - 1;
            else if (letter > U32(group + 4))
                low = middle + 1;
            else
                return (int)(U32(group + 8) + (letter - U32(group)));
        }
        return 0;
    }

    /// <summary>The glyph's contours in font units, y up.</summary>
    List<List<Point>> Contours(ushort glyph, int depth)
    {
        var (start, end) = GlyphData(glyph);
        // A glyph without data, such as a space, has no contours.
        if (start == end)
            return [];
        var contourCount = I16(start);
        // A negative count marks a composite glyph, whose parts follow the 10-byte header.
        return contourCount >= 0 ? SimpleContours(start, contourCount) : CompositeContours(start + 10, depth);
    }

    (int Start, int End) GlyphData(ushort glyph)
    {
        var (loca, glyf) = (Table("loca"), Table("glyf"));
        if (glyph >= glyphCount)
            throw new InvalidDataException($"The font has no glyph {glyph}.");
        // Each glyph ends where the next begins. Short offsets are stored halved, hence the
        // doubling.
        var (start, end) = hasLongOffsets
            ? ((int)U32(loca + 4 * glyph), (int)U32(loca + 4 * glyph + 4))
            : (2 * U16(loca + 2 * glyph), 2 * U16(loca + 2 * glyph + 2));
        if (start > end || end > tables["glyf"].Length)
            throw new InvalidDataException($"Glyph {glyph} lies outside the font's glyphs.");
        return (glyf + start, glyf + end);
    }

    List<List<Point>> SimpleContours(int at, int contourCount)
    {
        var ends = at + 10;
        // Contours are stored as the index of their last point, so the final one gives the point
        // count.
        var pointCount = contourCount == 0 ? 0 : U16(ends + 2 * (contourCount - 1)) + 1;
        var flags = new byte[pointCount];
        var cursor = ends + 2 * contourCount;
        // Skips the hinting instructions and the 2 bytes that hold their length.
        cursor += 2 + U16(cursor);
        for (var i = 0; i < pointCount; cursor++)
        {
            var flag = data[cursor];
            // A repeated flag is followed by the number of extra copies: a count of 3 covers four
            // points. The loop's own step then passes the last byte read.
            var times = (flag & Repeats) != 0 ? 1 + data[++cursor] : 1;
            for (; times > 0 && i < pointCount; times--)
                flags[i++] = flag;
        }
        // All x values come before all y values, so these two calls share the cursor and must keep
        // their order.
        var xs = Coordinates(flags, ref cursor, XShort, XSameOrPositive);
        var ys = Coordinates(flags, ref cursor, YShort, YSameOrPositive);

        var contours = new List<List<Point>>(contourCount);
        for (int contour = 0, first = 0; contour < contourCount; contour++)
        {
            var last = U16(ends + 2 * contour);
            // An end just before the start is let through as an empty contour, which Trace skips.
            if (last < first - 1 || last >= pointCount)
                throw new InvalidDataException("A contour of the font ends before it starts.");
            var points = new List<Point>(last - first + 1);
            for (var i = first; i <= last; i++)
                points.Add(new(xs[i], ys[i], (flags[i] & OnCurve) != 0));
            contours.Add(points);
            first = last + 1;
        }
        return contours;
    }

    /// <summary>
    /// Each coordinate is stored as a step from the one before: one unsigned byte with its sign in
    /// the flag, a signed 16-bit number, or nothing when it repeats. Steps of 5, none and -20 give
    /// 5, 5 and -15.
    /// </summary>
    float[] Coordinates(byte[] flags, ref int cursor, int isShort, int sameOrPositive)
    {
        var (values, value) = (new float[flags.Length], 0);
        for (var i = 0; i < flags.Length; i++)
        {
            if ((flags[i] & isShort) != 0)
                value += (flags[i] & sameOrPositive) != 0 ? data[cursor++] : -data[cursor++];
            else if ((flags[i] & sameOrPositive) == 0)
                (value, cursor) = (value + I16(cursor), cursor + 2);
            values[i] = value;
        }
        return values;
    }

    /// <summary>Other glyphs, each moved, scaled or turned, and either offset or with a point laid on one of ours.</summary>
    List<List<Point>> CompositeContours(int at, int depth)
    {
        if (depth >= DeepestNesting)
            throw new InvalidDataException("The font's composite glyphs nest too deep.");
        var contours = new List<List<Point>>();
        // Starts with MoreParts set so that the first part is read; after that each part's own
        // flags say whether another follows.
        for (var flags = MoreParts; (flags & MoreParts) != 0;)
        {
            (flags, var glyph) = (U16(at), (ushort)U16(at + 2));
            at += 4;
            int first, second;
            // Offsets are signed, point numbers are not, so the same bytes are read differently by
            // XyArguments.
            if ((flags & WordArguments) != 0)
                (first, second, at) = (flags & XyArguments) != 0 ? (I16(at), I16(at + 2), at + 4) : (U16(at), U16(at + 2), at + 4);
            else if ((flags & XyArguments) != 0)
                (first, second, at) = ((sbyte)data[at], (sbyte)data[at + 1], at + 2);
            else
                (first, second, at) = (data[at], data[at + 1], at + 2);
            var (xx, xy, yx, yy) = (1f, 0f, 0f, 1f);
            if ((flags & OneScale) != 0)
                (xx, yy, at) = (F2Dot14(at), F2Dot14(at), at + 2);
            else if ((flags & TwoScales) != 0)
                (xx, yy, at) = (F2Dot14(at), F2Dot14(at + 2), at + 4);
            else if ((flags & TwoByTwo) != 0)
                (xx, xy, yx, yy, at) = (F2Dot14(at), F2Dot14(at + 2), F2Dot14(at + 4), F2Dot14(at + 6), at + 8);

            // The part is scaled or turned before it is placed, so an offset is in this glyph's
            // units and Matching compares points already transformed. With xx 0, xy 1, yx -1 and
            // yy 0, the point (10, 0) turns to (0, 10).
            var part = Contours(glyph, depth + 1)
                .Select(points => points.ConvertAll(p => p with { X = xx * p.X + yx * p.Y, Y = xy * p.X + yy * p.Y }))
                .ToList();
            var (dx, dy) = (flags & XyArguments) != 0 ? (first, second) : Matching(contours, first, part, second);
            contours.AddRange(part.Select(points => points.ConvertAll(p => p with { X = p.X + dx, Y = p.Y + dy })));
        }
        return contours;
    }

    /// <summary>The offset that lays the part's point on the glyph's point, both counted across their contours.</summary>
    static (float, float) Matching(List<List<Point>> glyph, int ours, List<List<Point>> part, int theirs)
    {
        // A point number out of range counts as the origin.
        var (to, from) = (glyph.SelectMany(points => points).ElementAtOrDefault(ours),
            part.SelectMany(points => points).ElementAtOrDefault(theirs));
        return (to.X - from.X, to.Y - from.Y);
    }

    /// <summary>Adds a contour of straight lines and quadratic curves, in ems with y down.</summary>
    void Trace(List<Point> contour, SKPathBuilder path)
    {
        if (contour.Count == 0)
            return;
        // With 1000 units per em, (500, 700) becomes (0.5, -0.7).
        SKPoint At(Point p) => new(p.X / unitsPerEm, -p.Y / unitsPerEm);
        SKPoint Between(Point a, Point b) => new((a.X + b.X) / 2 / unitsPerEm, -(a.Y + b.Y) / 2 / unitsPerEm);

        // A contour may start between two control points, where no point of it lies on the curve.
        var first = contour.FindIndex(p => p.OnCurve);
        var start = first >= 0 ? At(contour[first]) : Between(contour[^1], contour[0]);
        path.MoveTo(start);
        Point? control = null;
        // A start on the curve is already drawn by MoveTo, so the walk begins one point later; a
        // start between control points leaves every point still to visit.
        for (var step = first >= 0 ? 1 : 0; step < contour.Count; step++)
        {
            var point = contour[(Math.Max(first, 0) + step) % contour.Count];
            // Two control points in a row imply a curve point halfway between them, which ends
            // this curve and begins the next.
            if (control is { } c)
                path.QuadTo(At(c), point.OnCurve ? At(point) : Between(c, point));
            else if (point.OnCurve)
                path.LineTo(At(point));
            control = point.OnCurve ? null : point;
        }
        // The last control point still needs its curve back to the start; without one, Close draws
        // the straight line.
        if (control is { } last)
            path.QuadTo(At(last), start);
        path.Close();
    }

    int Table(string tag) =>
        tables.TryGetValue(tag, out var table) ? table.Start : throw new InvalidDataException($"The font has no '{tag}' table.");

    /// <summary>
    /// Font numbers are big-endian whatever the machine. Reading past the end of the data throws.
    /// </summary>
    int U16(int at) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(at));

    short I16(int at) => BinaryPrimitives.ReadInt16BigEndian(data.AsSpan(at));

    uint U32(int at) => BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(at));

    /// <summary>
    /// Signed fixed point with 14 fraction bits: 8192 is 0.5, and the range runs from -2 to just
    /// under 2.
    /// </summary>
    float F2Dot14(int at) => I16(at) / 16384f;

    readonly record struct Point(float X, float Y, bool OnCurve);
}
