/*
 * Keeps the step reached in the settings and shows at most one hand at a time. Begin subscribes to
 * touches and to returns to the map; a touch arms the check, and OnUpdate moves on once a scroll
 * is seen. Choosing a level goes straight to Done from any step. Each return to the map is either
 * counted, while the first step is still open, or hides the hands.
 */
namespace Spirel;

/// <summary>Teaches the map with three hands: scroll, pick a level, press play. It gives up on a player who never scrolls.</summary>
public sealed class IntroductionManager : SingletonMB<IntroductionManager>
{
    private bool checkForMoved;

    /// <summary>
    /// Saved by number, so reordering these would change the meaning of stored progress.
    /// </summary>
    private enum Step
    {
        NotBegun,
        Scrolled,
        Done,
    }

    /// <summary>Starts the introduction over, once.</summary>
    [Inspected]
    public bool debugIntroduction { get; set; }

    public required SceneObject learnToScroll { get; init; }

    public SceneObject? learnToSelectLevel { get; init; }

    public SceneObject? learnToPressPlay { get; init; }

    public int howManyBeforeAutoSkip { get; init; } = 2;

    private static Step Progress
    {
        get => (Step)Settings.GetInt(SAGAMAP_INTRO_DONE);
        set => Settings.SetInt(SAGAMAP_INTRO_DONE, (int)value);
    }

    public void UserSelectedALevel() => Advance(Step.Done, learnToPressPlay);

    public void CountUserSeenIntro()
    {
        int seen = Settings.GetInt(SAGAMAP_INTRO_SEEN);
        // With the default of 2, returns that find 0, 1 and 2 are counted, and the fourth, finding
        // 3, ends the introduction.
        if (Progress == Step.NotBegun && seen <= howManyBeforeAutoSkip)
        {
            Settings.SetInt(SAGAMAP_INTRO_SEEN, seen + 1);
            Log.Info(nameof(IntroductionManager), $"seenIntro => {seen}", Object);
        }
        else
        {
            // A player past the first step keeps that progress, and only the hands are hidden.
            Advance(Progress == Step.NotBegun ? Step.Done : Progress, hint: null);
        }
    }

    protected override void OnStart()
    {
        if (Progress == Step.NotBegun)
        {
            Begin();
        }
    }

    protected override void OnUpdate()
    {
        if (!SceneLoader.Current.IsOnMap)
        {
            return;
        }

        if (debugIntroduction)
        {
            debugIntroduction = false;
            Settings.DeleteKey(SAGAMAP_INTRO_SEEN);
            Settings.DeleteKey(SAGAMAP_INTRO_DONE);
            Begin();
        }

        if (checkForMoved && SagaMapTouchManager.Current.touchMoved)
        {
            Advance(Step.Scrolled, learnToSelectLevel);
        }
    }

    protected override void OnDestroySpecific() => StopListening();

    private void Begin()
    {
        // Begin can run again through debugIntroduction; removing the handlers first keeps each
        // one subscribed once.
        StopListening();
        SagaMapTouchManager.Current.onTouchBegan += WatchTouch;
        SceneLoader.Current.sagaMapShowed += CountUserSeenIntro;
        ShowOnly(learnToScroll);
    }

    /// <summary>Whichever way the first step ends, a later scroll must not bring its successor back.</summary>
    private void Advance(Step step, SceneObject? hint)
    {
        // The subscription to sagaMapShowed stays, so that the next return still hides a hand left
        // showing.
        SagaMapTouchManager.Current.onTouchBegan -= WatchTouch;
        checkForMoved = false;
        Progress = step;
        ShowOnly(hint);
    }

    private void WatchTouch() => checkForMoved = true;

    private void ShowOnly(SceneObject? hint)
    {
        learnToScroll.Active = hint == learnToScroll;
        // A null hint hides every hand. It also equals a hand that is missing, but then the
        // assignment is skipped.
        learnToSelectLevel?.Active = hint == learnToSelectLevel;
        learnToPressPlay?.Active = hint == learnToPressPlay;
    }

    private void StopListening()
    {
        SagaMapTouchManager.Instance?.onTouchBegan -= WatchTouch;
        SceneLoader.Instance?.sagaMapShowed -= CountUserSeenIntro;
    }
}
