namespace Orlesk.Optimization.Brastel.UIKit;

/// <summary>Plays views one after another.</summary>
public sealed class AnimationSequenceController : Component
{
    public IReadOnlyList<AbstractAnimationView> sequence { get; set; } = [];

    /// <summary>Forwards it first rewinds every view; backwards it begins with the last, as it stands.</summary>
    public Promise Play(bool forward)
    {
        if (forward)
        {
            Rewind();
        }

        return (forward ? sequence : sequence.Reverse())
            .Aggregate(Promise.Resolved(), (before, view) => before.Then(() => view.Play(disableObjectOnFinish: false, forward)));
    }

    public void Play(params AbstractAnimationView[] views)
    {
        sequence = views;
        Play(forward: true);
    }

    public void Rewind()
    {
        foreach (AbstractAnimationView view in sequence)
        {
            view.Rewind(enableObject: false);
        }
    }
}
