/*
 * One entry of WinButtonData's table, on a scale of 0 to 100.
 */
namespace Spirel;

public readonly record struct WinButtonChance(EButtonType m_ButtonType, float m_Percentage);
