/*
 * Turns its object by a random spin that ChangeRandomRot sets and OnUpdate slows down in each
 * frame.
 */
namespace Spirel;

/// <summary>A spin that dies away.</summary>
public sealed class SagaMapAvatarRandomRotate : Component
{
    private const float Friction = 2;

    /// <summary>Degrees a millisecond.</summary>
    public Vector3 rotDirection { get; private set; }

    public void ChangeRandomRot() => rotDirection = new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));

    protected override void OnUpdate()
    {
        Object.Turn(rotDirection * Time.Delta * 1000);
        // A frame of 0.02 seconds keeps 1 - 2 * 0.02 = 96% of the spin. The clamp makes a frame of
        // half a second or more stop it, not reverse it.
        rotDirection *= 1 - Maths.Clamp01(Friction * Time.Delta);
    }
}
