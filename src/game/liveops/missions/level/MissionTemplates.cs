/*
 * Holds the factories for a mission's gem and for the platform that ends its level, both built on
 * the common pickup and ring templates.
 */
namespace Ludrix.Missions;

/// <summary>What a mission's tower has that others lack.</summary>
public static class MissionTemplates
{
    public static Template Gem { get; } = new("Gem", () =>
    {
        // One source serves as component and as constructor argument, so the pitch that
        // MissionPickUp sets is heard here.
        var note = new AudioSource(Sounds.Coin);
        SceneObject gem = new SceneObject("Gem").Holding(new SceneObject("Stone").With(
            new Orlesk.Visual.UIScaleWave { _speed = 5, _amount = 0.08f },
            new SpriteRenderer(Icons.Gem, 4.2f) { FacesViewer = true }));
        // Stays inactive because the emitter plays on being enabled, which MissionPickUp does at
        // contact.
        SceneObject sparks = new SceneObject("Sparks").Inactive()
            .With(new ParticleEmitter(BallEffects.Shards with { Burst = 14, Colors = [Color.White, Palette.Go] }) { PlaysOnEnable = true });
        return PickupTemplates.Pickup(SceneObject.Untagged, gem, sparks)
            .With(note, new MissionPickUp(note) { container = gem, fx = sparks });
    });

    public static Template EndPlatform { get; } = new("MissionEnd", () => RingTemplates.Ring(
        new GamePlatformView { platformType = PlatformType.Special, IsDestructible = false },
        [RingTemplates.Chequered(SceneObject.Untagged).With(new LevelEndPlatform())]));
}
