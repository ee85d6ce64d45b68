using System.Diagnostics;

namespace Spirel.Playtest;

/// <summary>
/// Measures the game's speed. Each measure takes turns with its yardstick, round after round, so that a busy machine
/// slows both alike. See docs/performance.md.
/// </summary>
public sealed class Bench(Driver driver, int height)
{
    private const int Rounds = 5;
    private const int PlayFrames = 5 * Time.FramesPerSecond;
    private const int StillFrames = Time.FramesPerSecond;
    private const int PlayedLevel = 11;
    private const int ShortLevelRings = 20;
    private const int LongLevelRings = 500;

    /// <summary>Enough of a bonus level's close rings to fill the view for as long as it is measured.</summary>
    private const int CutLevelRings = 100;

    private readonly FrameMeter meter = new(driver);
    private readonly Report report = [];

    public Report Run()
    {
        MeasureStarts();
        MeasureFirstOpenings();
        MeasurePlay();
        MeasureMap();
        MeasureLongLevel();
        MeasureRetries();
        Note("peakMb", Process.GetCurrentProcess().PeakWorkingSet64 / 1e6);
        Note("bareTowerPeakMb", BareTowerPeak.Measure(height));
        return report;
    }

    private static List<T> InRounds<T>(Func<int, T> measure) => [.. Enumerable.Range(0, Rounds).Select(measure)];

    private static double WholeMs(List<FrameCost> frames) => frames.Median(frame => frame.WholeMs);

    private static double ProcessorMs(List<FrameCost> frames) => frames.Average(frame => frame.ProcessorMs);

    private void MeasureStarts()
    {
        var rounds = InRounds(_ => (Bare: StartTimer.BareWindowMs(), Game: StartTimer.GameMs()));
        Note("startMs", rounds.Median(round => round.Game));
        Note("bareWindowMs", rounds.Median(round => round.Bare));
        Note("startRatio", rounds.Median(round => round.Game / round.Bare));
    }

    /// <summary>Comes before any other play, while no screen's code has run and none of its art has been drawn.</summary>
    private void MeasureFirstOpenings()
    {
        const int BootFrames = 2;
        Dictionary<string, double> hitches = [];
        double worst = 0;
        int framesSinceBoot = 0;
        meter.Watch(() =>
            FirstGame.Walk(driver, screen => (hitches[screen], worst) = (Math.Round(worst, 1), 0)), frame =>
        {
            framesSinceBoot = Scenes.Named(BootScene.Name) is null ? framesSinceBoot + 1 : 0;
            worst = framesSinceBoot > BootFrames ? Math.Max(worst, frame.WholeMs) : 0;
        });
        Note("hitchMs", hitches.Values.Max());
        report["hitches"] = hitches;
    }

    private void MeasurePlay()
    {
        int feverFrames = 0;
        var rounds = InRounds(round => (Bare: RecordBareTower(), Play: RecordPlay(PlayedLevel + round)));
        List<FrameCost> play = [.. rounds.SelectMany(round => round.Play)];
        Note("logicMsP99", play.Select(frame => frame.LogicMs).Percentile(99));
        Note("logicMs", play.Median(frame => frame.LogicMs));
        Note("bytesPerFrame", play.Average(frame => frame.Bytes));
        Note("feverShare", (double)feverFrames / play.Count);
        Note("frameMs", WholeMs(play));
        Note("bareTowerMs", WholeMs([.. rounds.SelectMany(round => round.Bare)]));
        NoteRatios("frame", rounds.ConvertAll(round => (round.Play, round.Bare)));

        List<FrameCost> RecordPlay(int level)
        {
            Pilot pilot = Enter(level);
            return RecordPiloted(pilot, PlayFrames, () => feverFrames += mc.Current.m_OnFever || mc.Current.isInFever ? 1 : 0);
        }
    }

    private void MeasureMap()
    {
        var rounds = InRounds(round => (Map: RecordMap(PlayedLevel + round), Bare: RecordBareTower()));
        Note("mapMs", WholeMs([.. rounds.SelectMany(round => round.Map)]));
        Note("mapBytesMedian", rounds.SelectMany(round => round.Map).Median(frame => frame.Bytes));
        NoteRatios("map", rounds);

        List<FrameCost> RecordMap(int level)
        {
            driver.OpenMap(level);
            meter.Record(() => driver.Step());
            return meter.Record(() => driver.ScrollMap(Screen.Height / 3));
        }
    }

