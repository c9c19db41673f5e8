using System.Net.Security;
using System.Security.Cryptography.X509Certificates;

namespace Grimhollow.Connection;

/// <summary>Trust in one certificate alone: a back-end's own, or the authority that signed it.</summary>
public static class CertificatePin
{
    /// <summary>
    /// A check that passes a server whose chain ends in <paramref name="trusted"/> and whose name is the host asked
    /// for; the system's roots play no part.
    /// </summary>
    public static RemoteCertificateValidationCallback Trust(X509Certificate2 trusted) => (_, certificate, presented, errors) =>
    {
        const SslPolicyErrors Fatal = SslPolicyErrors.RemoteCertificateNotAvailable | SslPolicyErrors.RemoteCertificateNameMismatch;
        if (certificate is null || (errors & Fatal) != 0) return false;
        using var chain = new X509Chain();
        chain.ChainPolicy.TrustMode = X509ChainTrustMode.CustomRootTrust;
        chain.ChainPolicy.RevocationMode = X509RevocationMode.NoCheck;
        chain.ChainPolicy.CustomTrustStore.Add(trusted);
        if (presented is not null)
            foreach (var element in presented.ChainElements) chain.ChainPolicy.ExtraStore.Add(element.Certificate);
        using var leaf = X509CertificateLoader.LoadCertificate(certificate.GetRawCertData());
        return chain.Build(leaf);
    };
}
