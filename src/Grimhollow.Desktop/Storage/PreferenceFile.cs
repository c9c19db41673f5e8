using System.Text;
using System.Text.Json;
using Grimhollow.Engine;

namespace Grimhollow.Desktop.Storage;

/// <summary>
/// The preference store on disk: a flat JSON object of texts, rewritten whole on each change.
/// A damaged file is kept under another name and the game starts with defaults, saying so.
/// </summary>
sealed class PreferenceFile : MemoryPreferences
{
    readonly string path;

    PreferenceFile(string path) => this.path = path;

    /// <summary>Message for the player when the file was damaged and set aside; none otherwise.</summary>
    public string? Damage { get; private set; }

    public static PreferenceFile Open(string path)
    {
        var store = new PreferenceFile(path);
        if (!File.Exists(path)) return store;
        try
        {
            var values = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path))
                ?? throw new JsonException("The file holds no object.");
            foreach (var (key, value) in values) store.Values[key] = value;
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or DecoderFallbackException)
        {
            var aside = AtomicFile.SetAside(path);
            store.Damage = $"The preferences in {path} were damaged and have been reset; the old file is kept as {aside}.";
        }
        return store;
    }

    protected override void Changed() =>
        AtomicFile.Write(path, JsonSerializer.Serialize(Values, Indented));

    static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };
}
