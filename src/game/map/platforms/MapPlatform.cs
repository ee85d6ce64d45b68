/*
 * Assembles one platform as a tree of scene objects and wires it to the SagaMapLevelObject that
 * will run it. Build creates the parts, keeps a reference to those that change later, and passes
 * them to the component's properties. Flags, side platforms, stars and landmarks start inactive,
 * and the component switches on what a level needs. Most heights are derived from
 * PlatformModels.Top, so signs and tap areas follow the tower if it grows.
 */
namespace Spirel;

/// <summary>A level's platform: a small tower on an island, with all that may stand beside it. The sea is at y = 0.</summary>
public static class MapPlatform
{
    private const float Top = PlatformModels.Top;

    /// <summary>Signs lean back by this much to face the camera.</summary>
    private const float Lean = 40;

    /// <summary>
    /// One set of three serves all platforms. A level's status is shown by choosing which of them
    /// the disc wears, so the materials hold nothing that belongs to a level.
    /// </summary>
    private static readonly Material Locked = new("Locked", ColorSet.Hex(0x6A70AE, 0xA3A9DB, 0xE2E5FA));
    private static readonly Material Unlocked = new("Unlocked", ColorSet.Hex(0x157F52, 0x27B563, 0x66EE9A));
    private static readonly Material Selected = new("Selected", ColorSet.Hex(0xD9701A, 0xFFAA22, 0xFFE566));

    /// <summary>
    /// The drawing order matters: the body begins at y = 41 and covers the ends of the shackle,
    /// which reach down to 46, and the keyhole goes on last.
    /// </summary>
    private static readonly Sprite Padlock = new("Padlock", 100, 100, s => s
        .Path("M33 46 V33 A17 17 0 0 1 67 33 V46", Palette.Muted.Darker(0.25f), 12)
        .Box(17, 41, 66, 52, 13, Ink.Vertical(41, 93, Palette.Muted, Palette.Muted.Darker(0.3f)))
        .Path("M50 60 V73", Color.White, 11));

    private static readonly ParticleStyle Sparks = Effects.Pop with { Speed = (3, 6), Size = (0.2f, 0.45f), Spread = (30, 90) };

    /// <summary>
    /// The result belongs to no level yet: its number is blank and its disc locked until
    /// VisualSetup is called.
    /// </summary>
    public static SagaMapLevelObject Build()
    {
        // Arguments are evaluated from top to bottom, so each Keep has filled its variable before
        // the component below reads it. Side platforms, chest and decor are children of the
        // platform and travel with it when it moves.
        SceneObject platform = new SceneObject("Platform").With(TapArea(2.1f)).Holding(
            PlatformScenery.Build().Keep(out PlatformScenery scenery),
            MeshRenderer.Create("Disc", PlatformModels.Disc, Locked).Keep(out MeshRenderer disc),
            Painted.Create("Upper ring", PlatformModels.Ring).Placed(0, 0.56f, 0).Scaled(0.94f, 1, 0.94f).Keep(out MeshRenderer upperRing),
            Painted.Create("Lower ring", PlatformModels.Ring).Placed(0, 0.33f, 0).Keep(out MeshRenderer lowerRing),
            Label("", TextStyle.Title, 240).Placed(0, Top + 0.04f, -0.86f).Turned(Lean, 0, 0).Scaled(0.0068f).Keep(out Text number),
            Sign(Padlock, 0.62f).Placed(0, Top + 0.3f, 0).Keep(out SpriteRenderer padlock),
            Sign(Icons.Check, 0.72f).Placed(0, Top + 0.3f, -0.1f).Keep(out SpriteRenderer tick),
            new SceneObject("Stars").Holding(Enumerable.Range(-1, 3).Select(Star)).Keep(out SceneObject stars),
            new SceneObject("Sparks").Placed(0, Top, 0).Add(new ParticleEmitter(Sparks)).Keep(out ParticleEmitter sparks),
            Painted.Create("Race start", PlatformModels.StartFlags).Inactive().Keep(out MeshRenderer raceStart),
            Painted.Create("Race finish", PlatformModels.FinishFlags).Inactive().Keep(out MeshRenderer raceFinish),
            MapChest.Build(out SceneObject closed, out SagaMapChestOpenningTween opening, out SceneObject opened)
                .Keep(out SceneObject chest),
            SidePlatform(LevelType.ASRM, PlatformModels.Bonus, Icons.Star).Keep(out SagaMapLevelObjectDumb bonus),
            SidePlatform(LevelType.BOSS, PlatformModels.Boss, Icons.Flame).Keep(out SagaMapLevelObjectDumb boss),
            new SceneObject("Decor").Holding(Landmarks.All.Select(Landmark)).Keep(out SceneObject decor));
        // The tinted parts are gathered once the tree is complete, inactive ones included, because
        // flags, side platforms and landmarks appear later and would otherwise be left out of the
        // haze.
        return platform.With(new HazeFade(platform.GetAllInChildren<Tinted>(includeInactive: true))).Add(new SagaMapLevelObject
        {
            levelNumberText = number,
            meshRenderer = disc,
            lockedMat = Locked,
            unlockedMat = Unlocked,
            selectedMat = Selected,
            padLock = padlock.Object,
            doneMark = tick.Object,
            starsParent = stars,
            levelPlatformSelectedFeedbacks = platform.Add(
                new LevelPlatformSelectedFeedbacks { stars = stars.GetAllInChildren<SpriteRenderer>(true), levelSelectFX = sparks }),
            spirelPlatforms = (upperRing.Object, lowerRing.Object),
            scenery = scenery,
            visualParent = decor,
            autoVisualItem = true,
            chestPlatform = chest,
            chestClosed = closed,
            chestOpenAnim = opening,
            chestOpenned = opened,
            bonusLevelPlatform = bonus,
            bossLevelPlatform = boss,
            raceStartLineVisual = raceStart.Object,
            raceFinishLineVisual = raceFinish.Object,
        });
    }

