namespace Brookmere.Desktop;

/// <summary>
/// Shares a square page out among rectangles, in shelves of like heights, and takes back what is let go. Rows of a shelf
/// that its rectangles do not need go to waste, a third at most.
/// </summary>
public sealed class PagePacker(int size)
{
    private const int HeightStep = 8;

    private sealed class Shelf(int top, int height, int width)
    {
        public int Top { get; } = top;
        public int Height { get; } = height;
        public int Taken { get; set; }

        /// <summary>The runs of columns that are free, left to right.</summary>
        public List<(int Left, int Width)> Free { get; } = [(0, width)];
    }

    private readonly List<Shelf> _shelves = [];
    private int _bottom;

    public bool IsEmpty => _shelves.Count == 0;

    /// <summary>How many rows from the top hold rectangles that have been taken.</summary>
    public int RowsInUse => _bottom;

    /// <summary>The top left corner of a free rectangle of that size, which is now taken, or null if none is left.</summary>
    public (int X, int Y)? Take(int width, int height)
    {
        if (width <= 0 || height <= 0 || width > size || height > size)
            return null;
        int rows = (height + HeightStep - 1) / HeightStep * HeightStep;
        foreach (var shelf in _shelves)
        {
            if (shelf.Height >= rows && (shelf.Height * 2 <= rows * 3 || shelf.Taken == 0) && TakeIn(shelf, width) is { } x)
                return (x, shelf.Top);
        }
        if (_bottom + rows > size)
            return null;
        var added = new Shelf(_bottom, Math.Min(rows, size - _bottom), size);
        _shelves.Add(added);
        _bottom += added.Height;
        return (TakeIn(added, width)!.Value, added.Top);
    }

    /// <summary>Lets go of a rectangle that <see cref="Take"/> gave.</summary>
    public void Give(int x, int y, int width)
    {
        var shelf = _shelves.Find(shelf => shelf.Top == y) ?? throw new ArgumentException("nothing was taken there");
        var free = shelf.Free;
        int at = 0;
        while (at < free.Count && free[at].Left < x)
            at++;
        free.Insert(at, (x, width));
        if (at + 1 < free.Count && free[at].Left + free[at].Width == free[at + 1].Left)
        {
            free[at] = (free[at].Left, free[at].Width + free[at + 1].Width);
            free.RemoveAt(at + 1);
        }
        if (at > 0 && free[at - 1].Left + free[at - 1].Width == free[at].Left)
        {
            free[at - 1] = (free[at - 1].Left, free[at - 1].Width + free[at].Width);
            free.RemoveAt(at);
        }
        shelf.Taken--;

        // Empty shelves at the bottom give their rows back, for shelves of any height.
        while (_shelves.Count > 0 && _shelves[^1].Taken == 0)
        {
            _bottom -= _shelves[^1].Height;
            _shelves.RemoveAt(_shelves.Count - 1);
        }
    }

    private static int? TakeIn(Shelf shelf, int width)
    {
        var free = shelf.Free;
        for (int i = 0; i < free.Count; i++)
        {
            var (left, room) = free[i];
            if (room < width)
                continue;
            if (room == width)
                free.RemoveAt(i);
            else
                free[i] = (left + width, room - width);
            shelf.Taken++;
            return left;
        }
        return null;
    }
}
