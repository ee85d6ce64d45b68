namespace Ludrix.SingularMissions;

/// <summary>The running mission at the left edge of the screen: a card in the menu, and only its bar in play.</summary>
public sealed class SingularMissionProgressView : Component
{
    /// <summary>How much further than its completed place the widget goes to be out of sight: more than its width.</summary>
    public const float HidingDistance = 400;

    private const float MoveSeconds = 0.5f;
    private const float MinimizedScale = 0.75f;
    private const float StampDelay = 0.25f;
    private const float StampScale = 1.5f;
    private const float StampSeconds = 1;

    private (SingularMissionConfig? Mission, int Index) described;

    public static SingularMissionProgressView? Instance { get => field.Alive(); private set; }

    public required Image InputBlocker { get; init; }

    public required SceneObject Container { get; init; }

    /// <summary>What is hidden in play.</summary>
    public required SceneObject Details { get; init; }

    public required Text Title { get; init; }

    public required Text Objective { get; init; }

    /// <summary>Says in play what the bar counts, where the card's own wording is hidden.</summary>
    public required Text BarLabel { get; init; }

    public required Text Amount { get; init; }

    public required Text Reward { get; init; }

    public required Image Progress { get; init; }

    public required SceneObject CompletedState { get; init; }

    public required SceneObject CompletedChechmark { get; init; }

    public required SceneObject ActiveAnchor { get; init; }

    public required SceneObject CompletedAnchor { get; init; }

    public bool isVisible { get; private set; }

    /// <summary>Brings a mark down with a bounce.</summary>
    public static Tween Stamp(SceneObject mark)
    {
        HapticController.Current.DoHapticLight();
        return mark.Scaled(StampScale).ScaleTo(1, StampSeconds).Eased(Easing.OutBounce);
    }

    public void Show()
    {
        Container.Active = isVisible = true;
        Container.KillTweens();
        Container.MoveLocalTo(ActiveAnchor.LocalPosition, MoveSeconds).Eased(Easing.OutSine);
    }

    public void Hide(bool animate)
    {
        isVisible = false;
        if (animate)
        {
            Container.KillTweens();
            SlideTo(CompletedAnchor.Position - Vector3.UnitX * HidingDistance);
        }
        else
        {
            Container.Active = false;
        }
    }

    public void Minimize()
    {
        (Details.Active, BarLabel.Object.Active) = (false, true);
        Container.ScaleTo(MinimizedScale, MoveSeconds).Eased(Easing.OutSine);
    }

    public void UpdateProgress(SingularMissionConfig mission, bool animate)
    {
        Describe(mission, SingularMissionsConfiguration.CurrentMissionIndex);
        Amount.ShowNumber(mission.CurrentCount);
        Progress.FillAmount = mission.IsComplete ? 1 : (float)mission.CurrentCount / mission.TargetCount;
        if (!mission.IsComplete)
        {
            CompletedState.Active = false;
        }
        else if (animate)
        {
            SetCompletedState();
        }
    }

    public void SetCompletedState() => Tweens.Sequence(this).AppendInterval(StampDelay).AppendCallback(() =>
    {
        CompletedState.Active = true;
        Stamp(CompletedState).OnComplete(() => SlideTo(CompletedAnchor.Position));
    });

    protected override void OnCreate() => (Instance, InputBlocker.TakesPointer) = (this, false);

    private void SlideTo(Vector3 position) => Container.MoveTo(position, MoveSeconds).Eased(Easing.OutSine);

    // Progress comes many times a second, and the wording changes only with the mission.
    private void Describe(SingularMissionConfig mission, int index)
    {
        if (described != (mission, index))
        {
            described = (mission, index);
            Title.Content = Words.Of("SINGULAR_TITLE", index + 1);
            Objective.Content = BarLabel.Content = mission.FormattedDescription.ToUpperInvariant();
            Reward.ShowNumber(mission.Reward);
        }
    }
}
