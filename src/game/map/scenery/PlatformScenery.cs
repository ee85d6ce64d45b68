/*
 * Dresses one platform with land, stepping stones and a spreading ring of foam. Build creates the
 * parts with the land of level 0, and Show then fits them to a level and a side, so it must run
 * again when the platform takes another level. OnUpdate animates only the ripple, from the phase
 * that Show sets.
 */
namespace Spirel;

/// <summary>The islands that go with one platform, and the stepping stones that lead to it.</summary>
public sealed class PlatformScenery : Component
{
    private const float RippleTime = 2.6f;

    /// <summary>The heading of the line from the platform before, for a platform on the right.</summary>
    private const float PathHeading = 33.7f;

    private float ripplePhase;

    public required MeshRenderer Land { get; init; }

    public required SceneObject Stones { get; init; }

    public required MeshRenderer Ripple { get; init; }

    public static PlatformScenery Build() => new SceneObject("Scenery")
        .Holding(
            Painted.Create("Islands", Islands.For(0))
                .Holding(Shallows.Halos("Shallows", Islands.Halos, Islands.InnerHalos)).Keep(out MeshRenderer land),
            Painted.Create("Stones", Islands.SteppingStones).Keep(out MeshRenderer stones),
            Shallows.Foam("Ripple", Shallows.Ripple).Keep(out MeshRenderer ripple))
        .Add(new PlatformScenery { Land = land, Stones = stones.Object, Ripple = ripple });

    public void Show(int level, bool isOnTheRight)
    {
        Land.Mesh = Islands.For(level);
        // The wooded isles lie towards +x, so half a turn takes them to the other side. The ripple
        // turns too, to keep its ragged outline in line with the shore.
        Land.Object.LocalAngles = Ripple.Object.LocalAngles = new Vector3(0, isOnTheRight ? 0 : 180, 0);
        // Platforms stand 2 apart in x and 3 in z, and atan(2/3) is 33.7 degrees, so this depends
        // on MapWorld's sway and spacing.
        Stones.LocalAngles = new Vector3(0, isOnTheRight ? PathHeading : -PathHeading, 0);
        Stones.Active = level > 0;
        ripplePhase = level * 0.37f;
    }

    protected override void OnUpdate()
    {
        float life = (Time.Game / RippleTime + ripplePhase) % 1;
        // Grows from 1.344 to 2.048 while fading from 0.7 to 0, so the jump back to the start is
        // not seen.
        Ripple.Object.LocalScale = new Vector3(Islands.HomeRadius * (1.05f + life * 0.55f));
        Ripple.Material.Opacity = (1 - life) * 0.7f;
    }
}
