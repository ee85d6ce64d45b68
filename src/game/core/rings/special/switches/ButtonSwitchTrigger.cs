/*
 * Flips the button's state when the ball enters, moves and recolours the cap, then hands the new
 * state to the PlatformSwitchReaction above it in the scene. Both partners are looked up once at
 * start.
 */
namespace Spirel;

/// <summary>A push button, which every bounce switches on or off.</summary>
public sealed class ButtonSwitchTrigger : BallTrigger
{
    private PlatformSwitchReaction? platformSwitchReaction;
    private SwitchColorLerp switchColorLerp = null!;

    /// <summary>The cap, which carries a <see cref="SwitchColorLerp"/>.</summary>
    public required SceneObject button { get; init; }

    public float duration { get; init; } = 0.25f;

    public float distance { get; init; } = 45;

    public ButtonState buttonState { get; private set; } = ButtonState.Off;

    public void ButtonSwitchState()
    {
        buttonState = buttonState == ButtonState.Off ? ButtonState.On : ButtonState.Off;
        Audio.Play(Sounds.Lever, pitch: buttonState == ButtonState.On ? 1.25f : 1);
        // The state's value is the sign of the travel: On (1) moves the cap down by the distance,
        // Off (-1) brings it back up.
        button.MoveBy(-Vector3.UnitY * distance * (int)buttonState, duration);
        switchColorLerp.SwitchState(buttonState);
    }

    protected override void OnStart() =>
        (platformSwitchReaction, switchColorLerp) = (Object.GetInParents<PlatformSwitchReaction>(), button.Require<SwitchColorLerp>());

    protected override void OnBallEnter()
    {
        // Without a reaction among the parents the button stays dead: no sound, no travel, no
        // change of state.
        if (platformSwitchReaction is not null)
        {
            ButtonSwitchState();
            platformSwitchReaction.ButtonChange(buttonState);
        }
    }
}
