using System.Runtime.CompilerServices;

namespace Spirel.Playtest;

/// <summary>Plays as a skilled player does: it may look at the scene, but works it through the pointer alone.</summary>
public sealed class Pilot(Driver driver)
{
    /// <summary>How often the pilot looks for a screen, or for a button on one.</summary>
    private const int GlanceFrames = 15;

    private const int MostFramesOnScreens = 180 * Time.FramesPerSecond;
    private const int MostFramesOnRing = 60 * Time.FramesPerSecond;
    private const int MostFramesInAll = 30 * 60 * Time.FramesPerSecond;
    private const int MostDeaths = 20;

    /// <summary>Some offers come back for as long as they are taken.</summary>
    private const int MostAcceptances = 2;

    private readonly Finger finger = new(driver);
    private readonly Dictionary<Button, int> taps = [];
    private Course? course;
    private mc? lastWinner;
    private int framesOnScreens;
    private bool wasDead;

    /// <summary>Whether offers and videos are taken.</summary>
    public bool Accepts { get; set; }

    /// <summary>Whether it goes out of its way for them.</summary>
    public bool TakesPickups { get; set; } = true;

    public int Deaths { get; private set; }

    /// <summary>A ball is in play, and no screen keeps the finger from the tower.</summary>
    public static bool IsLevelPlayable => IsBallInPlay && Finger.CanGrip;

    private static bool IsDead => FSMManager.Instance?.CurrentPhase == GamePhase.FAILURE
        || MissionLevelScreenManager.Instance is { reviveScreen.reviveScreenParent.Active: true };

    private static bool IsBallInPlay => Runtime.Foreground is null
        && mc.Instance is { isActive: true, winCheck: false } && Base.Instance?.startPlatform is not null
        && FSMManager.Instance?.CurrentPhase is GamePhase.MAIN_MENU or GamePhase.GAME or GamePhase.BONUSEND;

    /// <summary>Taps through whatever screens are up until a level can be played.</summary>
    public void ReachLevel() => Play(() => IsLevelPlayable, seeksDeath: false, "a level");

    /// <summary>Plays, through any deaths, up to the success screen. Called again, it goes on to win the next level.</summary>
    public void Win()
    {
        Play(() => mc.Instance is { isLevelFinished: true } ball && ball != lastWinner, seeksDeath: false, "a win");
        lastWinner = mc.Current;
    }

    /// <summary>Dies on the first danger that will have it, which may be in a later level.</summary>
    public void Lose() => SeekDangerUntil(() => IsDead, "a death");

    public void SeekDangerUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        ReachLevel();
        Play(condition, seeksDeath: true, what);
    }

    /// <summary>Plays level after level, and stops in the very frame in which the condition holds.</summary>
    /// <exception cref="StuckException">A screen has no way on, a ring no way down, or the condition never comes true.</exception>
    public void PlayUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Play(condition, seeksDeath: false, what);

    private void Play(Func<bool> isDone, bool seeksDeath, string what)
    {
        CountDeath();
        for (int frame = 0, deathsBefore = Deaths; !isDone(); frame++)
        {
            if (frame > MostFramesInAll || framesOnScreens > MostFramesOnScreens || Deaths - deathsBefore > MostDeaths)
            {
                throw Driver.Stuck($"Gave up on {what} in level {Base.LevelNumber}, after {Deaths - deathsBefore} deaths");
            }

            bool isHolding = Pointer.IsDown && framesOnScreens == 0 && frame % GlanceFrames != 0;
            if (IsBallInPlay && (isHolding || Finger.CanGrip))
            {
                Steer(seeksDeath);
            }
            else
            {
                AnswerScreen();
            }

            CountDeath();
        }

        framesOnScreens = 0;
        Pointer.Report(Pointer.Position, isDown: false);
    }

    private void CountDeath() => (Deaths, wasDead) = (Deaths + (IsDead && !wasDead ? 1 : 0), IsDead);

    private void Steer(bool seeksDeath)
    {
        framesOnScreens = 0;
        taps.Clear();
        if (course?.Ball != mc.Current)
        {
            course = new Course(mc.Current);
        }

        if (course.StalledFrames > MostFramesOnRing)
        {
            throw Driver.Stuck($"No way down from ring {mc.Current.currentPlatformId} of level {Base.LevelNumber}");
        }

        finger.Turn(course.Plan(seeksDeath, TakesPickups), course.SpareFrames);
    }

    /// <summary>Plays one frame in front of a screen. A button that led nowhere waits until the others have had their turn.</summary>
    private void AnswerScreen()
    {
        if (++framesOnScreens % GlanceFrames != 0 || Pointer.IsDown)
        {
            driver.Lift();
            return;
        }

        List<Button> shown = Sight.Buttons();
        Button? answer = (Accepts ? Answers.Accepting : Answers.Declining)
            .SelectMany(name => shown.Where(button => button.Object.Name == name))
            .Where(button => !Answers.Accepts(button) || taps.GetValueOrDefault(button) < MostAcceptances)
            .MinBy(taps.GetValueOrDefault);
        if (answer is null)
        {
            driver.Lift();
            return;
        }

        taps[answer] = taps.GetValueOrDefault(answer) + 1;
        driver.Tap(answer);
    }
}
