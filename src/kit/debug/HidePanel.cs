/*
 * Keeps the debug screen and its handle in opposite states, and tells one static delegate of each
 * change.
 */
namespace Spirel.Kit;

/// <summary>Swaps the debug screen with the handle that opens it.</summary>
public sealed class HidePanel : Component
{
    public delegate void OnHideChangeState(bool appear);

    public static OnHideChangeState? HideChangeState { get; set; }

    public required SceneObject Screen { get; init; }

    public required SceneObject Handle { get; init; }

    internal void SetShown(bool appear)
    {
        // Asking for the present state does nothing, so the delegate is not called twice for it.
        if (Screen.Active != appear)
        {
            (Screen.Active, Handle.Active) = (appear, !appear);
            HideChangeState?.Invoke(appear);
        }
    }
}
