namespace Ludrix.Missions;

/// <summary>The names are sent with analytics.</summary>
public enum MissionRewardType
{
    Shield,
    Fever,
    MidasHand,
}
