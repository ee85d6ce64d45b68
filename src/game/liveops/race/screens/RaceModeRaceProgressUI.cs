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
    private readonly Tween?[] racersTween = new Tween?[Race.RacerCount];
    private bool firstFinish;

    /// <summary>Set on the map's copy, which looks up the player's country itself.</summary>
    public bool isOnSagaMap { get; init; }

    public required ParticleEmitter raceFirstOverFX { get; init; }

    /// <summary>Where the racers stand at each level, from the start up to the finish, beside the marks that show them.</summary>
    public required IReadOnlyList<SceneObject> levelsPosition { get; init; }

    /// <summary>Behind each mark: coloured once the player has got that far.</summary>
    public required IReadOnlyList<Image> levelsBackground { get; init; }

    public required IReadOnlyList<Text> levelsNumberText { get; init; }

    public Color levelsBackground_notComplete { get; init; } = Color.White;

    public Color levelsBackground_completeColor { get; init; } = Palette.Coin;

    /// <summary>The racers, who climb the strip, each at a place of its own across it.</summary>
    public required IReadOnlyList<SceneObject> racersView { get; init; }

    public required IReadOnlyList<Image> racersFlags { get; init; }

    public required Slider playerSliderHead { get; init; }

    public required Image playerFlag { get; init; }

    public static float NormalizeValue(float value, float minValue, float maxValue) => (value - minValue) / (maxValue - minValue);

    public void ForceHideRaceModeUI() => Object.Active = false;

    /// <summary>Sends every racer on towards its next mark; −1 is no racer in particular.</summary>
    public void UpdateUI(int fromRacerID)
    {
        playerSliderHead.Value = NormalizeValue(race.GetPlayerProgress(), 0, Race.raceLenght);
        for (int i = 0; i < Race.RacerCount; i++)
        {
            tweenEase[i] = i == fromRacerID ? Paces.GetRandom() : tweenEase[i];
            if (race.racersLevelTimeRemaining[i] > 0 && race.racersLevelRemaining[i] > 0 && !race.allRacersFinished)
            {
                Move(i, race.racersLevelTimeRemaining[i], race.racersTimePerLevel[i]);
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
        Array.ForEach(racersTween, tween => tween?.Kill());
    }

    private void SetUp()
    {
        int start = Settings.GetInt(RACE_START_LEVEL, Settings.GetInt(SPIREL_CURRENT_LEVEL));
        race.updateRaceUI += UpdateUI;
        if (isOnSagaMap)
        {
            race.SetupPlayerProfile();
        }

        playerFlag.Sprite = race.realPlayerProfile.Flag;
        // The start keeps its own look: only the levels of the race are coloured as the player wins them.
        for (int mark = 0; mark <= Race.raceLenght; mark++)
        {
            levelsNumberText[mark].ShowNumber(start + mark + 1);
            if (mark > 0)
            {
                levelsBackground[mark].Color =
                    mark <= race.GetPlayerProgress() ? levelsBackground_completeColor : levelsBackground_notComplete;
            }
        }

        foreach ((int i, PlayerProfile racer) in race.racersProfiles.Index())
        {
            tweenEase[i] = Paces.GetRandom();
            firstFinish |= race.GetRacerProgress(i) == Race.raceLenght;
            racersFlags[i].Sprite = racer.Flag;
            racersView[i].SetLocalY(HeightOf(i));
        }

        UpdateUI(-1);
        Object.Require<FadeGroup>().FadeTo(1, 0.25f);
    }

    private float Mark(int index) => levelsPosition[index].LocalPosition.Y;

    /// <summary>Part of the way from its last mark to just short of its next, as far as it is through its level.</summary>
    private float HeightOf(int racer)
    {
        (int progress, float left, float perLevel) =
            (race.GetRacerProgress(racer), race.racersLevelTimeRemaining[racer], race.racersTimePerLevel[racer]);
        return progress < Race.raceLenght && perLevel - left > 1
            ? Maths.Lerp(Mark(progress), Mark(progress + 1) - ShortOfMark, 1 - left / perLevel)
            : Mark(progress);
    }

    /// <summary>Sends a racer on to its next mark in <paramref name="duration"/> seconds, out of a level that takes <paramref name="totalDuration"/>.</summary>
    private void Move(int racer, float duration, float totalDuration)
    {
        SceneObject avatar = racersView[racer];
        int mark = race.GetRacerProgress(racer) + 1;
        racersTween[racer]?.Kill();
        Sequence way = Tweens.Sequence(avatar);
        if (duration > LongLevel)
        {
            way.Append(Climb(Mark(mark) - Rng.Range(ShortOfMark, 2 * ShortOfMark), duration / 2)).Append(Slip());
        }
        else if (totalDuration > LongLevel && duration > LongLevel / 2)
        {
            tweenEase[racer] = Easing.Linear;
            way.AppendInterval(Rng.Range(0.2f, 2.5f)).Append(Slip());
        }

        racersTween[racer] = way.Append(Climb(Mark(mark), duration - way.Duration)).OnComplete(() =>
        {
            if (mark == Race.raceLenght && !firstFinish)
            {
                firstFinish = true;
                raceFirstOverFX.Play();
            }
        });

        Tween Climb(float height, float seconds) => avatar.MoveLocalYTo(height, seconds).Eased(tweenEase[racer]);

        Tween Slip() => avatar.MoveLocalYTo(Mark(mark - 1), 1).Eased(Easing.InCubic);
    }
}
