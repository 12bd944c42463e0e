using System.Net.Security;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Quendar.Core;

/// <summary>
/// How a game trusts its server's certificate: by the usual checks, or, when its settings name the certificate by its
/// SHA-256 fingerprint, by that fingerprint and nothing else. That is how it reaches a server that made its own
/// certificate, which no authority vouches for; any other certificate, however sound, is refused.
/// </summary>
public static class ServerCertificates
{
    /// <param name="fingerprint">The pinned certificate's SHA-256 in hexadecimal, colons and spaces allowed; empty for none.</param>
    public static bool Accepts(string fingerprint, X509Certificate? certificate, SslPolicyErrors errors)
    {
        var pinned = Plain(fingerprint);
        if (pinned.Length == 0)
            return errors == SslPolicyErrors.None;
        return certificate is not null
            && string.Equals(certificate.GetCertHashString(HashAlgorithmName.SHA256), pinned, StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>The fingerprint without the separators that tools print between its bytes.</summary>
    public static string Plain(string fingerprint) =>
        string.Concat(fingerprint.Where(c => c is not (':' or ' ' or '-')));
}
