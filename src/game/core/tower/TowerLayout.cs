/*
 * Sets up the objects that a level is later built on. Build reads the ring counts, puts pole,
 * start ring and confetti under one object, and adds a Base that holds the ring templates of four
 * bands, each split into a plain and a later share. Base takes the first entry of its ring list as
 * the start ring, so the list handed over must begin with it. Generator makes the level generator
 * from the same ring pools.
 */
namespace Spirel;

/// <summary>The tower as it stands before its level is built: the pole and the start ring.</summary>
public static class TowerLayout
{
    public const float StartHeight = 15;

    /// <summary>The first two levels of the procedural builder draw only on so many rings of each band.</summary>
    private const int PlainRings = 4;

    private static IReadOnlyList<int[]>? counts;

    public static Base Build()
    {
        // Read on the first call and kept for later towers. This must come before the Counts calls
        // below, which take the field as filled.
        counts ??= ContentFile.Read(
            "levels/procedural.json", json => json.Member("counts").Each(row => row.Each(n => n.GetInt32()).ToArray()));
        SceneObject tower = new SceneObject("Tower").Holding(
            MeshRenderer.Create("Pole", Shapes.Cylinder, TowerMaterials.Pole).Keep(out MeshRenderer pole),
            RingTemplates.Start.Build().Placed(0, StartHeight, 0).With(new StartRing()).Keep(out SceneObject start),
            new SceneObject("Confetti").Placed(0, StartHeight, 0).Holding(BallEffects.Celebration.Build().Inactive())
                .Keep(out SceneObject confetti));
        pole.Core = Shapes.CylinderCore;
        return tower.Add(new Base
        {
            platforms = [start],
            mainBranch = pole,
            pdEffectsContainer = confetti,
            boost = PickupTemplates.Boost,
            reviveBlock = RingTemplates.Revive,
            finish = RingTemplates.Finish,
            BonusEnd = BonusEndTemplates.Normal,
            BonusEnd30Platforms = BonusEndTemplates.Long,
            begin = Plain(0),
            easy = Plain(1),
            mid = Plain(2),
            hard = Plain(3),
            beginAddnew = Later(0),
            easyAddnew = Later(1),
            midAddnew = Later(2),
            hardAddnew = Later(3),
            beginCount = Counts(0),
            easyCount = Counts(1),
            midCount = Counts(2),
            hardCount = Counts(3),
        });
    }

    /// <summary><paramref name="makerPanel"/> is the panel of the level maker, for a build that has one.</summary>
    public static LevelGenerator Generator(Template? makerPanel) => new SceneObject("LevelGenerator").Add(new LevelGenerator
    {
        levelGeneratorSettings = new LevelGeneratorSettings(RingTemplates.Finish, PickupTemplates.Boost)
        {
            UI = makerPanel,
            levelPath = "levels/",
        },
        _pools = [.. RingLibrary.Pools],
        _boosters = PickupTemplates.All,
    });

    /// <summary>
    /// Plain and Later split a pool without overlap: six rings give four and two, while three give
    /// three and none.
    /// </summary>
    private static List<Template> Plain(int band) => [.. RingLibrary.Pools[band].platforms.Take(PlainRings)];

    private static List<Template> Later(int band) => [.. RingLibrary.Pools[band].platforms.Skip(PlainRings)];

    /// <summary>
    /// Turns rows into a column: from [1,2,3,4] and [5,6,7,8], band 1 gets [2,6]. A row with fewer
    /// than four numbers would throw.
    /// </summary>
    private static int[] Counts(int band) => [.. counts!.Select(row => row[band])];
}
