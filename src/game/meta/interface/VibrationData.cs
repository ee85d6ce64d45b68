namespace Spirel;

/// <summary>The signs of the vibration switch, for on and for off.</summary>
public sealed record VibrationData(Sprite m_ActiveVibrationSprite, Sprite m_UnActiveVibrationSprite)
{
    public static VibrationData Signs { get; } = new(Icons.Vibration, Icons.VibrationOff);

    public Sprite For(bool isOn) => isOn ? m_ActiveVibrationSprite : m_UnActiveVibrationSprite;
}
