namespace Spirel.Engine;

/// <summary>Something that the player operates. It needs a graphic that takes the pointer, on or under its object.</summary>
public abstract class Control : Component
{
    public bool Interactable { get; set; } = true;

    /// <summary>Interactable, and in no group that is not.</summary>
    public bool IsUsable
    {
        get
        {
            for (SceneObject? o = Object; o is not null; o = o.Parent)
            {
                if (o.Get<FadeGroup>() is { Enabled: true, Interactable: false })
                {
                    return false;
                }
            }

            return Interactable && IsRunning && IsSettled;
        }
    }

    /// <summary>Whether the control has been on long enough to take input.</summary>
    protected virtual bool IsSettled => true;
}
