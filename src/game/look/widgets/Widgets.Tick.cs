namespace Spirel.Look;

public static partial class Widgets
{
    /// <summary>The green seal that says "done".</summary>
    public static Image Tick(float size) =>
        Icon(Frames.Disc, size).Named("Tick").Holding(Icon(Frames.Disc, size * 0.86f, Palette.Go), Icon(Icons.Check, size * 0.56f));
}
