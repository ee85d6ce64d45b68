namespace Spirel.Engine;

/// <summary>
/// Measures the pictures really drawn against the clock on the wall. Frames would not do: there are sixty to the second
/// however slow the machine is.
/// </summary>
public readonly struct PictureRate
{
    private readonly int firstPicture;
    private readonly long firstTimestamp;

    private PictureRate(int picture, long timestamp) => (firstPicture, firstTimestamp) = (picture, timestamp);

    public int Pictures => Runtime.PicturesDrawn - firstPicture;

    public float Seconds => (float)Runtime.Options.Calendar.GetElapsedTime(firstTimestamp).TotalSeconds;

    /// <summary>Not a number until some time has passed.</summary>
    public float PerSecond => Seconds is > 0 and float seconds ? Pictures / seconds : float.NaN;

    public static PictureRate FromNow() => new(Runtime.PicturesDrawn, Runtime.Options.Calendar.GetTimestamp());
}
