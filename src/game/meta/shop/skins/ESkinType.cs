namespace Spirel;

/// <summary>How a skin is obtained.</summary>
public enum ESkinType
{
    CURRENCY,
    RV,
    ACHIEVEMENT,
    TROPHYROAD,
    DAILYREWARD,
    CURRENCY_NEW,
}
