namespace Spirel;

/// <summary>The saved state of one of the two kinds of side level, which are kept alike under keys of their own.</summary>
public sealed record SideLevel(string ChosenKey, string IndexKey, string TriesKey, string DidFirstKey, string WasKey)
{
    private const int MostTries = 2;

    public static SideLevel Boss { get; } =
        new(EXOTIC_BOSS_LEVELS, EXOTIC_BOSS_CURRENT_LEVEL, EXOTIC_BOSS_TRY, EXOTIC_BOSS_DID_FIRST, EXOTIC_BOSS_WAS);

    public static SideLevel Bonus { get; } =
        new(EXOTIC_BONUS_LEVELS, EXOTIC_BONUS_CURRENT_LEVEL, EXOTIC_BONUS_TRY, EXOTIC_BONUS_DID_FIRST, EXOTIC_BONUS_WAS);

    /// <summary>The gameplay scene builds this kind in place of the normal level.</summary>
    public bool IsChosen
    {
        get => Settings.GetFlag(ChosenKey);
        set => Settings.SetFlag(ChosenKey, value);
    }

    /// <summary>Which level of the kind's group.</summary>
    public int Index => Math.Max(0, Settings.GetInt(IndexKey));

    /// <summary>From a win until the next tower is built.</summary>
    public bool WasJustWon => Settings.GetFlag(WasKey);

    /// <summary>Goes back to the main road from either kind, so that the same offer can be made again.</summary>
    public static void GiveUp()
    {
        LowerShowedPopup();
        (Boss.IsChosen, Bonus.IsChosen) = (false, false);
        ReturnToMaxLevel();
    }

    public void RecordWin()
    {
        if (IsChosen)
        {
            Settings.SetFlag(DidFirstKey, true);
            Settings.SetFlag(WasKey, true);
            Settings.SetInt(TriesKey, 0);
            IsChosen = false;
        }
    }

    /// <summary>A failure at a level of this kind.</summary>
    public void CountTry()
    {
        if (IsChosen)
        {
            Settings.Increase(TriesKey);
        }
    }

    /// <summary>The next failure at a level of this kind gives it up.</summary>
    public bool IsOnLastTry => IsChosen && Settings.GetInt(TriesKey) + 1 >= MostTries;

    /// <summary>After too many failures, the level of this kind is given up.</summary>
    public void GiveUpAfterTries()
    {
        if (Settings.GetInt(TriesKey) >= MostTries)
        {
            LowerShowedPopup();
            IsChosen = false;
            Settings.SetInt(TriesKey, 0);
            ReturnToMaxLevel();
        }
    }

    private static void LowerShowedPopup() => Settings.SetInt(EXOTIC_SHOWED_POPUP, Settings.GetInt(EXOTIC_SHOWED_POPUP, 1) - 1);

    private static void ReturnToMaxLevel() => Settings.SetInt(SPIREL_CURRENT_LEVEL, Settings.GetInt(SPIREL_CURRENT_MAX_LEVEL));
}
