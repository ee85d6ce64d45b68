namespace Spirel;

/// <summary>Lines the zones up with the levels, and names and tints the one that the camera is over.</summary>
public sealed class SagaMapZoningManager : SingletonMB<SagaMapZoningManager>
{
    public const int LevelsPerZone = Biome.LevelsEach;
    public const float ZoneLength = LevelsPerZone * MapWorld.Spacing;

    private const float ChangeSeconds = 0.2f;
    private const float TypeSeconds = 0.02f;

    private int currentCameraDependantSkipCount;
    private SceneObject? shownZone;
    private Tween? colorTween;
    private Tween? textTween;

    public float maxZoneDistanceFromCamera { get; init; } = 25;

    /// <summary>From the camera to the point whose nearest zone is the one shown.</summary>
    public Vector3 zoneSwitchOffset { get; init; } = new(0, 0, -4);

    /// <summary>The zones are looked at in one frame out of so many.</summary>
    public int cameraDependantSkipCount { get; init; } = 10;

    public required SceneObject zonesParent { get; init; }

    /// <summary>The zones' scenery, from the lowest up. Each has its origin at its first level.</summary>
    public required IReadOnlyList<SceneObject> zones { get; init; }

    /// <summary>The colour of each zone's water, by zone.</summary>
    public required IReadOnlyList<Color> zonesColors { get; init; }

    public required IReadOnlyList<string> zonesNames { get; init; }

    public required SagaMapView sagaMapView { get; init; }

    /// <summary>The sea, which takes the colour of the zone that is shown.</summary>
    public required MapWater waterGround { get; init; }

    public required Text zoneNameText { get; init; }

    public required Image zoneRibbonImage { get; init; }

    public Vector3 progressionOffset { get; init; }

    /// <summary>Turns zoning on whatever the tuning says, for developers only.</summary>
    public bool startFromSagaMapScene { get; init; }

    public bool zonesActivated { get; private set; }

    /// <summary>The level from which zones take the place of the platforms' own decor.</summary>
    public int userZoningAppeaLevel { get; private set; }

    public string? currentZoneName { get; private set; }

    public Color currentZoneColor { get; private set; }

    private SceneObject zoneRibbon => zoneRibbonImage.Object;

    private static int MaxLevel => Settings.GetInt(SPIREL_CURRENT_MAX_LEVEL);

    private static int ZoneStart => MaxLevel / LevelsPerZone * LevelsPerZone;

    public static float NormalizeValue(float value, float min, float max) => (value - min) / (max - min);

    public void InitZoning()
    {
        QZRSagaMapZoningConfig config = RemoteConfigsLoader.QZRSagaMapZoningConfig;
        if (!(config.SagaMapZoning || (startFromSagaMapScene && Runtime.Options.Dev)) || MaxLevel + 1 < config.AppearLevel)
        {
            return;
        }

        (zoneRibbon.Active, zonesParent.Active) = (true, true);
        if (!Settings.HasKey(SAGAMAP_ZONING_APPEAR_LEVEL))
        {
            Settings.SetInt(SAGAMAP_ZONING_APPEAR_LEVEL, MaxLevel < 2 ? 0 : ZoneStart + LevelsPerZone);
        }

        userZoningAppeaLevel = Settings.GetInt(SAGAMAP_ZONING_APPEAR_LEVEL);
        AlignZoning();
        zonesActivated = true;
    }

    protected override void OnUpdate()
    {
        if (!zonesActivated)
        {
            return;
        }

        if (currentCameraDependantSkipCount == 0)
        {
            HideZonesFarFromCamera();
        }

        currentCameraDependantSkipCount = (currentCameraDependantSkipCount + 1) % cameraDependantSkipCount;
    }

    /// <summary>Lines the zones up again each time the map comes back, as the highest level may have moved on.</summary>
    protected override void OnStart() => SceneLoader.Instance?.sagaMapShowed += Realign;

    protected override void OnDestroySpecific() => SceneLoader.Instance?.sagaMapShowed -= Realign;

    private void Realign()
    {
        if (zonesActivated)
        {
            AlignZoning();
            HideZonesFarFromCamera();
        }
    }

    private void AlignZoning()
    {
        if (MaxLevel >= userZoningAppeaLevel)
        {
            // The placing below reads the zones' world positions as if their parent stood at the origin.
            zonesParent.Position = Vector3.Zero;
            int currentZone = (MaxLevel - userZoningAppeaLevel) / LevelsPerZone % zones.Count;
            zonesParent.Position = progressionOffset + Vector3.UnitZ * CalculatePreciseProgress(currentZone);
        }
    }

    /// <summary>How far the zones must move for the next one to begin at its first level. The last has no next to go by.</summary>
    private float CalculatePreciseProgress(int zone) => zone == zones.Count - 1
        ? -ZoneLength * (MaxLevel + 1 - ZoneStart) / LevelsPerZone - zones[zone].Position.Z
        : PlatformZ(ZoneStart + LevelsPerZone) - zones[zone + 1].Position.Z;

    /// <summary>
    /// Where a level's platform stands. The map keeps only the platforms near its camera, so one out of their reach is
    /// placed by the spacing of those that are there.
    /// </summary>
    private float PlatformZ(int level)
    {
        if (sagaMapView.PlatformOf(level) is not null)
        {
            return sagaMapView.GetLevelNumberPosition(level).Z;
        }

        SagaMapLevelObject any = sagaMapView.allLevelObject[0];
        return any.Object.Position.Z + ((level - any.levelObjectNumber) * sagaMapView.LevelStep * MapWorld.Spacing);
    }

    private void HideZonesFarFromCamera()
    {
        Vector3 camPos = SagaMapCameraController.Current.Object.Position;
        (int nearest, float least) = (0, float.MaxValue);
        for (int i = 0; i < zones.Count; i++)
        {
            SceneObject zone = zones[i];
            zone.Active = MathF.Abs(zone.Position.Z - camPos.Z) <= maxZoneDistanceFromCamera;
            float distance = Vector3.Distance(zone.Position, camPos + zoneSwitchOffset);
            if (distance < least)
            {
                (nearest, least) = (i, distance);
            }
        }

        if (zones[nearest] != shownZone)
        {
            (shownZone, currentZoneName, currentZoneColor) = (zones[nearest], zonesNames[nearest], zonesColors[nearest]);
            UpdateZoneNameAndColor();
        }
    }

    /// <summary>The name types itself onto the ribbon, and the sea fades from the colour on screen to the zone's.</summary>
    private void UpdateZoneNameAndColor()
    {
        colorTween?.Kill();
        textTween?.Kill();
        string name = currentZoneName ?? "";
        textTween = Tweens.To(this, () => 0, typed => zoneNameText.Content = name[..(int)MathF.Round(typed * name.Length)], 1, TypeSeconds)
            .Eased(Easing.Linear);

        zoneRibbon.KillTweens();
        colorTween = Tweens.To(this, () => waterGround.Color, color => waterGround.Color = color, currentZoneColor, ChangeSeconds);
        zoneRibbonImage.Color = currentZoneColor;
        zoneRibbon.Scaled(0).ScaleTo(1, ChangeSeconds);
    }
}
