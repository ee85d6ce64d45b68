namespace Orlesk.Tornvale.LevelGenerator;

/// <summary>One pickup of a level. Its position is on the pole's axis; its rotation swings it round from the front.</summary>
public sealed record BoostData(int boostId, Vector3 boostPosition, Quaternion boostRotation);
