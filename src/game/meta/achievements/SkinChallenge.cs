namespace Spirel;

/// <summary>Saved both by number and by name, so neither may change.</summary>
public enum SkinChallenge
{
    TwoLevelsWitoutFail = 4,
    TenAccelerators = 5,
    BonusLevelWithoutTouch = 6,
    OneBounceOnly = 7,
    FiveBonusLevels = 8,
    ThirtyLevel = 9,
    UpsideDown = 10,
    SixFloors = 11,
}
