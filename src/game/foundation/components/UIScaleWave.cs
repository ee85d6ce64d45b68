namespace Orlesk.Visual;

/// <summary>Makes its object breathe.</summary>
public sealed class UIScaleWave : Component
{
    /// <summary>Radians a second.</summary>
    public float _speed { get; init; } = 1;

    public float _amount { get; init; } = 0.3f;

    protected override void OnUpdate() => Object.LocalScale = new Vector3(1 + _amount * MathF.Sin(Time.Game * _speed));
}
