namespace Spirel;

/// <summary>Spins its object about its own axes.</summary>
public sealed class Rotate : Component
{
    public float speed { get; set; }

    /// <summary>Degrees a second for each unit of speed.</summary>
    public Vector3 eulerAngles { get; set; }

    protected override void OnUpdate() => Object.Turn(eulerAngles * speed * Time.Delta);
}
