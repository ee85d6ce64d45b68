namespace Spirel;

/// <param name="m_DissapearDelay">Seconds from being asked for to starting to leave.</param>
/// <param name="m_Offset">The way from hidden to shown; negative is down.</param>
/// <param name="m_Duration">Seconds for one slide.</param>
public readonly record struct NotificationApparitionData(float m_DissapearDelay, float m_Offset, float m_Duration);
