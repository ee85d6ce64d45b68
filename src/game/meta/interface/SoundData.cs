namespace Spirel;

/// <summary>The signs of the sound switch, for on and for off.</summary>
public sealed record SoundData(Sprite m_ActiveSoundSprite, Sprite m_UnActiveSoundSprite)
{
    public static SoundData Signs { get; } = new(Icons.SoundOn, Icons.SoundOff);

    public Sprite For(bool isOn) => isOn ? m_ActiveSoundSprite : m_UnActiveSoundSprite;
}
