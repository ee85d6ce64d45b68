namespace Spirel.Engine;

/// <summary>Hears the finger go down on its object or on anything under it, and lift again wherever that is.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer);
}
