namespace Spirel;

/// <summary>Cohorts of the services kit, under the names that it knows them by.</summary>
public enum Cohort
{
    Default,
    Hollow,
    GAME_T_ROAD,
    Base,
}
