namespace Spirel.Engine;

/// <summary>Plays one of its states at a time. It starts in the first, and again whenever its object is reactivated.</summary>
public sealed class Animator(params AnimationState[] states) : Component
{
    private const string LayerPrefix = "Base Layer.";
    private const float BeforeStart = -1;

    private float elapsed;
    private float shown = BeforeStart;
    private float transitionLeft;

    public AnimationState Current { get; private set; } = states[0];

    /// <summary>The state that a transition under way leads to.</summary>
    public AnimationState? Upcoming { get; private set; }

    public float Speed { get; set; } = 1;

    public bool Unscaled { get; init; }

    /// <summary>Starts a state from its beginning. The name may carry the prefix "Base Layer.".</summary>
    public void Play(string name)
    {
        ReadOnlySpan<char> bare = name.AsSpan(name.StartsWith(LayerPrefix, StringComparison.Ordinal) ? LayerPrefix.Length : 0);
        foreach (AnimationState state in states)
        {
            if (bare.SequenceEqual(state.Name))
            {
                Enter(state);
                return;
            }
        }

        throw new ArgumentException($"{Object.Path} has no state \"{name}\".", nameof(name));
    }

    public void SetTrigger(string trigger)
    {
        Upcoming = Array.Find(states, state => state.Trigger == trigger)
            ?? throw new ArgumentException($"{Object.Path} has no trigger \"{trigger}\".", nameof(trigger));
        transitionLeft = Upcoming.TransitionTime;
    }

    /// <summary>Goes back to the first pose of the first state.</summary>
    public void Rebind()
    {
        Enter(states[0]);
        Current.Pose?.Invoke(0);
    }

    protected override void OnDisable()
    {
        if (!Object.IsActiveInScene)
        {
            Enter(states[0]);
        }
    }

    protected override void OnAnimate()
    {
        float delta = (Unscaled ? Time.RealDelta : Time.Delta) * Speed;
        if (Upcoming is not null && (transitionLeft -= delta) <= 0)
        {
            Enter(Upcoming);
        }

        if (shown < 1)
        {
            elapsed += delta;
            Show(Current.Duration > 0 ? Math.Min(1, (elapsed + (float)Time.Slack) / Current.Duration) : 1);
        }
    }

    private void Show(float t)
    {
        AnimationState state = Current;
        float before = shown;
        shown = t;
        state.Pose?.Invoke(t);
        foreach ((float at, Action call) in state.Events)
        {
            if (at > before && at <= t)
            {
                call();
            }
        }

        // An event may have started another state, which puts "shown" back before the start.
        if (shown >= 1 && state.Loops)
        {
            (elapsed, shown) = (elapsed - state.Duration, BeforeStart);
        }
        else if (shown >= 1 && state.Next is not null && Upcoming is null)
        {
            Play(state.Next);
        }
    }

    private void Enter(AnimationState state) => (Current, Upcoming, elapsed, shown) = (state, null, 0, BeforeStart);
}
