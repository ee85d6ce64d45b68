namespace Spirel;

public static class CameraLayout
{
    /// <summary>From just under the second ring in view to where the sixth has all but gone.</summary>
    private static readonly (float, float) Haze = (58, 128);

    public static MainCamera Build(SceneObject ball, Backdrop sky)
    {
        SceneObject camera = new SceneObject("Camera").With(new Camera { Backdrop = sky, Fog = Haze, Near = 5, Far = 135 })
            .Holding(new SceneObject("Sky").With(sky));
        return new SceneObject("CameraRig").Holding(camera).With(new HighAngleCameraManager { mainCameraObject = camera })
            .Add(new MainCamera { mcGO = ball, mainCameraTransform = camera });
    }
}
