namespace Spirel.Engine;

/// <summary>One clip of an <see cref="Animator"/>: <paramref name="Pose"/> shows it at a time from 0 to 1.</summary>
public sealed record AnimationState(string Name, float Duration = 0, Action<float>? Pose = null)
{
    public string Tag { get; init; } = "";

    public bool Loops { get; init; }

    /// <summary>The state that follows by itself. Without one, a clip that does not loop holds its last pose.</summary>
    public string? Next { get; init; }

    /// <summary>The trigger that leads to this state from any other.</summary>
    public string? Trigger { get; init; }

    /// <summary>Seconds between the trigger and the start of this state, while the previous one plays on.</summary>
    public float TransitionTime { get; init; }

    /// <summary>Calls made as the clip passes these times, from 0 to 1.</summary>
    public (float At, Action Call)[] Events { get; init; } = [];
}
