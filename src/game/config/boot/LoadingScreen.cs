/*
 * Builds the boot screen in code and returns the view that controls it. Build lays out the rays,
 * wordmark, tower, sparkle effect and caption, and hands the effect's object and a fade group to a
 * LoadingView on the canvas. Tower and Ring make the model.
 */
namespace Spirel;

/// <summary>The game's name over a little tower that turns under a bouncing ball.</summary>
public static class LoadingScreen
{
    private const float BounceSeconds = 0.64f;
    private const float BounceHeight = 9;

    public static LoadingView Build()
    {
        // The effect starts inactive; the view switches it on when it is shown.
        Element screen = Group("Loading").Holding(
            Rays(1500).At(0, -120),
            Logo.Wordmark().At(0, 520),
            Model(Tower(), 24).At(0, -60),
            Effect(Effects.Twinkle).Keep(out ParticleEmitter trail).Inactive(),
            Label(Words.Of("LOADING"), TextStyle.Caption).FromBottom(0, 200));
        Canvas.Create("Boot", Layers.Screen).Holding(Sheet(), screen).Keep(out Canvas canvas);
        return canvas.Object.Add(new LoadingView { m_Group = screen.Add(new FadeGroup()), m_TrailParticles = [trail.Object] });
    }

    private static SceneObject Tower()
    {
        SceneObject ball = Shapes.Solid(Shapes.Sphere, Palette.Coin, gloss: 0.6f).Scaled(4).Object;
        // The curve 4t(1 - t) is 0 at both ends and 1 in the middle, so the height goes from 3.5
        // to 12.5 and back to 3.5, and the loop closes without a jump.
        ball.Add(new Animator(new AnimationState("Bounce", BounceSeconds, t => ball.Placed(0, 3.5f + BounceHeight * 4 * t * (1 - t), -9.6f))
        {
            Loops = true,
        }));
        // The ball stands beside the rotating rings, not under them, so it shares the tower's tilt
        // but not its spin.
        return new SceneObject("Tower").Turned(-24, 0, 0).Holding(
            new SceneObject("Rings").With(new Rotate { speed = 60, eulerAngles = Vector3.UnitY }).Holding(
                Shapes.Solid(Shapes.Cylinder, Palette.Card).Placed(0, -5, 0).Scaled(RingShape.PoleDiameter, 17, RingShape.PoleDiameter),
                Ring(0, 0, 360, Palette.Card),
                Ring(-9, 40, 250, Palette.Alert),
                Ring(-18, 190, 280, Palette.Coin)),
            ball);
    }

    private static MeshRenderer Ring(float height, float angle, float sweep, Color color) =>
        Shapes.Solid(RingShape.Piece(sweep), color).Placed(0, height, 0).Turned(0, angle, 0);
}
