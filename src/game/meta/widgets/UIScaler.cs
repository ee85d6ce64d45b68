namespace Spirel;

/// <summary>Keeps an element clear of the screen's ends, by more on a tall screen.</summary>
public sealed class UIScaler : BaseSceneManager<UIScaler>
{
    private const float TallRatio = 2;

    public required Element uiMargins { get; init; }

    public static (float Top, float Bottom) MarginsFor(float width, float height) => height / width > TallRatio ? (100, 250) : (0, 170);

    public void UpdateMargins()
    {
        (float top, float bottom) = MarginsFor(Screen.Width, Screen.Height);
        uiMargins.SetOffsets(new Vector2(0, bottom), new Vector2(0, -top));
    }

    protected override void OnCreate() => UpdateMargins();
}
