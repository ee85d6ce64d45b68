namespace Spirel;

/// <summary>The way from a level back to the map.</summary>
public sealed class SagaMapButton : Component
{
    public void GoToSagaMap()
    {
        SpirelAnalyticsManager.Current.SendCustomEvent("SagaMapButtonVisit");
        SceneLoader.Current.LevelOver(true);
    }
}
