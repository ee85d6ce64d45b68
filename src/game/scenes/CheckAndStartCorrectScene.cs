namespace Spirel;

/// <summary>Sends a scene that was started directly through the boot first.</summary>
public sealed class CheckAndStartCorrectScene : Component
{
    protected override void OnStart()
    {
        if (Scenes.Find<PemmickBehaviour>() is null)
        {
            Scenes.Load(BootScene.Name);
        }
    }
}
