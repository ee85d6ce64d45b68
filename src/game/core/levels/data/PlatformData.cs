namespace Orlesk.Tornvale.LevelGenerator;

/// <summary>One ring of a level.</summary>
/// <param name="platformDifficulty">The pool that it comes from.</param>
/// <param name="platformID">Its template within the pool.</param>
/// <param name="platformAngle">Its turn about the pole, in degrees.</param>
/// <param name="offset">The step in height to the next ring; negative is down.</param>
public sealed record PlatformData(int platformDifficulty, int platformID, float platformAngle = 0, float offset = 0);
