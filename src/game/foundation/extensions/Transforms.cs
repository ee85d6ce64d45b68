/*
 * Sets one coordinate of an object's world or local position, or destroys its children. Each
 * setter reads the whole position, copies it with one coordinate changed and assigns it back, so
 * the other two keep their values.
 */
namespace Brastel.Assembly.Miscellaneous.ExtensionMethods;

public static class Transforms
{
    public static void SetX(this SceneObject transform, float value) => transform.Position = transform.Position with { X = value };

    public static void SetY(this SceneObject transform, float value) => transform.Position = transform.Position with { Y = value };

    public static void SetZ(this SceneObject transform, float value) => transform.Position = transform.Position with { Z = value };

    public static void SetLocalX(this SceneObject transform, float value) =>
        transform.LocalPosition = transform.LocalPosition with { X = value };

    public static void SetLocalY(this SceneObject transform, float value) =>
        transform.LocalPosition = transform.LocalPosition with { Y = value };

    public static void SetLocalZ(this SceneObject transform, float value) =>
        transform.LocalPosition = transform.LocalPosition with { Z = value };

    /// <summary>At the end of the frame.</summary>
    public static void DestroyChildren(this SceneObject transform) => transform.Children.ToList().ForEach(child => child.Destroy());

    /// <summary>
    /// Goes from the last child to the first over a list made beforehand, so children leaving the
    /// parent during the loop do not disturb the walk.
    /// </summary>
    public static void DestroyChildrenImmediate(this SceneObject transform) =>
        transform.Children.Reverse().ToList().ForEach(child => child.DestroyNow());
}
