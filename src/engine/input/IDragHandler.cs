namespace Spirel.Engine;

public interface IDragHandler
{
    /// <summary>The finger went down; a drag may or may not follow.</summary>
    void OnPotentialDrag(PointerEvent pointer);

    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}
