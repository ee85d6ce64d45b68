/*
 * Builds tweens for scene objects, interface elements and drawn things, in two ways. The "To"
 * methods hand Tweens a getter, a setter and an end value, and write the value itself, so two of
 * them on the same value overwrite each other. The "By" methods build an AdditiveTween, which adds
 * only the share played since its last showing and so combines with other movers. TurnTo is the
 * exception, blending between two rotations.
 */
namespace Spirel.Engine;

/// <summary>Ready-made tweens. Each is owned by, and targets, the thing that it is called on.</summary>
public static class Motions
{
    /// <summary>
    /// The object is passed twice, as the owner and as the state given to the lambdas; these are
    /// static and capture nothing.
    /// </summary>
    public static Tween MoveTo(this SceneObject o, Vector3 position, float duration) =>
        Tweens.To(o, o, static o => o.Position, static (o, v) => o.Position = v, position, duration);

    /// <summary>
    /// The setter reads the position afresh and replaces X alone, so this can run beside MoveYTo
    /// and MoveZTo without undoing them.
    /// </summary>
    public static Tween MoveXTo(this SceneObject o, float x, float duration) =>
        Tweens.To(o, o, static o => o.Position.X, static (o, v) => o.Position = o.Position with { X = v }, x, duration);

    public static Tween MoveYTo(this SceneObject o, float y, float duration) =>
        Tweens.To(o, o, static o => o.Position.Y, static (o, v) => o.Position = o.Position with { Y = v }, y, duration);

    public static Tween MoveZTo(this SceneObject o, float z, float duration) =>
        Tweens.To(o, o, static o => o.Position.Z, static (o, v) => o.Position = o.Position with { Z = v }, z, duration);

    /// <summary>
    /// Relative to the parent, so the object still follows a parent that moves meanwhile.
    /// </summary>
    public static Tween MoveLocalTo(this SceneObject o, Vector3 position, float duration) =>
        Tweens.To(o, o, static o => o.LocalPosition, static (o, v) => o.LocalPosition = v, position, duration);

    /// <summary>
    /// Keeps the local X and Z that the object has at each write, not those from the start.
    /// </summary>
    public static Tween MoveLocalYTo(this SceneObject o, float y, float duration) => Tweens.To(
        o, o, static o => o.LocalPosition.Y, static (o, v) => o.LocalPosition = o.LocalPosition with { Y = v }, y, duration);

    /// <summary>Adds to other moves.</summary>
    public static Tween MoveBy(this SceneObject o, Vector3 distance, float duration) =>
        new AdditiveTween<SceneObject>(o, o, static (o, share) => o.Position += share, distance, duration);

    /// <inheritdoc cref="MoveBy"/>
    public static Tween MoveLocalBy(this SceneObject o, Vector3 distance, float duration) =>
        new AdditiveTween<SceneObject>(o, o, static (o, share) => o.LocalPosition += share, distance, duration);

    public static Tween ScaleTo(this SceneObject o, Vector3 scale, float duration) =>
        Tweens.To(o, o, static o => o.LocalScale, static (o, v) => o.LocalScale = v, scale, duration);

    /// <summary>
    /// Sets all three axes to the same scale, so an uneven scale ends up even.
    /// </summary>
    public static Tween ScaleTo(this SceneObject o, float scale, float duration) => o.ScaleTo(new Vector3(scale), duration);

    /// <summary>Adds to other changes of scale.</summary>
    public static Tween ScaleBy(this SceneObject o, Vector3 change, float duration) =>
        new AdditiveTween<SceneObject>(o, o, static (o, share) => o.LocalScale += share, change, duration);

