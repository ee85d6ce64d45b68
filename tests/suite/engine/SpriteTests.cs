/*
 * Draws a sprite into a larger buffer at an offset, with spare bytes after each row, and compares
 * it with the same sprite drawn into an array of its own.
 */
namespace Spirel.Tests;

public sealed class SpriteTests
{
    [Theory]
    [InlineData(7, 5)]
    [InlineData(16, 16)]
    public void ASpriteDrawnIntoHeldPixelsIsTheSameAsInAnArrayOfItsOwnAndLeavesTheRest(int width, int height)
    {
        var sprite = new Sprite("Pill", 10, 6, s => s.Box(1, 1, 8, 4, 2, Ink.Vertical(1, 5, Color.White, Color.Hex(0x3366CC))));
        const int Offset = 3 * 4, Spare = 2 * 4, Marker = 0xA5;
        // For 7 × 5 a row takes 28 bytes of pixels and 8 spare, so the buffer has 12 + 36 × 5 =
        // 192 bytes.
        int row = width * 4 + Spare;
        byte[] held = new byte[Offset + row * height];
        Array.Fill(held, (byte)Marker);

        sprite.Rasterise(held, Offset, row, width, height);

        byte[] own = sprite.Rasterise(width, height);
        // Guards against two blank pictures passing as equal.
        Assert.Contains(own, channel => channel > 0);
        Assert.All(held[..Offset], value => Assert.Equal(Marker, value));
        for (int y = 0; y < height; y++)
        {
            Assert.Equal(own.AsSpan(y * width * 4, width * 4).ToArray(), held.AsSpan(Offset + y * row, width * 4).ToArray());
            Assert.All(held.AsSpan(Offset + y * row + width * 4, Spare).ToArray(), value => Assert.Equal(Marker, value));
        }
    }
}
