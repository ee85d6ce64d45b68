/*
 * Starts with the switch off and the quality level at 0.
 */
namespace Spirel;

public sealed class QZRAutoQualitySettingsConfig
{
    public bool AutoQualitySettings;
    public int QualityLevel;
}
