/*
 * Plays the map's sound effects by kind. Each SagaMapSoundEffectData links a kind to an audio
 * source, and PlaySoundEffect needs both the player's setting, kept in soundsOn, and the effect's
 * own switch. The setting is loaded on creation and again on each sagaMapShowed, so a change made
 * elsewhere counts from the next showing of the map.
 */
namespace Spirel;

/// <summary>The sounds of the map. The sound setting is read again whenever the map is shown.</summary>
public sealed class SagaMapSoundManager : SingletonMB<SagaMapSoundManager>
{
    public enum SagaMapSoundEffectType
    {
        Select,
        Bounce,
        Play,
        SmallStar,
        ChestOpenning,
    }

    public required IReadOnlyList<SagaMapSoundEffectData> allEffects { get; init; }

    public bool soundsOn { get; private set; }

    private IEnumerable<SagaMapSoundEffectData> EnabledEffects => allEffects.Where(effect => effect.soundIsEnabled);

    /// <summary>
    /// A player who has never touched the setting has sound.
    /// </summary>
    public void LoadSoundEnabled() => soundsOn = Settings.GetFlag(SPIREL_SOUNDS_ON, fallback: true);

    public void PlaySoundEffect(SagaMapSoundEffectType type)
    {
        if (soundsOn)
        {
            // With several enabled entries of one kind the first in the list plays; with none,
            // nothing happens.
            EnabledEffects.FirstOrDefault(effect => effect.soundEffectType == type)?.soundAudioSource.Play();
        }
    }

    public void StopAllPlayingSounds()
    {
        foreach (SagaMapSoundEffectData effect in EnabledEffects)
        {
            effect.soundAudioSource.Stop();
        }
    }

    public void LazyPlayAudioClip(AudioClip clip, bool stopAllOtherAudioSources)
    {
        if (stopAllOtherAudioSources)
        {
            StopAllPlayingSounds();
        }

        Audio.Play(clip);
    }

    /// <summary>
    /// Looks through all entries, so it also finds a source whose effect is switched off.
    /// </summary>
    public AudioSource? GetAudioSouceForType(SagaMapSoundEffectType type) =>
        allEffects.FirstOrDefault(effect => effect.soundEffectType == type)?.soundAudioSource;

    protected override void OnCreate()
    {
        LoadSoundEnabled();
        SceneLoader.Current.sagaMapShowed += LoadSoundEnabled;
    }

    /// <summary>
    /// Uses Instance with a null check, since the loader may already be gone when this is
    /// destroyed.
    /// </summary>
    protected override void OnDestroySpecific() => SceneLoader.Instance?.sagaMapShowed -= LoadSoundEnabled;
}
