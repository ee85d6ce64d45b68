namespace Spirel;

/// <summary>What the ball collects by flying through it. A pickup's object stands on the pole's axis, like a ring's.</summary>
public static class PickupTemplates
{
    /// <summary>How far above a ring its pickup floats.</summary>
    public const float Height = 5;

    /// <summary>Generous: a pickup that looks touched must count.</summary>
    private const float Reach = 2;

    public static Template Boost { get; } = new("Boost", () => PowerUp(Tags.Boost, Icons.Bolt, Palette.Go));

    public static Template Shield { get; } = new("Shield", () => PowerUp(Tags.Shield, Icons.Shield, Palette.Selected));

    public static Template Fever { get; } = new("Fever", () => PowerUp(Tags.Fever, Icons.Flame, Palette.Alert));

    public static Template Coin { get; } = new("Coin", () => Pickup(
        Tags.Coin,
        new SceneObject("Coin").With(new SpriteRenderer(Icons.Coin, 2.8f) { FacesViewer = true }),
        Sparks()));

    private static readonly List<Template> joined = [];
    private static IReadOnlyList<Template>? all;

    /// <summary>In the order of the ids that levels use: the core's own, and then those that features join.</summary>
    public static IReadOnlyList<Template> All => all ??= [Boost, Shield, Fever, Coin, .. joined];

    /// <summary>Gives a feature's pickup the next id, for levels to place.</summary>
    public static void Join(Template pickup)
    {
        if (!joined.Contains(pickup))
        {
            joined.Add(pickup);
        }

        all = null;
    }

    /// <summary>A trigger in the ball's lane, with these things shown there.</summary>
    public static SceneObject Pickup(string tag, params Entity[] shown)
    {
        // A pickup far down the tower fades into the haze with the rings about it, and does not shine through it.
        SceneObject[] looks = [.. shown.Select(thing => thing.Placed(0, 0, mc.Lane).Object)
            .Select(look => look.With(new HazeFade(look.GetAllInChildren<Tinted>(includeInactive: true))))];
        return new SceneObject(tag) { Tag = tag, Extent = RingShape.OuterRadius + Reach }
            .With(new SphereCollider(Reach) { IsTrigger = true, Center = new Vector3(0, 0, mc.Lane) }, new LeftBehind(looks))
            .Holding(looks);
    }

    public static SceneObject Sparks() => new SceneObject("Sparks").With(new ParticleEmitter(BallEffects.Sparks));

    /// <summary>Takes a pickup away, and leaves its sparks behind.</summary>
    public static void Vanish(SceneObject pickup, SceneObject sparks)
    {
        sparks.SetParent(pickup.Parent, keepWorldPose: true);
        sparks.Require<ParticleEmitter>().Play();
        sparks.Destroy(delay: 1);
        pickup.Active = false;
    }

    /// <summary>A bubble that breathes.</summary>
    public static SceneObject Bubble(Color color) => new SceneObject("Bubble").With(
        new Orlesk.Visual.UIScaleWave { _speed = 5, _amount = 0.07f },
        new SpriteRenderer(TowerArt.Bubble, 5.6f) { FacesViewer = true, Color = color.Lighter(0.45f) });

    public static SceneObject Bubble(Sprite icon, Color color) => Bubble(color).With(new SpriteRenderer(icon, 3.1f) { FacesViewer = true });

    private static SceneObject PowerUp(string tag, Sprite icon, Color color) => Pickup(tag, Bubble(icon, color));
}
