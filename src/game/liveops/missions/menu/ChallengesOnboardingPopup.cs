/*
 * Flies the three booster icons one after another to the missions button, then opens the missions
 * tab. OpenChallengesTabAnimation picks the target, which is the bar's button or the tab's own
 * sign, and starts a delayed flight for each icon. Each landing runs Arrive, and the last one
 * hides the popup and fades its backdrop.
 */
namespace Ludrix.Missions;

/// <summary>Introduces missions, and flies the three boosters to where they are to be found.</summary>
public sealed class ChallengesOnboardingPopup : Component
{
    private const float IconInterval = 0.2f;
    private const float FlightSeconds = 0.5f;
    private const float ShrinkSeconds = 0.3f;
    private const float PunchSeconds = 0.2f;
    private const float FadeSeconds = 1.2f;

    private static readonly float[] pitchAudio = [1, 1.26f, 1.5f];

    private bool isFlying;

    public required SceneObject boosterIcon1 { get; init; }

    public required SceneObject boosterIcon2 { get; init; }

    public required SceneObject boosterIcon3 { get; init; }

    /// <summary>The sign on the tab's own button, for when there is no navigation bar.</summary>
    public required SceneObject targetUI { get; init; }

    public required SceneObject visualParent { get; init; }

    public required Image backGround { get; init; }

    public AudioSource feedbackAudio { get; } = new(Sounds.Pop);

    private SceneObject[] boosterIcons => [boosterIcon1, boosterIcon2, boosterIcon3];

    public void OpenChallengesTabAnimation()
    {
        // A second click during the flight would start rival tweens on the same icons. The flag is
        // not reset, so an instance plays this once.
        if (isFlying)
        {
            return;
        }

        isFlying = true;
        SceneObject target = RevealTarget();
        foreach ((int index, SceneObject icon) in boosterIcons.Index())
        {
            // Flights start at 0.2, 0.4 and 0.6 seconds and land at 0.7, 0.9 and 1.1. The shrink
            // begins 0.2 seconds into a flight and lasts 0.3, so it ends on landing.
            float delay = IconInterval * (index + 1);
            icon.ScaleTo(0, ShrinkSeconds).Delayed(delay + IconInterval);
            Fly(icon, target).Delayed(delay).OnComplete(() => Arrive(index, target));
        }

        Settings.SetFlag(MISSION_ONBOARDED, true);
    }

    // The bar lays itself out only after it is shown, so the target is looked up as the icon flies.
    private static Tween Fly(SceneObject icon, SceneObject target)
    {
        Vector3 start = icon.Position;
        return Tweens.Between(icon, 0, 1, FlightSeconds, t => icon.Position = Vector3.Lerp(start, target.Position, t))
            .Eased(Easing.InOutCirc);
    }

    private SceneObject RevealTarget()
    {
        if (NavigationBar.Instance is { } bar)
        {
            bar.ShowNavBar();
            return bar.MissionsButton;
        }

        backGround.Object.SetParent(targetUI.Parent?.Parent);
        backGround.Object.SiblingIndex = 0;
        return targetUI;
    }

    private void Arrive(int index, SceneObject target)
    {
        // Landings are as far apart as a punch is long, so finishing the earlier one first keeps
        // the target's scale from drifting.
        target.KillTweens(complete: true);
        target.PunchScale(new Vector3(0.2f), PunchSeconds);
        feedbackAudio.Pitch = pitchAudio[index];
        feedbackAudio.Play();
        if (index == boosterIcons.Length - 1)
        {
            (visualParent.Active, backGround.TakesPointer) = (false, false);
            MissionsManager.Current.missionsTab.OpenMissionTab();
            // The backdrop stopped taking the pointer above, so the opened tab can be used during
            // this fade.
            backGround.FadeTo(0, FadeSeconds).OnComplete(() => backGround.Object.Active = false);
        }
    }
}
