/*
 * Models five kinds of plant from a few low-polygon solids, each merged into one mesh. Biome holds
 * these methods as its Tree function, so they must all take one colour and return a mesh. Each
 * call builds anew; it is Islands that keeps the finished land.
 */
namespace Spirel;

/// <summary>Trees a little over 1 high that stand on their origin, in any colour of leaf.</summary>
public static class Trees
{
    private static readonly Color Bark = Color.Hex(0xA8683C);

    public static Mesh Round(Color leaves) => Trunk(Bark, 0.15f, 0.6f)
        .Part(Props.Ball, leaves, new(0, 0.85f, 0), new(0.8f))
        .Part(Props.Ball, leaves.Lighter(0.12f), new(0.28f, 0.62f, -0.12f), new(0.48f))
        .Build();

    /// <summary>
    /// The cones overlap, at 0.2 to 0.9, 0.6 to 1.2 and 0.975 to 1.425, so no gap shows between
    /// them, and the lowest hides the top of the trunk.
    /// </summary>
    public static Mesh Pine(Color leaves) => Trunk(Bark, 0.14f, 0.3f)
        .Part(Props.Spike, leaves, new(0, 0.55f, 0), new(0.85f, 0.7f, 0.85f))
        .Part(Props.Spike, leaves.Lighter(0.15f), new(0, 0.9f, 0), new(0.64f, 0.6f, 0.64f))
        .Part(Props.Spike, Color.White, new(0, 1.2f, 0), new(0.4f, 0.45f, 0.4f))
        .Build();

    public static Mesh Palm(Color leaves)
    {
        const int Fronds = 6;
        var crown = new Vector3(0.2f, 1.1f, 0);
        // The trunk is centred halfway to the crown and leans 10 degrees, since atan(0.2 / 1.1) is
        // about 10.3; its length of 1.15 just covers the distance of 1.12.
        MeshBuilder palm = new MeshBuilder().Part(Props.Rod, Bark.Lighter(0.15f), crown / 2, new(0.12f, 1.15f, 0.12f), new(0, 0, -10));
        for (int frond = 0; frond < Fronds; frond++)
        {
            float heading = frond * 360f / Fronds;
            Vector3 at = crown + Maths.Heading(heading) * 0.3f;
            palm.Part(Props.Rock, leaves.Lighter(frond % 2 * 0.15f), at, new(0.28f, 0.09f, 0.74f), new(20, heading, 0));
        }

        return palm.Build();
    }

    /// <summary>
    /// The rod turned by 90 degrees lies along x from -0.3 to 0.3, and an upright arm stands at
    /// each end.
    /// </summary>
    public static Mesh Cactus(Color leaves) => Trunk(leaves, 0.3f, 0.9f)
        .Part(Props.Ball, leaves, new(0, 0.9f, 0), new(0.3f))
        .Part(Props.Rod, leaves, new(0, 0.45f, 0), new(0.15f, 0.6f, 0.15f), new(0, 0, 90))
        .Part(Props.Ball, leaves, new(0.3f, 0.6f, 0), new(0.2f, 0.5f, 0.2f))
        .Part(Props.Ball, leaves, new(-0.3f, 0.54f, 0), new(0.2f, 0.38f, 0.2f))
        .Part(Props.Rock, Palette.Alert.Lighter(0.3f), new(0, 1.07f, 0), new(0.15f))
        .Build();

    public static Mesh Toadstool(Color leaves)
    {
        MeshBuilder toadstool = Trunk(Palette.Card, 0.26f, 0.7f).Part(Props.Ball, leaves, new(0, 0.75f, 0), new(0.95f, 0.52f, 0.95f));
        for (int heading = 0; heading < 360; heading += 90)
        {
            // A heading is flat, so the height is set apart: 0.95 lies close to the surface of the
            // cap, whose top is at 1.01.
            Vector3 at = (Maths.Heading(heading) * 0.26f) with { Y = 0.95f };
            toadstool.Part(Props.Rock, Color.White, at, new(0.2f, 0.08f, 0.2f), new(22, heading, 0));
        }

        return toadstool.Build();
    }

    /// <summary>
    /// The rod is centred on its origin, so it is raised by half its height to stand on the ground.
    /// </summary>
    private static MeshBuilder Trunk(Color color, float width, float height) =>
        new MeshBuilder().Part(Props.Rod, color, new(0, height / 2, 0), new(width, height, width));
}
