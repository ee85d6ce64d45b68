using System.Globalization;

namespace Spirel;

/// <summary>Counts the balance up by what a chest held.</summary>
public sealed class TrophyRoadCoinPanel : Component
{
    /// <summary>The balance.</summary>
    public Text? m_GainCoinCountTxt { get; init; }

    public Text? m_GainTxt { get; init; }

    /// <summary>Called before the gain is credited.</summary>
    public void SetGainCountTxt(int gain)
    {
        float start = mc.Current.Currency;
        m_GainTxt?.Content = $"+{gain}";
        Show(start);
        Tweens.Between(this, start, start + gain, 1, Show).Delayed(0.5f);
    }

    private void Show(float value) => m_GainCoinCountTxt?.Content = value.ToString("00", CultureInfo.InvariantCulture);
}
