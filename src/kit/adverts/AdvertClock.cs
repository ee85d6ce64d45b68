namespace Spirel.Kit;

/// <summary>Counts an advert's card down, in frames of its own since the game's clocks stand still, and then closes it.</summary>
internal sealed class AdvertClock(Text countdown, Action close) : Component
{
    private const int Seconds = 3;

    private int framesLeft = Seconds * Time.FramesPerSecond;

    public bool HasRunOut => framesLeft <= 0;

    protected override void OnCreate() => countdown.ShowNumber(Seconds);

    protected override void OnUpdate()
    {
        if (--framesLeft <= 0)
        {
            close();
        }
        else if (framesLeft % Time.FramesPerSecond == 0)
        {
            countdown.ShowNumber(framesLeft / Time.FramesPerSecond);
        }
    }
}
