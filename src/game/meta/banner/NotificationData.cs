namespace Spirel;

/// <summary>The banner's words when it is given none, and how it comes and goes.</summary>
public sealed record NotificationData(string m_NotificationBaseText, NotificationApparitionData m_ApparitionData);
