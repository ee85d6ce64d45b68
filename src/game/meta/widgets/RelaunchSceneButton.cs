/*
 * Loads scene 0, whichever scene is running when it is called.
 */
namespace Spirel;

public sealed class RelaunchSceneButton : Component
{
    public void RelaunchScene() => Scenes.Load(0);
}
