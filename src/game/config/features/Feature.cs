namespace Assets.Ludrix.Features;

/// <summary>A switch that is worked out afresh each time it is read.</summary>
public sealed class Feature(Func<bool> _isEnabledFunc)
{
    public bool IsEnabled => _isEnabledFunc();

    /// <summary>Read this way, a feature whose condition fails is off.</summary>
    public static implicit operator bool(Feature feature)
    {
        try
        {
            return feature.IsEnabled;
        }
        catch (Exception failure)
        {
            Log.Warning($"A feature counts as off: {failure.Message}");
            return false;
        }
    }
}
