namespace Spirel;

/// <summary>Shows how much of an advert is left, and keeps its picture moving while the game's clocks stand still.</summary>
public sealed class AdvertCountdown : Component
{
    private const float RaysDegrees = -45;

    public required Playback Playback { get; init; }

    public required Text Seconds { get; init; }

    public required Image Fill { get; init; }

    public required Image Rays { get; init; }

    protected override void OnCreate() => OnAnimate();

    protected override void OnAnimate()
    {
        Fill.FillAmount = Playback.Progress;
        Rays.Turned(0, 0, Playback.Progress * RaysDegrees);
        Seconds.ShowNumber(Playback.SecondsLeft);
    }
}
