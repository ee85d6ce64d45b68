/*
 * Breaks a pane once, whether the ball lands on it, its sensor asks, or a cracked ring takes it
 * along. The collider goes off at once, then a routine sets the children loose and moves them
 * frame by frame until they are destroyed.
 */
namespace Spirel;

/// <summary>A pane that takes one bounce and falls to pieces. Its children are the shards.</summary>
public sealed class PlatformGlassReaction : Component, IContactHandler
{
    private const float ShatterSeconds = 1;
    private const float MostTumble = 1000;

    private bool used;
    private Collider? meshCollider;

    public void OnContact(Collider other)
    {
        if (other.Object.Tag == Tags.Player)
        {
            Break(sound: true);
        }
    }

    public void Break(bool sound)
    {
        // A sensor and a landing can both ask for the same break; only the first counts.
        if (used)
        {
            return;
        }

        used = true;
        if (sound)
        {
            Audio.Play(Sounds.Glass);
        }

        meshCollider?.Enabled = false;
        HapticController.Current.DoHapticMedium();
        StartRoutine(Shatter());
    }

    protected override void OnStart() => meshCollider = Object.Get<Collider>();

    private IEnumerator<Wait> Shatter()
    {
        // Copied first, because unparenting a shard changes the list of children.
        SceneObject[] shards = [.. Object.Children];
        foreach (SceneObject shard in shards)
        {
            shard.SetParent(null, keepWorldPose: true);
            shard.Destroy(ShatterSeconds);
        }

        // The pane leaves its ring as well, so the ring no longer holds it while the shards fall.
        Object.SetParent(null, keepWorldPose: true);
        for (float t = 0, fall = 0; t < ShatterSeconds; t += Time.Delta)
        {
            yield return Wait.Frame;
            fall += Physics.Gravity / 100;
            for (int i = 0; i < shards.Length && !shards[i].IsDestroyed; i++)
            {
                // Sideways drift comes from the shard's tilt, and its vertical part is replaced by
                // the growing fall.
                Vector3 drift = (-shards[i].Up with { Y = fall * 5 }) * Time.Delta;
                shards[i].Position += drift + Vector3.UnitX * MathF.Sin(MathF.Cos(i) * 20 + t) / 2;
                shards[i].TurnInWorld(new Vector3(Rng.Value, Rng.Value, Rng.Value) * MostTumble * Time.Delta);
            }
        }
    }
}
