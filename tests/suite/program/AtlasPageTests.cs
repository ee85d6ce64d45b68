/*
 * Checks that SpriteAtlas.Page.TryPlace packs rectangles into a page 1024 units on a side, first
 * with seeded random sizes and then with four pieces that tile the page exactly.
 */
using Spirel.Desktop;

namespace Spirel.Tests;

/// <summary>How the atlas lays sprites out on a page of 1024 × 1024.</summary>
public sealed class AtlasPageTests
{
    private const int Side = 1024;

    [Theory]
    [InlineData(1, 8, 120)]
    [InlineData(2, 8, 330)]
    [InlineData(3, 40, 330)]
    public void SpritesOfMixedSizesFillAPageWithoutOverlapping(int seed, int smallest, int largest)
    {
        var random = new Random(seed);
        var page = new SpriteAtlas.Page(1);
        var taken = new List<(int X, int Y, int Width, int Height)>();
        // Refusals are counted over the whole run, not in a row, so small sprites still get their
        // chance after large ones stop fitting.
        for (int refusals = 0; refusals < 200;)
        {
            (int width, int height) = (random.Next(smallest, largest), random.Next(smallest, largest));
            if (!page.TryPlace(width, height, out int x, out int y))
            {
                refusals++;
                continue;
            }

            Assert.InRange(x, 0, Side - width);
            Assert.InRange(y, 0, Side - height);
            Assert.DoesNotContain(
                taken, other => x < other.X + other.Width && other.X < x + width && y < other.Y + other.Height && other.Y < y + height);
            taken.Add((x, y, width, height));
        }

        double filled = taken.Sum(place => place.Width * place.Height) / (double)(Side * Side);
        Assert.True(filled > 0.75, $"{taken.Count} sprites fill {filled:P1}");
    }

    [Fact]
    public void ASpriteGoesIntoTheGapBesideATallerOne()
    {
        var page = new SpriteAtlas.Page(1);
        Assert.True(page.TryPlace(600, 500, out _, out _));
        // The gap beside the first sprite is 1024 − 600 = 424 wide, and heights of 100 and 400
        // fill it down to 500. The 524 rows below take one full-width sprite, which leaves no room
        // even for 1 × 1.
        Assert.True(page.TryPlace(424, 100, out int x, out int y));
        Assert.Equal((600, 0), (x, y));
        Assert.True(page.TryPlace(424, 400, out x, out y));
        Assert.Equal((600, 100), (x, y));
        Assert.True(page.TryPlace(1024, 524, out x, out y));
        Assert.Equal((0, 500), (x, y));
        Assert.False(page.TryPlace(1, 1, out _, out _));
    }
}
