namespace Spirel;

/// <summary>The two looks of a switch.</summary>
public readonly record struct SettingsData(SceneObject WhenOn, SceneObject WhenOff)
{
    public void Show(bool isOn) => (WhenOn.Active, WhenOff.Active) = (isOn, !isOn);
}
