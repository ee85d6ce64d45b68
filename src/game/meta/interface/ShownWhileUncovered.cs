namespace Spirel;

/// <summary>
/// Fades its branch out while something of another canvas that takes the pointer, such as a popup's dim, stands over its
/// middle, so that what moves under a popup does not show through it.
/// </summary>
public sealed class ShownWhileUncovered : Component
{
    public required FadeGroup fade { get; init; }

    protected override void OnUpdate()
    {
        SceneObject? own = Object.GetInParents<Canvas>()?.Object;
        bool covered = PointerEvents.ObjectAt(((Element)Object).ScreenRect.Center) is Element cover && own is not null && !cover.IsWithin(own);
        fade.Alpha = covered ? 0 : 1;
    }
}
