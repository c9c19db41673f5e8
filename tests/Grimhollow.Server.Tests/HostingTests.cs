/*
 * Starts the back-end under good and bad options and checks what it refuses, what it serves and
 * what it leaves on disk and in its log. The tests of refused starts expect a ServerStartException
 * and then look for a phrase of its message, so that a failure for some other reason does not
 * pass. A test that calls GameServer itself makes its own temporary folder, starts the server
 * inside the try and deletes the folder in the finally, once the server has been disposed. The
 * others take a running TestServer with its own folder, clock and log.
 */
using System.Runtime.Versioning;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Grimhollow.Server.Hosting;
using Grimhollow.Server.Tests.Running;

namespace Grimhollow.Server.Tests;

public class HostingTests
{
    [Fact]
    public async Task A_second_back_end_on_the_same_data_folder_fails_with_a_message()
    {
        await using var server = await TestServer.StartAsync();

        // The first server is still running here, since it is disposed only at the end of the
        // method, and the second start gets its very folder.
        var failure = await Assert.ThrowsAsync<ServerStartException>(() => GameServer.StartAsync(TestServer.Options(server.Folder, server.Time)));

        Assert.Contains("already using the data folder", failure.Message);
    }

    [Fact]
    public async Task A_port_in_use_fails_with_a_message()
    {
        await using var server = await TestServer.StartAsync();
        // A folder of its own keeps this start clear of the data folder's refusal, so that the
        // address is the only thing the two servers share.
        var folder = Directory.CreateTempSubdirectory("grimhollow-server-").FullName;
        try
        {
            // Listen takes the address the running server already holds.
            var failure = await Assert.ThrowsAsync<ServerStartException>(() =>
                GameServer.StartAsync(TestServer.Options(folder, server.Time) with { Listen = server.Server.Host }));

            Assert.Contains("cannot listen on", failure.Message);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// The keys are 5, 33 and 33 bytes long. The last has 32 characters, but its final one takes
    /// two bytes in UTF-8, so a check that counted characters would let it through.
    /// </summary>
    [Theory]
    [InlineData("short")]
    [InlineData("0123456789abcdefghijklmnopqrstuvw")]
    [InlineData("0123456789abcdefghijklmnopqrstu\u00e9")]
    public async Task A_body_key_of_other_than_32_bytes_fails_with_a_message(string key)
    {
        var folder = Directory.CreateTempSubdirectory("grimhollow-server-").FullName;
        try
        {
            var failure = await Assert.ThrowsAsync<ServerStartException>(() =>
                GameServer.StartAsync(TestServer.Options(folder, TestServer.NewClock()) with { BodyKey = key }));

            Assert.Contains("must be 32 bytes", failure.Message);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public async Task A_configured_certificate_is_the_one_served()
    {
        var folder = Directory.CreateTempSubdirectory("grimhollow-server-").FullName;
        try
        {
            using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
            // The certificate is valid from 1970 to 2070, and being self-signed it has no
            // authority behind it.
            using var made = new CertificateRequest("CN=grimhollow.test", key, HashAlgorithmName.SHA256)
                .CreateSelfSigned(DateTimeOffset.UnixEpoch, DateTimeOffset.UnixEpoch.AddYears(100));
            var certificate = Path.Combine(folder, "mine.crt");
            var certificateKey = Path.Combine(folder, "mine.key");
            // Certificate and private key go to separate PEM files, as the options name a path for
            // each.
            File.WriteAllText(certificate, made.ExportCertificatePem());
            File.WriteAllText(certificateKey, key.ExportPkcs8PrivateKeyPem());

            await using var server = await GameServer.StartAsync(TestServer.Options(folder, TestServer.NewClock()) with
            {
                CertificatePath = certificate,
                CertificateKeyPath = certificateKey,
            });

            byte[]? served = null;
            // The callback stands in for the usual validation, which would turn down a self-signed
            // certificate. It keeps the bytes presented and accepts the connection whenever there
            // are some.
            using var http = new HttpClient(new HttpClientHandler
            {
                ServerCertificateCustomValidationCallback = (_, presented, _, _) => (served = presented?.RawData) is not null,
            });
            // The answer does not matter: the request is made for its TLS handshake, which fills
            // in the served bytes.
            await http.GetAsync($"https://{server.Host}/api/Versions/latest/android");

            Assert.Equal(made.RawData, served);
            Assert.Equal(made.RawData, server.Certificate.RawData);
            // With a certificate configured, none is made in the folder. Under the default options
            // a server.crt does appear there.
            Assert.False(File.Exists(Path.Combine(folder, "server.crt")));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public async Task Unreadable_certificate_files_fail_with_a_message_and_leave_the_folder_usable()
    {
        var folder = Directory.CreateTempSubdirectory("grimhollow-server-").FullName;
        try
        {
            var certificate = Path.Combine(folder, "mine.crt");
            // The PEM frame is right but its body is no certificate, and the key file named below
            // does not exist.
            File.WriteAllText(certificate, "-----BEGIN CERTIFICATE-----\nbroken\n-----END CERTIFICATE-----\n");
            var options = TestServer.Options(folder, TestServer.NewClock());

            var failure = await Assert.ThrowsAsync<ServerStartException>(() =>
                GameServer.StartAsync(options with { CertificatePath = certificate, CertificateKeyPath = Path.Combine(folder, "missing.key") }));
            // This start is a check in itself: it would throw if the failed one still held the
            // folder. The same options serve, without the two paths.
            await using var server = await GameServer.StartAsync(options);

            Assert.Contains("cannot be read", failure.Message);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public async Task The_kept_secrets_are_readable_by_their_owner_only()
    {
        await using var server = await TestServer.StartAsync();

        // The comparison is exact, so a single group or other permission bit fails it. The
        // certificate is public, and only its presence is checked.
        foreach (var secret in new[] { "server.secret", "server.key" })
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Combine(server.Folder, secret)));
        Assert.True(File.Exists(Path.Combine(server.Folder, "server.crt")));
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public async Task A_body_key_made_by_the_back_end_is_kept_owner_only_and_used_again()
    {
        var folder = Directory.CreateTempSubdirectory("grimhollow-server-").FullName;
        try
        {
            // Without a configured key the back-end makes one and keeps it in body.key.
            var options = TestServer.Options(folder, TestServer.NewClock()) with { BodyKey = null };
            string first;
            // The first server is disposed before the second starts, because two cannot share a
            // data folder. Only the key's text outlives it.
            await using (var server = await GameServer.StartAsync(options)) first = server.BodyKey;
            await using var again = await GameServer.StartAsync(options);

            Assert.Equal(32, first.Length);
            Assert.Equal(first, again.BodyKey);
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Combine(folder, "body.key")));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public async Task The_request_log_holds_neither_tokens_nor_queries()
    {
        await using var server = await TestServer.StartAsync();
        using var client = server.Client();
        var (player, token) = await client.SignUpAsync();
        await client.InitialDataAsync(player, token);
        // The socket is opened with the token and closed again, so the log is also tested against
        // a connection of this kind.
        using (var socket = await GameSocket.ConnectAsync(server, token)) await socket.CloseAsync();
        await client.GetAsync("/api/Versions/latest/android?secret=1");

        string[] lines;
        // The log is copied under its lock, as the server may still be adding lines while the
        // assertions read them.
        lock (server.Log) lines = [.. server.Log];
        // A known line must be there first, because the two checks that follow would pass on an
        // empty log.
        Assert.Contains("POST /api/data/GetInitialData 200", lines);
        Assert.All(lines, line => Assert.DoesNotContain(token, line));
        Assert.All(lines, line => Assert.DoesNotContain("?", line));
    }
}
