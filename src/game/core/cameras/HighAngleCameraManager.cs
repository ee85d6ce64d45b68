namespace Spirel;

/// <summary>Lifts the camera on its rig and tilts it down, which shows more of the rings below.</summary>
public sealed class HighAngleCameraManager : Component
{
    public required SceneObject mainCameraObject { get; init; }

    protected override void OnStart()
    {
        if (RemoteConfigsLoader.QZRHighAngleCameraConfig is { HighAngleCamera: true } config)
        {
            mainCameraObject.Turned(config.Angle, 0, 0).Placed(0, config.VerticalOffset, 0);
        }
    }
}
