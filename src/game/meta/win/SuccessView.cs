namespace OrleskPackages.Tech;

/// <summary>
/// The backdrop of a won level, under the leaderboard, the coin reward and the win panel, which the run's sequence
/// brings in turn.
/// </summary>
public sealed class SuccessView : ExtraVideoView<SuccessView>
{
    /// <summary>The run's score over the backdrop. It stands aside while the leaderboard is up, which has its own.</summary>
    public SceneObject? m_ScoreEcho { get; init; }

    /// <summary>Comes in at once, as the leaderboard does: the tower and its score never show around it.</summary>
    public void ShowAtOnce() => Show(0);

    public void ShowScore(bool shown) => m_ScoreEcho?.Active = shown;

    /// <summary>The video button under the coin reward, when the screen offers one.</summary>
    public void OfferVideo() => CheckRVAvailability();

    public override void Hide()
    {
        StopAllRoutines();
        base.Hide();
        m_RVButton?.Object.Active = false;
    }
}
