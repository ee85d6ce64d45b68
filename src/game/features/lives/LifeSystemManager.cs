namespace Spirel;

/// <summary>The lives of one attempt. While more than one is left, danger costs a life and not the run.</summary>
public sealed class LifeSystemManager : SingletonMB<LifeSystemManager>
{
    private int _lives = Config.StartLives;

    /// <summary>Raised with the lives that are left.</summary>
    public static event Action<int>? OnLifeUsed;

    public int LivesUsed => Config.StartLives - _lives;

    private static QZRLifeSystemConfig Config => RemoteConfigsLoader.QZRLifeSystemConfig;

    public bool IsEnabled() => LevelManager.Current.levelType switch
    {
        LevelType.BOSS => Config.EnabledForBOSS,
        LevelType.NORMAL => Config.EnabledForNormal,
        _ => false,
    };

    public bool HasLife() => _lives > 1;

    public int GetLives() => _lives;

    public void UseLife(bool effect)
    {
        _lives--;
        if (effect)
        {
            HapticController.Current.DoHapticMedium();
            mc.Current.extraSplashDeath.Play();
        }

        OnLifeUsed?.Invoke(_lives);
    }
}
