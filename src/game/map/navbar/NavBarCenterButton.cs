namespace Spirel;

/// <summary>One button for both ways: into the chosen level from the map, and back to the map from a level.</summary>
public sealed class NavBarCenterButton : Component
{
    public void ButtonPressed()
    {
        if (SceneLoader.Current.IsOnMap)
        {
            SceneLoader.Current.LoadSelectedLevel();
        }
        else
        {
            Object.Require<SagaMapButton>().GoToSagaMap();
        }
    }
}
