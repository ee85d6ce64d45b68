/*
 * Assembles the player's ball in code: its collider, body and trail, the nested objects that
 * squash and spin its skin, and the effects it carries. Build makes the scene object first, then
 * fills in the mc component, whose initializer hangs each effect under the ball as it goes. Marks
 * makes a separate object for the shadow and the splash pool, and needs the finished ball so that
 * the shadow can follow it. The animation state and the pool name used here are those that mc asks
 * for, so they must change together.
 */
namespace Spirel;

/// <summary>The ball with all that it carries, resting on the start ring.</summary>
public static class BallLayout
{
    private const float SquashSeconds = 0.4f;
    private const int PooledSplashes = 22;

    /// <summary>
    /// The factory makes a new decal at each call, and the animation closes over that decal alone,
    /// so pooled splashes spread independently. Order -2 puts them below the shadow, which has -1.
    /// </summary>
    private static readonly Template Splash = new("Splash", () =>
    {
        SceneObject decal = new SceneObject("").With(new RingDecal(TowerArt.Splashes[0], 5.2f) { Order = -2 });
        return decal.With(new Animator(new AnimationState("Spread", 0.12f, t => decal.Scaled(Easing.OutCubic.At(t)))));
    });

    public static mc Build(IRunDisplay screens, colorSchemen colors, IRunLinks links)
    {
        // Half a unit, so that scaling by mc.Diameter gives a radius of half the diameter, the
        // same half by which the ball is raised above the ring.
        var shape = new SphereCollider(0.5f);
        var body = new Body(shape);
        SceneObject ball = new SceneObject("Ball") { Tag = Tags.Player }
            .Placed(0, TowerLayout.StartHeight + (RingShape.Thickness + mc.Diameter) / 2, mc.Lane)
            .Scaled(mc.Diameter)
            .With(shape, body, new Trail(TowerMaterials.Trail, 1.7f, 11) { Color = Color.White.WithAlpha(0.6f) })
            .Holding(Visual(out Animator animator, out SceneObject skinRoot));
        // The initializer runs before Add, so the effects are already under the ball when mc joins
        // it.
        return ball.Add(new mc
        {
            Links = links,
            m_rigidbody = body,
            anim = animator,
            SkinRoot = skinRoot,
            colorSchemen = colors,
            scoreText = screens.scoreText,
            levelFrom = screens.levelFrom,
            levelTo = screens.levelTo,
            progression = screens.progression,
            restartPercentage = screens.restartPercentage,
            newRecord = screens.newRecord,
            levelText = screens.levelText,
            bestUI = screens.bestUI,
            canvas = screens.canvas,
            psSplash = Burst(BallEffects.Droplets, TowerMaterials.Ball),
            extraSplash = Burst(BallEffects.Smash, TowerMaterials.Ball),
            extraSplashDeath = Burst(BallEffects.Death, TowerMaterials.Ball),
            extraSplashRecord = Burst(BallEffects.Confetti),
            psShieldBreak = Burst(BallEffects.Shards),
            psBurn = Stream(BallEffects.Flames),
            psBurn1 = Stream(BallEffects.Embers),
            psGlow = Stream(BallEffects.Glow, colors.mcRefGlow).Inactive(),
            psFever = Stream(BallEffects.Blaze).Holding(MeshRenderer.Create("Aura", Shapes.Sphere, TowerMaterials.Aura).Scaled(1.4f))
                .Inactive().Object,
            feverBoosterActivation = Stream(BallEffects.Sparks with { Rate = 60 }).Inactive().Object,
            boosterShield =
                Carried(new SpriteRenderer(TowerArt.Bubble, 2.3f) { FacesViewer = true, Color = Palette.Selected.Lighter(0.3f), Order = 1 })
                    .With(new Orlesk.Visual.UIScaleWave { _speed = 7, _amount = 0.05f }).Inactive().Object,
        });

        // Gives each effect a child object of its own, so that one can be inactive without the
        // others, and hands the effect back for mc to keep. The child is named after the type, so
        // several share a name and cannot be told apart by it.
        T Carried<T>(T drawn)
            where T : Drawable
        {
            ball.Holding(new SceneObject(typeof(T).Name).With(drawn));
            return drawn;
        }

        // Does not ask to play on enable, so a burst waits for a call such as psSplash.Play.
        ParticleEmitter Burst(ParticleStyle style, Material? material = null) =>
            Carried(new ParticleEmitter(style) { Material = material });

        // Plays as soon as it is enabled, so a stream made Inactive above starts when its object
        // is activated.
        ParticleEmitter Stream(ParticleStyle style, Material? material = null) =>
            Carried(new ParticleEmitter(style) { Material = material, PlaysOnEnable = true, Order = -1 });
    }

    /// <summary>What the ball leaves on the rings: its shadow, and the pool of its splashes.</summary>
    public static SceneObject Marks(SceneObject ball)
    {
        // Shared on purpose: BallShadow moves, colours and hides this same decal.
        var spot = new RingDecal(Effects.Glow, 4.6f) { CoversDanger = true, Order = -1 };
        return new SceneObject("Marks")
            .With(new PoolManager(), new PoolGenerator { m_PoolingObjects = [new(mc.SplashPool, PooledSplashes, Splash)] })
            .Holding(new SceneObject("Shadow").Turned(90, 0, 0).With(spot, new BallShadow(ball, spot)));
    }

    // The spin lies inside the squash, so the ball always flattens downward however it is turned.
    private static SceneObject Visual(out Animator animator, out SceneObject skinRoot)
    {
        var squash = new SceneObject("Squash");
        animator = new Animator(new AnimationState("Idle"), new AnimationState("Splash", SquashSeconds, t =>
        {
            // A fading wobble. At t = 0 flat is 0.42, so the ball is 0.58 high and about 1.29
            // wide; at t = 1 it is 0 and the shape is whole again.
            float flat = 0.42f * Maths.Cos(t * 450) * (1 - t) * (1 - t);
            // Flattening lifts the underside of a ball one unit high by flat / 2, so it is lowered
            // by as much to stay on the ring. When flat is negative the ball stretches, and Min
            // keeps it from being raised.
            squash.Scaled(1 + flat * 0.7f, 1 - flat, 1 + flat * 0.7f).Placed(0, Math.Min(0, -flat / 2), 0);
        }));
        skinRoot = new SceneObject("Skin");
        return squash.Holding(new SceneObject("Spin").With(animator).Holding(skinRoot));
    }
}
