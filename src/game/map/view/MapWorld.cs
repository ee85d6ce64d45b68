namespace Spirel;

/// <summary>The map's sea, platforms, ball and camera. The highest unlocked level starts at z = 0.</summary>
public static class MapWorld
{
    /// <summary>From one level to the next, along z.</summary>
    public const float Spacing = 3;

    /// <summary>Even, so that platforms still take turns left and right after recycling.</summary>
    private const int PlatformCount = 10;

    private const float Sway = 1;

    /// <summary>From this height a platform is in the sweet spot only while the controller is nearly abreast of it.</summary>
    private const float ControllerHeight = 1.44f;

    /// <summary>Steep enough that the level below the ball stands clear above the play button.</summary>
    private const float CameraPitch = 42;

    /// <summary>From below the screen's edge to deep in the haze: a little longer than the pool, or a platform would never rest.</summary>
    private static readonly Vector2 ViewRange = new(-6.2f, 24.2f);

    /// <summary>The three buttons are the interface's; the view shows one of them at a time.</summary>
    public static SceneObject Build(SceneObject playButton, SceneObject arrowDown, SceneObject arrowUp, out SagaMapView view)
    {
        var sky = new Backdrop(new Material("Haze", default));
        view = new SagaMapView
        {
            allLevelObject = [.. Enumerable.Range(0, PlatformCount).Select(Platform)],
            zLevelObjectSpacing = Spacing,
            waterMat = MapWater.Build(sky),
            sagaMapPlayerAvatar = MapAvatar.Build(),
            playButton = playButton,
            goToMaxLevelButtonDown = arrowDown,
            goToMaxLevelButtonUp = arrowUp,
        };
        return new SceneObject("World").With(new SagaMapTouchManager(), sky).Holding(
            CameraRig(view, sky),
            new SceneObject("Levels").With(view).Holding(view.allLevelObject),
            view.waterMat,
            view.sagaMapPlayerAvatar,
            SoundManager(),
            Cursor());
    }

    private static SagaMapLevelObject Platform(int index) =>
        MapPlatform.Build().Placed(int.IsEvenInteger(index) ? -Sway : Sway, 0, index * Spacing);

    private static SceneObject CameraRig(SagaMapView view, Backdrop sky) => new SceneObject("Camera rig")
        .Placed(0, ControllerHeight, 0)
        .With(new SagaMapCameraController
        {
            sagaMapView = view,
            viewRange = ViewRange,
            viewMargin = 4,
            touchSensitivity = 0.14f,
            bounceShake = new Vector3(0, 0, 0.02f),
        })
        .Holding(new SceneObject("Camera").Placed(0, 9.5f - ControllerHeight, -10.8f).Turned(CameraPitch, 0, 0)
            .With(new Camera { FieldOfView = 50, Far = 32, Fog = (16, 26), Backdrop = sky }));

    private static SceneObject SoundManager()
    {
        SagaMapSoundEffectData[] effects =
        [
            new(SagaMapSoundManager.SagaMapSoundEffectType.Select, new AudioSource(Sounds.Pop)),
            new(SagaMapSoundManager.SagaMapSoundEffectType.Bounce, new AudioSource(Sounds.MapBounce) { Volume = 0.3f }),
            new(SagaMapSoundManager.SagaMapSoundEffectType.Play, new AudioSource(Sounds.MapPlay)),
            new(SagaMapSoundManager.SagaMapSoundEffectType.SmallStar, new AudioSource(Sounds.SmallStar) { Volume = 0.5f }),
            new(SagaMapSoundManager.SagaMapSoundEffectType.ChestOpenning, new AudioSource(Sounds.ChestOpening)),
        ];
        return new SceneObject("Sounds")
            .With([.. effects.Select(effect => effect.soundAudioSource), new SagaMapSoundManager { allEffects = effects }]);
    }

    private static Entity Cursor() => Canvas.Create("Cursor", Layers.Tools).Holding(
        new Element("Mark").Holding(Icon(Frames.Ring, 70, Color.Clear).Keep(out Image ring)).With(new EditorCursor { image = ring }));
}
