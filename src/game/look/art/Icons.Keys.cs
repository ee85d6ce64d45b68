/*
 * Draws the key and the coin pictures from two helpers that take a sketch and hand it back, so
 * more strokes can be chained on. KeyShape gives both the plain sign and the coloured key, and
 * Coins repeats the single coin at a smaller scale.
 */
namespace Spirel.Look;

public static partial class Icons
{
    private const string KeyShaft = "M0 -8 V45 M0 41 H15 M0 25 H12";
    private const string SackOutline = "M39 30 Q10 50 12 74 Q13 91 34 91 H66 Q87 91 88 74 Q90 50 61 30 L70 11 Q60 16 50 10 Q40 16 30 11 Z";

    /// <summary>The key's plain white shape, to be tinted.</summary>
    public static Sprite KeySign { get; } = Draw("KeySign", s => KeyShape(s, White, 14));

    /// <summary>
    /// The same shape at stroke 18 and then 10 leaves a rim of 4. The glint is placed on the whole
    /// picture, not in the key's turned space.
    /// </summary>
    public static Sprite Key { get; } = Draw("Key", s =>
    {
        KeyShape(s, Tone.Gold.Edge, 18);
        KeyShape(s, Ink.Vertical(-45, 45, Color.Hex(0xFFE37A), Color.Hex(0xFFB01F)), 10).Path("M18 35 A16 16 0 0 1 30 18", White, 3.5f);
    });

    public static Sprite FewCoins { get; } = Draw("FewCoins", s => Coins(s, 0.56f, (35, 42), (64, 58)));

    public static Sprite CoinHeap { get; } = Draw("CoinHeap", s => Coins(s, 0.42f, (50, 28), (35, 48), (65, 48), (22, 72), (78, 72), (50, 74)));

    public static Sprite CoinSack { get; } = Draw("CoinSack", s => Coins(
        Jewel(s, SackOutline, Palette.Alert).Path("M36 30 H64", Palette.Coin, 7), 0.42f, (50, 63)));

    /// <summary>
    /// The key is laid out upright about its own origin, then turned to put the bow at the upper
    /// left.
    /// </summary>
    private static Sketch KeyShape(Sketch s, Ink ink, float stroke) =>
        s.At(50, 47, key => key.Circle(0, -23, 16, ink, stroke).Path(KeyShaft, ink, stroke), angle: -45);

    /// <summary>
    /// Places name the coins' middles. At scale 0.56 the place (35, 42) starts the coin at 35 - 28
    /// = 7 and 42 - 28 = 14. Later places lie in front.
    /// </summary>
    private static Sketch Coins(Sketch s, float scale, params (float X, float Y)[] places)
    {
        foreach ((float x, float y) in places)
        {
            s.At(x - 50 * scale, y - 50 * scale, DrawCoin, scale: scale);
        }

        return s;
    }
}
