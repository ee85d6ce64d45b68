using Brastel.Assembly.Miscellaneous.ExtensionMethods;
using Brastel.Assembly.Tools;
using Orlesk.Optimization.Brastel.UIKit;

namespace Orlesk.Optimisation.DynamicLeaderboard;

// The climb, and the buttons that follow it. All its tweens carry the screen as their id, so it can stop its own and no others.
public sealed partial class DynamicLeaderboardScreen
{
    private const float Beat = 0.6f;
    private const float PunchDelay = 0.4f;
    private const float PunchSeconds = 0.2f;
    private const float HapticSpacing = 0.4f;
    private const float SwellSeconds = 0.25f;
    private const float SkipSeconds = 5;
    private const int Pulses = 5;
    private const float ClimbSeconds = DynamicLeaderboardController.ClimbSeconds;

    private float? showNoThanksTimer;
    private bool multiplierClicked;
    private Routine? skipBackUp;

    /// <summary>Counts the shows, so that what one show set going does not reach into the next.</summary>
    private int shows;

    /// <summary>How far the climb has come, in list indices: the player's row never reads lower than it once did.</summary>
    private float climbed;

    public event Action? MultiplierClick;

    public event Action? Finish;

    /// <summary>The heights of the list at which a slot lies behind the player's row.</summary>
    public required float from { get; init; }

    public required float to { get; init; }

    /// <summary>Where the list stands for a player who is first: once there already, and after getting there.</summary>
    public required float contentRank1 { get; init; }

    public required float contentRank2 { get; init; }

    /// <summary>Where the player's row stands when it is first.</summary>
    public required float playerItemRank1 { get; init; }

    public required Vector2 plusSocket { get; init; }

    public required RvButton MultiplierButton { get; init; }

    public required Button noThanksButton { get; init; }

    /// <summary>Bring the two buttons in, from hidden.</summary>
    public required AbstractAnimationView multiplierButtonAnimation { get; init; }

    public required AbstractAnimationView noThanksButtonAnimation { get; init; }

    public required ParticleEmitter confettiParticles { get; init; }

    /// <summary>Plays whenever it is shown.</summary>
    public required SceneObject shiny { get; init; }

    private Button multiplierButton => MultiplierButton.Button;

    /// <summary>Resolved when the climb has been set going.</summary>
    public Promise Play()
    {
        var started = new Promise();
        // The added score flies into the total and melts into it, so that the two never stand one over the other.
        Tweens.Sequence(this)
            .Insert(Beat, plusScoreText.Object.MoveTo(totalScoreText.Object.Position, Beat))
            .Insert(Beat, plusScoreText.FadeTo(0, Beat).Eased(Easing.InQuad))
            .Insert(Beat, plusScoreText.Object.ScaleTo(0.5f, Beat).Eased(Easing.InQuad))
            .Insert(Beat + PunchDelay, totalScoreText.Object.PunchScale(new Vector3(0.1f), PunchSeconds))
            .WithId(this)
            .OnComplete(() =>
            {
                StartRoutine(ShowButtonsAfterDelay());
                Climb();
                for (int pulse = 1; pulse <= Pulses; pulse++)
                {
                    Tweens.After(this, HapticSpacing * pulse, () => HapticController.Current.DoHapticMedium()).WithId(this);
                }

                started.Resolve();
            });
        return started;
    }

    public void SetRvButtonText(string text) => MultiplierButton.Text = text;

    /// <summary>A pulse for places gained, whatever their number.</summary>
    public void OnPlayerRankMoved(int ranks)
    {
        HapticController.Current.DoHapticMedium();
        Log.Info(nameof(DynamicLeaderboardScreen), "HapticRank", this);
    }

    /// <summary>Both buttons out of sight at once, even one that is still coming in.</summary>
    public void HideButtons()
    {
        foreach (AbstractAnimationView animation in (ReadOnlySpan<AbstractAnimationView>)[multiplierButtonAnimation, noThanksButtonAnimation])
        {
            Tweens.KillById(animation);
            animation.Rewind(false);
        }

        multiplierButton.SettleFor(float.PositiveInfinity);
        noThanksButton.SettleFor(float.PositiveInfinity);
    }

    protected override void OnStart()
    {
        multiplierButton.Clicked += OnMultiplierClick;
        noThanksButton.Clicked += OnNextClicked;
    }

    protected override void OnUpdate()
    {
        if (showNoThanksTimer is { } due && Time.Game >= due)
        {
            (showNoThanksTimer, multiplierClicked) = (null, false);

            // The player has the whole wait with a button that takes taps.
            int show = shows;
            Appear(noThanksButtonAnimation, noThanksButton).Then(() =>
            {
                if (show == shows)
                {
                    skipBackUp = StartRoutine(SkipBackUp(SkipSeconds));
                }
            });
        }
    }

    private void OnMultiplierClick()
    {
        skipBackUp?.Stop();
        multiplierClicked = true;
        MultiplierClick?.Invoke();
    }

    private void OnNextClicked() => Finish?.Invoke();

    /// <summary>Back to how the screen stands before a climb: nothing moving, nothing pending.</summary>
    private void Rest()
    {
        Tweens.KillById(this);
        StopAllRoutines();
        shows++;
        (showNoThanksTimer, skipBackUp) = (null, null);
        shiny.Active = false;
        totalScoreText.Scaled(1);
        plusScoreText.Element.AnchoredPosition = plusSocket;
        plusScoreText.Object.LocalScale = Vector3.One;
        plusScoreText.SetAlpha(1);
        climbed = 0;
        content.At(0, from);
        playerListItem.At(0, 0).Scaled(1);
    }

