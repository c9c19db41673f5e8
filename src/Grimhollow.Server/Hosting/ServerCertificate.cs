using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Grimhollow.Server.Hosting;

/// <summary>
/// The TLS certificate: the configured PEM pair, or one the back-end made for localhost and 127.0.0.1 and keeps as
/// <c>server.crt</c> and an owner-only <c>server.key</c>, so players can trust the same one across restarts.
/// </summary>
static class ServerCertificate
{
    public static X509Certificate2 Resolve(ServerOptions options)
    {
        if (options.CertificatePath is not null || options.CertificateKeyPath is not null)
        {
            if (options.CertificatePath is null || options.CertificateKeyPath is null)
                throw new ServerStartException("GRIMHOLLOW_CERT and GRIMHOLLOW_CERT_KEY must be set together.");
            return Load(options.CertificatePath, options.CertificateKeyPath);
        }
        var certificate = Path.Combine(options.DataFolder, "server.crt");
        var key = Path.Combine(options.DataFolder, "server.key");
        if (File.Exists(certificate) && File.Exists(key)) return Load(certificate, key);
        return Make(certificate, key, options.Time.GetUtcNow());
    }

    static X509Certificate2 Load(string certificate, string key)
    {
        try
        {
            using var pem = X509Certificate2.CreateFromPemFile(certificate, key);
            return Persisted(pem);
        }
        catch (Exception e) when (e is CryptographicException or IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new ServerStartException($"The certificate {certificate} with its key {key} cannot be read: {e.Message}", e);
        }
    }

    static X509Certificate2 Make(string certificatePath, string keyPath, DateTimeOffset now)
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddDnsName("localhost");
        names.AddIpAddress(IPAddress.Loopback);
        names.AddIpAddress(IPAddress.IPv6Loopback);
        request.CertificateExtensions.Add(names.Build());
        request.CertificateExtensions.Add(new X509BasicConstraintsExtension(false, false, 0, true));
        request.CertificateExtensions.Add(new X509KeyUsageExtension(X509KeyUsageFlags.DigitalSignature, true));
        request.CertificateExtensions.Add(new X509EnhancedKeyUsageExtension([new Oid("1.3.6.1.5.5.7.3.1")], false));
        using var made = request.CreateSelfSigned(now.AddDays(-1), now.AddYears(10));
        OwnerOnlyFile.Write(keyPath, Encoding.ASCII.GetBytes(key.ExportPkcs8PrivateKeyPem()));
        // Moved into place whole: a certificate cut short by a kill would stop every later start.
        var written = certificatePath + ".new";
        File.WriteAllText(written, made.ExportCertificatePem());
        File.Move(written, certificatePath, overwrite: true);
        return Persisted(made);
    }

    // A key read from PEM lives only in memory, which TLS on some systems refuses; a round trip through PKCS#12 keeps it.
    static X509Certificate2 Persisted(X509Certificate2 certificate) =>
        X509CertificateLoader.LoadPkcs12(certificate.Export(X509ContentType.Pkcs12), null);
}
