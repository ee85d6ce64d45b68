/*
 * Ties a kind of map sound to its audio source, with a switch that SagaMapSoundManager checks
 * before it plays or stops it.
 */
namespace Spirel;

public sealed record SagaMapSoundEffectData(
    SagaMapSoundManager.SagaMapSoundEffectType soundEffectType,
    AudioSource soundAudioSource,
    bool soundIsEnabled = true);
