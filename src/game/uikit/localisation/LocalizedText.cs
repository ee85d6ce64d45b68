using System.Globalization;

namespace Spirel;

/// <summary>Puts the text of a key into the label on its object, whenever it is enabled.</summary>
public sealed class LocalizedText : Component
{
    public required string textID { get; init; }

    /// <summary>When not empty, takes the place of every "XXX" in the text.</summary>
    public string XXX { get; set; } = "";

    public bool capitalized { get; init; }

    public bool randomColor { get; init; }

    public Gradient colorRange { get; init; } = new(Color.White);

    protected override void OnEnable()
    {
        if (Object.Get<Text>() is not { } label)
        {
            return;
        }

        string text = Words.Of(textID);
        text = XXX.Length > 0 ? text.Replace("XXX", XXX) : text;
        label.Content = capitalized ? text.ToUpper(CultureInfo.CurrentUICulture) : text;
        label.Color = randomColor ? colorRange.Evaluate(Rng.Value) : label.Color;
    }
}