    /// <summary>Turns the shortest way to these local angles.</summary>
    public static Tween TurnTo(this SceneObject o, Vector3 angles, float duration)
    {
        // Shared by both lambdas: filled in when the tween starts, not when it is made, so a
        // delayed turn sets out from the rotation that the object has by then.
        Quaternion from = default;
        // Plays a plain 0 to 1 and uses it as the blend between the rotations. Going from 350 to
        // 10 degrees about one axis thus turns by 20, not back by 340.
        return Tweens.Between(o, 0, 1, duration, t => o.LocalRotation = Quaternion.Slerp(from, Maths.Euler(angles), t))
            .OnStart(() => from = o.LocalRotation);
    }

    /// <summary>Turns about the object's own axes, by any amount, adding to other turns.</summary>
    public static Tween TurnBy(this SceneObject o, Vector3 angles, float duration) =>
        new AdditiveTween<SceneObject>(o, o, static (o, share) => o.Turn(share), angles, duration);

    /// <summary>
    /// Same shares as TurnBy, but applied about the world's axes. With 90 degrees, going from a
    /// share of 0.25 to 0.5 turns by 22.5.
    /// </summary>
    public static Tween TurnInWorldBy(this SceneObject o, Vector3 angles, float duration) =>
        new AdditiveTween<SceneObject>(o, o, static (o, share) => o.TurnInWorld(share), angles, duration);

    /// <summary>
    /// Moves the anchored position, so the end point is relative to the element's anchors and not a
    /// place on the screen.
    /// </summary>
    public static Tween SlideTo(this Element e, Vector2 anchoredPosition, float duration) =>
        Tweens.To(e, e, static e => e.AnchoredPosition, static (e, v) => e.AnchoredPosition = v, anchoredPosition, duration);

    /// <summary>
    /// Leaves Y as it is at each write, so it can be paired with SlideYTo under a different
    /// duration or easing.
    /// </summary>
    public static Tween SlideXTo(this Element e, float x, float duration) => Tweens.To(
        e, e, static e => e.AnchoredPosition.X, static (e, v) => e.AnchoredPosition = e.AnchoredPosition with { X = v }, x, duration);

    public static Tween SlideYTo(this Element e, float y, float duration) => Tweens.To(
        e, e, static e => e.AnchoredPosition.Y, static (e, v) => e.AnchoredPosition = e.AnchoredPosition with { Y = v }, y, duration);

    /// <summary>
    /// Takes a SizeDelta, not a final width and height.
    /// </summary>
    public static Tween ResizeTo(this Element e, Vector2 sizeDelta, float duration) =>
        Tweens.To(e, e, static e => e.SizeDelta, static (e, v) => e.SizeDelta = v, sizeDelta, duration);

    /// <summary>
    /// Owned by the group itself, so it is the group that KillTweens has to be called on to end
    /// this fade.
    /// </summary>
    public static Tween FadeTo(this FadeGroup group, float alpha, float duration) =>
        Tweens.To(group, group, static g => g.Alpha, static (g, v) => g.Alpha = v, alpha, duration);

    /// <summary>
    /// Writes alpha into the current colour, so red, green and blue may be changed by other code
    /// meanwhile.
    /// </summary>
    public static Tween FadeTo(this Tinted drawn, float alpha, float duration) => Tweens.To(
        drawn, drawn, static d => d.Color.A, static (d, v) => d.Color = d.Color.WithAlpha(v), alpha, duration);

    /// <summary>
    /// Writes the whole colour, alpha included, so it overrides a FadeTo running on the same thing.
    /// To keep the transparency, pass a colour with the present alpha.
    /// </summary>
    public static Tween TintTo(this Tinted drawn, Color color, float duration) =>
        Tweens.To(drawn, drawn, static d => d.Color, static (d, v) => d.Color = v, color, duration);

    public static Tween FillTo(this Image image, float amount, float duration) =>
        Tweens.To(image, image, static i => i.FillAmount, static (i, v) => i.FillAmount = v, amount, duration);

    /// <summary>
    /// Goes by target, whatever value is being changed: a move and a turn made on the same object
    /// are both meant.
    /// </summary>
    public static void KillTweens(this Entity target, bool complete = false) => Tweens.Kill(target, complete);
}
