namespace Spirel;

// The sliders that move and turn the camera on its rig.
public sealed partial class ExtraOptionsMenu
{
    private const string OffsetKey = "EOP_SL_D";
    private const string EulersKey = "EOP_SL_R";

    public required CameraSlider offsetX { get; init; }
    public required CameraSlider offsetY { get; init; }
    public required CameraSlider offsetZ { get; init; }
    public required CameraSlider eulersX { get; init; }
    public required CameraSlider eulersY { get; init; }
    public required CameraSlider eulersZ { get; init; }

    // Adding zero turns a negative zero, which would be written with its sign, into the plain one.
    public static string GetRoundedValueText(float value) => $"{MathF.Round(value * 10) / 10 + 0f}";

    public void SetOffsetX(Slider slider) => MainCamera.Current.SetOffsetX(Saved(OffsetKey + "X", slider, offsetX));

    public void SetOffsetY(Slider slider) => MainCamera.Current.SetOffsetY(Saved(OffsetKey + "Y", slider, offsetY));

    public void SetOffsetZ(Slider slider) => MainCamera.Current.SetOffsetZ(Saved(OffsetKey + "Z", slider, offsetZ));

    public void SetEulersX(Slider slider) => MainCamera.Current.SetEulersX(Saved(EulersKey + "X", slider, eulersX));

    public void SetEulersY(Slider slider) => MainCamera.Current.SetEulersY(Saved(EulersKey + "Y", slider, eulersY));

    public void SetEulersZ(Slider slider) => MainCamera.Current.SetEulersZ(Saved(EulersKey + "Z", slider, eulersZ));

    public void ResetOffsetX(Slider slider) => SetOffsetX(SlidTo(0, slider));

    public void ResetOffsetY(Slider slider) => SetOffsetY(SlidTo(0, slider));

    public void ResetOffsetZ(Slider slider) => SetOffsetZ(SlidTo(0, slider));

    public void ResetEulersX(Slider slider) => SetEulersX(SlidTo(0, slider));

    public void ResetEulersY(Slider slider) => SetEulersY(SlidTo(0, slider));

    public void ResetEulersZ(Slider slider) => SetEulersZ(SlidTo(0, slider));

    private static Slider SlidTo(float value, Slider slider)
    {
        slider.SetQuietly(value);
        return slider;
    }

    private static Slider Loaded(string key, CameraSlider axis) => SlidTo(Settings.GetFloat(key), axis.Slider);

    private static float Saved(string key, Slider slider, CameraSlider axis)
    {
        axis.Label.Content = GetRoundedValueText(slider.Value);
        Settings.SetFloat(key, slider.Value);
        return slider.Value;
    }

    private void LoadCamera()
    {
        SetOffsetX(Loaded(OffsetKey + "X", offsetX));
        SetOffsetY(Loaded(OffsetKey + "Y", offsetY));
        SetOffsetZ(Loaded(OffsetKey + "Z", offsetZ));
        SetEulersX(Loaded(EulersKey + "X", eulersX));
        SetEulersY(Loaded(EulersKey + "Y", eulersY));
        SetEulersZ(Loaded(EulersKey + "Z", eulersZ));
    }
}
