namespace Spirel;

/// <summary>The coins for one video in the shop.</summary>
public sealed record CurrencyRVData(int m_GainCurrency);
