/*
 * Covers how the environment chooses a back-end: bad values must stop the start with a
 * StartupException, and a valid named host gets a preference name of its own. Both tests feed
 * SettingsFile from a dictionary instead of the process environment, then pass the result to
 * Start.
 */
using Grimhollow.Desktop.Hosting;
using Grimhollow.Desktop.Storage;
using Grimhollow.Desktop.Tests.Storage;

namespace Grimhollow.Desktop.Tests.Hosting;

public class BackendSettingsTests
{
    [Theory]
    [InlineData("example.org:7443", null, null, "Set GRIMHOLLOW_BODY_KEY to the body key of example.org:7443 to play there.")]
    [InlineData("example.org:7443", "short", null, "GRIMHOLLOW_BODY_KEY must be 32 bytes.")]
    [InlineData("example.org/path", "0123456789abcdef0123456789abcdef", null, "GRIMHOLLOW_HOST must be host:port, not \"example.org/path\".")]
    [InlineData("example.org:7443", "0123456789abcdef0123456789abcdef", "missing.pem", "The certificate in GRIMHOLLOW_TRUST")]
    public void A_named_back_end_needs_a_host_a_body_key_and_a_readable_trust(string host, string? key, string? trust, string message)
    {
        using var home = new ScratchFolder();
        // A null value reads the same as a variable that is not set. The trust name becomes a path
        // in the scratch folder, where no such file is written.
        var environment = new Dictionary<string, string?>
        {
            ["GRIMHOLLOW_HOST"] = host,
            ["GRIMHOLLOW_BODY_KEY"] = key,
            ["GRIMHOLLOW_TRUST"] = trust is null ? null : home.File(trust),
        };
        var settings = SettingsFile.Load(home.Path, name => environment.GetValueOrDefault(name));
        var refused = Assert.Throws<StartupException>(() => Start(home, settings));
        // Only the opening is compared, because the certificate row gives just the start of its
        // message.
        Assert.StartsWith(message, refused.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Each_back_end_keeps_its_own_preferences_so_an_id_never_travels_to_another()
    {
        using var home = new ScratchFolder();
        var environment = new Dictionary<string, string?>
        {
            ["GRIMHOLLOW_HOST"] = "Example.org:7443",
            ["GRIMHOLLOW_BODY_KEY"] = "0123456789abcdef0123456789abcdef",
        };
        var named = Start(home, SettingsFile.Load(home.Path, name => environment.GetValueOrDefault(name)));
        // The mixed-case host checks that the preference name is lowered and its colon replaced.
        // The connection's host is lowered here, so its own casing is not tested.
        Assert.Equal(("example.org_7443", "example.org:7443"), (named.PreferenceName, named.Connection.Host.ToLowerInvariant()));
        Assert.Null(named.Server);
    }

    /// <summary>
    /// GetResult rethrows the StartupException itself; Wait or Result would wrap it in an
    /// AggregateException, and Assert.Throws accepts only the exact type.
    /// </summary>
    static Backend Start(ScratchFolder home, SettingsFile settings) =>
        Backend.Start(home.Path, settings, null).GetAwaiter().GetResult();
}
