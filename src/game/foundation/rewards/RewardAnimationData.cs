namespace OrleskPackages.Tech;

/// <summary>One flight as a screen lays it out: what flies, how many, from where and to where.</summary>
public readonly record struct RewardAnimationData(Reward m_Reward, int m_Quantity, Element m_OriginPosition, Element m_DestinationPosition);
