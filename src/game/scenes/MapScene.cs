/*
 * Builds the map and the loader that outlives it on screen. The whole map hangs under the
 * SceneLoader's object and is also passed to it as sagaMapParent, so the map can be switched off
 * while the loader stays active.
 */
namespace Spirel;

/// <summary>Follows the boot and stays loaded under every level, with all but its loader switched off.</summary>
public static class MapScene
{
    public const string Name = SceneNames.Map;

    public static IEnumerable<Entity> Build()
    {
        var screens = MapInterface.Build();
        Image cover = Sheet();
        var fade = new ScreenFade(cover);
        // The order of the children matters: MapWorld.Build yields the view that the zones and the
        // hints take. In the fade's canvas the tap blocker is a separate element from the cover,
        // because ChestRoadManager gets it too.
        SceneObject map = new SceneObject("Map").Holding(
            MapWorld.Build(screens.Play, screens.ArrowDown, screens.ArrowUp, out SagaMapView view),
            MapZones.Build(view),
            MapHints.Build(view, screens.PlayHand),
            screens.Root,
            RaceScreens.ForMap(),
            Canvas.Create("Fade", Layers.Transition).Holding(Blocker().Keep(out Image blocker), cover.With(fade)));
        // The chest road stands beside the loader, not under the map, so switching the map off
        // leaves it active.
        return
        [
            new SceneObject("BootCheck").With(new CheckAndStartCorrectScene()),
            new SceneObject("SceneLoader").Holding(map).With(new SceneLoader
            {
                sagaMapParent = map,
                sagaMapView = view,
                fadeOut = fade,
                tutoPlayHand = screens.PlayHand,
                playWithRVButton = screens.PlayWithVideo,
                playIconSmallerNavBar = screens.PlayIcon,
                playWithRVIconSmallerNavBar = screens.VideoIcon,
                playSmallerNavBarButton = screens.Dock,
                playButtonBottomModifier = NavBarLayout.Clearance,
            }),
            new SceneObject("ChestRoad").With(new ChestRoadManager { playButton = screens.Dock, clickBlocker = blocker.Object }),
        ];
    }
}
