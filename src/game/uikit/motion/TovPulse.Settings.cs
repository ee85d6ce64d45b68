namespace Orlesk.UI;

// Each loop has a switch, its beats to a cycle, and its number of cycles. A switch thrown while the pulse runs starts it
// afresh, so that the inspector shows its effect at once.
public sealed partial class TovPulse
{
    [Inspected(Heading = "Scale Settings", Hint = "Only used if the component is set to scale")]
    public bool scaleEnabled { get; set => Switch(ref field, value); } = true;

    public float targetScaleX { get; init; } = 1.1f;

    public float targetScaleY { get; init; } = 1.15f;

    public int scaleBeats { get; init; } = 2;

    public int totalScales { get; init; } = Tween.Forever;

    /// <summary>Half a beat.</summary>
    public float xScaleDuration { get; init; } = 0.2f;

    /// <summary>Half a beat.</summary>
    public float yScaleDuration { get; init; } = 0.25f;

    public float interscaleDelay { get; init; } = 1;

    [Inspected(Heading = "Movement Settings", Hint = "Only used if the component is set to move")]
    public bool moveEnabled { get; set => Switch(ref field, value); } = true;

    public float xOffset { get; init; }

    public float yOffset { get; init; } = 5;

    public int moveBeats { get; init; } = 2;

    public int totalMoves { get; init; } = Tween.Forever;

    /// <summary>Half a beat.</summary>
    public float moveDuration { get; init; } = 0.25f;

    public float intermoveDelay { get; init; } = 1;

    [Inspected(Heading = "Rotation Settings", Hint = "Only used if the component is set to rotate")]
    public bool rotateEnabled { get; set => Switch(ref field, value); }

    public float zRot { get; init; }

    public int rotBeats { get; init; } = 2;

    public int totalRots { get; init; } = Tween.Forever;

    /// <summary>A whole beat, which swings out and back twice.</summary>
    public float rotDuration { get; init; } = 0.25f;

    public float interrotDelay { get; init; } = 1;
}
