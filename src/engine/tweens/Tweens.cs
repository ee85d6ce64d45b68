namespace Spirel.Engine;

/// <summary>Makes, plays and kills tweens. <see cref="Motions"/> has the ready-made ones.</summary>
public static class Tweens
{
    /// <summary>Each tween with the number of the time it was listed: an entry that a restart has outdated is passed over.</summary>
    private static readonly List<(Tween Tween, int Listing)> Playing = [];

    /// <summary>Raised after <see cref="KillAll"/>, for whoever must not be left halfway.</summary>
    public static event Action? AllKilled;

    public static int Count => Playing.Count(entry => IsCurrent(entry) && IsLive(entry.Tween));

    public static Tween To(Entity owner, Func<float> get, Action<float> set, float end, float duration) =>
        To(owner, (Get: get, Set: set), static s => s.Get(), static (s, v) => s.Set(v), end, duration);

    public static Tween To(Entity owner, Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        To(owner, (Get: get, Set: set), static s => s.Get(), static (s, v) => s.Set(v), end, duration);

    public static Tween To(Entity owner, Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        To(owner, (Get: get, Set: set), static s => s.Get(), static (s, v) => s.Set(v), end, duration);

    public static Tween To(Entity owner, Func<Color> get, Action<Color> set, Color end, float duration) =>
        To(owner, (Get: get, Set: set), static s => s.Get(), static (s, v) => s.Set(v), end, duration);

    /// <summary>Hands the numbers from one value to another to <paramref name="set"/>.</summary>
    public static Tween Between(Entity owner, float from, float to, float duration, Action<float> set) =>
        To(owner, (From: from, Set: set), static s => s.From, static (s, v) => s.Set(v), to, duration);

    /// <summary>Hands out a change in small shares, so that it adds to whatever else moves the same value.</summary>
    public static Tween Additive(Entity owner, Vector3 change, float duration, Action<Vector3> add) =>
        new AdditiveTween<Action<Vector3>>(owner, add, static (add, share) => add(share), change, duration);

    // The same for the ready-made tweens, which read and write through a state, most often their owner, so that a
    // static reader and writer take the place of closures.
    internal static Tween To<TState>(
        Entity owner, TState state, Func<TState, float> get, Action<TState, float> set, float end, float duration) =>
        new ValueTween<(TState State, Func<TState, float> Get, Action<TState, float> Set)>(
            owner,
            (state, get, set),
            static s => new Vector4(s.Get(s.State)),
            static (s, v) => s.Set(s.State, v.X),
            new Vector4(end),
            duration);

    internal static Tween To<TState>(
        Entity owner, TState state, Func<TState, Vector2> get, Action<TState, Vector2> set, Vector2 end, float duration) =>
        new ValueTween<(TState State, Func<TState, Vector2> Get, Action<TState, Vector2> Set)>(
            owner,
            (state, get, set),
            static s => s.Get(s.State).AsVector4(),
            static (s, v) => s.Set(s.State, v.AsVector2()),
            end.AsVector4(),
            duration);

    internal static Tween To<TState>(
        Entity owner, TState state, Func<TState, Vector3> get, Action<TState, Vector3> set, Vector3 end, float duration) =>
        new ValueTween<(TState State, Func<TState, Vector3> Get, Action<TState, Vector3> Set)>(
            owner,
            (state, get, set),
            static s => s.Get(s.State).AsVector4(),
            static (s, v) => s.Set(s.State, v.AsVector3()),
            end.AsVector4(),
            duration);

    internal static Tween To<TState>(
        Entity owner, TState state, Func<TState, Color> get, Action<TState, Color> set, Color end, float duration) =>
        new ValueTween<(TState State, Func<TState, Color> Get, Action<TState, Color> Set)>(
            owner,
            (state, get, set),
            static s => s.Get(s.State).AsVector(),
            static (s, v) => s.Set(s.State, Color.From(v)),
            end.AsVector(),
            duration);

    /// <summary>A delayed call, in real time unless made <c>Unscaled(false)</c>.</summary>
    public static Tween After(Entity owner, float seconds, Action callback) =>
        Sequence(owner).AppendInterval(seconds).Unscaled().OnComplete(callback);

    public static Sequence Sequence(Entity owner) => new(owner);

    public static void Kill(object target, bool complete = false) =>
        KillWhere(target, static (tween, wanted) => tween.Target == wanted, complete);

    public static void KillById(object id, bool complete = false) =>
        KillWhere(id, static (tween, wanted) => wanted.Equals(tween.Id), complete);

    public static void KillAll(bool complete = false)
    {
        KillWhere(0, static (_, _) => true, complete);
        AllKilled?.Invoke();
    }

    public static bool IsTweening(object target) =>
        Playing.Exists(entry => IsCurrent(entry) && IsLive(entry.Tween) && entry.Tween.Target == target);

    /// <summary>Lists a new or restarted tween last, after those of this frame, so that it plays from the next.</summary>
    internal static void Add(Tween tween) => Playing.Add((tween, ++tween.Listings));

    internal static void Advance(SceneObject? within = null)
    {
        for (int i = 0, count = Playing.Count; i < count; i++)
        {
            if (!IsCurrent(Playing[i]))
            {
                continue;
            }

            Tween tween = Playing[i].Tween;
            if (tween.Owner.IsDestroyed)
            {
                tween.Abandon();
            }
            else if (IsLive(tween) && (within is null || tween.Owner.Object.IsWithin(within))
                && !Guard.Run(tween, static t => t.Advance(), tween.Owner))
            {
                tween.Abandon();
            }
        }

        Playing.RemoveAll(static entry => !IsCurrent(entry) || !entry.Tween.IsActive || entry.Tween.IsNested);
    }

    internal static void Reset()
    {
        Playing.Clear();
        AllKilled = null;
    }

    private static bool IsCurrent((Tween Tween, int Listing) entry) => entry.Listing == entry.Tween.Listings;

    private static bool IsLive(Tween tween) => tween is { IsActive: true, IsNested: false, Owner.IsDestroyed: false };

    private static void KillWhere<T>(T wanted, Func<Tween, T, bool> matches, bool complete)
    {
        for (int i = 0, count = Playing.Count; i < count; i++)
        {
            Tween tween = Playing[i].Tween;
            if (IsCurrent(Playing[i]) && IsLive(tween) && matches(tween, wanted))
            {
                tween.Kill(complete);
            }
        }
    }
}
