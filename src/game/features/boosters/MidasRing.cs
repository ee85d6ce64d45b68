/*
 * Pays for a hoop when the player touches it: the carrier is detached, scaled and activated, while
 * the hoop turns invisible at once and stays just long enough for its sound. The manager's count
 * raises the pitch from hoop to hoop.
 */
namespace Spirel;

/// <summary>A golden hoop round a ring. Its first child carries the coin that it pays.</summary>
public sealed class MidasRing(AudioSource audioSource) : Component, IContactHandler
{
    public const float CoinScale = 20;

    private const float PitchStep = 0.01f;
    private const float HighestPitch = 2;
    private const float LingerSeconds = 0.5f;

    private MidasHandBoostManager? midasHandBoostManager;
    private MeshRenderer? meshRenderer;
    private float audioPitch;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == Tags.Player)
        {
            Collect();
        }
    }

    public void Collect()
    {
        if (Object.Children is [var carrier, ..])
        {
            // Detached first, or the carrier would be destroyed along with the hoop.
            carrier.SetParent(null, keepWorldPose: true);
            carrier.Scaled(CoinScale).Active = true;
        }

        int collected = midasHandBoostManager is { } manager ? manager.colectedCoint++ : 0;
        // From a starting pitch of 1, the eleventh hoop plays at 1.1, and from the 101st on it
        // stays at 2.
        audioSource.Pitch = Math.Min(audioPitch + collected * PitchStep, HighestPitch);
        audioSource.Play();
        meshRenderer?.Enabled = false;
        Object.Destroy(LingerSeconds);
    }

    protected override void OnStart()
    {
        midasHandBoostManager = MidasHandBoostManager.Instance;
        meshRenderer = Object.Get<MeshRenderer>();
        audioPitch = audioSource.Pitch;
    }
}
