namespace Spirel.Engine;

/// <summary>Punches and shakes: tweens that swing about the start value and end on it. Vibrato is swings a second.</summary>
public static class Jolts
{
    public static Tween PunchPosition(this SceneObject o, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
        Swing(o, () => o.LocalPosition, v => o.LocalPosition = v, duration, Punch(punch, duration, vibrato, elasticity));

    public static Tween PunchScale(this SceneObject o, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
        Swing(o, () => o.LocalScale, v => o.LocalScale = v, duration, Punch(punch, duration, vibrato, elasticity));

    public static Tween PunchRotation(this SceneObject o, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
        Swing(o, () => o.LocalAngles, v => o.LocalAngles = v, duration, Punch(punch, duration, vibrato, elasticity));

    public static Tween ShakePosition(this SceneObject o, Vector3 strength, float duration, int vibrato = 10, bool fadeOut = true) =>
        Swing(o, () => o.LocalPosition, v => o.LocalPosition = v, duration, Shake(strength, duration, vibrato, fadeOut));

    public static Tween ShakeScale(this SceneObject o, Vector3 strength, float duration, int vibrato = 10, bool fadeOut = true) =>
        Swing(o, () => o.LocalScale, v => o.LocalScale = v, duration, Shake(strength, duration, vibrato, fadeOut));

    public static Tween ShakeRotation(this SceneObject o, Vector3 strength, float duration, int vibrato = 10, bool fadeOut = true) =>
        Swing(o, () => o.LocalAngles, v => o.LocalAngles = v, duration, Shake(strength, duration, vibrato, fadeOut));

    private static Vector3[] Punch(Vector3 punch, float duration, int vibrato, float elasticity) =>
        Stops(duration, vibrato, (i, left) => punch * left * (i % 2 == 0 ? 1 : -elasticity));

    // Each axis changes side at a rate of its own, so that a shake on several axes does not run along one line.
    private static Vector3[] Shake(Vector3 strength, float duration, int vibrato, bool fadeOut) => Stops(
        duration,
        vibrato,
        (i, left) => strength * (fadeOut ? left : 1) * new Vector3(Side(i), Side(i + i / 2), Side(i + i / 3)));

    private static float Side(int swing) => swing % 2 == 0 ? 1 : -1;

    /// <summary>The turning points, with rest at both ends.</summary>
    private static Vector3[] Stops(float duration, int vibrato, Func<int, float, Vector3> stop)
    {
        int swings = Math.Max(2, (int)(vibrato * duration));
        var stops = new Vector3[swings + 1];
        for (int i = 0; i < swings - 1; i++)
        {
            stops[i + 1] = stop(i, 1 - (float)i / swings);
        }

        return stops;
    }

    private static Tween Swing(SceneObject o, Func<Vector3> get, Action<Vector3> set, float duration, Vector3[] stops)
    {
        Vector3 rest = default;
        int swings = stops.Length - 1;
        return Tweens.Between(o, 0, swings, duration, along =>
            {
                int swing = Math.Clamp((int)along, 0, swings - 1);
                set(rest + Vector3.Lerp(stops[swing], stops[swing + 1], Easing.InOutSine.At(along - swing)));
            })
            .Eased(Easing.Linear)
            .OnStart(() => rest = get());
    }
}
