namespace Spirel;

/// <summary>The two looks of a switch, and the sign beside it that shows which way it is set.</summary>
public readonly record struct SettingsData(SceneObject WhenOn, SceneObject WhenOff, Image Sign)
{
    public void Show(bool isOn, Sprite sign) => (WhenOn.Active, WhenOff.Active, Sign.Sprite) = (isOn, !isOn, sign);
}
