/*
 * Passes a press of the auto-play button on to the current CheatsManager.
 */
namespace Spirel;

public sealed class AutoPlayCheat : Component
{
    public void AutoPlay() => CheatsManager.Current.AutoPlay();
}
