namespace Brastel.Assembly.Miscellaneous.ExtensionMethods;

/// <summary>Searches and changes that reach down a branch of objects.</summary>
public static class SceneObjects
{
    public static T? GetComponentInChildrenRecursive<T>(this SceneObject root, bool includeInactive)
        where T : class => root.GetInChildren<T>(includeInactive);

    public static List<T> GetComponentsInChildrenRecursive<T>(this SceneObject root)
        where T : class => root.GetAllInChildren<T>(includeInactive: true);

    public static T? FindComponentInChildWithTag<T>(this SceneObject parent, string tag)
        where T : class => parent.Children.FirstOrDefault(child => child.Tag == tag)?.Get<T>();

    /// <summary>An entry for every tagged child: null for one without the component.</summary>
    public static List<T?> FindComponentsInChildrenWithTag<T>(this SceneObject parent, string tag, bool recursive)
        where T : class =>
        [.. (recursive ? parent.Branch().Skip(1) : parent.Children).Where(child => child.Tag == tag).Select(child => child.Get<T>())];

    /// <summary>The box around all that is drawn, particles aside; null when nothing is.</summary>
    public static Bounds? CalculateBounds(this SceneObject root) => root.GetAllInChildren<Drawable>()
        .Select(drawable => drawable.WorldBounds)
        .Aggregate((Bounds?)null, (all, one) => one is { } box ? all?.Union(box) ?? box : all);

    public static void SetLayerRecursive(this SceneObject root, int layer) => root.Branch().ToList().ForEach(o => o.Layer = layer);

    public static void ToggleEmissionRecursive(this ParticleEmitter particle, bool enabled) =>
        particle.Object.GetAllInChildren<ParticleEmitter>(includeInactive: true).ForEach(emitter => emitter.Emits = enabled);

    public static void SetAlpha(this Tinted image, float alpha) => image.Color = image.Color.WithAlpha(alpha);

    /// <summary>Where a point of the world appears, measured from the middle of the canvas.</summary>
    public static Vector2 WorldToCanvas(this Canvas canvas, Vector3 position, Camera? camera = null)
    {
        camera ??= Camera.Main ?? throw new MissingInstanceException(typeof(Camera));
        return (camera.ToViewport(position).XY() - new Vector2(0.5f)) * canvas.Element.Size;
    }
}
