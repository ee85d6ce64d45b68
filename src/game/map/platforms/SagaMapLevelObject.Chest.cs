/*
 * Takes the chest from closed through opening to opened. SetUpChest decides whether the level has
 * one and how it looks, and a landing of the ball leads to OpenChestIfDue, which records the chest
 * and starts the animation. When that completes, the opened chest appears and, if configured, the
 * chest road opens. The three looks are separate objects, and IsChestOpening is read from the
 * active state of the middle one.
 */
namespace Spirel;

// The chest beside the platform. Only the highest opened one is stored: all below it count as opened.
public sealed partial class SagaMapLevelObject
{
    private const int FirstChestLevel = 3;
    private const float LargeChestScale = 1.5f;
    private const float LargeChestHeight = -2.5f;

    private static readonly Vector3 FacingRight = new(0, -45, 0);

    public required SceneObject chestPlatform { get; init; }

    public required SceneObject chestClosed { get; init; }

    public required SagaMapChestOpenningTween chestOpenAnim { get; init; }

    public required SceneObject chestOpenned { get; init; }

    public bool haveChest { get; private set; }

    /// <summary>As of the last set-up.</summary>
    public bool isChestOpenned { get; private set; }

    /// <summary>
    /// Turns false as soon as the opening starts, since the chest is recorded as taken at that
    /// moment.
    /// </summary>
    public bool IsChestRoadDue => HasChestRoad && isUnlocked && IsChestDue;

    public bool IsChestOpening => chestOpenAnim.Object.Active;

    private static bool HasChestRoad => RemoteConfigsLoader.QZRChestRoadImprovementsConfig.Enabled;

    /// <summary>
    /// With 12 stored, chests on levels 9 and 12 are taken and one on 15 is not.
    /// </summary>
    private bool IsChestTaken => Settings.GetInt(SPIREL_CURRENT_MAX_OPENNED_CHEST) >= levelObjectNumber;

    /// <summary>
    /// isChestOpenned can be out of date between set-ups, so the stored number is asked as well.
    /// </summary>
    private bool IsChestDue => haveChest && !isChestOpenned && !IsChestTaken;

    protected override void OnCreate()
    {
        // Handlers run in the order they were added: the opened chest shows before the road opens.
        // SetUpChest keeps the same order when it cuts an opening short.
        chestOpenAnim.onOpenAnimCompleted += ActivateOpennedChest;
        chestOpenAnim.onOpenAnimCompleted += OpenChestRoad;
    }

    private static void OpenChestRoad()
    {
        if (HasChestRoad)
        {
            ChestRoadManager.Current.OpenChestRoad();
        }
    }

    private void SetUpChest(bool chestLevel)
    {
        // A drag can carry the platform away while its chest, which already counts as taken, is still opening.
        if (IsChestOpening)
        {
            ActivateOpennedChest();
            OpenChestRoad();
        }

        haveChest = chestLevel && levelObjectNumber >= FirstChestLevel;
        chestPlatform.Active = false;
        if (!haveChest)
        {
            return;
        }

        if (HasChestRoad)
        {
            // Both values are absolute, so repeated set-ups do not enlarge or sink the chest
            // further.
            chestPlatform.LocalScale = new Vector3(LargeChestScale);
            chestPlatform.LocalPosition = chestPlatform.LocalPosition with { Y = LargeChestHeight };
        }

        isChestOpenned = isUnlocked && IsChestTaken;
        ShowChest(isChestOpenned ? chestOpenned : chestClosed);
        ShowVisualCorrectSide(chestPlatform, correctAlignment: true);
    }

    private void OpenChestIfDue()
    {
        if (IsChestDue)
        {
            DoOpenChestAnimation();
            haveChest = false;
        }
    }

    private void DoOpenChestAnimation()
    {
        chestOpenAnim.skipAnimation |= HasChestRoad;
        // Recorded before the animation, so that an interrupted opening still counts. The skip
        // flag is set before the animation object is activated, and |= preserves a skip requested
        // earlier.
        Settings.SetInt(SPIREL_CURRENT_MAX_OPENNED_CHEST, levelObjectNumber);
        ShowChest(chestOpenAnim.Object);
    }

    private void ActivateOpennedChest() => ShowChest(chestOpenned);

    private void ShowChest(SceneObject look)
    {
        chestClosed.Active = look == chestClosed;
        chestOpenned.Active = look == chestOpenned;
        chestOpenAnim.Object.Active = look == chestOpenAnim.Object;
    }
}
