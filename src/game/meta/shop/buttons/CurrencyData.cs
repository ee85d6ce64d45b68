namespace Spirel;

/// <summary>The price curve that both coin pages share.</summary>
public sealed record CurrencyData(int m_StartingPrice, float m_IncreaseFactor)
{
    public int PriceAfter(int purchases) =>
        int.CreateSaturating(m_StartingPrice * (MathF.Round(m_IncreaseFactor * Math.Max(0, purchases)) + 1d));
}
