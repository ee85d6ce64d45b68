using System.Text.Json.Serialization;

namespace Orlesk.Config;

/// <summary>Which version of the flat configuration to load, and from where.</summary>
public sealed record ConfigAdminModel
{
    public bool Advanced { get; init; }

    /// <summary>An address with {0} for the profile's bucket and {1} for the version. Empty for none.</summary>
    public string? ConfigUri { get; init; }

    /// <summary>The address that is tried second, in the same form.</summary>
    public string? ConfigFallbackUri { get; init; }

    public int ConfigMaxVersion { get; init; }

    public int ConfigVersion { get; init; }

    public int ConfigModelMaxVersion { get; init; }

    public bool UseLocalConfig { get; init; }

    public bool UseLocalConfigModel { get; init; }

    public IReadOnlyList<ConfigProfile> Profiles { get; init; } = [];

    public int ProfileIndex { get; init; }

    /// <summary>Null when the index names none.</summary>
    [JsonIgnore]
    public ConfigProfile? Profile => Profiles.ElementAtOrDefault(ProfileIndex);
}
