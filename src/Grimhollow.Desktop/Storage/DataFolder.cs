namespace Grimhollow.Desktop.Storage;

/// <summary>Where the game keeps its preferences, log and the bundled back-end's files.</summary>
static class DataFolder
{
    /// <summary>The folder named by GRIMHOLLOW_HOME, or the system's place for user data.</summary>
    public static string Locate()
    {
        var home = Environment.GetEnvironmentVariable("GRIMHOLLOW_HOME");
        if (!string.IsNullOrWhiteSpace(home)) return Path.GetFullPath(home);
        if (OperatingSystem.IsMacOS())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.Personal), "Library", "Application Support", "Grimhollow");
        var data = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return Path.Combine(data, "Grimhollow");
    }
}
