using Brastel.Assembly.Miscellaneous.ExtensionMethods;
using Brastel.Assembly.Tools;

namespace Orlesk.Optimisation.DynamicLeaderboard;

// The climb, and the buttons that follow it. All its tweens carry the screen as their id, so it can stop its own and no others.
public sealed partial class DynamicLeaderboardScreen
{
    private const float Beat = 0.6f;
    private const float ButtonSeconds = 0.25f;
    private const float SkipSeconds = 5;
    private const int Pulses = 5;
    private const float ClimbSeconds = DynamicLeaderboardController.ClimbSeconds;

    public event Action? MultiplierClick;

    public event Action? Finish;

    /// <summary>The heights of the list at which a slot lies behind the player's row.</summary>
    public required float from { get; init; }

    public required float to { get; init; }

    /// <summary>How far the row and the list move up for a player who is first.</summary>
    public required float playerItemRank1 { get; init; }

    public required Vector2 plusSocket { get; init; }

    public required RvButton MultiplierButton { get; init; }

    public required Button noThanksButton { get; init; }

    public required ParticleEmitter confettiParticles { get; init; }

    /// <summary>Plays whenever it is shown.</summary>
    public required SceneObject shiny { get; init; }

    /// <summary>Resolved when the climb has been set going.</summary>
    public Promise Play()
    {
        var started = new Promise();
        Tweens.Sequence(this)
            .Insert(Beat, plusScoreText.Object.MoveTo(totalScoreText.Object.Position, Beat).Eased(Easing.InQuad))
            .Insert(Beat + 0.4f, totalScoreText.Object.PunchScale(new Vector3(0.1f), 0.2f))
            .WithId(this)
            .OnComplete(() =>
            {
                StartRoutine(ShowButtonsAfterDelay());
                Climb();
                started.Resolve();
            });
        return started;
    }

    private Button multiplierButton => MultiplierButton.Button;

    public void SetRvButtonText(string text) => MultiplierButton.Text = text;

    public void HideButtons()
    {
        StopAllRoutines();
        multiplierButton.Object.Parent!.Active = noThanksButton.Object.Parent!.Active = false;
    }

    protected override void OnCreate()
    {
        multiplierButton.Clicked += OnMultiplierClick;
        noThanksButton.Clicked += OnNextClicked;
    }

    private void OnMultiplierClick()
    {
        StopAllRoutines();
        MultiplierClick?.Invoke();
    }

    private void OnNextClicked() => Finish?.Invoke();

    private void Rest()
    {
        Tweens.KillById(this);
        HideButtons();
        shiny.Active = false;
        totalScoreText.Scaled(1);
        plusScoreText.Element.AnchoredPosition = plusSocket;
        content.At(0, from);
        playerListItem.At(0, 0).Scaled(1);
    }

    private IEnumerator<Wait> ShowButtonsAfterDelay()
    {
        yield return Wait.Seconds(Tuning.ShowMultiplierDelay);
        if (Pemmick.IsRewardedVideoAvailable())
        {
            Reveal(multiplierButton);
        }

        yield return Wait.Seconds(ButtonSeconds + Tuning.ShowNoThanksDelay);
        Reveal(noThanksButton);
        StartRoutine(SkipBackUp(SkipSeconds));
    }

    /// <summary>Goes on for a player who taps nothing.</summary>
    private IEnumerator<Wait> SkipBackUp(float timer)
    {
        yield return Wait.Seconds(timer);
        OnNextClicked();
    }

    private void Reveal(Button button)
    {
        SceneObject holder = button.Object.Parent!.Scaled(0);
        holder.Active = true;
        holder.ScaleTo(1, ButtonSeconds).Eased(Easing.OutBack).WithId(this);
    }

    private void Climb()
    {
        plusScoreText.Enabled = false;
        Tweens.Between(this, 0, 1, ClimbSeconds, t => totalScoreText.ShowNumber(totalScore - (int)(score * (1d - t)))).WithId(this);
        playerListItem.SetColor(GetListItem((Passes - 1) * RowsPerPass), ClimbSeconds).WithId(this);
        playerListItem.RankUp(ranks, ClimbSeconds, totalScore, totalScore - score).WithId(this);
        for (int pulse = 1; pulse <= Pulses; pulse++)
        {
            Tweens.After(this, ClimbSeconds * pulse / Pulses, () => HapticController.Current.DoHapticMedium()).WithId(this);
        }

        float lift = startPosition - ranks < 2 ? playerItemRank1 : 0;
        if (startPosition < 2)
        {
            SetRanks((Passes - 1) * RowsPerPass);
            content.At(0, to + lift);
            playerListItem.At(0, lift);
            return;
        }

        Sequence climb = Tweens.Sequence(this);
        for (int pass = 0; pass < Passes; pass++)
        {
            climb.Append(Pass(pass, pass == Passes - 1 ? to + lift : to));
        }

        climb.Insert(0, playerListItem.Element.SlideYTo(lift, ClimbSeconds))
            .Insert(0, playerListItem.Object.ScaleTo(1.04f, ButtonSeconds))
            .Insert(ClimbSeconds - ButtonSeconds, playerListItem.Object.ScaleTo(1, ButtonSeconds).Eased(Easing.InBack))
            .WithId(this)
            .OnComplete(Arrive);
    }

    /// <summary>One run of the list past the player. The first speeds up and the last slows down.</summary>
    private Tween Pass(int pass, float end) => Tweens.Between(this, from, end, ClimbSeconds / Passes, height => content.At(0, height))
        .Eased(pass == 0 ? Easing.InQuad : pass == Passes - 1 ? Easing.OutQuad : Easing.Linear)
        .OnStart(() =>
        {
            SetRanks(pass * RowsPerPass);
            Audio.Play(Sounds.Click, volume: 0.5f, pitch: 1 + (float)pass / Passes);
        });

    private void Arrive()
    {
        shiny.Active = true;
        confettiParticles.Play();
        Audio.Play(Sounds.Fanfare, volume: 0.7f);
        HapticController.Current.DoHapticHeavy();
    }
}
