namespace Spirel;

/// <summary>The button and the gauge of an <see cref="ExtraVideoView{T}"/>.</summary>
public static class ExtraVideoButton
{
    /// <param name="refusal">The line that tells, over the greyed button, why a tap on it does nothing.</param>
    public static Button Build(out Slider gauge, out Text refusal)
    {
        gauge = Bar(400, 22, Palette.Coin, out Image fill).FromBottom(0, -24).Object.Add(new Slider(fill) { Interactable = false });
        return VideoButton("ExtraVideo", Words.Of("WATCH"), 480).FromBottom(0, 130).Holding(gauge, Refusal.Note(out refusal)).Inactive();
    }
}
