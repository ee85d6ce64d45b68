/*
 * Holds one replacement set in two forms, template lists for the tower and pools for the level
 * generator, and changes neither until ReplacePools is called.
 */
namespace Spirel;

/// <summary>Swaps the easy, mid and hard rings of the tower and of the generator for another set.</summary>
public sealed class DangerZoneColorPrecisionFix : Component
{
    public static DangerZoneColorPrecisionFix? instance { get => field.Alive(); private set; }

    public List<Template> easy { get; init; } = [];

    public List<Template> mid { get; init; } = [];

    public List<Template> hard { get; init; } = [];

    public required PlatformsPoolScriptableObject easyPool { get; init; }

    public required PlatformsPoolScriptableObject midPool { get; init; }

    public required PlatformsPoolScriptableObject hardPool { get; init; }

    public void ReplacePools()
    {
        if (Base.Instance is { } tower)
        {
            (tower.easy, tower.mid, tower.hard) = (easy, mid, hard);
        }

        // Slots 1 to 3 are easy, mid and hard; the other slots keep their pools. Without a
        // generator this half is skipped and not tried again later.
        if (LevelGenerator.Instance is { _pools: var pools })
        {
            (pools[1], pools[2], pools[3]) = (easyPool, midPool, hardPool);
        }
    }

    protected override void OnCreate() => instance = this;
}
