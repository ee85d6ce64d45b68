namespace Orlesk.UI;

/// <summary>A popup that says what kind of data it takes.</summary>
public abstract class TovPopup<T> : TovPopup
{
    protected TovPopup() => DataType = typeof(T);
}
