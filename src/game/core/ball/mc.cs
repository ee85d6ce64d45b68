namespace Spirel;

/// <summary>
/// The ball, and with it the run: the bounce, the rings passed, the combo, the score and the coins. This file has the
/// ball's frame; the others have its parts, its contacts, its powers, its effects and the end of the run.
/// </summary>
public sealed partial class mc : SingletonMB<mc>
{
    public const float Diameter = 2.29f;

    /// <summary>The coins of a player who has never saved any.</summary>
    public const int StartingCoins = 100;

    /// <summary>The z at which the ball bounces.</summary>
    public const float Lane = -9.6f;

    /// <summary>The combo, in steps, above which the ball burns, and above which it has fever.</summary>
    private const int BurningCombo = 2;
    private const int FeverCombo = 3;

    private const int RingsForAchievement = 6;
    private const float SpinSpeed = 1000;
    private const float SpinFriction = 2;
    private const float MagnetReach = 2;

    private bool m_HasPassedFirstPlatform;
    private bool isInMagnetBehavior;
    private int platformsInRow;

    /// <summary>1 once the ball is past a start ring that the list of rings leaves out.</summary>
    private int passedUnlisted;

    /// <summary>The score of the run. It starts again at a restart, and with every scene.</summary>
    public static int score { get; private set; }

    public static int Score
    {
        get => score;
        set
        {
            Instance?.Events.RaiseScored(Math.Max(0, value - score));
            score = value;
        }
    }

    public int Currency { get; set; }

    public int BestScore { get; set; }

    public Vector3 StartPosition { get; set; }

    /// <summary>The air's drag at the top of the tower; the ball falls faster as it gets lower.</summary>
    public float startDrag { get; init; } = 1.7f;

    public float finalDrag { get; init; } = 1.4f;

    /// <summary>Alive and in play. While false, the tower stands still too.</summary>
    public bool isActive { get; set; } = true;

    /// <summary>The tower takes drags.</summary>
    public bool isGameStarted { get; set; } = true;

    /// <summary>1, or −1 to turn the tower against the finger.</summary>
    public int direction { get; set; } = 1;

    /// <summary>The place in <see cref="Base.platforms"/> of the next ring to pass.</summary>
    public int currentPlatformId { get; set; }

    /// <summary>The part last touched, until the next ring is passed.</summary>
    public SceneObject? currentPlatform { get; set; }

    /// <summary>The combo: the points that the next pass brings. It moves in steps of the level number.</summary>
    public int scoreInRow { get; set; } = 1;

    public Vector3 rotDirection { get; set; }

    public bool setUpvelocity { get; set; }

    public bool setSmallBounceVelocity { get; set; }

    public bool setBigBounceVelocity { get; set; }

    public bool setMegaBounceVelocity { get; set; }

    public bool setUpvelocityDown { get; set; }

    private static int ComboStep => Base.LevelNumber;

    private static List<SceneObject> Rings => Base.Current.platforms;

    private bool HasFeverCombo => scoreInRow > FeverCombo * ComboStep;

    public static void PostCallback(bool success) => Log.Info($"Post finished: {success}");

    public void SetMoney(int totalMoney)
    {
        Currency = Math.Max(0, totalMoney);
        Events.RaiseCoinsChanged();
        SaveMoney();
    }

    /// <summary>A negative amount pays, down to nothing.</summary>
    public void AddMoney(int money) => SetMoney(int.CreateSaturating((long)Currency + money));

    /// <summary>Neither shown nor saved.</summary>
    public void AddMoneyFast(int money) => Currency += money;

    public void SaveMoney() => Settings.SetInt(SPIREL_CURRENCY, Currency);

    /// <summary>Smashes the next ring, unless that is the finish or part of the bonus end.</summary>
    public void ForceDestroy(bool isBounce)
    {
        if (currentPlatformId >= Rings.Count - 1 || Rings[currentPlatformId].Get<BonusEndPlatformView>() is not null)
        {
            return;
        }

        if (!IsInGoldBoost)
        {
            extraSplash.Play();
        }

        if (LevelManager.Current.levelType != LevelType.MISSION)
        {
            StartRoutine(plusCoroutine(scoreInRow));
        }

        ScoreCombo();
        PaintLikeBall(Rings[currentPlatformId]);
        Shatter(Rings[currentPlatformId]);
        HapticController.Current.DoHapticMedium();
        if (isBounce)
        {
            Bounce();
        }
        else
        {
            PlayPassingNote();
        }

        currentPlatformId++;
    }

    protected override void OnCreate()
    {
        _mSpirelAnalyticsManager = SpirelAnalyticsManager.Current;
        StartPosition = Object.Position;
        Currency = Math.Max(0, Settings.GetInt(SPIREL_CURRENCY, Links.Look.BaseCoinCount));
        BestScore = Settings.GetInt(SPIREL_BEST_SCORE);
        (m_PoolManager, m_ChallengeManager, m_GameManager) = (PoolManager.Current, Links.Challenges, GameManager.Current);
        (m_FSMManager, m_ReviveView) = (FSMManager.Current, Links.Revive);
        m_GameManager.currentLevelWon = false;
    }

