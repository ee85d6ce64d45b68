namespace Spirel.Engine;

/// <summary>Hears a press that began and ended on its object, and did not become a drag.</summary>
public interface IClickHandler
{
    void OnClick(PointerEvent pointer);
}
