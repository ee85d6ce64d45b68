namespace Spirel.Kit;

/// <summary>How far an advert has played. It counts frames itself, because the game's clocks stand still under it.</summary>
public sealed class Playback : Component
{
    private const int Length = 3 * Time.FramesPerSecond;

    private int frame;

    internal event Action? Ended;

    public float Progress => (float)frame / Length;

    /// <summary>Rounded up.</summary>
    public int SecondsLeft => (Length - frame + Time.FramesPerSecond - 1) / Time.FramesPerSecond;

    internal bool HasEnded => frame >= Length;

    protected override void OnUpdate()
    {
        frame++;
        if (HasEnded)
        {
            Ended?.Invoke();
        }
    }
}
