/*
 * Carries the position of each camera slider to the main camera and keeps it in the settings. A
 * change runs through Saved, which writes the label and the setting, and the value it returns goes
 * on to MainCamera.Current. A reset or a load first moves the slider with SlidTo and then takes
 * that same path, so that label, setting and camera all follow the slider. LoadData calls
 * LoadCamera for this when the menu starts.
 */
namespace Spirel;

// The sliders that move and turn the camera on its rig, each with the label that shows its value.
public sealed partial class ExtraOptionsMenu
{
    /// <summary>
    /// The values are stored under these names, so a renamed key no longer finds what was saved
    /// under the old one.
    /// </summary>
    private const string OffsetXKey = "EOP_SL_DX";
    private const string OffsetYKey = "EOP_SL_DY";
    private const string OffsetZKey = "EOP_SL_DZ";
    private const string EulersXKey = "EOP_SL_RX";
    private const string EulersYKey = "EOP_SL_RY";
    private const string EulersZKey = "EOP_SL_RZ";

    public required Text offsetTextX { get; init; }
    public required Text offsetTextY { get; init; }
    public required Text offsetTextZ { get; init; }
    public required Text eulersTextX { get; init; }
    public required Text eulersTextY { get; init; }
    public required Text eulersTextZ { get; init; }

    public required Slider sliderOffsetX { get; init; }
    public required Slider sliderOffsetY { get; init; }
    public required Slider sliderOffsetZ { get; init; }
    public required Slider sliderEulersX { get; init; }
    public required Slider sliderEulersY { get; init; }
    public required Slider sliderEulersZ { get; init; }

    // Adding zero turns a negative zero, which would be written with its sign, into the plain one.
    public static string GetRoundedValueText(float value) => $"{MathF.Round(value * 10) / 10 + 0f}";

    public void SetOffsetX(Slider slider) => MainCamera.Current.SetOffsetX(Saved(OffsetXKey, slider, offsetTextX));

    public void SetOffsetY(Slider slider) => MainCamera.Current.SetOffsetY(Saved(OffsetYKey, slider, offsetTextY));

    public void SetOffsetZ(Slider slider) => MainCamera.Current.SetOffsetZ(Saved(OffsetZKey, slider, offsetTextZ));

    public void SetEulersX(Slider slider) => MainCamera.Current.SetEulersX(Saved(EulersXKey, slider, eulersTextX));

    public void SetEulersY(Slider slider) => MainCamera.Current.SetEulersY(Saved(EulersYKey, slider, eulersTextY));

    public void SetEulersZ(Slider slider) => MainCamera.Current.SetEulersZ(Saved(EulersZKey, slider, eulersTextZ));

    public void ResetOffsetX(Slider slider) => SetOffsetX(SlidTo(0, slider));

    public void ResetOffsetY(Slider slider) => SetOffsetY(SlidTo(0, slider));

    public void ResetOffsetZ(Slider slider) => SetOffsetZ(SlidTo(0, slider));

    public void ResetEulersX(Slider slider) => SetEulersX(SlidTo(0, slider));

    public void ResetEulersY(Slider slider) => SetEulersY(SlidTo(0, slider));

    public void ResetEulersZ(Slider slider) => SetEulersZ(SlidTo(0, slider));

    /// <summary>
    /// Moves the slider and hands it back, so that a caller can pass it straight to a Set method.
    /// That explicit call is what updates the label, the setting and the camera.
    /// </summary>
    private static Slider SlidTo(float value, Slider slider)
    {
        slider.SetQuietly(value);
        return slider;
    }

    private static Slider Loaded(string key, Slider slider) => SlidTo(Settings.GetFloat(key), slider);

    /// <summary>
    /// Only the label is rounded. At 12.34 it reads 12.3, by way of 123.4 and 123, while the
    /// setting and the camera both get 12.34.
    /// </summary>
    private static float Saved(string key, Slider slider, Text label)
    {
        label.Content = GetRoundedValueText(slider.Value);
        Settings.SetFloat(key, slider.Value);
        return slider.Value;
    }

    /// <summary>
    /// Each value read is also written back, since the Set methods save as well as apply.
    /// </summary>
    private void LoadCamera()
    {
        SetOffsetX(Loaded(OffsetXKey, sliderOffsetX));
        SetOffsetY(Loaded(OffsetYKey, sliderOffsetY));
        SetOffsetZ(Loaded(OffsetZKey, sliderOffsetZ));
        SetEulersX(Loaded(EulersXKey, sliderEulersX));
        SetEulersY(Loaded(EulersYKey, sliderEulersY));
        SetEulersZ(Loaded(EulersZKey, sliderEulersZ));
    }
}