    private IEnumerator<Wait> ShowButtonsAfterDelay()
    {
        yield return Wait.Seconds(Tuning.ShowMultiplierDelay);
        Pemmick.OnRewardedVideoButtonShown(DynamicLeaderboardController.RvTag);
        Appear(multiplierButtonAnimation, multiplierButton).Then(() => showNoThanksTimer = Time.Game + Tuning.ShowNoThanksDelay);
    }

    /// <summary>
    /// A button takes taps once it has come in whole, not while it grows under a finger that aimed elsewhere, and only in
    /// the show that brought it in: one cut short by the next show waits for that show's own entrance.
    /// </summary>
    private Promise Appear(AbstractAnimationView animation, Button button)
    {
        int show = shows;
        return animation.Play(false, true)
            .Catch(failure => Log.Warning($"A leaderboard button did not appear: {failure.Message}"))
            .Then(() =>
            {
                if (show == shows)
                {
                    button.SettleFor(0);
                }
            });
    }

    /// <summary>Goes on for a player who taps nothing.</summary>
    private IEnumerator<Wait> SkipBackUp(float timer)
    {
        yield return Wait.Seconds(timer);
        if (!multiplierClicked)
        {
            OnNextClicked();
        }
    }

    private void Climb()
    {
        plusScoreText.Enabled = false;
        int last = ranks - 1;
        if (startPosition < 2)
        {
            SetRanks(last + SlotAfterClimb);
            UpdatePlayerListItem();
            content.At(0, contentRank1);
            playerListItem.At(0, playerItemRank1);
            Tweens.Between(this, OldTotal, totalScore, ClimbSeconds, points => ShowPlace(1, (int)MathF.Round(points))).WithId(this);
        }
        else
        {
            bool reachesFirst = startPosition - last <= 1;
            Tweens.After(this, HapticSpacing, () => HapticController.Current.DoHapticMedium()).Unscaled(false).WithId(this);
            Sequence climb = Tweens.Sequence(this);
            for (int pass = 0; pass < Passes; pass++)
            {
                climb.Append(Pass(pass));
            }

            // First place is the top of the list: the list and the row rise together until the row stands at the top.
            if (reachesFirst)
            {
                climb.Append(content.SlideYTo(contentRank2, SwellSeconds))
                    .Join(playerListItem.Element.SlideYTo(playerItemRank1, SwellSeconds));
            }

            climb.Insert(0, playerListItem.Object.ScaleTo(1.04f, SwellSeconds))
                .Insert(ClimbSeconds - SwellSeconds, playerListItem.Object.ScaleTo(1, SwellSeconds).Eased(Easing.InBack))
                .WithId(this)
                .OnComplete(reachesFirst ? ArriveFirst : Arrive);
        }

        playerListItem.SetColor(GetListItem(last), ClimbSeconds).WithId(this);
    }

    /// <summary>
    /// The list indices that one run of the list takes past the player. A long climb shows the first rows above the old
    /// place and then the last ones below the new place; a short one is shared out over the runs, so that none goes back.
    /// </summary>
    private (int Start, int End) PassSpan(int pass)
    {
        int last = ranks - 1;
        if (last >= Passes * RowsPerPass)
        {
            return pass == 0 ? (0, RowsPerPass) : (last - (Passes - pass) * RowsPerPass, last - (Passes - pass - 1) * RowsPerPass);
        }

        return (last * pass / Passes, last * (pass + 1) / Passes);
    }

    /// <summary>One run of the list past the player, ending on the upper slot. The first speeds up and the last slows down.</summary>
    private Tween Pass(int pass)
    {
        (int start, int end) = PassSpan(pass);
        return Tweens.Between(this, start, end, ClimbSeconds / Passes, FollowList)
            .Eased(pass == 0 ? Easing.InQuad : pass == Passes - 1 ? Easing.OutQuad : Easing.Linear)
            .OnStart(() =>
            {
                SetRanks(end + SlotAfterClimb);
                Audio.Play(Sounds.Click, volume: 0.5f, pitch: 1 + (float)pass / Passes);
            });
    }

    /// <summary>
    /// Puts the row of this list index behind the player's row, and makes that row and the total read its place and its
    /// points, so that they stay in order with the rows around them all the way up.
    /// </summary>
    private void FollowList(float index)
    {
        float pitch = (from - to) / RowsPerPass;
        content.At(0, ((shownTop - index) * pitch) + playerListItem.Object.LocalPosition.Y);
        climbed = Math.Clamp(Math.Max(climbed, index), 0, ranks - 1);
        int passed = (int)MathF.Round(climbed);
        int points = passed >= ranks - 1 ? totalScore : int.CreateSaturating(Math.Clamp(PointsAt(passed), OldTotal, totalScore));
        ShowPlace(startPosition - passed, points);
    }

    private void ShowPlace(long rank, int points)
    {
        playerListItem.ShowPlace(int.CreateSaturating(Math.Clamp(rank, 1, Math.Max(1, DynamicLeaderboardSettingsModel.RankStartPosition))), points);
        totalScoreText.ShowNumber(points);
    }

    private void ArriveFirst()
    {
        ShowPlace((long)startPosition - ranks + 1, totalScore);
        confettiParticles.Play();
        shiny.Active = true;
        Audio.Play(Sounds.Fanfare, volume: 0.7f);
    }

    private void Arrive()
    {
        ShowPlace((long)startPosition - ranks + 1, totalScore);
        shiny.Active = true;
        confettiParticles.Play();
        Audio.Play(Sounds.Fanfare, volume: 0.7f);
        HapticController.Current.DoHapticHeavy();
    }
}
