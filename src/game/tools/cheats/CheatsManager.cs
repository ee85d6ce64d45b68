/*
 * Carries out the cheats behind the debug panel's buttons: changing the saved level and the coins,
 * reloading, ending a level and starting auto-play. The widgets' components reach it through
 * Current and read their figures back from it. It outlives scenes, so its methods check whether a
 * level is open and otherwise act on the map or do nothing. The widgets themselves are spawned
 * from the HidePanel event that OnCreate subscribes to.
 */
namespace Spirel;

/// <summary>What the cheats do. Their widgets go onto the kit's debug panel when that is first shown.</summary>
public sealed class CheatsManager(IReadOnlyList<Template> widgets) : Component
{
    private static CheatsManager? _instance;

    private bool _initialized;

    /// <summary>
    /// The cached instance serves while it is alive; after that the scenes are searched again, and
    /// the result, which may be null, is cached in its place.
    /// </summary>
    public static CheatsManager? Instance => _instance = _instance.Alive() ?? Scenes.Find<CheatsManager>();

    public static CheatsManager Current => Instance ?? throw new MissingInstanceException(typeof(CheatsManager));

    public int GetCurrentLevel() => Settings.GetInt(SPIREL_CURRENT_LEVEL);

    /// <summary>Takes effect when a level is next loaded.</summary>
    public void SetLevel(int val)
    {
        // The highest level is overwritten too, so stepping down lowers it along with the current
        // one.
        Settings.SetInt(SPIREL_CURRENT_LEVEL, val);
        Settings.SetInt(SPIREL_CURRENT_MAX_LEVEL, val);
    }

    public void AddLevel(int amount) => SetLevel(Sum(GetCurrentLevel(), amount));

    /// <summary>On the map, where there is no ball, the saved balance.</summary>
    public int GetCurrentCoins() => mc.Instance?.Currency ?? Math.Max(0, Settings.GetInt(SPIREL_CURRENCY, SkinManager.StartingCoins));

    public void SetCoins(int val)
    {
        if (mc.Instance is { } ball)
        {
            ball.SetMoney(val);
        }
        else
        {
            // On the map the saved balance is written directly, held at 0 or above, and the map's
            // text is then refreshed to match.
            Settings.SetInt(SPIREL_CURRENCY, Math.Max(0, val));
            SagaMapCurrency.Instance?.UpdateCurrencyText();
        }
    }

    public void AddCoins(int amount) => SetCoins(Sum(GetCurrentCoins(), amount));

    public void Reload()
    {
        // Cleared before either kind of reload, so that whatever loads next finds 0.
        Settings.SetInt(SPIREL_ALREADY_PLAYED_LEVEL, 0);
        if (GameManager.Instance is { } game)
        {
            game.ReloadScene();
        }
        else
        {
            SceneLoader.Instance?.ReloadSagaMap(true);
        }

        CloseDebugger();
    }

    public void EndLevel()
    {
        if (GameManager.Instance is not { } game)
        {
            return;
        }

        game.OnPlayClicked();
        mc.Current.Win(_Skipped: true, forceFromBonus: false);
        CloseDebugger();
        if (NavBarManager.IsOn)
        {
            NavBarManager.Instance?.CheatHideNavBar();
        }
    }

    public void AutoPlay()
    {
        if (GameManager.Instance is { } game)
        {
            game.OnPlayClicked();
            AutoPlayer.Current.ToggleAutoPlay();
            CloseDebugger();
        }
    }

    public void CloseDebugger()
    {
        // Either screen may be absent, in which case its line does nothing.
        Scenes.FindObject(TuningMenuScreen.PanelName)?.Active = false;
        Scenes.Find<DebuggerCanvas>()?.Close();
    }

    public void OnDebugButtonClicked(bool appear)
    {
        // Until a debugger canvas with an access button exists, the call leaves the flag unset, so
        // a later event tries again. The argument plays no part: hiding and showing count alike.
        if (_initialized || Scenes.Find<DebuggerCanvas>()?.Object.GetInChildren<DebugAccessButton>(includeInactive: true) is not { } access)
        {
            return;
        }

        _initialized = true;
        // The event has done its work once the widgets are made. OnDestroy removes the handler
        // again, which does nothing if it is already gone.
        HidePanel.HideChangeState -= OnDebugButtonClicked;
        foreach (Template widget in widgets)
        {
            widget.Spawn(access.Object.Parent);
        }
    }

    protected override void OnCreate()
    {
        _instance = this;
        HidePanel.HideChangeState += OnDebugButtonClicked;
        Object.SurviveSceneLoads();
    }

    protected override void OnDestroy() => HidePanel.HideChangeState -= OnDebugButtonClicked;

    /// <summary>
    /// Adding as long avoids overflow, and the result is then held between 0 and int.MaxValue: 5000
    /// less 10000 gives 0, and int.MaxValue plus 10000 stays int.MaxValue.
    /// </summary>
    private static int Sum(int value, int amount) => Math.Max(0, int.CreateSaturating((long)value + amount));
}
