namespace Spirel;

/// <summary>Keeps the icon on its button in step with the sound switch.</summary>
public sealed class SoundSign : Component
{
    protected override void OnLateUpdate() =>
        Object.Children[0].Require<Image>().Sprite = SoundData.Signs.For(Preferences.Sound);
}
