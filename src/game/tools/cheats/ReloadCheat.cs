/*
 * Passes a press of the reload button on to the current CheatsManager.
 */
namespace Spirel;

public sealed class ReloadCheat : Component
{
    public void Reload() => CheatsManager.Current.Reload();
}
