namespace Spirel;

/// <summary>A push button, which every bounce switches on or off.</summary>
public sealed class ButtonSwitchTrigger : BallTrigger
{
    /// <summary>The cap, which carries a <see cref="SwitchColorLerp"/>.</summary>
    public required SceneObject button { get; init; }

    public float duration { get; init; } = 0.25f;

    public float distance { get; init; } = 45;

    public ButtonState buttonState { get; private set; } = ButtonState.Off;

    public void ButtonSwitchState()
    {
        buttonState = buttonState == ButtonState.Off ? ButtonState.On : ButtonState.Off;
        Audio.Play(Sounds.Lever, pitch: buttonState == ButtonState.On ? 1.25f : 1);
        button.MoveBy(-Vector3.UnitY * distance * (int)buttonState, duration);
        button.Require<SwitchColorLerp>().SwitchState(buttonState);
    }

    protected override void OnBallEnter()
    {
        if (Object.GetInParents<PlatformSwitchReaction>() is { } platformSwitchReaction)
        {
            ButtonSwitchState();
            platformSwitchReaction.ButtonChange(buttonState);
        }
    }
}
