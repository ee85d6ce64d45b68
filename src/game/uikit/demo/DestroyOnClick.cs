/*
 * A click destroys the whole object, not just this component.
 */
namespace Orlesk.UI;

public sealed class DestroyOnClick : Component, IClickHandler
{
    public void OnClick(PointerEvent pointer) => Object.Destroy();
}
