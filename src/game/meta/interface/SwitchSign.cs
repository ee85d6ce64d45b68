namespace Spirel;

/// <summary>Keeps the icon on its button in step with the sound switch, or with the vibration switch.</summary>
public sealed class SwitchSign(bool forVibration = false) : Component
{
    protected override void OnLateUpdate() => Object.Children[0].Require<Image>().Sprite =
        forVibration ? VibrationData.Signs.For(Preferences.Vibration) : SoundData.Signs.For(Preferences.Sound);
}
