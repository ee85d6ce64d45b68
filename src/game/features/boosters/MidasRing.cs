namespace Spirel;

/// <summary>A golden hoop round a ring. Its first child carries the coin that it pays.</summary>
public sealed class MidasRing(AudioSource audioSource) : Component, IContactHandler
{
    public const float CoinScale = 20;

    private const float PitchStep = 0.01f;
    private const float HighestPitch = 2;
    private const float LingerSeconds = 0.5f;

    private readonly float audioPitch = audioSource.Pitch;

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
            carrier.SetParent(null, keepWorldPose: true);
            carrier.Scaled(CoinScale).Active = true;
        }

        audioSource.Pitch = Math.Min(audioPitch + MidasHandBoostManager.Current.colectedCoint++ * PitchStep, HighestPitch);
        audioSource.Play();
        Object.Require<MeshRenderer>().Enabled = false;
        Object.Destroy(LingerSeconds);
    }
}
