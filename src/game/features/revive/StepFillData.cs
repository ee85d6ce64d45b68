namespace Spirel;

/// <summary>A step of a gauge, and the fill at which it is reached.</summary>
public readonly record struct StepFillData(int m_StepIndex, float m_StepPercentage);
