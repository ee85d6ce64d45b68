/*
 * Builds towers of ring pieces and a pole, feeds them to Occlusion and checks which pieces it
 * calls hidden. Seen runs the sequence this needs: Begin with the eye, Add for each mesh, then
 * Seal, and only then is Hides asked. The random test holds the answers against IsOutOfSight,
 * which walks rays through the meshes' cores. The other test puts one piece under a closed ring
 * and changes one condition per case.
 */
using Spirel.Desktop;

namespace Spirel.Tests;

/// <summary>What the renderer leaves undrawn as hidden behind the tower's rings and pole.</summary>
public sealed class OcclusionTests
{
    private const float Spacing = 15;
    private static readonly Vector3 Eye = new(0, 51, -44.5f);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void WhatIsLeftOutCannotBeSeenAndTheFrontOfTheNearestRingIsDrawn(int seed)
    {
        var random = new Random(seed);
        List<MeshRenderer> pole = [Pole()];
        List<MeshRenderer> parts = [];
        for (int ring = 0; ring < 8; ring++)
        {
            // Each slot is '#' half the time, and 'X' or '.' a quarter of the time each.
            string pattern = new([.. Enumerable.Range(0, RingPattern.Slots).Select(_ => "##X."[random.Next(4)])]);
            parts.AddRange(Ring(pattern, -ring * Spacing, random.Next(360)));
        }

        Occlusion occlusion = Seen(eye: Eye, [.. pole, .. parts]);
        List<MeshRenderer> hidden = parts.FindAll(part => occlusion.Hides(part.Hull!.Value, part.Object.ToWorld));
        foreach (MeshRenderer part in hidden)
        {
            Assert.True(IsOutOfSight(part, [.. pole, .. parts]), $"{part.Object.Parent!.Name} at {part.Object.Position.Y} is in sight");
        }

        // Without this an Occlusion that hides nothing would pass the loop above. The division is
        // in integers: 95 pieces need at least 10 hidden.
        Assert.True(hidden.Count > parts.Count / 10, $"{hidden.Count} of {parts.Count} hidden");
        // The eye is at negative Z, so these are the top ring's pieces on the viewer's side.
        Assert.DoesNotContain(hidden, part => part.Object.Position.Y > -Spacing && part.WorldBounds!.Value.Center.Z < 0);
    }

    [Theory]
    [InlineData("upright", true)]
    [InlineData("tilted", false)]
    [InlineData("see-through", false)]
    [InlineData("without a pole", false)]
    [InlineData("too near the eye", false)]
    public void APieceUnderAClosedRingIsHiddenOnlyByAnUprightSolidOne(string over, bool isHidden)
    {
        List<MeshRenderer> shown = [.. Ring(new string(RingPattern.Safe, RingPattern.Slots), 0, 0)];
        // The greatest Z picks the piece on the far side of the pole from the eye.
        MeshRenderer under = Ring("####################....", -Spacing, 0).MaxBy(part => part.WorldBounds!.Value.Center.Z)!;
        Vector3 eye = Eye;
        switch (over)
        {
            case "tilted":
                // Turning the parent tilts the pieces under it together.
                shown[0].Object.Parent!.Turned(4, 0, 0);
                break;
            case "see-through":
                // This runs before the pole is added, so the pole stays as it was made.
                shown.ForEach(part => part.OwnMaterial().Opacity = 0.9f);
                break;
            case "too near the eye":
                // The eye is now 4 above the ring's origin, less than the near distance of 5 that
                // Seen passes.
                eye = new Vector3(0, 4, -14);
                break;
        }

        if (over != "without a pole")
        {
            shown.Add(Pole());
        }

        Occlusion occlusion = Seen(eye, [.. shown, under]);
        Assert.Equal(isHidden, occlusion.Hides(under.Hull!.Value, under.Object.ToWorld));
    }

    private static MeshRenderer Pole()
    {
        MeshRenderer pole = MeshRenderer.Create("Pole", Shapes.Cylinder, TowerMaterials.Pole).Placed(0, -50, 0)
            .Scaled(RingShape.PoleDiameter, 150, RingShape.PoleDiameter);
        // Blocks reads Core from the meshes it is given without a null check, so the pole needs
        // one too.
        pole.Core = Shapes.CylinderCore;
        return pole;
    }

    private static List<MeshRenderer> Ring(string pattern, float height, float turn) =>
        RingTemplates.Ring(PlatformType.Easy, new RingPattern(pattern)).Placed(0, height, 0).Turned(0, turn, 0).GetAllInChildren<MeshRenderer>();

    private static Occlusion Seen(Vector3 eye, List<MeshRenderer> drawn)
    {
        var occlusion = new Occlusion();
        occlusion.Begin(eye, near: 5);
        drawn.ForEach(occlusion.Add);
        occlusion.Seal();
        return occlusion;
    }

    /// <summary>Casts rays from the eye to points all over a piece's hull, and has each of them meet a solid core first.</summary>
    private static bool IsOutOfSight(MeshRenderer part, List<MeshRenderer> drawn)
    {
        Sector hull = part.Hull!.Value;
        // Tries 5 × 5 × 2 = 50 points. Steps of 0.25 are exact in binary, so the far edge at 1 is
        // reached. A sweep of 60 gives headings of −30, −15, 0, 15 and 30.
        for (float across = 0; across <= 1; across += 0.25f)
        {
            for (float outward = 0; outward <= 1; outward += 0.25f)
            {
                for (float up = 0; up <= 1; up++)
                {
                    Vector3 local = Maths.Heading((across - 0.5f) * hull.Sweep) * float.Lerp(hull.InnerRadius, hull.OuterRadius, outward);
                    Vector3 target = Vector3.Transform(local with { Y = float.Lerp(hull.Bottom, hull.Top, up) }, part.Object.ToWorld);
                    // One unblocked point puts the piece in sight, while different meshes may
                    // block different points. The piece cannot hide itself.
                    if (!drawn.Exists(other => other != part && Blocks(other, target)))
                    {
                        return false;
                    }
                }
            }
        }

        return true;
    }

    /// <summary>Whether the ray from the eye to a point passes through the core of a drawn mesh on the way.</summary>
    private static bool Blocks(MeshRenderer solid, Vector3 target)
    {
        Sector core = solid.Core!.Value;
        // In the mesh's own space its turn, tilt and scale drop out, and the core can be tested by
        // height, radius and heading.
        Matrix4x4.Invert(solid.Object.ToWorld, out Matrix4x4 toLocal);
        // Takes about 250 samples and stops just short of the target. The ray starts at the Eye
        // field, so the result only matches an Occlusion begun from there.
        for (float along = 0; along < 0.999f; along += 0.004f)
        {
            Vector3 point = Vector3.Transform(Vector3.Lerp(Eye, target, along), toLocal);
            float radius = new Vector2(point.X, point.Z).Length();
            if (point.Y > core.Bottom && point.Y < core.Top && radius > core.InnerRadius && radius < core.OuterRadius
                && (core.Sweep >= 360 || Math.Abs(Maths.DeltaAngle(0, Maths.HeadingOf(point))) < core.Sweep / 2))
            {
                return true;
            }
        }

        return false;
    }
}
