using System.Runtime.InteropServices;
using System.Text;

namespace Orlesk.Util;

/// <summary>Text as one bare LZF block of UTF-8: no header and no stored length. The work is done by liblzf.</summary>
public static class CompressionUtils
{
    public const int MaxUncompressedBytes = 16 << 20;

    private const string Library = "liblzf.so.1";

    private delegate uint Codec(byte[] input, uint inputLength, byte[] output, uint outputLength);

    /// <exception cref="CompressionException">liblzf is not installed.</exception>
    public static byte[] Compress(string text) => Run(lzf_compress, Encoding.UTF8.GetBytes(text), Array.MaxLength);

    /// <exception cref="CompressionException">The bytes are no LZF block, or liblzf is not installed.</exception>
    public static string Uncompress(byte[] bytes) => Encoding.UTF8.GetString(Run(lzf_decompress, bytes, MaxUncompressedBytes));

    // The library answers 0 both for "too little room" and for "corrupt", so the doubling has to end somewhere.
    private static byte[] Run(Codec codec, byte[] input, int mostRoom)
    {
        if (input.Length == 0)
        {
            return [];
        }

        try
        {
            for (long room = input.Length; ;)
            {
                room = Math.Min(room * 2, mostRoom);
                byte[] output = new byte[room];
                if (codec(input, (uint)input.Length, output, (uint)room) is > 0 and var length)
                {
                    return output[..(int)length];
                }

                if (room == mostRoom)
                {
                    throw new CompressionException("The data cannot be decoded.");
                }
            }
        }
        catch (DllNotFoundException missing)
        {
            throw new CompressionException($"Compressed files need the LZF library, {Library}, which is not installed.", missing);
        }
    }

    [DllImport(Library)]
    private static extern uint lzf_compress(byte[] input, uint inputLength, [Out] byte[] output, uint outputLength);

    [DllImport(Library)]
    private static extern uint lzf_decompress(byte[] input, uint inputLength, [Out] byte[] output, uint outputLength);
}
