/*
 * On start, reads the platform's specular colour from the current Base and paints the button's
 * image with the candidate colour farthest from it.
 */
namespace Spirel;

/// <summary>Gives a button the background that stands out most from the tower's rings.</summary>
public sealed class WinBallButton : Component
{
    public required Image m_BackgroundImage { get; init; }

    public required IReadOnlyList<Color> m_BackgroundColors { get; init; }

    public Color m_PlatformSpecularColor { get; set; }

    /// <summary>
    /// A colour equal to the platform's is at distance 0 and drops out; with none left the result
    /// is white.
    /// </summary>
    public Color GetFarestColor() => m_BackgroundColors.Where(color => DistanceTo(color) > 0).DefaultIfEmpty(Color.White).MaxBy(DistanceTo);

    protected override void OnStart()
    {
        m_PlatformSpecularColor = Base.Current.GetPlatformSpecularColor();
        m_BackgroundImage.Color = GetFarestColor();
    }

    /// <summary>
    /// Adds up the absolute differences of the first three components; AsVector3 drops the fourth.
    /// </summary>
    private float DistanceTo(Color color) => Vector3.Sum(Vector4.Abs(color.AsVector() - m_PlatformSpecularColor.AsVector()).AsVector3());
}
