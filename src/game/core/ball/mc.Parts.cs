/*
 * Holds the scene objects, managers and sounds through which the ball acts. Whoever builds the
 * ball must set the required properties in its initializer, while the three templates fall back on
 * defaults and the audio sources are made with the ball. The private managers start out null
 * despite their types, so they have to be assigned before play reaches Boost, Fail, Win or
 * PlaceDecal, which call them unchecked.
 */
namespace Spirel;

// What the ball is wired to.
public sealed partial class mc
{
    private SpirelAnalyticsManager _mSpirelAnalyticsManager = null!;
    private PoolManager m_PoolManager = null!;
    private ITally m_ChallengeManager = null!;
    private GameManager m_GameManager = null!;
    private FSMManager m_FSMManager = null!;
    private IRevive m_ReviveView = null!;

    /// <summary>What the features supply to the run.</summary>
    public required IRunLinks Links { get; init; }

    /// <summary>What the run tells those who listen.</summary>
    public RunEvents Events { get; } = new();

    /// <summary>
    /// StopBall makes it kinematic as it clears isActive, and Revive reverses both; change the two
    /// together.
    /// </summary>
    public required Body m_rigidbody { get; init; }

    /// <summary>On the object that spins; it squashes the ball at a bounce.</summary>
    public required Animator anim { get; init; }

    /// <summary>Its first child is the model that the ball wears.</summary>
    public required SceneObject SkinRoot { get; init; }

    /// <summary>
    /// Read anew at each access, so a ring painted by PaintLikeBall shares this very material.
    /// </summary>
    public Material mcMat => TowerMaterials.Ball;

    public required colorSchemen colorSchemen { get; init; }

    public required Text scoreText { get; init; }

    public required Text levelFrom { get; init; }

    public required Text levelTo { get; init; }

    public required Image progression { get; init; }

    public required Text restartPercentage { get; init; }

    public required Text newRecord { get; init; }

    public required Text levelText { get; init; }

    public required SceneObject bestUI { get; init; }

    /// <summary>Where score popups go.</summary>
    public required Element canvas { get; init; }

    public required ParticleEmitter psSplash { get; init; }

    public required ParticleEmitter psGlow { get; init; }

    public required ParticleEmitter psBurn { get; init; }

    public required ParticleEmitter psBurn1 { get; init; }

    public required ParticleEmitter psShieldBreak { get; init; }

    public required ParticleEmitter extraSplash { get; init; }

    public required ParticleEmitter extraSplashDeath { get; init; }

    public required ParticleEmitter extraSplashRecord { get; init; }

    /// <summary>
    /// ShowPowers lights it in pickup fever; ShowGlow puts it out once the glow ends.
    /// </summary>
    public required SceneObject psFever { get; init; }

    public required SceneObject boosterShield { get; init; }

    public required SceneObject feverBoosterActivation { get; init; }

    /// <summary>
    /// Popup needs an Animator on its root and a Text on its first child.
    /// </summary>
    public Template plusPrefab { get; init; } = ScorePopups.Points;

    public Template plusAwesomePrefab { get; init; } = ScorePopups.Praise;

    public Template CelebrationEffect { get; init; } = BallEffects.Celebration;

    /// <summary>
    /// BreakLayer sets its pitch from the combo, 1.3 at a combo of 3, and that pitch stays until
    /// set again.
    /// </summary>
    public AudioSource pass { get; } = new(Sounds.Pass);

    public AudioSource splash { get; } = new(Sounds.Bounce) { Volume = 0.7f };

    public AudioSource death { get; } = new(Sounds.Death);

    public AudioSource bell { get; } = new(Sounds.Fanfare);

    public AudioSource shieldActivate { get; } = new(Sounds.ShieldUp);

    public AudioSource shieldBreak { get; } = new(Sounds.ShieldBreak);

    /// <summary>
    /// Shared by Boost and Fever, so StopBoost silences it whichever began it.
    /// </summary>
    public AudioSource feverStart { get; } = new(Sounds.Boost);

    public Color GetMCMatColor() => mcMat.Main;

    public Material GetMCMaterial() => mcMat;
}
