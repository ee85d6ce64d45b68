/*
 * Moves a mark towards the pointer in each frame and shrinks it while the map is touched. Outside
 * a developer's launch it removes itself on creation.
 */
namespace Spirel;

/// <summary>A mark that trails a developer's pointer over the map. A player's launch has none.</summary>
public sealed class EditorCursor : Component
{
    private const float PressedScale = 0.5f;

    public required Image image { get; init; }

    public float speed { get; init; } = 5;

    protected override void OnCreate()
    {
        if (!Runtime.Options.Dev)
        {
            Enabled = false;
            Object.Destroy();
            return;
        }

        image.FadeTo(1, 0.25f);
    }

    protected override void OnStart()
    {
        SagaMapTouchManager.Current.onTouchBegan += () => ScaleTo(PressedScale);
        SagaMapTouchManager.Current.onTouchEnded += () => ScaleTo(1);
    }

    /// <summary>
    /// Covers a share of the remaining gap: at speed 5, a frame of 0.02 seconds closes a tenth of
    /// it. The clamp keeps a long frame from overshooting.
    /// </summary>
    protected override void OnUpdate() =>
        Object.Position = Vector3.Lerp(Object.Position, Pointer.Position.WithZ(), Maths.Clamp01(Time.Delta * speed));

    private void ScaleTo(float scale)
    {
        // Completing the old tween first keeps a quick press and release from leaving two scalings
        // at work.
        Object.KillTweens(complete: true);
        Object.ScaleTo(scale, 0.2f);
    }
}
