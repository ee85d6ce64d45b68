/*
 * Tells by name or tag whether an animator has settled in a state or is moving to one. While a
 * next state is pending the playing checks are false, even for the state being left.
 */
namespace Brastel.Assembly.Miscellaneous.ExtensionMethods;

public static class Animations
{
    public static bool IsPlayingAnimation(this Animator animator, string name) =>
        animator.Upcoming is null && animator.Current.Name == name;

    public static bool IsPlayingAnimationTag(this Animator animator, string tag) =>
        animator.Upcoming is null && animator.Current.Tag == tag;

    public static bool IsTransitioningToAnimation(this Animator animator, string name) => animator.Upcoming?.Name == name;

    public static bool IsTransitioningToAnimationTag(this Animator animator, string tag) => animator.Upcoming?.Tag == tag;
}
