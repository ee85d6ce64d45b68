namespace Spirel;

/// <summary>Turns the light up for as long as its object is shown.</summary>
public sealed class HappyChestRoadLightManager : Component
{
    private float originalIntensity;

    public Light? directionallight { get; init; }

    public float intensity { get; init; } = 1.8f;

    protected override void OnCreate() => originalIntensity = directionallight?.Intensity ?? 0;

    protected override void OnEnable() => directionallight?.Intensity = intensity;

    protected override void OnDisable() => directionallight?.Intensity = originalIntensity;
}
