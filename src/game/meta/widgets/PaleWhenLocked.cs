namespace Spirel;

/// <summary>Shows that a button cannot be pressed at the moment.</summary>
public sealed class PaleWhenLocked : Component
{
    private const float LockedAlpha = 0.4f;

    private readonly FadeGroup fade = new();

    protected override void OnCreate() => Object.Add(fade);

    protected override void OnLateUpdate() => fade.Alpha = Object.Require<Button>().Interactable ? 1 : LockedAlpha;
}
