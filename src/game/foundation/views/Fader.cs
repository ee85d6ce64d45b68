namespace Spirel;

/// <summary>Fades a group in and out in game time. The group takes no input until it is fully in.</summary>
public sealed class Fader(FadeGroup group)
{
    private float m_StartTime;
    private float m_Duration;

    /// <summary>Where the last fade was headed.</summary>
    public bool m_Visible { get; private set; }

    public bool m_InTransition { get; private set; }

    public void HideAtOnce()
    {
        m_Visible = false;
        Apply(0, takesInput: false);
    }

    public void Transition(bool _Visible, float duration)
    {
        (m_Visible, m_StartTime, m_Duration, m_InTransition) = (_Visible, Time.Game, duration, true);

        // A fade of no length is whole in this very frame, not in the next one that steps it.
        Apply(duration > 0 ? group.Alpha : _Visible ? 1 : 0, takesInput: false);
    }

    /// <summary>Answers true in the frame in which a fade ends.</summary>
    public bool Step()
    {
        if (!m_InTransition)
        {
            return false;
        }

        float t = m_Duration > 0 ? Math.Min(1, (Time.Game - m_StartTime) / m_Duration) : 1;
        m_InTransition = t < 1;
        Apply(m_Visible ? t : 1 - t, m_Visible && !m_InTransition);
        return !m_InTransition;
    }

    private void Apply(float alpha, bool takesInput) =>
        (group.Alpha, group.Interactable, group.BlocksPointer) = (alpha, takesInput, takesInput);
}
