namespace Spirel;

/// <summary>The lives of one attempt. While more than one is left, danger costs a life and not the run.</summary>
public sealed class LifeSystemManager : SingletonMB<LifeSystemManager>, IDangerGuard
{
    private bool _enabledForBOSS;
    private bool _enabledForNormal;
    private int _lives = 3;
    private mc? _mc;

    /// <summary>Raised with the lives that are left.</summary>
    public static event Action<int>? OnLifeUsed;

    public int LivesUsed => Config.StartLives - _lives;

    private static QZRLifeSystemConfig Config => RemoteConfigsLoader.QZRLifeSystemConfig;

    public bool IsEnabled() => LevelManager.Current.levelType switch
    {
        LevelType.BOSS => _enabledForBOSS,
        LevelType.NORMAL => _enabledForNormal,
        _ => false,
    };

    public bool HasLife() => _lives > 1;

    /// <summary>Takes a life for a landing on danger. Answers true when one was left, and the ball breaks through.</summary>
    public bool Spares()
    {
        bool isSaved = IsEnabled() && HasLife();
        if (IsEnabled())
        {
            UseLife(effect: isSaved);
        }

        return isSaved;
    }

    public int GetLives() => _lives;

    public void UseLife(bool effect)
    {
        _lives--;
        if (effect)
        {
            HapticController.Current.DoHapticMedium();
            _mc.Alive()?.extraSplashDeath.Play();
        }

        OnLifeUsed?.Invoke(_lives);
    }

    protected override void OnCreate()
    {
        if (Config.EnabledForBOSS || Config.EnabledForNormal)
        {
            _mc = mc.Instance;
            (_enabledForBOSS, _enabledForNormal) = (Config.EnabledForBOSS, Config.EnabledForNormal);
            _lives = Config.StartLives;
        }
    }
}
