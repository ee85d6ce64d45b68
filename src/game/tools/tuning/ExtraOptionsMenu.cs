namespace Spirel;

/// <summary>
/// The tuning menu, for trying looks and capturing footage. Every value is saved, and applied again when the menu starts.
/// This file has the colours and the game as a whole; the others have the switches and the camera.
/// </summary>
public sealed partial class ExtraOptionsMenu : Component
{
    private const string SpotKey = "EOP_SID_Spot";
    private const string SkinColorKey = "EOP_SID_SkinCL";
    private const string SpotColorKey = "EOP_SID_SpotCL";
    private const string SplashColorKey = "EOP_SID_SplashCL";
    private const string BackgroundColorKey = "EOP_SID_BGCL";
    private const string TowerColorKey = "EOP_SID_TowerCL";
    private const string SpeedKey = "EOP_SL_GS";

    public static ExtraOptionsMenu? instance { get; private set; }

    public required IReadOnlyList<ParticleEmitter> splashRenderers { get; init; }

    public required Slider gameSpeedSlider { get; init; }

    private static colorSchemen Colors => colorSchemen.Current;

    public void SwitchSpotSprite()
    {
        mc.Current.RemoveSpots();
        Settings.SetInt(SpotKey, Colors.ChangeSpot());
    }

    public void ChangeSkinColor() => Settings.SetInt(SkinColorKey, Colors.SwitchSkinColor());

    public void ChangeSpotColor() => Settings.SetInt(SpotColorKey, Colors.ChangeSpotColor());

    public void ChangeSplashColor() => Settings.SetInt(SplashColorKey, Colors.ChangeSplashColor(splashRenderers));

    public void ChangeBackgroundColor() => Settings.SetInt(BackgroundColorKey, Colors.SwitchBackground());

    public void ChangeTowerColor() => Settings.SetInt(TowerColorKey, Colors.SwitchTowerColors());

    public void SetGameSpeed() => Settings.SetFloat(SpeedKey, Time.Scale = gameSpeedSlider.Value);

    public void ResetGameSpeed() => SlideSpeedTo(1);

    /// <summary>Erases all the player's progress, not only the menu's values, and boots again.</summary>
    public void ResetData()
    {
        ResetGameSpeed();
        Settings.DeleteAll();

        // The tracker outlives the scenes, and would save its counts again. A new one is made on demand.
        ChallengeManager.Current.Object.Destroy();

        // So is the booster stock, which is kept for the whole launch.
        BoostersManager.ForgetStock();
        Scenes.Load(0);
    }

    public void LoadData()
    {
        LoadSwitches();
        Colors.SetSpot(Settings.GetInt(SpotKey));
        Colors.SetSkinColor(Settings.GetInt(SkinColorKey));
        Colors.SetSpotColor(Settings.GetInt(SpotColorKey));
        Colors.SetSplashColor(splashRenderers, Settings.GetInt(SplashColorKey));
        Colors.SetBackgroundColor(Settings.GetInt(BackgroundColorKey));
        Colors.SetTowerColors(Settings.GetInt(TowerColorKey));
        LoadCamera();
        SlideSpeedTo(Settings.GetFloat(SpeedKey, 1));
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        SpirelAdsManager.isAdsAvailable = false;
        LoadData();
    }

    private void SlideSpeedTo(float speed)
    {
        gameSpeedSlider.SetQuietly(speed);
        SetGameSpeed();
    }
}
