/*
 * Gives a level's islands their colours and tree shape. Islands paints its land from the entry
 * that Of returns and calls Tree with one of Leaves for a plant. It also keys its built meshes by
 * biome, and a record compares its array by reference, so they are found again because Of hands
 * out the same instances.
 */
namespace Spirel;

/// <summary>The look of the land along one zone of the map.</summary>
public sealed record Biome(Color Beach, Color Rock, Color Ground, Func<Color, Mesh> Tree, params Color[] Leaves)
{
    public const int LevelsEach = 5;

    /// <summary>
    /// Must stay above All, which reads it: static fields are initialised in textual order.
    /// </summary>
    public static readonly Color Sand = Color.Hex(0xFFE6A8);
    public static readonly Color Stone = Color.Hex(0xB4B9DC);

    /// <summary>Meadow, palms, desert, autumn, snow and toadstools, over and over.</summary>
    private static readonly Biome[] All =
    [
        new(Sand, Color.Hex(0xC98A55), Color.Hex(0x8CE05A), Trees.Round, Color.Hex(0x2FC46B), Color.Hex(0xFF9CC4), Color.Hex(0x1FA85C)),
        new(Color.Hex(0xFFF3CF), Color.Hex(0xE8B574), Color.Hex(0xC4EC62), Trees.Palm, Color.Hex(0x1FBF6B), Color.Hex(0x4AD655)),
        new(Sand, Color.Hex(0xD9683D), Color.Hex(0xFFC56B), Trees.Cactus, Color.Hex(0x35B876), Color.Hex(0x66C95A)),
        new(Sand, Color.Hex(0x9C6248), Color.Hex(0xE3D257), Trees.Round, Color.Hex(0xFF7A2F), Color.Hex(0xF0484A), Color.Hex(0xFFB01F)),
        new(Color.Hex(0xD6F0FF), Color.Hex(0x86A9E0), Color.White, Trees.Pine, Color.Hex(0x1E9E86), Color.Hex(0x3DBBA8)),
        new(Color.Hex(0xFFE0F0), Color.Hex(0x8A5CF5), Color.Hex(0xFFA6D5), Trees.Toadstool, Color.Hex(0xF0325A), Color.Hex(0x9B6BFF)),
    ];

    /// <summary>
    /// Levels 0 to 4 get the first entry and 5 to 9 the second; level 30 gives 6, which wraps to
    /// the first.
    /// </summary>
    public static Biome Of(int level) => All[Maths.Repeat(level / LevelsEach, All.Length)];
}
