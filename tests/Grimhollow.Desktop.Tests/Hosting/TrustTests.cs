/*
 * Runs two games against one back-end to show that a client trusting a different certificate gets
 * no answer from it. The first game brings up the server; the second is given its host and body
 * key but another trust file. The refusal is then checked from both sides, in the client's log and
 * in the server's.
 */
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Grimhollow.Connection;
using Grimhollow.Desktop.Tests.Storage;

namespace Grimhollow.Desktop.Tests.Hosting;

public class TrustTests
{
    [Fact]
    public void A_back_end_whose_certificate_is_not_the_trusted_one_is_not_spoken_to()
    {
        using var homeA = new ScratchFolder();
        using var server = new SoloGame(homeA);
        server.RunUntilVillageReady();
        using var homeB = new ScratchFolder();
        File.WriteAllText(homeB.File("other.crt"), OtherCertificate());
        // Host and body key are the server's real ones, so the certificate is the one setting that
        // does not match.
        using var game = new SoloGame(homeB, environment: new()
        {
            ["GRIMHOLLOW_HOST"] = server.Session.Backend.Server!.Host,
            ["GRIMHOLLOW_BODY_KEY"] = server.Session.Backend.Server.BodyKey,
            ["GRIMHOLLOW_TRUST"] = homeB.File("other.crt"),
        });
        game.RunUntil(() => game.Shows("Connection Lost"), "the refused server");
        Assert.Equal(1, game.Log.Count("The version check on"));
        // Only the back-end's own game was answered: the other never got past the handshake.
        Assert.Equal(1, server.Log.Count("GET " + ConnectionManager.VersionPath));
    }

    // A certificate for the same names that the back-end's is made for, but not the back-end's.
    static string OtherCertificate()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddDnsName("localhost");
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        var now = DateTimeOffset.UtcNow;
        // Valid from a day ago until a day ahead, so that its dates cannot be what makes the
        // connection fail.
        using var made = request.CreateSelfSigned(now.AddDays(-1), now.AddDays(1));
        return made.ExportCertificatePem();
    }
}
