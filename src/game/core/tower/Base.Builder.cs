/*
 * Fills the tower's list of platforms from templates, either ring by ring or from a whole level in
 * one template. The ring by ring builders share a running height and angle: BeginBands resets
 * them, PlaceInBand moves them on after each ring, and Place hangs a ring at the height reached.
 * Whole levels go through AddWholeLevel, which takes the children as they stand. Each way of
 * building ends in TakeLevel, once the list is complete.
 */
using Brastel.Assembly.Miscellaneous.ExtensionMethods;

namespace Spirel;

// The procedural builder, for when no level group is chosen: four bands of rings, each harder than the one above.
public sealed partial class Base
{
    private const int FirstLevelWithAllRings = 2;
    /// <summary>
    /// BandsOf divides by this in whole numbers, so a count of 9 gives three rings and a count of 8
    /// only two.
    /// </summary>
    private const int CountsPerRing = 3;
    private const float HandMadeSpacing = 18;

    /// <summary>
    /// The height for the next ring, counted downwards from 0; constructAngle is its partner for
    /// the turn.
    /// </summary>
    private float currentYOffset;
    private float constructAngle;

    public required Template boost { get; init; }

    public required Template finish { get; init; }

    /// <summary>
    /// The four lists of rings to draw from can grow: AddLaterRings appends the matching Addnew
    /// list to each.
    /// </summary>
    public List<Template> begin { get; set; } = [];

    public List<Template> easy { get; set; } = [];

    public List<Template> mid { get; set; } = [];

    public List<Template> hard { get; set; } = [];

    public IReadOnlyList<Template> beginAddnew { get; init; } = [];

    public IReadOnlyList<Template> easyAddnew { get; init; } = [];

    public IReadOnlyList<Template> midAddnew { get; init; } = [];

    public IReadOnlyList<Template> hardAddnew { get; init; } = [];

    /// <summary>For each level index, three times the number of rings in the band. Later levels take the last entry.</summary>
    public required IReadOnlyList<int> beginCount { get; init; }

    public required IReadOnlyList<int> easyCount { get; init; }

    public required IReadOnlyList<int> midCount { get; init; }

    public required IReadOnlyList<int> hardCount { get; init; }

    /// <summary>Whole levels as templates, whose children are their rings.</summary>
    public IReadOnlyList<Template> levelPrefabs { get; init; } = [];

    /// <summary>The band of each ring that a level is to have.</summary>
    public List<PlatformType> BandsOf(int level) => [.. new[] { beginCount, easyCount, midCount, hardCount }
        .SelectMany((counts, band) => Enumerable.Repeat((PlatformType)band, counts.GetClamped(level) / CountsPerRing))];

    public void CreateLevel(int index)
    {
        // Has to come before BeginBands, which reads the current level to look up the ring counts.
        currentLevel = index;
        Log.Info($"LEVEL {index}");
        foreach (PlatformType band in BeginBands())
        {
            PlaceInBand(band, angle =>
            {
                // Only the ring's template and its recorded type vary; the turn and the spacing
                // still follow the planned band, so an easier ring doesn't shift those below it.
                PlatformType type = Bands.Varied(band);
                Place(RingsOf(type).GetRandom(), angle).Require<GamePlatformView>().platformType = type;
            });
        }

        if (isRewardLevel)
        {
            // The reward run places its own finish and hands over the level, so PlaceFinish must
            // not run as well.
            CreateRewardLevel(Bands.RewardRunLength);
        }
        else
        {
            PlaceFinish();
        }
    }

    /// <summary>The builder of the first versions: the bands unmixed, with a boost here and there.</summary>
    public void CreateLevelOld()
    {
        List<PlatformType> bands = BeginBands();
        foreach ((int index, PlatformType band) in bands.Index())
        {
            PlaceInBand(band, angle => Place(RingsOf(band).GetRandom(), angle));
            if (Bands.GetsBoost(index, bands.Count))
            {
                // The height has already dropped to the next ring's, so the boost hangs just above
                // that one. The angle is the running one: in the easy bands it has been turned on
                // already, in the hard ones it is still that of the ring just placed.
                boosters.Add(Hang(boost, currentYOffset + PickupTemplates.Height, constructAngle));
            }
        }

        PlaceFinish();
    }

    /// <summary>Appends rings whose gaps wind gently, for a long fall, and the finish under them.</summary>
    public void CreateRewardLevel(int length)
    {
        foreach (float angle in Bands.Winding(length))
        {
            // Repeats the tower's first ring, so with any length above zero there must already be
            // a ring in the list, and it must know its template.
            Place(platforms[0].Template!, angle);
            currentYOffset -= RingSpacing;
        }

        Place(finish, 0);
        TakeLevel(platforms, boostCount);
    }

    public void CreateLevelByID(int levelId)
    {
        // Set before building, so a level chosen by its ID counts as level 0 whatever was played
        // before.
        currentLevel = 0;
        // Boosts among the children still hang in the tower but stay out of the platforms, which
        // also keeps them out of the height worked out from the count.
        AddWholeLevel(levelPrefabs[levelId], child => child.Tag != Tags.Boost);
    }

    /// <summary>
    /// Counts every child as a ring and leaves the current level as it was.
    /// </summary>
    public void CreateLevel(Template level) => AddWholeLevel(level, _ => true);

    private void AddLaterRings()
    {
        // Each call appends anew, so a second one would put the added rings into the lists twice.
        if (currentLevel >= FirstLevelWithAllRings)
        {
            begin.AddRange(beginAddnew);
            easy.AddRange(easyAddnew);
            mid.AddRange(midAddnew);
            hard.AddRange(hardAddnew);
        }
    }

    private List<PlatformType> BeginBands()
    {
        // The old level goes first, then height and angle return to their starting values, so
        // nothing carries over from the last build.
        ClearLevel();
        (currentYOffset, constructAngle) = (0, Bands.FirstAngle);
        return BandsOf(currentLevel);
    }

    private List<Template> RingsOf(PlatformType band) => band switch
    {
        PlatformType.Begin => begin,
        PlatformType.Easy => easy,
        PlatformType.Mid => mid,
        _ => hard,
    };

    private void PlaceInBand(PlatformType band, Action<float> place)
    {
        // The angle is passed by reference because Bands.Place turns it before or after placing,
        // depending on the band.
        Bands.Place(band, ref constructAngle, place);
        // Dropping after the ring is placed puts the first at 0; three hard rings, 18 apart, lie
        // at 0, -18 and -36.
        currentYOffset -= Bands.Spacing(band);
    }

    private SceneObject Place(Template ring, float angle)
    {
        platforms.Add(Hang(ring, currentYOffset, angle));
        return platforms[^1];
    }

    private void PlaceFinish()
    {
        // The assignment keeps the running angle in step with the finish, which lies 90 degrees or
        // more to either side of the angle reached.
        Place(finish, constructAngle += Bands.Turn(90, 180));
        TakeLevel(platforms, boostCount);
    }

    private void AddWholeLevel(Template level, Func<SceneObject, bool> isRing)
    {
        ClearLevel();
        platforms.AddRange(Hang(level, 0, 0).Children.Where(isRing));
        // Works out the lowest ring's height from an even spacing: five rings give -18 * 4 = -72.
        // The children's own positions are not read, so a level spaced otherwise would end at a
        // different height.
        currentYOffset = -HandMadeSpacing * (platforms.Count - 1);
        TakeLevel(platforms, boostCount);
    }
}
