/*
 * Puts a PagePacker through 2000 random takes and returns, checks each spot against a plain list
 * of what is still taken, and then gives everything back to see the page whole again.
 */
using Brookmere.Desktop;

namespace Brookmere.Tests;

public sealed class PagePackerTests
{
    [Fact]
    public void RectanglesNeverOverlapAndWhatIsGivenBackIsUsedAgain()
    {
        var packer = new PagePacker(256);
        var random = new Random(7);
        var taken = new List<(int X, int Y, int Width, int Height)>();
        for (int round = 0; round < 2000; round++)
        {
            if (taken.Count > 0 && random.Next(3) == 0)
            {
                var given = taken[random.Next(taken.Count)];
                taken.Remove(given);
                packer.Give(given.X, given.Y, given.Width);
                continue;
            }
            int width = random.Next(1, 90), height = random.Next(1, 70);
            // Null means that no room was found, which is expected on a crowded page.
            if (packer.Take(width, height) is not { } spot)
                continue;
            var added = (spot.X, spot.Y, width, height);
            Assert.True(spot.X >= 0 && spot.Y >= 0 && spot.X + width <= 256 && spot.Y + height <= 256, $"{added} is off the page");
            // Edges may touch: a spot at x 10 beside one that spans 0 to 10 fails 10 < 10, so the
            // two do not overlap.
            Assert.DoesNotContain(taken, other => other.X < spot.X + width && spot.X < other.X + other.Width
                && other.Y < spot.Y + height && spot.Y < other.Y + other.Height);
            taken.Add(added);
        }

        foreach (var (x, y, width, _) in taken)
            packer.Give(x, y, width);
        Assert.True(packer.IsEmpty);
        // Only free space that has joined up again can hold the full 256 by 256.
        Assert.Equal((0, 0), packer.Take(256, 256));
        Assert.Null(packer.Take(1, 1));
    }
}
