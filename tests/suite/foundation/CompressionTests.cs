/*
 * Checks that compressed text comes back unchanged, that the byte format stays fixed, and that
 * damaged or oversized data is refused.
 */
using CsCheck;
using Orlesk.Util;

namespace Spirel.Tests;

public sealed class CompressionTests
{
    /// <summary>
    /// Repeating a short piece up to 400 times gives the compressor long matches to refer back to,
    /// and the accented and Chinese characters take several bytes each in UTF-8.
    /// </summary>
    [Fact]
    public void AnyTextComesBack() => Gen.Select(Gen.String[Gen.Char["ab é玉\n"], 0, 40], Gen.Int[1, 400])
        .Select((piece, times) => string.Concat(Enumerable.Repeat(piece, times)))
        .Sample(text => CompressionUtils.Uncompress(CompressionUtils.Compress(text)) == text);

    [Fact]
    public void TheFormatIsABareBlock()
    {
        // Three literal bytes, then a reference to six bytes from three back.
        Assert.Equal("abcabcabc", CompressionUtils.Uncompress([2, 97, 98, 99, 0x80, 2]));
        // The leading byte is one less than the number of literals, so 1 announces two. No header
        // or length surrounds them.
        Assert.Equal([1, 104, 105], CompressionUtils.Compress("hi"));
        Assert.Empty(CompressionUtils.Compress(""));
    }

    [Fact]
    public void CorruptOrEndlessDataIsRefused()
    {
        // This block is well formed and one byte over the limit, so it is its size that gets it
        // refused. In the list below, 31 announces 32 literals but one byte follows.
        byte[] tooLong = CompressionUtils.Compress(new string('a', CompressionUtils.MaxUncompressedBytes + 1));
        Assert.All((byte[][])[[0xFF, 0xFF, 0xFF], [31, 1], tooLong], bytes =>
            Assert.Throws<CompressionException>(() => CompressionUtils.Uncompress(bytes)));
    }
}