    /// <summary>
    /// The first shipped bonus level, repeated up to the long length, against an ordinary short level and against itself.
    /// </summary>
    private void MeasureLongLevel()
    {
        var rounds = InRounds(_ => (
            Cut: RecordLevel(CutLevelRings, BonusLevel),
            Long: RecordLevel(LongLevelRings, BonusLevel),
            Short: RecordLevel(ShortLevelRings, () => LevelGenerator.Current.GetCurrentLevel()!)));
        NoteRatios("longLevel", rounds.ConvertAll(round => (round.Long.Frames, round.Short.Frames)));
        NoteRatios("length", rounds.ConvertAll(round => (round.Long.Frames.Take(round.Cut.Frames.Count).ToList(), round.Cut.Frames)));
        Note("longLevelBuildMs", rounds.Max(round => round.Long.BuildMs));

        static LevelScriptableObject BonusLevel() => LevelManager.Current.asmrGroupScriptableObjects[0].levels[0];
    }

    private (List<FrameCost> Frames, double BuildMs) RecordLevel(int rings, Func<LevelScriptableObject> source)
    {
        Pilot pilot = Enter(PlayedLevel);
        List<PlatformData> pattern = source().platforms;
        var level = new LevelScriptableObject("Bench");
        level.platforms.AddRange(Enumerable.Range(0, rings).Select(index => pattern[index % pattern.Count]));
        Base.Current.ClearLevel();
        Base.Current.ClearBoosters();
        driver.Step();

        long start = Stopwatch.GetTimestamp();
        LevelGenerator.Current.CreateLevelFromScriptableObject(level, 0);
        driver.Step();
        double buildMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        return (RecordPiloted(pilot, 3 * StillFrames), buildMs);
    }

    /// <summary>A retry is the frame that loads the level again and the one that builds and first draws it.</summary>
    private void MeasureRetries() => Note("reloadMs", InRounds(_ =>
    {
        Pilot pilot = Enter(PlayedLevel);
        pilot.Lose();
        mc dead = mc.Current;
        List<FrameCost> frames = meter.Record(() =>
        {
            pilot.PlayUntil(() => dead.IsDestroyed);
            driver.Step();
        });
        return frames[^2].LogicMs + frames[^1].WholeMs;
    }).Percentile(50));

    private List<FrameCost> RecordBareTower()
    {
        driver.Launch(BareTower.Start);
        return meter.Record(() => driver.Step(StillFrames));
    }

    /// <summary>Up to so many frames of the pilot's play; fewer if the level ends first.</summary>
    private List<FrameCost> RecordPiloted(Pilot pilot, int most, Action? afterFrame = null)
    {
        List<FrameCost> frames = [];
        meter.Watch(() => pilot.PlayUntil(() => frames.Count >= most || mc.Current.winCheck || !mc.Current.isActive), frame =>
        {
            frames.Add(frame);
            afterFrame?.Invoke();
        });
        return frames;
    }

    /// <summary>
    /// Launches into a level, counted from 0, and draws it until the renderer has got ready all that the game asked it to
    /// prepare for later screens, as it does in the first seconds of a launch.
    /// </summary>
    private Pilot Enter(int level)
    {
        driver.OpenLevel(level);
        var pilot = new Pilot(driver);
        pilot.ReachLevel();
        meter.Record(() =>
        {
            driver.Step();
            driver.WaitUntil(() => !driver.Window.IsPreparing);
        });
        return pilot;
    }

    private void NoteRatios(string name, List<(List<FrameCost> Measured, List<FrameCost> Yardstick)> rounds)
    {
        Note($"{name}Ratio", rounds.Median(round => WholeMs(round.Measured) / WholeMs(round.Yardstick)));
        Note($"{name}ProcessorRatio", rounds.Median(round => ProcessorMs(round.Measured) / ProcessorMs(round.Yardstick)));
    }

    private void Note(string name, double value) => report[name] = Math.Round(value, 2);
}