    protected override void OnStart()
    {
        if (!RemoteConfigsLoader.QZRMissionConfig.Mission)
        {
            Pemmick.ShowCrossPromo();
        }

        if (!Settings.HasKey(SPIREL_CURRENT_LEVEL))
        {
            Events.RaiseFirstRun();
        }

        levelFrom.ShowNumber(Base.LevelNumber);
        levelTo.ShowNumber(Base.LevelNumber + 1);
        Count(RunTally.GameStarted);
        m_GameManager.OnRestart += OnRestart;
        m_ReviveView.OnRevive += Revive;
        OnChestRoomClosed += CloseChestRoom;
        StartRoutine(StepBoosts());
    }

    protected override void OnPhysicsStep() =>
        isInMagnetBehavior = isInMagnetBehavior && Physics.Raycast(new Ray(Object.Position, -Object.Up), MagnetReach) is not null;

    protected override void OnUpdate()
    {
        scoreText.ShowNumber(score);
        anim.Object.Turn(rotDirection * SpinSpeed * Time.Delta);
        rotDirection *= 1 - Maths.Clamp01(SpinFriction * Time.Delta);
        m_rigidbody.Drag = Maths.Lerp(startDrag, finalDrag, Completion);
        currentPlatformId = Math.Clamp(currentPlatformId, 0, Rings.Count - 1);
        if (Rings[currentPlatformId].Alive()?.Get<GamePlatformView>() is { } ring && Object.Position.Y < ring.Object.Position.Y)
        {
            Pass(ring, isListed: true);
        }

        ShowPowers();
    }

    protected override void OnLateUpdate()
    {
        if (setUpvelocity || setSmallBounceVelocity || setBigBounceVelocity)
        {
            Events.RaiseBounced();
        }

        if (TakeLaunchSpeed() is { } speed && !m_rigidbody.IsKinematic)
        {
            m_rigidbody.Velocity = speed;
        }

        ignoreObstaclesThisFrame = false;
    }

    /// <summary>The speed that the first raised flag asks for. The other flags wait for later frames.</summary>
    private float? TakeLaunchSpeed()
    {
        float? speed = null;
        setUpvelocity = Offer(setUpvelocity, 60);
        setSmallBounceVelocity = Offer(setSmallBounceVelocity, 25);
        setBigBounceVelocity = Offer(setBigBounceVelocity, 120);
        setMegaBounceVelocity = Offer(setMegaBounceVelocity, 210);
        setUpvelocityDown = Offer(setUpvelocityDown, -60);
        return speed;

        bool Offer(bool isRaised, float upward)
        {
            bool staysRaised = isRaised && speed is not null;
            speed ??= isRaised ? upward : null;
            return staysRaised;
        }
    }

    /// <summary>
    /// Passes the start ring of a level whose list of rings leaves it out. It scores, breaks and fills the bar as any ring
    /// does, though the place in the list stays where it is.
    /// </summary>
    public void PassStartRing(GamePlatformView ring)
    {
        passedUnlisted = 1;
        Pass(ring, isListed: false);
    }

    private void Pass(GamePlatformView ring, bool isListed)
    {
        // Asked before the ring breaks, since its parts then leave it.
        bool wasTouched = currentPlatform?.Parent == ring.Object;
        if (ring.IsDestructible)
        {
            PlayPassingNote();
            HapticController.Current.DoHapticLight();
            Shatter(ring.Object);
        }

        if (!m_HasPassedFirstPlatform && !m_GameManager.playClicked)
        {
            m_GameManager.OnPlayClicked();
        }

        m_HasPassedFirstPlatform = true;
        currentPlatform = null;
        currentPlatformId += isListed ? 1 : 0;
        ScoreCombo();
        if (wasTouched)
        {
            StartRoutine(plusCoroutine(scoreInRow));
            (scoreInRow, platformsInRow) = (ComboStep, 0);
        }
        else
        {
            GrowCombo();
        }
    }

    private void GrowCombo()
    {
        feverPlatformCount += m_OnFever ? 1 : 0;
        scoreInRow += ComboStep;
        if (HasFeverCombo)
        {
            StartFever();
        }

        platformsInRow++;
        CheckFeverPlatformPassed();
        if (platformsInRow >= RingsForAchievement)
        {
            Events.RaiseLongRow();
        }
    }

    private void ScoreCombo() => Score = int.CreateSaturating((long)score + scoreInRow);

    private void PlayPassingNote()
    {
        pass.Pitch = 1 + 0.2f * scoreInRow / ComboStep;
        pass.Play();
    }
}
