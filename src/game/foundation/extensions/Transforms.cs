namespace Brastel.Assembly.Miscellaneous.ExtensionMethods;

public static class Transforms
{
    public static void SetX(this SceneObject o, float value) => o.Position = o.Position with { X = value };

    public static void SetY(this SceneObject o, float value) => o.Position = o.Position with { Y = value };

    public static void SetZ(this SceneObject o, float value) => o.Position = o.Position with { Z = value };

    public static void SetLocalX(this SceneObject o, float value) => o.LocalPosition = o.LocalPosition with { X = value };

    public static void SetLocalY(this SceneObject o, float value) => o.LocalPosition = o.LocalPosition with { Y = value };

    public static void SetLocalZ(this SceneObject o, float value) => o.LocalPosition = o.LocalPosition with { Z = value };

    /// <summary>At the end of the frame.</summary>
    public static void DestroyChildren(this SceneObject o) => o.Children.ToList().ForEach(child => child.Destroy());

    public static void DestroyChildrenImmediate(this SceneObject o) => o.Children.Reverse().ToList().ForEach(child => child.DestroyNow());
}
