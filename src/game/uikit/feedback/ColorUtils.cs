/*
 * Blends colours, builds them from arrays and sets an image's alpha, with ToBytes as the shared
 * last step for the byte results.
 */
namespace Orlesk.UI;

public static class ColorUtils
{
    /// <exception cref="OverflowException">A channel comes out below 0 or above 1.</exception>
    public static Color32 GetProportionalColor(Color baseColor, Color targetColor, float proportion) =>
        ToBytes((baseColor + (targetColor - baseColor) * proportion).WithAlpha(1));

    /// <inheritdoc cref="GetProportionalColor"/>
    public static Color32 GetProportionalAlpha(Color baseColor, float proportion) => ToBytes(baseColor.WithAlpha(baseColor.A * proportion));

    /// <summary>
    /// Needs at least three numbers; only a length of exactly 4 supplies its own alpha.
    /// </summary>
    public static Color FromArray(float[] input, float defaultAlpha) =>
        new(input[0], input[1], input[2], input.Length == 4 ? input[3] : defaultAlpha);

    public static void SetImageTransparency(Graphic? targetImage, float transparency) =>
        targetImage?.Color = targetImage.Color.WithAlpha(transparency);

    /// <summary>
    /// Convert.ToByte rounds to the nearest whole number, where a cast would truncate: 0.5 becomes
    /// 127.5 and then 128.
    /// </summary>
    private static Color32 ToBytes(Color color) =>
        new(Convert.ToByte(color.R * 255), Convert.ToByte(color.G * 255), Convert.ToByte(color.B * 255), Convert.ToByte(color.A * 255));
}
