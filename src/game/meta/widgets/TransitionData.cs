namespace Spirel;

/// <summary>A slide, in seconds. Only the way in waits for the delay.</summary>
public readonly record struct TransitionData(float m_Delay, float m_Duration, Easing m_Ease);
