/*
 * Runs SettingsFile.Load on a settings.json written to a scratch folder, with the environment
 * passed in as a lookup function, so the tests set no variable of their own process. One test pins
 * the order in which values win, the other the failure on a file that cannot be used.
 */
using Grimhollow.Desktop.Storage;

namespace Grimhollow.Desktop.Tests.Storage;

public class SettingsFileTests
{
    [Fact]
    public void The_environment_overrides_the_file()
    {
        using var folder = new ScratchFolder();
        File.WriteAllText(folder.File("settings.json"), "{ \"GRIMHOLLOW_HOST\": \"play.example:443\", \"DEVELOPER\": true, \"STORE_URL\": \"https://store.example/g\" }");
        var environment = new Dictionary<string, string> { ["GRIMHOLLOW_HOST"] = "127.0.0.1:9000" };

        var settings = SettingsFile.Load(folder.Path, name => environment.GetValueOrDefault(name));

        Assert.Equal("127.0.0.1:9000", settings.Host);
        Assert.True(settings.Developer);
        Assert.Equal("https://store.example/g", settings.StoreUrl);
        // Listen stands in neither the file nor the lookup, so this is the value Load falls back
        // to.
        Assert.Equal("127.0.0.1:7443", settings.Listen);
    }

    [Theory]
    [InlineData("{ \"HOST\": ", "not valid JSON (line 1)")]
    [InlineData("[]", "must hold one JSON object")]
    [InlineData("{ \"HOTS\": \"x\" }", "unknown setting \"HOTS\"")]
    public void A_damaged_file_stops_the_start_with_a_message_that_names_it(string contents, string expected)
    {
        using var folder = new ScratchFolder();
        File.WriteAllText(folder.File("settings.json"), contents);

        var error = Assert.Throws<StartupException>(() => SettingsFile.Load(folder.Path, _ => null));

        // The full path must be in the message, and the file must be left as it was found.
        Assert.Contains(folder.File("settings.json"), error.Message);
        Assert.Contains(expected, error.Message);
        Assert.Equal(contents, File.ReadAllText(folder.File("settings.json")));
    }
}
