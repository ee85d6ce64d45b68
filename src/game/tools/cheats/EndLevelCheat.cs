/*
 * Passes a press of the end-level button on to the current CheatsManager.
 */
namespace Spirel;

public sealed class EndLevelCheat : Component
{
    public void EndLevel() => CheatsManager.Current.EndLevel();
}
