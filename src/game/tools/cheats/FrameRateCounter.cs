namespace Spirel;

/// <summary>Writes the pictures drawn each second into the label that it is on.</summary>
public sealed class FrameRateCounter : Component
{
    private const float SampleSeconds = 0.5f;

    private PictureRate rate;

    protected override void OnEnable() => Show("–");

    protected override void OnUpdate()
    {
        if (rate.Seconds >= SampleSeconds)
        {
            Show($"{rate.PerSecond:0}");
        }
    }

    private void Show(string figure)
    {
        Object.Require<Text>().Content = $"{figure} FPS";
        rate = PictureRate.FromNow();
    }
}
