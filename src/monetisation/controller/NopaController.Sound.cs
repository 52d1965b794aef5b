/*
 * Keeps the music, effects and vibration settings in SecurePrefs, and applies the first two to
 * AudioManager's sources. StartSoundSettings writes the defaults on a first start, each toggle
 * changes one setting, and ApplySoundSettings combines the settings with a passing mute for ads.
 * StartSoundSettings must run after the save is loaded, or a returning player would look like a
 * new one.
 */
namespace Nopa;

public sealed partial class NopaController
{
    public const string PrefsMuteMusic = "mute";
    public const string PrefsMuteSFX = "mute_sfx";
    public const string PrefsVibration = "vibration";

    public AudioClip? soundClick;

    // Captures in a match shake the device, several a second.
    readonly StoredCopy<bool> vibration = new(() => SecurePrefs.GetBool(PrefsVibration));

    public bool IsMuted => SecurePrefs.GetBool(PrefsMuteMusic);
    public bool IsSFXMuted => SecurePrefs.GetBool(PrefsMuteSFX);
    public bool IsVibrationEnabled => vibration.Value;

    public void ToggleMuteMusic()
    {
        SecurePrefs.SetBool(PrefsMuteMusic, !IsMuted);
        // IsMuted reads the store again and gives the value just written: from false, true is
        // stored and the source is muted.
        AudioManager.Instance.audioSource.Mute = IsMuted;
    }

    public void ToggleMuteSFX()
    {
        SecurePrefs.SetBool(PrefsMuteSFX, !IsSFXMuted);
        AudioManager.Instance.sfxAudioSource.Mute = IsSFXMuted;
    }

    public void ToggleVibration() => SecurePrefs.SetBool(PrefsVibration, !IsVibrationEnabled);

    /// <summary>Silences the game for an ad, without touching the player's settings.</summary>
    public void MuteAllSounds() => ApplySoundSettings(forAd: true);

    /// <summary>Brings back what the player has not muted.</summary>
    public void UnmuteAllSounds() => ApplySoundSettings(forAd: false);

    public void PlayClickSound()
    {
        if (soundClick is not null)
            AudioManager.Instance.Play(soundClick);
    }

    public void Vibrate()
    {
        if (IsVibrationEnabled)
            Outside.Device.Vibrate();
    }

    /// <summary>The device has only one strength.</summary>
    public void TriggerTaptic(float power) => Vibrate();

    void StartSoundSettings()
    {
        // The music key alone marks a first start, as the three defaults are written together.
        if (!SecurePrefs.HasKey(PrefsMuteMusic))
        {
            SecurePrefs.SetBool(PrefsMuteMusic, false);
            SecurePrefs.SetBool(PrefsMuteSFX, false);
            SecurePrefs.SetBool(PrefsVibration, true);
        }
        ApplySoundSettings(forAd: false);
    }

    void ApplySoundSettings(bool forAd)
    {
        // OnCreated sets IsReady before it calls StartSoundSettings; until then a call changes
        // nothing.
        if (!IsReady)
            return;
        // If the player muted only music, an ad silences both sources, and afterwards effects
        // return while music stays muted.
        AudioManager.Instance.audioSource.Mute = forAd || IsMuted;
        AudioManager.Instance.sfxAudioSource.Mute = forAd || IsSFXMuted;
    }
}
