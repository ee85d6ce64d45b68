namespace Orlesk.Tornvale.LevelGenerator;

/// <summary>A pool, and how many times each of its rings goes into a template's bag.</summary>
public sealed record Rule(PlatformsPoolScriptableObject platformsPoolScriptableObject, int chances);
