namespace Spirel;

// How a run ends, or goes on after all: death, revival, the bonus end and the win.
public sealed partial class mc
{
    public const float ReviveLift = 20;

    /// <summary>How long a death is seen, squashed on the danger, before the screens take over.</summary>
    public const float DeathSeconds = 0.5f;

    private const float CelebrationDepth = 10;
    private const float CountUpDelay = 1;
    private const float CountUpSeconds = 1.5f;
    private const float MultipliedScoreSeconds = 0.6f;

    private int sessionsCount;
    private int reviveCount;
    private bool bonusEndLevel;

    /// <summary>The level that this run played, before a win moved the counter on.</summary>
    private int playedLevelNumber;

    public event Action? BonusEndStarted;

    public Action? OnCoinViewShow { get; set; }

    public Action? OnChestRoomClosed { get; set; }

    public bool isImmortal { get; set; }

    /// <summary>A win has been reached, though an advert may still stand before its screens.</summary>
    public bool winCheck { get; private set; }

    public bool isLevelFinished { get; private set; }

    /// <summary>The ball is falling through the multiplier rings.</summary>
    public bool isBonusEndStarted { get; private set; }

    /// <summary>How far down the tower the ball is, from 0 to 1.</summary>
    public float Completion => (float)currentPlatformId / Math.Max(1, Rings.Count - 1);

    /// <summary>The share of the rings passed, the start ring among them, which the level bar shows.</summary>
    public float Progress => (float)(currentPlatformId + passedUnlisted) / Math.Max(1, Rings.Count - 1 + passedUnlisted);

    /// <summary>The share of the listed rings passed, as the level report gives it.</summary>
    private int PercentCompleted => currentPlatformId * 100 / Math.Max(1, Rings.Count - 1);

    /// <summary>The level bar's share as a whole percentage, so that the lose screen and the bar never differ.</summary>
    private int PercentShown => (currentPlatformId + passedUnlisted) * 100 / Math.Max(1, Rings.Count - 1 + passedUnlisted);

    public void Fail(bool skipFS)
    {
        if (isImmortal)
        {
            return;
        }

        if (Links.DeathGuard.Stops(this))
        {
            return;
        }

        // A side level that this failure gives up is over: a revive would go on to win a level of the main road.
        if (SideLevel.Bonus.IsOnLastTry || SideLevel.Boss.IsOnLastTry)
        {
            m_ReviveView.WithholdRevive();
        }

        m_FSMManager.ChangePhase(GamePhase.FAILURE);
        m_GameManager.LevelFailed();
        SideLevel.Bonus.CountTry();
        SideLevel.Boss.CountTry();
        SideLevel.Bonus.GiveUpAfterTries();
        SideLevel.Boss.GiveUpAfterTries();
        Die(skipEffects: skipFS);
        Settings.Increase(SPIREL_FAILS_COUNT);
    }

    /// <summary>The look of a death, without its consequences.</summary>
    public void ManualDeath()
    {
        scoreInRow = 0;
        StopBall();
        extraSplashDeath.Play();
        death.Play();
        Object.LocalScale = new Vector3(2.3f, 1.7f, 2.3f);
    }

    public void StopBall() => (isActive, m_rigidbody.IsKinematic) = (false, true);

    public void Revive()
    {
        reviveCount++;
        (Object.LocalScale, isActive, m_rigidbody.IsKinematic) = (new Vector3(Diameter), true, false);
        currentPlatformId -= currentPlatformId >= 2 ? 1 : 0;
        Object.Position += Vector3.UnitY * ReviveLift;
        Base.Current.Revive(currentPlatformId);
        if (RemoteConfigsLoader.QZRCasualUIConfig.AddBoostOnRevive)
        {
            Boost(BoostSteps, BoostStepDuration, FeverTypes.Default);
        }

        m_FSMManager.ChangePhase(GamePhase.GAME);
    }

    /// <summary>Wins the level. Only the first call counts, forced or not: a second would move the level on twice.</summary>
    public void Win(bool _Skipped, bool forceFromBonus)
    {
        if (winCheck)
        {
            return;
        }

        winCheck = true;
        m_GameManager.Sequence.BeforeWinScreens(() => OnLevelFinished(forceFromBonus));
    }

    public void CloseChestRoom() => Win(_Skipped: false, forceFromBonus: false);

    public void StartBonusEnd()
    {
        isBonusEndStarted = true;
        m_FSMManager.ChangePhase(GamePhase.BONUSEND);
        bell.Play();
        Bounce();
        Celebrate();
        Base.Current.StartBonusEnd();
        BonusEndStarted?.Invoke();
    }

    /// <summary>The ball has come to rest on a multiplier: the score counts up, and then the level is won.</summary>
    public void StopBonusEnd(BonusEndPlatformView bonusEndPlatform)
    {
        (isBonusEndStarted, bonusEndLevel) = (false, true);
        StopBall();
        pass.Play();
        splash.Play();
        Celebrate();
        bonusEndPlatform.Highlight();

        int multiplied = int.CreateSaturating((long)bonusEndPlatform.Value * score);
        Pemmick.TrackCustomEvent("BonusEndCompleted",
            new Dictionary<string, object> { ["BonusEnd_Value"] = bonusEndPlatform.Value, ["BonusEnd_Score"] = multiplied });
        Tweens.Between(this, score, multiplied, CountUpSeconds, CountUpTo).Delayed(CountUpDelay).OnEnd(() =>
        {
            Score = multiplied;
            scoreText.ShowNumber(score);

            // The screens that follow cover the score: the player first reads in play what they will show.
            After(Wait.Seconds(MultipliedScoreSeconds), ReachFinish);
        });
    }

