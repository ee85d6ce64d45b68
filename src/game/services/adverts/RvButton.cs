namespace Spirel;

/// <summary>The pieces of a video button whose label changes.</summary>
public sealed class RvButton(Button button, Text text, Image rvIconImage) : Component
{
    public Button Button => button;

    public Image RvIconImage => rvIconImage;

    public string Text
    {
        set => text.Content = value;
    }
}