    /// <summary>
    /// Built for a platform on the left, with x = 3.15; ShowVisualCorrectSide turns the sign for
    /// one on the right. It must start inactive, as haveBonusLevel and haveBossLevel read the
    /// active flag to tell whether the level has one.
    /// </summary>
    private static SagaMapLevelObjectDumb SidePlatform(LevelType kind, Mesh mesh, Sprite emblem) =>
        Painted.Create(kind.ToString(), mesh).Placed(3.15f, 0, 1.05f).Inactive().With(TapArea(1.4f))
            .Holding(
                Shallows.Around(0.8f),
                Sign(emblem, 0.66f).Placed(0, Top - 0.05f, -0.72f),
                Sign(Padlock, 0.48f).Placed(0, Top + 0.28f, 0.05f).Keep(out SpriteRenderer padlock))
            .Object.Add(new SagaMapLevelObjectDumb(kind) { padLock = padlock.Object });

    /// <summary>
    /// The order of Landmarks.All becomes the order of the decor's children, by which ShowDecorItem
    /// picks one.
    /// </summary>
    private static MeshRenderer Landmark(Mesh mesh) =>
        Painted.Create("Landmark", mesh).Placed(3.55f, 0, -0.6f).Inactive().Holding(Shallows.Around(0.62f));

    /// <summary>
    /// place runs from -1 to 1, which puts the stars at x = -0.45, 0 and 0.45.
    /// </summary>
    private static SpriteRenderer Star(int place) => Sign(Icons.Star, 0.4f).Placed(place * 0.45f, Top - 0.4f, -1.2f).Inactive();

    /// <summary>
    /// FacesViewer turns these signs, so Lean is applied to the level number alone.
    /// </summary>
    private static SpriteRenderer Sign(Sprite sprite, float width) =>
        new SceneObject(sprite.Name).Add(new SpriteRenderer(sprite, width) { FacesViewer = true });

    /// <summary>
    /// Centred at half of Top, the box spans y = 0 to 1. The widths in use, 2.1 and 1.4, exceed the
    /// tower diameters of 1.76 and 1.16 and so forgive a tap just beside the edge.
    /// </summary>
    private static BoxCollider TapArea(float width) =>
        new(new Vector3(width, Top, width)) { Center = new Vector3(0, Top / 2, 0), IsTrigger = true };
}
