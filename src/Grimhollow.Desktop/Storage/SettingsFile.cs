/*
 * Merges settings from a JSON file and the environment into one dictionary of texts, keyed by
 * upper-case names without prefix. Load reads the file first and lets the environment overwrite
 * it, and the properties look their values up through Get, which decides what counts as unset. A
 * missing file is fine, but malformed JSON, a root that is no object or an unknown key throws
 * StartupException.
 */
using System.Text.Json;

namespace Grimhollow.Desktop.Storage;

/// <summary>
/// The settings of design: <c>settings.json</c> in the data folder, each overridden by its
/// GRIMHOLLOW_ variable. A damaged file stops the start with a message that names it.
/// </summary>
sealed class SettingsFile
{
    /// <summary>
    /// Serves both as the list of keys the file may hold and as the variables Load asks for, so a
    /// new setting needs its name here as well as a property.
    /// </summary>
    static readonly string[] Names =
        ["HOST", "BODY_KEY", "TRUST", "STORE_URL", "DEVELOPER", "LISTEN", "CERT", "CERT_KEY"];

    readonly Dictionary<string, string> values = [];

    public string? Host => Get("HOST");

    public string? BodyKey => Get("BODY_KEY");

    public string? Trust => Get("TRUST");

    public string? StoreUrl => Get("STORE_URL");

    public bool Developer => string.Equals(Get("DEVELOPER"), "true", StringComparison.OrdinalIgnoreCase);

    public string Listen => Get("LISTEN") ?? "127.0.0.1:7443";

    public string? Certificate => Get("CERT");

    public string? CertificateKey => Get("CERT_KEY");

    /// <summary>
    /// Empty text counts as unset, so Listen falls back to its default for "" too.
    /// </summary>
    string? Get(string name) => values.TryGetValue(name, out var v) && v.Length > 0 ? v : null;

    /// <summary>Reads the file (keys as in the environment, with or without the GRIMHOLLOW_ prefix), then the environment.</summary>
    public static SettingsFile Load(string folder) => Load(folder, Environment.GetEnvironmentVariable);

    public static SettingsFile Load(string folder, Func<string, string?> environment)
    {
        var settings = new SettingsFile();
        var path = Path.Combine(folder, "settings.json");
        if (File.Exists(path)) settings.ReadFile(path);
        foreach (var name in Names)
        {
            var value = environment("GRIMHOLLOW_" + name);
            // Only null leaves the file's value standing. A variable set to empty replaces it, and
            // Get then reports the setting as unset.
            if (value is not null) settings.values[name] = value;
        }
        return settings;
    }

    void ReadFile(string path)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(File.ReadAllText(path), new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        }
        catch (JsonException e)
        {
            // LineNumber counts from zero, hence the added one.
            throw new StartupException($"The settings file {path} is not valid JSON (line {e.LineNumber + 1}): mend or remove it.");
        }
        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new StartupException($"The settings file {path} must hold one JSON object.");
            foreach (var property in document.RootElement.EnumerateObject())
            {
                // Upper-casing comes first so that the ordinal Replace finds the prefix in any
                // case: "grimhollow_cert_key" becomes "CERT_KEY".
                var name = property.Name.ToUpperInvariant().Replace("GRIMHOLLOW_", "", StringComparison.Ordinal);
                if (Array.IndexOf(Names, name) < 0)
                    throw new StartupException($"The settings file {path} names an unknown setting \"{property.Name}\".");
                // A key given twice, say with and without the prefix, keeps the later value. JSON
                // true and "true" both end as the text Developer compares with, and a number keeps
                // its spelling in the file.
                values[name] = property.Value.ValueKind switch
                {
                    JsonValueKind.String => property.Value.GetString()!,
                    JsonValueKind.True => "true",
                    JsonValueKind.False => "false",
                    _ => property.Value.GetRawText(),
                };
            }
        }
    }
}
