/*
 * Holds the settings as strings in one dictionary and writes it whole to a JSON file. Open must
 * run before the first access, since it replaces the dictionary with what is stored. Each change
 * marks the dictionary unsaved and posts Save to the main thread; loss or gain of focus and
 * quitting save as well.
 */
using System.Globalization;
using System.Text.Json;

namespace Tavrin.Platform;

/// <summary>The key-value settings that outlive a run. A change reaches the disk by the next frame. Main thread only.</summary>
public static class Preferences
{
    static Dictionary<string, string> values = [];
    static bool isUnsaved;

    static string FilePath => Host.DataPath("preferences.json");

    public static bool HasKey(string key) => values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key, fallback);

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out int value) ? value : fallback;

    /// <summary>
    /// Text such as NaN or Infinity can parse as a float, so the finite check sends it to the
    /// fallback, as with an absent or unreadable value.
    /// </summary>
    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out float value) && float.IsFinite(value) ? value : fallback;

    public static void SetString(string key, string? value)
    {
        value ??= "";
        // An unchanged value costs no write. A new key set to an empty string still differs from
        // the null of an absent key, so it is stored and HasKey finds it.
        if (values.GetValueOrDefault(key) == value) return;
        values[key] = value;
        MarkUnsaved();
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// The invariant culture matches the getters; a culture that writes 1,5 for 1.5 would break the
    /// round trip.
    /// </summary>
    public static void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void DeleteKey(string key)
    {
        if (values.Remove(key)) MarkUnsaved();
    }

    public static void DeleteAll()
    {
        values.Clear();
        MarkUnsaved();
    }

    public static void Save()
    {
        // Several changes in a frame post several saves; the first one that succeeds writes them
        // all, and the others end here.
        if (!isUnsaved) return;
        string? error = AtomicFile.Attempt(() => AtomicFile.Write(FilePath, JsonSerializer.Serialize(values)));
        // After a failed write the flag stays set, so the next save tries again.
        isUnsaved = error is not null;
        if (isUnsaved) Log.Warning($"Preferences - Save() : {error}");
    }

    internal static void Open()
    {
        Application.FocusChanged += _ => Save();
        Application.Quitting += Save;
        if (!File.Exists(FilePath)) return;
        try
        {
            var stored = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(FilePath));
            // A null document or a null value is treated like malformed JSON, because the getters
            // promise strings.
            values = stored is null || stored.ContainsValue(null!) ? throw new JsonException() : stored;
        }
        catch (JsonException)
        {
            // Moved aside so that the next save does not overwrite it; the run goes on with the
            // values in memory.
            File.Move(FilePath, FilePath + ".damaged", overwrite: true);
            Log.Warning("Preferences - Open() : the file is damaged and was set aside");
        }
    }

    static void MarkUnsaved()
    {
        isUnsaved = true;
        MainThread.Post(Save);
    }
}
