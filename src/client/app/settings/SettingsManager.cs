/*
 * Holds both switches in memory and writes each change to Preferences under its own key. Init must
 * run before the switches are read, since both are false until then.
 */
namespace Pelko;

/// <summary>The player's sound and vibration switches.</summary>
public static class SettingsManager
{
    const string VibrationsKey = "__toggleVibrationsCacheKey__";
    const string AudioKey = "__toggleSFXCacheKey__";

    public static bool IsVibrationEnabled { get; private set; }
    public static bool IsAudioEnabled { get; private set; }

    public static void Init()
    {
        // A missing entry counts as 1, so a new player starts with vibrations on; any stored value
        // but 1 means off.
        IsVibrationEnabled = Preferences.GetInt(VibrationsKey, 1) == 1;
        IsAudioEnabled = Preferences.GetInt(AudioKey, 1) == 1;
        UpdateVolume();
    }

    public static void ToggleVibrations()
    {
        IsVibrationEnabled = !IsVibrationEnabled;
        Preferences.SetInt(VibrationsKey, IsVibrationEnabled ? 1 : 0);
    }

    public static void ToggleAudio()
    {
        IsAudioEnabled = !IsAudioEnabled;
        Preferences.SetInt(AudioKey, IsAudioEnabled ? 1 : 0);
        UpdateVolume();
    }

    /// <summary>
    /// The one audio switch mutes effects and music together.
    /// </summary>
    public static void UpdateVolume()
    {
        float volume = IsAudioEnabled ? 1 : 0;
        AudioController.SetCategoryVolume(AudioController.SfxCategory, volume);
        AudioController.SetCategoryVolume(AudioController.MusicCategory, volume);
    }
}
