namespace Spirel;

/// <param name="m_OnBoardingMaxLevel">How many levels are free of interstitials.</param>
/// <param name="m_ForceAd">Whether interstitials ignore the kit's pacing.</param>
public sealed record AdData(int m_OnBoardingMaxLevel, bool m_ForceAd);
