/*
 * Keeps each preference as text in one dictionary, whatever its type. The setters write numbers in
 * the invariant culture and go through Set, which calls Changed once the new text is stored. The
 * number getters parse that text back, and give the fallback when the key is missing or the text
 * does not parse.
 */
using System.Globalization;

namespace Grimhollow.Engine;

/// <summary>Preferences held in memory: the base of the file store, and the store of tests and tools.</summary>
public class MemoryPreferences : IPreferenceStore
{
    protected Dictionary<string, string> Values { get; } = [];

    public bool Has(string key) => Values.ContainsKey(key);

    /// <summary>
    /// A key set to the float 1.5 fails the integer parse and gives the fallback.
    /// </summary>
    public int GetInt(string key, int fallback = 0) =>
        Values.TryGetValue(key, out var v) && int.TryParse(v, NumberStyles.Integer, CultureInfo.InvariantCulture, out var i) ? i : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        Values.TryGetValue(key, out var v) && float.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out var f) ? f : fallback;

    public string GetString(string key, string fallback = "") => Values.TryGetValue(key, out var v) ? v : fallback;

    public void SetInt(string key, int value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// R keeps enough digits for GetFloat to read back the same value.
    /// </summary>
    public void SetFloat(string key, float value) => Set(key, value.ToString("R", CultureInfo.InvariantCulture));

    public void SetString(string key, string value) => Set(key, value);

    public void Delete(string key)
    {
        if (Values.Remove(key)) Changed();
    }

    void Set(string key, string value)
    {
        // Equal text returns early, so Changed is not called.
        if (Values.TryGetValue(key, out var old) && old == value) return;
        Values[key] = value;
        Changed();
    }

    /// <summary>Called after every change; a stored kind writes itself out here.</summary>
    protected virtual void Changed() { }
}