    public void OnRestart()
    {
        sessionsCount = Settings.Increase(SPIREL_SESSIONS_COUNT);
        Score = 0;
    }

    public override void ResetManager()
    {
        base.ResetManager();
        RemoveDecals();
    }

    public void LevelFinishTracking(bool win)
    {
        LevelManager levels = LevelManager.Current;
        Dictionary<string, object> context = new()
        {
            ["Completion"] = $"{PercentCompleted}",
            ["PlatformsCount"] = $"{Rings.Count}",
            ["BoostCount"] = Base.Current.boostCount,
            ["BoostUsed"] = boostUsed,
            ["PlatformType"] = Rings[Math.Min(currentPlatformId, Rings.Count - 1)].Require<GamePlatformView>().platformType.ToString(),
            ["PlatformIndex"] = currentPlatformId + 1,
            ["coin_balance"] = Settings.GetInt(SPIREL_CURRENCY),
            ["SkinName"] = Settings.GetString(SPIREL_SKIN_CURRENT, "ball"),
            ["LevelType"] = levels.levelType.ToString(),
            ["reviveCount"] = reviveCount,
            ["fevercount"] = feverCount,
            ["feverplatformcount"] = feverPlatformCount,
        };
        if (levels.IsExotic)
        {
            context["ExoticLevelNumber"] = levels.exoticLevelNumber + 1;
        }

        Links.Report.AddTo(context);
        Pemmick.OnGameFinished(win, score, $"{(isLevelFinished ? playedLevelNumber : Base.LevelNumber)}", null, context);
    }

    protected override void OnDestroySpecific()
    {
        m_GameManager.Alive()?.OnRestart -= OnRestart;

        // A scene can also be left without a restart, and the next run must not inherit this one's points.
        score = 0;
    }

    private static void CountUpTo(float value)
    {
        Score = Maths.Round(value);
        HapticController.Current.DoHapticLight();
    }

    /// <summary>Moves on along the main road. Levels off it leave the level number as it is.</summary>
    private static void AdvanceLevel()
    {
        bool isOnRoad = !SideLevel.Boss.IsChosen && !SideLevel.Bonus.IsChosen && !Settings.GetFlag(MISSION);
        Base.currentLevel += isOnRoad ? 1 : 0;
        Settings.SetInt(SPIREL_CURRENT_LEVEL, Base.currentLevel);
        bool isNewGround = Settings.GetInt(SPIREL_CURRENT_MAX_LEVEL) < Base.currentLevel;
        if (isNewGround)
        {
            Settings.SetInt(SPIREL_CURRENT_MAX_LEVEL, Base.currentLevel);
        }

        Settings.SetFlag(SPIREL_ALREADY_PLAYED_LEVEL, isOnRoad && !isNewGround);
    }

    private void ReachFinish() => Links.Finish.VisitThen(CloseChestRoom);

    private void Celebrate()
    {
        CelebrationEffect.Spawn(Object.Position - Vector3.UnitY * CelebrationDepth, Quaternion.Identity, Base.Current.Object);
        HapticController.Current.DoHapticLight();
    }

    private void Die(bool skipEffects)
    {
        if (!skipEffects)
        {
            ManualDeath();
        }

        restartPercentage.Content = $"{PercentShown}% {Words.Of("COMPLETED")}";
        sessionsCount = Settings.GetInt(SPIREL_SESSIONS_COUNT, sessionsCount);
        if (SaveBestScore())
        {
            newRecord.Object.Active = true;
            newRecord.Content = $"{Words.Of("NEW_RECORD")}\n{score}";
        }
    }

    private bool SaveBestScore()
    {
        bool isRecord = Settings.GetInt(SPIREL_BEST_SCORE) < score;
        if (isRecord)
        {
            Settings.SetInt(SPIREL_BEST_SCORE, BestScore = score);
        }

        Record(RunTally.BestScore, Settings.GetInt(SPIREL_BEST_SCORE));
        return isRecord;
    }

    private void OnLevelFinished(bool forceFromBonus)
    {
        isLevelFinished = true;
        playedLevelNumber = Base.LevelNumber;
        AdvanceLevel();
        m_GameManager.currentLevelWon = true;
        m_GameManager.LevelWon();
        Events.RaiseWon();
        StopBall();
        Settings.SetInt(SPIREL_FAILS_COUNT, 0);
        m_FSMManager.ChangePhase(GamePhase.SUCCESS, forceFromBonus);
        levelText.Object.Active = !SideLevel.Boss.WasJustWon && !SideLevel.Bonus.WasJustWon && !Settings.GetFlag(MISSION_WAS);
        levelText.Content = Words.Of("LEVEL_PASSED", Base.currentLevel);
        Count(RunTally.LevelWon);
        SaveBestScore();
        scoreInRow = 0;
    }
}
