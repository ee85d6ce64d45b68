namespace Spirel;

/// <summary>
/// Says how a kind of ring is passed as the ball comes to one, until the ball has once got past a ring of that kind with
/// the hint in view long enough to read. A kind whose way down is plain to see, a gap, has nothing to say.
/// </summary>
public sealed class RingHints : Component
{
    private const string SeenPrefix = "RingHintSeen_";

    /// <summary>The hint comes up while the ball is still over the ring above.</summary>
    private const int RingsAhead = 1;

    /// <summary>How long a hint must stand in view before it counts as read.</summary>
    private const float ReadSeconds = 0.5f;

    private string? shownKind;
    private int shownRing;

    /// <summary>How long the hint for this ring has stood in view, not hidden by what covers it.</summary>
    private float inView;

    /// <summary>The words for each kind of ring that needs them, by the word that names the kind in the ring pools.</summary>
    public static IReadOnlyDictionary<string, string> Texts { get; } = new Dictionary<string, string>
    {
        ["glass"] = "RING_HINT_GLASS",
        ["cracked"] = "RING_HINT_CRACKED",
        ["lever"] = "RING_HINT_LEVER",
        ["button"] = "RING_HINT_BUTTON",
        ["shutter"] = "RING_HINT_GATE",
        ["iris"] = "RING_HINT_GATE",
        ["moving"] = "RING_HINT_SCREW",
        ["group"] = "RING_HINT_GROUP",
        ["flipping"] = "RING_HINT_PADDLE",
        ["magnet"] = "RING_HINT_MAGNET",
    };

    public required SceneObject hint { get; init; }

    public required Text text { get; init; }

    /// <summary>Something else stands where the hint would.</summary>
    public Func<bool> IsCovered { get; init; } = () => false;

    /// <summary>What is asked every frame is worked out once: the kind that each template's name gives, and each kind's key.</summary>
    private static readonly Dictionary<string, string?> KindsOfNames = [];

    private static readonly Dictionary<string, string> SeenKeys = [];

    /// <summary>The kind of a special ring, or null for a plain one.</summary>
    public static string? KindOf(SceneObject ring)
    {
        if (ring.Template?.Name is not { } name)
        {
            return null;
        }

        if (!KindsOfNames.TryGetValue(name, out string? kind))
        {
            KindsOfNames[name] = kind = name.IndexOf(' ') is > 0 and var space ? name[..space] : null;
        }

        return kind;
    }

    public static bool IsSeen(string kind) => Settings.GetFlag(SeenKey(kind));

    private static string SeenKey(string kind) =>
        SeenKeys.TryGetValue(kind, out string? key) ? key : SeenKeys[kind] = SeenPrefix + kind;

    protected override void OnUpdate()
    {
        if (mc.Instance is not { } ball || Base.Instance is not { } tower || FSMManager.Instance?.CurrentPhase != GamePhase.GAME)
        {
            hint.Active = false;
            return;
        }

        // A hint that was hidden, or gone before it could be read, comes again at the next ring of its kind.
        if (shownKind is not null && ball.currentPlatformId > shownRing)
        {
            if (inView >= ReadSeconds)
            {
                Settings.SetFlag(SeenKey(shownKind), true);
            }

            (shownKind, inView) = (null, 0);
        }

        int last = Math.Min(ball.currentPlatformId + RingsAhead, tower.platforms.Count - 1);
        for (int i = ball.currentPlatformId; shownKind is null && i <= last; i++)
        {
            if (tower.platforms[i].Alive() is { } ring && KindOf(ring) is { } kind && !IsSeen(kind)
                && Texts.TryGetValue(kind, out string? words))
            {
                (shownKind, shownRing, text.Content) = (kind, i, Words.Of(words));
            }
        }

        hint.Active = shownKind is not null && !IsCovered();
        inView += hint.Active ? Time.Delta : 0;
    }
}
