namespace Spirel.Engine;

/// <summary>Punches and shakes: tweens that swing about the start value and end on it. Vibrato is swings a second.</summary>
public static class Jolts
{
    public static Tween PunchPosition(this SceneObject o, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
        SwingLocalPosition(o, duration, Punch(punch, duration, vibrato, elasticity));

    public static Tween PunchScale(this SceneObject o, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
        SwingLocalScale(o, duration, Punch(punch, duration, vibrato, elasticity));

    public static Tween PunchRotation(this SceneObject o, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
        SwingLocalAngles(o, duration, Punch(punch, duration, vibrato, elasticity));

    public static Tween ShakePosition(this SceneObject o, Vector3 strength, float duration, int vibrato = 10, bool fadeOut = true) =>
        SwingLocalPosition(o, duration, Shake(strength, duration, vibrato, fadeOut));

    public static Tween ShakeScale(this SceneObject o, Vector3 strength, float duration, int vibrato = 10, bool fadeOut = true) =>
        SwingLocalScale(o, duration, Shake(strength, duration, vibrato, fadeOut));

    public static Tween ShakeRotation(this SceneObject o, Vector3 strength, float duration, int vibrato = 10, bool fadeOut = true) =>
        SwingLocalAngles(o, duration, Shake(strength, duration, vibrato, fadeOut));

    private static Vector3[] Punch(Vector3 punch, float duration, int vibrato, float elasticity)
    {
        Vector3[] stops = RestingStops(duration, vibrato, out int swings);
        for (int i = 0; i < swings - 1; i++)
        {
            stops[i + 1] = punch * Left(i, swings) * (i % 2 == 0 ? 1 : -elasticity);
        }

        return stops;
    }

    // Each axis changes side at a rate of its own, so that a shake on several axes does not run along one line.
    private static Vector3[] Shake(Vector3 strength, float duration, int vibrato, bool fadeOut)
    {
        Vector3[] stops = RestingStops(duration, vibrato, out int swings);
        for (int i = 0; i < swings - 1; i++)
        {
            stops[i + 1] = strength * (fadeOut ? Left(i, swings) : 1) * new Vector3(Side(i), Side(i + i / 2), Side(i + i / 3));
        }

        return stops;
    }

    private static float Side(int swing) => swing % 2 == 0 ? 1 : -1;

    /// <summary>The share of the swings still to come at the start of one.</summary>
    private static float Left(int swing, int swings) => 1 - (float)swing / swings;

    /// <summary>Room for the turning points, with rest at both ends.</summary>
    private static Vector3[] RestingStops(float duration, int vibrato, out int swings)
    {
        swings = Math.Max(2, (int)(vibrato * duration));
        return new Vector3[swings + 1];
    }

    private static Tween SwingLocalPosition(SceneObject o, float duration, Vector3[] stops) =>
        Swing(o, static o => o.LocalPosition, static (o, v) => o.LocalPosition = v, duration, stops);

    private static Tween SwingLocalScale(SceneObject o, float duration, Vector3[] stops) =>
        Swing(o, static o => o.LocalScale, static (o, v) => o.LocalScale = v, duration, stops);

    private static Tween SwingLocalAngles(SceneObject o, float duration, Vector3[] stops) =>
        Swing(o, static o => o.LocalAngles, static (o, v) => o.LocalAngles = v, duration, stops);

    private static Tween Swing(
        SceneObject o, Func<SceneObject, Vector3> get, Action<SceneObject, Vector3> set, float duration, Vector3[] stops) =>
        new SwingTween(o, get, set, stops, duration).Eased(Easing.Linear);

    /// <summary>Plays through the turning points about the value that it finds as it begins, easing in and out of each.</summary>
    private sealed class SwingTween(
        SceneObject o, Func<SceneObject, Vector3> get, Action<SceneObject, Vector3> set, Vector3[] stops, float duration)
        : Tween(o)
    {
        private Vector3 rest;

        public override float Duration => Math.Max(0, duration);

        private int Swings => stops.Length - 1;

        private protected override void Begin() => rest = get(o);

        private protected override void Show(float t, int loop)
        {
            float along = Swings * (Ease(t) + (LoopKind == LoopKind.Incremental ? loop : 0));
            int swing = Math.Clamp((int)along, 0, Swings - 1);
            set(o, rest + Vector3.Lerp(stops[swing], stops[swing + 1], Easing.InOutSine.At(along - swing)));
        }
    }
}
