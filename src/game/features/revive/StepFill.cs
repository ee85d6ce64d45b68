namespace Spirel;

/// <summary>Cuts a gauge that runs from 1 down to 0 into equal steps.</summary>
public sealed class StepFill : Component
{
    public required int m_StepsCount { get; init; }

    public List<StepFillData> m_StepFillDatas { get; } = [];

    /// <summary>The last step reached. The caller counts it up.</summary>
    public int CurrentStepIndex { get; set; }

    public void FillStepDatas()
    {
        m_StepFillDatas.Clear();
        float percentage = 1;
        for (int step = 0; step <= m_StepsCount; step++)
        {
            m_StepFillDatas.Add(new StepFillData(step, percentage));
            percentage -= 1f / m_StepsCount;
        }
    }

    /// <summary>Whether this fill has come down to the next step. After the last there is none.</summary>
    public bool HasReachedStep(float _NormalizedTime) =>
        CurrentStepIndex + 1 < m_StepFillDatas.Count && _NormalizedTime <= m_StepFillDatas[CurrentStepIndex + 1].m_StepPercentage;

    protected override void OnStart()
    {
        CurrentStepIndex = 0;
        FillStepDatas();
    }
}
