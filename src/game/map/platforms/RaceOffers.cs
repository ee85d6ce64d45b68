namespace Spirel;

/// <summary>The levels on which a race is offered.</summary>
public static class RaceOffers
{
    private const int DefaultNextTimeToAsk = 10;

    /// <summary>Whether a level, counted from 0, is one of those that the offer keeps to.</summary>
    public static bool FallsOn(int level)
    {
        QZRRaceModeRemoteConfig config = RemoteConfigsLoader.QZRRaceModeRemoteConfig;
        int afterRefusal = config.RaceModeAskLevelCountOnRefused;
        return Remainder(level, afterRefusal) == 0 || Remainder(level, config.RaceModeAskLevelCountOnAccepted) == afterRefusal;
    }

    /// <summary>Whether the next offer is expected on a level.</summary>
    public static bool ComesNextOn(int level)
    {
        int afterRefusal = RemoteConfigsLoader.QZRRaceModeRemoteConfig.RaceModeAskLevelCountOnRefused;
        return level >= afterRefusal && FallsOn(level)
            && level >= Settings.GetInt(RACE_NEXT_TIME_TO_ASK)
            && level < Settings.GetInt(RACE_NEXT_TIME_TO_ASK, DefaultNextTimeToAsk) + afterRefusal;
    }

    /// <summary>The divisor is a remote value, so none may fail.</summary>
    private static int Remainder(int level, int divisor) => divisor switch { 0 => level, -1 => 0, _ => level % divisor };
}
