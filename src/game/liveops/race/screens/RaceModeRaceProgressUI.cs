using Assets.PlayerProfiles;
using Brastel.Assembly.Miscellaneous.ExtensionMethods;

namespace Ludrix.RaceMode;

/// <summary>The strip up which the player and the racers climb. The racers slip back now and then, as if they had lost a level.</summary>
public sealed class RaceModeRaceProgressUI(Race race) : Component
{
    private const float SetUpDelay = 0.5f;

    /// <summary>How far short of the next mark a racer is when its time is up.</summary>
    private const int ShortOfMark = 50;

    /// <summary>The seconds from which a level is long enough for a slip.</summary>
    private const int LongLevel = 40;

    private static readonly Easing[] Paces = [Easing.Linear, Easing.OutQuad, Easing.OutSine, Easing.OutCubic];

    private readonly Easing[] tweenEase = new Easing[Race.RacerCount];
    private bool firstFinish;

    public required ParticleEmitter raceFirstOverFX { get; init; }

    /// <summary>The marks from the start up to the finish.</summary>
    public required IReadOnlyList<Image> levelsBackground { get; init; }

    public required IReadOnlyList<Text> levelsNumberText { get; init; }

    public Color levelsBackground_notComplete { get; init; } = Color.White;

    public Color levelsBackground_completeColor { get; init; } = Palette.Coin;

    public required IReadOnlyList<Image> racersFlags { get; init; }

    public required Slider playerSliderHead { get; init; }

    public required Image playerFlag { get; init; }

    public static float NormalizeValue(float value, float minValue, float maxValue) => (value - minValue) / (maxValue - minValue);

    public void ForceHideRaceModeUI() => Object.Active = false;

    /// <summary>Sends every racer on towards its next mark; −1 is no racer in particular.</summary>
    public void UpdateUI(int fromRacerID)
    {
        playerSliderHead.Value = NormalizeValue(race.GetPlayerProgress(), 0, Race.raceLenght);
        foreach (Racer racer in race.Racers)
        {
            tweenEase[racer.Index] = racer.Index == fromRacerID ? Paces.GetRandom() : tweenEase[racer.Index];
            if (racer is { LevelTimeRemaining: > 0, LevelRemaining: > 0 } && !race.allRacersFinished)
            {
                Move(racer);
            }
        }
    }

    protected override void OnEnable()
    {
        Object.Require<FadeGroup>().Alpha = 0;
        if (!Race.IsInProgress || (RemoteConfigsLoader.QZRMissionConfig.Mission && Settings.GetFlag(MISSION)))
        {
            ForceHideRaceModeUI();
            return;
        }

        After(Wait.Seconds(SetUpDelay), SetUp);
    }

    protected override void OnDisable()
    {
        race.updateRaceUI -= UpdateUI;
        racersFlags.ToList().ForEach(flag => flag.Object.KillTweens());
    }

    private void SetUp()
    {
        int start = Settings.GetInt(RACE_START_LEVEL, Settings.GetInt(SPIREL_CURRENT_LEVEL));
        race.updateRaceUI += UpdateUI;
        playerFlag.Sprite = PlayerProfileGenerator.GetOwnProfile(CountryCodeProvider.DEFAULT_CODE).Flag;
        for (int mark = 0; mark <= Race.raceLenght; mark++)
        {
            levelsNumberText[mark].ShowNumber(start + mark + 1);
            levelsBackground[mark].Color = mark <= race.GetPlayerProgress() ? levelsBackground_completeColor : levelsBackground_notComplete;
        }

        foreach (Racer racer in race.Racers)
        {
            tweenEase[racer.Index] = Paces.GetRandom();
            firstFinish |= racer.LevelRemaining == 0;
            racersFlags[racer.Index].Sprite = racer.Profile.Flag;
            racersFlags[racer.Index].Object.SetLocalY(HeightOf(racer));
        }

        UpdateUI(-1);
        Object.Require<FadeGroup>().FadeTo(1, 0.25f);
    }

    private float Mark(int index) => levelsBackground[index].Object.LocalPosition.Y;

    private float HeightOf(Racer racer) => racer.LevelRemaining > 0 && racer.TimePerLevel - racer.LevelTimeRemaining > 1
        ? Maths.Lerp(Mark(racer.Progress), Mark(racer.Progress + 1) - ShortOfMark, 1 - (float)racer.LevelTimeRemaining / racer.TimePerLevel)
        : Mark(racer.Progress);

    private void Move(Racer racer)
    {
        SceneObject avatar = racersFlags[racer.Index].Object;
        (int mark, float left) = (racer.Progress + 1, racer.LevelTimeRemaining);
        avatar.KillTweens();
        Sequence way = Tweens.Sequence(avatar);
        if (left > LongLevel)
        {
            way.Append(Climb(Mark(mark) - Rng.Range(ShortOfMark, 2 * ShortOfMark), left / 2)).Append(Slip());
        }
        else if (racer.TimePerLevel > LongLevel && left > LongLevel / 2)
        {
            tweenEase[racer.Index] = Easing.Linear;
            way.AppendInterval(Rng.Range(0.2f, 2.5f)).Append(Slip());
        }

        way.Append(Climb(Mark(mark), left - way.Duration)).OnComplete(() =>
        {
            if (mark == Race.raceLenght && !firstFinish)
            {
                firstFinish = true;
                raceFirstOverFX.Play();
            }
        });

        Tween Climb(float height, float seconds) => avatar.MoveLocalYTo(height, seconds).Eased(tweenEase[racer.Index]);

        Tween Slip() => avatar.MoveLocalYTo(Mark(mark - 1), 1).Eased(Easing.InCubic);
    }
}
