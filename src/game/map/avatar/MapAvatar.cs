/*
 * Builds the scene objects of the map's ball and wires them to a SagaMapPlayerAvatar. Bounce,
 * Squash and Spin are nested so that each motion has an object of its own: the avatar's tweens
 * move Bounce, the animator scales Squash and the random rotation turns Spin. The out variables
 * caught while the tree is put together become the avatar's properties.
 */
namespace Spirel;

/// <summary>The ball on the map, with its shadow and its splash.</summary>
public static class MapAvatar
{
    private const float Diameter = 0.62f;
    private const float Squash = 0.3f;

    /// <summary>
    /// Drawn in white, so that the renderer's colour decides the hue of the stain.
    /// </summary>
    private static readonly Sprite Splat = new("Splat", 100, 100, s => s
        .Star(50, 50, 27, 20, 7, Color.White).Star(50, 50, 27, 20, 7, Color.White, stroke: 10)
        .Circle(88, 38, 6, Color.White).Circle(16, 74, 5, Color.White).Circle(30, 12, 4, Color.White));

    private static readonly ParticleStyle Drops = new(Effects.Dot)
    {
        Burst = 7,
        Life = (0.3f, 0.45f),
        Speed = (1.8f, 3),
        Size = (0.08f, 0.15f),
        Spread = (35, 65),
        Gravity = -9,
    };

    public static SagaMapPlayerAvatar Build()
    {
        // Shared by the ball, the drops and the avatar, which puts it on skins and takes the
        // stain's colour from it.
        var paint = new Material("Map ball", ColorSet.Around(Palette.Coin)) { Gloss = 0.6f };
        var spin = new SagaMapAvatarRandomRotate();
        // Spin sits half a diameter, 0.31, above Squash, so that a squash works from the ball's
        // underside. At t = 0 the splash has the scale (1.3, 0.7, 1.3); the factor 1 - t brings it
        // back to exactly 1 at t = 1.
        SagaMapPlayerAvatar avatar = new SceneObject("Avatar").Placed(0, PlatformModels.Top, 0)
            .Holding(
                Flat(Effects.Glow, 0.9f, Palette.Ink.WithAlpha(0.4f)),
                Flat(Splat, 1, Color.Clear).Keep(out SpriteRenderer decal),
                new SceneObject("Drops").Add(new ParticleEmitter(Drops) { Material = paint }).Keep(out ParticleEmitter drops),
                new SceneObject("Bounce").Keep(out SceneObject visual).Holding(
                    new SceneObject("Squash").Keep(out SceneObject squash).Holding(
                        new SceneObject("Spin").Placed(0, Diameter / 2, 0).With(spin).Keep(out SceneObject holder).Holding(
                            MeshRenderer.Create("Ball", Shapes.Sphere, paint).Scaled(Diameter).Keep(out MeshRenderer ball)))))
            .Add(new SagaMapPlayerAvatar
            {
                ballVisual = visual,
                ballParent = holder,
                fallbackBallSkin = ball.Object,
                ballMat = paint,
                splashParticleSystem = drops,
                decalSprite = decal,
                ballAnimator = squash.Add(new Animator(
                    new AnimationState("Round"),
                    new AnimationState("Splash", 0.25f, t => squash.LocalScale = Squashed(Squash * (1 - t) * Maths.Cos(t * 270))))),
                plateformOnBounce = true,
                soundEffectOnBounce = true,
            });
        avatar.bounceAction += spin.ChangeRandomRot;
        return avatar;
    }

    private static Vector3 Squashed(float amount) => new(1 + amount, 1 - amount, 1 + amount);

    /// <summary>
    /// The quarter turn about x lays the sprite flat, 0.02 above the avatar's origin.
    /// </summary>
    private static SpriteRenderer Flat(Sprite sprite, float width, Color color) =>
        new SceneObject(sprite.Name).Placed(0, 0.02f, 0).Turned(90, 0, 0)
            .Add(new SpriteRenderer(sprite, width) { Color = color, Order = -1 });
}
