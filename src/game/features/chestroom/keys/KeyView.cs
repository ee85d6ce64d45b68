namespace Spirel;

/// <summary>A spinning key, of which the tower only remembers that it was picked.</summary>
public sealed class KeyView(SceneObject go, ParticleEmitter ps) : Component, IPickup
{
    private const float DegreesPerFrame = 2;

    public void Pick()
    {
        ps.Play();
        go.Active = false;
    }

    protected override void OnUpdate() => go.Turn(Vector3.UnitZ * DegreesPerFrame);
}
