/*
 * Checks the mipmap chain: one byte array holding level behind level, four bytes a pixel, from
 * full size down to 1 × 1. A caller sizes the array with Length, writes the first level at its
 * head and lets Fill derive each further level; Rasterise gives the whole chain from a sprite.
 */
namespace Spirel.Tests;

public sealed class MipmapsTests
{
    [Theory]
    [InlineData(540, 270, 10, 583200 + 145800 + 36180 + 8844 + 2112 + 512 + 128 + 32 + 8 + 4)]
    [InlineData(5, 1, 3, 20 + 8 + 4)]
    [InlineData(1, 1, 1, 4)]
    public void AChainHalvesEachSideRoundingDownToOnePixel(int width, int height, int levels, int length) =>
        Assert.Equal((levels, length), (Mipmaps.LevelCount(width, height), Mipmaps.Length(width, height)));

    [Fact]
    public void AnEvenSideTakesTheMeanOfFourAndAnOddOneWeighsTheTwoNearestTheMiddle()
    {
        // One channel of interest, in red; the rest zero. 4 × 2 becomes 2 × 1 and then 1 × 1.
        byte[] even = Chain(4, 2, [10, 20, 31, 40, 50, 60, 70, 81]);
        // The first level fills pixels 0 to 7. Then (10 + 20 + 50 + 60) / 4 = 35 and 222 / 4 =
        // 55.5, rounded up to 56; the last level takes 45.5, rounded up to 46.
        Assert.Equal([35, 56, 46], Reds(even, 8..));

        // 5 × 1: the middles of the two halves lie a quarter and three quarters of the way between pixels.
        byte[] odd = Chain(5, 1, [0, 100, 255, 200, 40]);
        // The first middle, 1.25 from the left edge, lies between the pixel centres 0.5 and 1.5: 0
        // × 0.25 + 100 × 0.75 = 75.
        Assert.Equal([75, 160, 118], Reds(odd, 5..));

        // 3 × 1 to one pixel: its middle is the middle pixel itself.
        Assert.Equal([90], Reds(Chain(3, 1, [10, 90, 250]), 3..));

        static byte[] Chain(int width, int height, byte[] reds)
        {
            byte[] chain = new byte[Mipmaps.Length(width, height)];
            for (int i = 0; i < reds.Length; i++)
            {
                chain[i * 4] = reds[i];
            }

            Mipmaps.Fill(chain, width, height);
            return chain;
        }

        static byte[] Reds(byte[] chain, Range pixels)
        {
            byte[] all = [.. chain.Where((_, index) => index % 4 == 0)];
            Assert.All(chain.Where((_, index) => index % 4 != 0), other => Assert.Equal(0, other));
            return all[pixels];
        }
    }

    [Fact]
    public void EveryChannelOfAnEvenLevelIsTheRoundedMeanOfTheFourBelow()
    {
        const int Width = 8, Height = 6;
        byte[] chain = new byte[Mipmaps.Length(Width, Height)];
        new Random(5).NextBytes(chain.AsSpan(0, Width * Height * 4));
        Mipmaps.Fill(chain, Width, Height);

        for (int i = 0; i < Width / 2 * Height / 2 * 4; i++)
        {
            (int x, int y, int channel) = (i / 4 % (Width / 2), i / 4 / (Width / 2), i % 4);
            // Corners 0 to 3 walk the 2 × 2 block: corner / 2 picks the row, corner % 2 the
            // column.
            int sum = Enumerable.Range(0, 4).Sum(corner => chain[((2 * y + corner / 2) * Width + 2 * x + corner % 2) * 4 + channel]);
            Assert.Equal((sum + 2) / 4, chain[Width * Height * 4 + i]);
        }
    }

    [Fact]
    public void ASpriteOfOneColourKeepsItAtEveryLevel()
    {
        // The box reaches past the sprite on every side, so no border pixel is only partly
        // covered.
        var sprite = new Sprite("Flat", 27, 13, s => s.Box(-1, -1, 29, 15, 0, Ink.Of(Color.Hex(0x3366CC))));
        byte[] chain = Mipmaps.Rasterise(sprite, 27, 13);

        Assert.Equal(sprite.Rasterise(27, 13), chain[..(27 * 13 * 4)]);
        Assert.All(chain.Chunk(4), pixel => Assert.Equal(chain[..4], pixel));
    }
}
