namespace Spirel.Kit;

/// <summary>A small advert that lies over the running game, if the tuning turns it on.</summary>
internal sealed class Placard(bool isOn, Func<IKitScreens, Canvas> layOut)
{
    private SceneObject? shown;

    /// <summary>Answers whether it is on screen now.</summary>
    public bool Show()
    {
        if (isOn && PemmickBehaviour.Instance is { } host)
        {
            shown ??= layOut(host.Screens).Object.SurviveSceneLoads();
        }

        return shown is not null;
    }

    public void Hide()
    {
        shown?.Inactive().Destroy();
        shown = null;
    }
}
