namespace Spirel;

/// <summary>Lets a button show and hide something by turns.</summary>
public sealed class ToggleObject : Component
{
    public bool playClickSound { get; init; }

    public void ToggleTarget(SceneObject target)
    {
        target.Active = !target.Active;
        if (playClickSound)
        {
            (SagaMapMainMenuManager.IsMainMenu ? SagaMapMainMenuManager.Current.ClickAudioSource : UI.Current.click).Play();
        }
    }
}
