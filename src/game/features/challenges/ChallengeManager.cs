/*
 * Keeps a counter, a done flag and a rewarded flag for each task, in lists that share their index
 * with the tasks and the settings keys. OnCreate builds the keys and loads the lists, so it has to
 * run before anything is counted or claimed. A tally enters through ITally.Count,
 * ChallengePointsEarned applies it to the open tasks of that type, and CheckValueType marks the
 * ones it completes before everything is saved.
 */
namespace Spirel;

/// <summary>Counts what the player does towards the challenges. A task's place in the list is its id; once done, it stays done.</summary>
public sealed class ChallengeManager(IReadOnlyList<ChallengeTask> allTasks) : BaseGameManager<ChallengeManager>, ITally
{
    private (string Counter, string Done, string Rewarded)[] keys = [];

    /// <summary>
    /// ITally.Count reaches five of these; progress on the others has to be passed to
    /// ChallengePointsEarned directly.
    /// </summary>
    public enum ChallengeType
    {
        CT_Level,
        CT_Score,
        CT_Game_Start,
        CT_Days,
        CT_Skins,
        CT_FEVER_PLATFORMS,
        CT_BOOST_IN_ROW,
        CT_REWARD_LEVEL_NO_BOUNCE,
        CT_BOUNCE_ONLY_ONE_TIME,
        CT_FINISH_LEVEL_TIME,
    }

    public enum ChallengeCategory
    {
        CG_Easy,
        CG_Medium,
        CG_Hard,
    }

    /// <summary>
    /// The task file is read when the factory runs, not when this property is set up.
    /// </summary>
    public static Template Template { get; } =
        new(nameof(ChallengeManager), () => new SceneObject("").With(new ChallengeManager(ReadTasks())));

    /// <summary>What else follows the meeting of a challenge, given its index. The game's start says what.</summary>
    public static Action<int> ChallengeMet { get; set; } = _ => { };

    public IReadOnlyList<ChallengeTask> tasks => allTasks;

    public int challengeOverall => tasks.Count;

    /// <summary>
    /// Recounted on load and by Save, so SetChallengeStatus alone does not change it.
    /// </summary>
    public int challengeUnlocked { get; private set; }

    public List<int> challengeCounter { get; } = [];

    public List<bool> challengeDone { get; } = [];

    public List<bool> challengeRewarded { get; } = [];

    /// <summary>Some task has been completed since this was last reset.</summary>
    public bool challengeFinished { get; private set; }

    /// <summary>Adds to the counters of the open tasks of a type, or overwrites them.</summary>
    void ITally.Count(RunTally what, int value, bool overwrite) => ChallengePointsEarned(what switch
    {
        RunTally.LevelWon => ChallengeType.CT_Level,
        RunTally.BestScore => ChallengeType.CT_Score,
        RunTally.GameStarted => ChallengeType.CT_Game_Start,
        RunTally.FeverRings => ChallengeType.CT_FEVER_PLATFORMS,
        RunTally.BoostsInRow => ChallengeType.CT_BOOST_IN_ROW,
        _ => throw new ArgumentOutOfRangeException(nameof(what), what, null),
    }, value, overwrite);

    public void ChallengePointsEarned(ChallengeType type, int value, bool overwrite)
    {
        for (int i = 0; i < tasks.Count; i++)
        {
            // Done tasks are passed over, so their counters stand still and ChallengeMet is not
            // called for them again.
            if (tasks[i].challengeType == type && !challengeDone[i])
            {
                // With a counter at 3, a value of 5 makes it 5 when overwriting and 8 when adding.
                challengeCounter[i] = overwrite ? value : challengeCounter[i] + value;
                CheckValueType(tasks[i], i);
            }
        }

        Save();
    }

    /// <summary>
    /// An id outside the list counts as not done instead of throwing.
    /// </summary>
    public bool isChallengeDone(int challengeId) => challengeDone.ElementAtOrDefault(challengeId);

    public void SetChallengeStatus(int challengeId, bool isDone) =>
        Settings.SetFlag(keys[challengeId].Done, challengeDone[challengeId] = isDone);

    /// <summary>
    /// For a SUPERIOROREGAL task, the kind that ReadTasks makes, this is the opposite of IsMetBy.
    /// </summary>
    public bool ChallengeAvailable(int i) => challengeCounter[i] < tasks[i].value;

    public void ClaimReward(int id)
    {
        challengeRewarded[id] = true;
        Save();
    }

    public string GetChallengeDescription(int id) => $"{tasks[id].challengeType} {tasks[id].value}";

    public void ResetChallengeFinished() => challengeFinished = false;

    /// <summary>Clears the saved counters and done flags, though not those in memory.</summary>
    public void ClearData()
    {
        foreach ((string counter, string done, _) in keys)
        {
            Settings.SetInt(counter, 0);
            Settings.SetInt(done, 0);
        }

        challengeUnlocked = 0;
    }

    public void Save()
    {
        for (int i = 0; i < keys.Length; i++)
        {
            Settings.SetInt(keys[i].Counter, challengeCounter[i]);
            Settings.SetFlag(keys[i].Done, challengeDone[i]);
            Settings.SetFlag(keys[i].Rewarded, challengeRewarded[i]);
        }

        challengeUnlocked = challengeDone.Count(static done => done);
    }

    protected override void OnCreate()
    {
        // The keys end in the task's index, so reordering or inserting tasks would hand saved
        // progress to different ones.
        keys = [.. Enumerable.Range(0, tasks.Count).Select(i => (CHALLENGE_COUNTER + i, CHALLENGE_DONE + i, CHALLENGE_REWARDED + i))];
        challengeCounter.AddRange(keys.Select(key => Settings.GetInt(key.Counter)));
        challengeDone.AddRange(keys.Select(key => Settings.GetInt(key.Done) > 0));
        challengeRewarded.AddRange(keys.Select(key => Settings.GetInt(key.Rewarded) > 0));
        challengeUnlocked = challengeDone.Count(done => done);
    }

    /// <summary>
    /// The comparison and the reward keep their defaults, so a task read here with a value of 10 is
    /// met as soon as its counter reaches 10.
    /// </summary>
    private static List<ChallengeTask> ReadTasks() => ContentFile.Read("challenges.json", json => json.Each(task => new ChallengeTask(
        task.Member("type").As<ChallengeType>(),
        task.Member("category").As<ChallengeCategory>(),
        task.Member("value").GetInt32(),
        task.Member("description").Text)));

    private void CheckValueType(ChallengeTask task, int index)
    {
        if (task.IsMetBy(challengeCounter[index]))
        {
            // Set before the callback, whose handler thus finds the task done already;
            // challengeUnlocked and the settings follow only with the Save after the loop.
            challengeFinished = challengeDone[index] = true;
            ChallengeMet(index);
        }
    }
}
