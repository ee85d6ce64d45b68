/*
 * Shows a value out of a maximum on layered sliders, either at once through Set or as one timed
 * sequence through Animate. Both store healthMax before anything else reads it, because ShareOf
 * and the label depend on it. Animate hands each layer to Insert, which places a tween in the
 * shared sequence at that layer's own delay, and Stop kills that sequence. The bar does not call
 * Init on its sliders, so they must be ready before either method runs.
 */
using System.Globalization;

namespace Orlesk.UI;

/// <summary>Four sliders and a label that flash, punch and drain together when the value changes.</summary>
public sealed class TovHealthBar : Component
{
    private Vector3 restScale = Vector3.One;
    private Sequence? sequence;
    private int healthMax;
    private int healthValueUpdate;

    /// <summary>The part that punches.</summary>
    public required Element inner { get; init; }

    public required TovSlider damage { get; init; }

    public required TovSlider health { get; init; }

    public required TovSlider highlightYellow { get; init; }

    public required TovSlider highlightWhite { get; init; }

    public Text? label { get; init; }

    /// <summary>Argument 0 is the value, and 1 the maximum.</summary>
    public string labelFormat { get; init; } = "{0}";

    public AnimationSettings damageSettings { get; init; } = new();

    public AnimationSettings healthSettings { get; init; } = new();

    public AnimationSettings scaleSettings { get; init; } = new();

    public AnimationSettings yellowHighlightSettings { get; init; } = new();

    public AnimationSettings whiteHighlightSettings { get; init; } = new();

    public float maxScale { get; init; } = 1.5f;

    public float whiteStartAlpha { get; init; } = 1;

    public float yellowStartAlpha { get; init; } = 1;

    private Vector3 tweenScaleAmount => new(maxScale);

    public static void SetHighlightAlpha(TovSlider slider, float value) => ColorUtils.SetImageTransparency(slider.Graphic, value);

    public void Set(int max, int current)
    {
        SetHighlights(0, 0);
        healthMax = max;
        health.SetFill(ShareOf(current));
        damage.SetFill(ShareOf(current));
        highlightYellow.SetFill(ShareOf(current));
        SetLabel(current);
    }

    public void Animate(int max, int current)
    {
        SetHighlights(whiteStartAlpha, yellowStartAlpha);
        healthMax = max;
        sequence = Tweens.Sequence(this);
        // The tween runs t from 0 to 1, so the element jumps to maxScale, an absolute scale, and
        // settles back at restScale.
        Insert(scaleSettings, () => 0, t => inner.LocalScale = Vector3.Lerp(tweenScaleAmount, restScale, t), 1);
        Insert(whiteHighlightSettings, () => whiteStartAlpha, alpha => SetHighlightAlpha(highlightWhite, alpha), 0);
        Insert(yellowHighlightSettings, () => yellowStartAlpha, alpha => SetHighlightAlpha(highlightYellow, alpha), 0);
        InsertFill(healthSettings, health, current);
        Insert(healthSettings, () => healthValueUpdate, value => SetLabel(healthValueUpdate = Maths.Round(value)), current);
        // These two layers share one timing. If it lags behind healthSettings, they show the loss:
        // going from 80 to 50 of 100 leaves the strip between 0.5 and 0.8 visible until they
        // drain.
        InsertFill(damageSettings, damage, current);
        InsertFill(damageSettings, highlightYellow, current);
    }

    public void Stop() => sequence?.Kill();

    public void SetLabel(int current) => label?.Content = string.Format(CultureInfo.InvariantCulture, labelFormat, current, healthMax);

    /// <summary>
    /// Taken at creation, before a punch can disturb the scale that the punches return to.
    /// </summary>
    protected override void OnCreate() => restScale = inner.LocalScale;

    protected override void OnStart() => SetHighlights(0, 0);

    /// <summary>
    /// The cast avoids whole-number division: 30 of 120 gives 0.25, not 0. A maximum of 0 gives an
    /// empty bar. Nothing is clamped here, so 150 of 100 gives 1.5.
    /// </summary>
    private float ShareOf(int current) => healthMax == 0 ? 0 : (float)current / healthMax;

    private void SetHighlights(float white, float yellow)
    {
        SetHighlightAlpha(highlightWhite, white);
        SetHighlightAlpha(highlightYellow, yellow);
    }

    /// <summary>
    /// Writes through CurrentFill because SetFill ignores steps below its threshold, which would
    /// make a slow drain jerky.
    /// </summary>
    private void InsertFill(AnimationSettings settings, TovSlider slider, int current) =>
        Insert(settings, () => slider.CurrentFill, fill => slider.CurrentFill = fill, ShareOf(current));

    private void Insert(AnimationSettings settings, Func<float> get, Action<float> set, float end) =>
        sequence?.Insert(settings.Delay, Tweens.To(this, get, set, end, settings.Duration).Eased(settings.EaseType));

    /// <summary>The timing of one layer within the whole.</summary>
    public sealed record AnimationSettings(float Duration = 0.5f, Easing EaseType = Easing.Linear, float Delay = 0);
}
