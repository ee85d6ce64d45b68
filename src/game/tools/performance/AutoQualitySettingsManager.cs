namespace Spirel;

/// <summary>Takes the quality preset from the tuning when its scene starts.</summary>
public sealed class AutoQualitySettingsManager : Component
{
    public void SetQuality(int level) => Quality.Preset = level;

    protected override void OnStart()
    {
        QZRAutoQualitySettingsConfig config = RemoteConfigsLoader.QZRAutoQualitySettingsConfig;
        if (config.AutoQualitySettings || config.QualityLevel == 0)
        {
            SetQuality(config.QualityLevel);
        }
    }
}
