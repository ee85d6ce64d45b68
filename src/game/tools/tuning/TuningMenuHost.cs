namespace Spirel;

/// <summary>
/// Makes the tuning menu only once it has been asked for, since its mere presence recolours the level and moves the
/// camera. From then on every level of the launch has one.
/// </summary>
public sealed class TuningMenuHost(GameplayInterface screens, Backdrop sky) : BaseSceneManager<TuningMenuHost>
{
    private static bool wasOpened;

    private SceneObject? panel;

    public void Open()
    {
        wasOpened = true;
        (panel ??= Create()).Active = true;
    }

    protected override void OnStart() => panel ??= wasOpened ? Create() : null;

    private SceneObject Create()
    {
        TuningMenuScreen.Build(screens, sky, out Element hidden).Object.Spawn(Object.Scene);
        return hidden;
    }
}
