namespace Spirel.Engine;

/// <summary>A load or an unload that has been asked for, and is carried out at the end of the frame.</summary>
public sealed class SceneOperation(Action work)
{
    public event Action? Completed;

    public bool IsDone { get; private set; }

    internal void CarryOut()
    {
        Guard.Run(work);
        IsDone = true;
        Guard.Run(Completed);
    }
}
