/*
 * Waits for the coin view that follows a level, then shows the bonus or the boss screen if such a
 * level was just won and its kind is switched on in the config. Each screen comes with a sound
 * and, a second later, its particles.
 */
namespace Ludrix.ExoticLevel;

/// <summary>Adds its own praise to the win screens after a bonus or a boss level.</summary>
public sealed class ExoticLevelEndScreen : Component
{
    private const float ParticlesDelay = 1;

    public required SceneObject bonusEndScreen { get; init; }

    public required SceneObject bossEndScreen { get; init; }

    public AudioSource? exoticLevelWonSound { get; init; }

    private static QZRRemoteConfig Config => RemoteConfigsLoader.QZRRemoteConfig;

    public void CheckIfShowExoticEndScreen()
    {
        if (SideLevel.Bonus.WasJustWon && Config.BonusLevels)
        {
            Show(bonusEndScreen);
        }

        if (SideLevel.Boss.WasJustWon && Config.BossLevels)
        {
            Show(bossEndScreen);
        }
    }

    protected override void OnStart()
    {
        // With both kinds off, the object goes inactive and never subscribes, so neither screen
        // can appear.
        Object.Active = Config.BonusLevels || Config.BossLevels;
        if (Object.Active)
        {
            mc.Current.OnCoinViewShow += CheckIfShowExoticEndScreen;
        }
    }

    private void Show(SceneObject screen)
    {
        screen.Active = true;
        // The particles are optional: a screen without an emitter still shows and sounds.
        if (screen.GetInChildren<ParticleEmitter>() is { } particles)
        {
            Tweens.After(this, ParticlesDelay, particles.Play);
        }

        exoticLevelWonSound?.Play();
    }
}
