/*
 * Holds the templates for three key pickups, each pairing a key picture with sparks and the
 * component that reacts to the pick. The chest room's key counts toward the room, the spinning one
 * only plays and hides, and the animated one leaps by its animator.
 */
namespace Spirel;

public static class KeyTemplates
{
    private const float KeyWidth = 4;
    private const float LeapHeight = 6;

    /// <summary>
    /// The manager is looked up when the callback runs, not when the template is built; without one
    /// the callback spawns nothing.
    /// </summary>
    public static Template ChestRoom { get; } = new("ChestRoomKey", () =>
    {
        SceneObject sparks = PickupTemplates.Sparks();
        return PickupSpawner
            .Pickup(
                ChestRoomKey.Tag,
                PickupMissedTrigger.PickupType.ChestRoomKey,
                () => ChestRoomABManager.instance?.SpawnKey(),
                PickupTemplates.Bubble(Icons.Key, Palette.Coin),
                sparks)
            .With(new ChestRoomKey(sparks));
    });

    public static Template Spinning { get; } = new("SpinningKey", () =>
    {
        (SceneObject key, SceneObject sparks) = (Key(), PickupTemplates.Sparks());
        return PickupTemplates.Pickup(Tags.Key, key, sparks).With(new KeyView(key, sparks.Require<ParticleEmitter>()));
    });

    public static Template Animated { get; } = new("AnimatedKey", () =>
    {
        (SceneObject key, SceneObject sparks) = (Key(), Burst());
        SceneObject glow = new SceneObject("Glow").Inactive()
            .With(new SpriteRenderer(Effects.Glow, 2 * KeyWidth) { FacesViewer = true, Color = Palette.Highlight, Order = -1 });
        // The key rises evenly and shrinks ever faster: at t = 0.5 it is 3 up at scale 0.75, and
        // at t = 1 it is 6 up at scale 0, so it needs no separate hiding.
        var leap = new AnimationState("Leap", 0.5f, t => key.Placed(0, LeapHeight * t, mc.Lane).Scaled(1 - t * t))
        {
            Trigger = KeyCollectable.Collect,
        };
        SceneObject pickup = PickupTemplates.Pickup(SceneObject.Untagged, glow, key, sparks);
        return pickup.With(new KeyCollectable
        {
            keyCollider = pickup.Require<Collider>(),
            particleGetKey = sparks,
            particleGlow = glow,
            anim = pickup.Add(new Animator(new AnimationState("Idle"), leap)),
        });
    });

    private static SceneObject Key() => new SceneObject("Key").With(new SpriteRenderer(Icons.Key, KeyWidth));

    /// <summary>
    /// Built inactive and set to play on enable, so KeyCollectable starts the burst just by
    /// activating the object.
    /// </summary>
    private static SceneObject Burst() =>
        new SceneObject("Sparks").Inactive().With(new ParticleEmitter(BallEffects.Sparks) { PlaysOnEnable = true });
}
