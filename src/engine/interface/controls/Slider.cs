namespace Spirel.Engine;

/// <summary>A value in a range, shown by a filled image and perhaps a handle, and set by dragging along the element.</summary>
public sealed class Slider(Image fill, Element? handle = null) : Control, IDragHandler
{
    private float value;

    public event Action<float>? Changed;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>Held within the range. Setting another value raises <see cref="Changed"/>.</summary>
    public float Value
    {
        get => value;
        set
        {
            float before = this.value;
            SetQuietly(value);
            if (this.value != before)
            {
                Changed?.Invoke(this.value);
            }
        }
    }

    public float Fraction => Maths.InverseLerp(Min, Max, value);

    public void SetQuietly(float newValue) =>
        value = Math.Clamp(WholeNumbers ? MathF.Round(newValue) : newValue, Min, Math.Max(Min, Max));

    void IDragHandler.OnPotentialDrag(PointerEvent pointer) => Follow(pointer);

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => Follow(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => Follow(pointer);

    void IDragHandler.OnEndDrag(PointerEvent pointer) => Follow(pointer);

    protected override void OnLateUpdate()
    {
        fill.FillAmount = Fraction;
        handle?.Anchored(Fraction, 0.5f, 0, 0);
    }

    private void Follow(PointerEvent pointer)
    {
        if (IsUsable)
        {
            Rect track = Element.ScreenRect;
            Value = Maths.Lerp(Min, Max, Maths.InverseLerp(track.Min.X, track.Max.X, pointer.Position.X));
        }
    }
}
