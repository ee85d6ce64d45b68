/*
 * Drives a chest's animator: SetUp plays the entrance and starts a routine that giggles every
 * timeBetweenLoop seconds. Open ends that idling before it fires its own trigger, so a later
 * giggle can't cut into the opening.
 */
namespace Orlesk.Meta.RVModules;

/// <summary>A chest's picture, which fidgets until it is opened.</summary>
public sealed class ChestVisual(Animator animator) : Component
{
    public const string ShowTrigger = "Show";
    public const string OpenTrigger = "Open";
    public const string GiggleTrigger = "Giggle";

    private bool isAlive;

    public float timeBetweenLoop { get; init; } = 2;

    public void SetUp(float delay)
    {
        animator.SetTrigger(ShowTrigger);
        StartRoutine(IdleLoop(delay));
    }

    public void Open()
    {
        Clean();
        animator.SetTrigger(OpenTrigger);
    }

    /// <summary>
    /// Only lowers the flag; the routine reads it when its current wait ends, and then leaves
    /// without another giggle.
    /// </summary>
    public void Clean() => isAlive = false;

    public IEnumerator<Wait> IdleLoop(float delay)
    {
        isAlive = true;
        yield return Wait.RealSeconds(delay + timeBetweenLoop);
        while (isAlive)
        {
            animator.SetTrigger(GiggleTrigger);
            yield return Wait.RealSeconds(timeBetweenLoop);
        }
    }
}
