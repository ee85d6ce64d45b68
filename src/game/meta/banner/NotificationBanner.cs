using Brastel.Assembly.Miscellaneous.ExtensionMethods;

namespace Spirel;

/// <summary>
/// Slides in with a picture and a line of news, and leaves by itself. A newer one takes its place at once. While a run's
/// score is on screen, in play or on the screens after it, it comes in at the foot of the screen, clear of the score.
/// </summary>
public sealed class NotificationBanner : SingletonMB<NotificationBanner>
{
    private Delay? m_DelayAction;
    private Vector3 m_StartPosition;
    private bool atFoot;

    public required Text m_NotificationText { get; init; }

    public required Image m_NotificationImage { get; init; }

    public required NotificationData m_NotificationData { get; init; }

    /// <summary>Where the banner waits below the screen, from where it waits above it.</summary>
    public float m_FootStart { get; init; }

    /// <summary>How far it rises from there to rest at the foot.</summary>
    public float m_FootOffset { get; init; }

    private static bool IsScoreInSight =>
        FSMManager.Instance?.CurrentPhase is GamePhase.GAME or GamePhase.BONUSEND or GamePhase.SUCCESS or GamePhase.FAILURE;

    private NotificationApparitionData Timing => m_NotificationData.m_ApparitionData;

    public void ShowNotificationBanner(Sprite? sprite, string text, bool instant)
    {
        m_DelayAction.Alive()?.Cancel();
        atFoot = IsScoreInSight && m_FootOffset != 0;
        ResetNotificationBanner();
        m_NotificationText.Content = text.Length > 0 ? text : m_NotificationData.m_NotificationBaseText;
        (m_NotificationImage.Sprite, m_NotificationImage.Object.Active) = (sprite, sprite is not null);
        m_NotificationText.Element.Parent!.Active = true;
        Audio.Play(Sounds.Fanfare, volume: 0.6f);
        Slide(open: true, instant);
        m_DelayAction = ExtendedAction.Delay(() => this.Alive()?.HideNotificationBanner(instant), Timing.m_DissapearDelay).Begin();
    }

    public void HideNotificationBanner(bool instant) => Slide(open: false, instant);

    public void ResetNotificationBanner()
    {
        StopAllRoutines();
        Object.SetLocalY(Waiting);
    }

    public IEnumerator<Wait> LaunchMovementBehaviour(bool open)
    {
        float start = Object.LocalPosition.Y;
        for (float elapsed = 0; elapsed < Timing.m_Duration; elapsed += Time.Delta)
        {
            Object.SetLocalY(Maths.Lerp(start, HeightWhen(open), elapsed / Timing.m_Duration));
            yield return Wait.Frame;
        }

        Rest(open);
    }

    protected override void OnCreate() => m_StartPosition = Object.LocalPosition;

    private float Waiting => m_StartPosition.Y + (atFoot ? m_FootStart : 0);

    private float HeightWhen(bool open) => Waiting + (open ? atFoot ? m_FootOffset : Timing.m_Offset : 0);

    private void Slide(bool open, bool instant)
    {
        if (instant)
        {
            Rest(open);
        }
        else
        {
            StartRoutine(LaunchMovementBehaviour(open));
        }
    }

    private void Rest(bool open)
    {
        Object.SetLocalY(HeightWhen(open));
        m_NotificationText.Element.Parent!.Active = open;
    }
}
