namespace Spirel;

/// <summary>One of the tuning menu's camera sliders, and the label that shows its value.</summary>
public sealed record CameraSlider(Slider Slider, Text Label);
