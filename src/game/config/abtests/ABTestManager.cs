namespace Spirel;

/// <summary>For a debug screen's buttons: forces a cohort of the services kit and starts the scene again.</summary>
public sealed class ABTestManager : Component
{
    public void ActivateTest(int testIndex)
    {
        if (testIndex > 0 && testIndex < Pemmick.GetAbTests().Length && Enum.IsDefined((Cohort)testIndex))
        {
            ActivateTest((Cohort)testIndex);
        }
    }

    public void ActivateTest(Cohort cohort)
    {
        Pemmick.SetPlayerCohort(cohort.ToString());
        Scenes.Load(Scenes.Active.Name);
    }
}
