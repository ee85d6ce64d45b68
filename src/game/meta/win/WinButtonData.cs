namespace Spirel;

/// <summary>The odds of each extra button. What they leave of 100 is the chance of none.</summary>
public sealed record WinButtonData(IReadOnlyList<WinButtonChance> m_WinButtonsChance)
{
    public EButtonType GetRandomButtonType()
    {
        float draw = Rng.Value * 100;
        foreach (WinButtonChance chance in m_WinButtonsChance)
        {
            if (draw <= chance.m_Percentage)
            {
                return chance.m_ButtonType;
            }

            draw -= chance.m_Percentage;
        }

        return EButtonType.NONE;
    }
}
