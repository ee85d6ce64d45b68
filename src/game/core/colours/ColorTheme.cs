using System.Text.Json;

namespace Spirel;

/// <summary>The colours of a whole level, and perhaps pictures for its sky and its pole and a ball of its own.</summary>
public sealed record ColorTheme(
    string Name, ColorSet bgColor, ColorSet baseColor, ColorSet mcColor, ColorSet platformColor, ColorSet dangerColor)
{
    public Material? backgroundMat { get; init; }

    public bool useBackgroundImage => backgroundMat is not null;

    /// <summary>The colours of the rings, from the top of the tower down.</summary>
    public Gradient? gradient { get; init; }

    public bool useGradient => gradient is not null;

    public Material? pillarMat { get; init; }

    public bool usePillarMat => pillarMat is not null;

    public Template? playerSkin { get; init; }

    /// <summary>Reads the five sets of colours.</summary>
    public static ColorTheme Read(JsonElement json) => new(
        json.Member("name").Text,
        json.Member("sky").ColorSet(),
        json.Member("pole").ColorSet(),
        json.Member("ball").ColorSet(),
        json.Member("ring").ColorSet(),
        json.Member("danger").ColorSet());
}
