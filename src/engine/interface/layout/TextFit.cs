namespace Spirel.Engine;

/// <summary>Makes a label as wide as its text, up to a limit from which the text shrinks instead.</summary>
public sealed class TextFit(float maxWidth) : Layout
{
    protected override void Arrange() =>
        Element.Size = Element.Size with { X = Math.Min(maxWidth, Object.Require<Text>().PreferredWidth) };
}
