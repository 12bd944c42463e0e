using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Quendar.Server;

/// <summary>
/// The server's own certificate, for a server with no public one, such as friends' on one network: made at the first
/// start that asks for it and kept in the data folder, readable by the server's user alone. No authority vouches for it,
/// so a game trusts it by its SHA-256 fingerprint, which the client settings carry.
/// </summary>
public static class ServerCertificate
{
    public const string CertificateFile = "certificate.pfx";

    private static readonly TimeSpan Lifetime = TimeSpan.FromDays(20 * 365);

    public static X509Certificate2 LoadOrMake(string dataDir, string? publicAddress)
    {
        Directory.CreateDirectory(dataDir);
        var path = Path.Combine(dataDir, CertificateFile);
        if (!File.Exists(path))
        {
            using var made = Make(publicAddress);
            ServerKeys.WritePrivately(path, made.Export(X509ContentType.Pfx));
        }
        return X509CertificateLoader.LoadPkcs12FromFile(path, password: null);
    }

    /// <summary>The SHA-256 of the certificate, in hexadecimal: what a game's settings name it by.</summary>
    public static string Fingerprint(X509Certificate2 certificate) => certificate.GetCertHashString(HashAlgorithmName.SHA256);

    // For this machine's names and the host of the public address; a game that pins it checks the fingerprint alone.
    private static X509Certificate2 Make(string? publicAddress)
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=Quendar game server", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddDnsName("localhost");
        names.AddIpAddress(IPAddress.Loopback);
        names.AddIpAddress(IPAddress.IPv6Loopback);
        if (Uri.TryCreate(publicAddress, UriKind.Absolute, out var address) && !address.IsLoopback)
        {
            if (IPAddress.TryParse(address.DnsSafeHost, out var ip))
                names.AddIpAddress(ip);
            else
                names.AddDnsName(address.DnsSafeHost);
        }
        request.CertificateExtensions.Add(names.Build());
        request.CertificateExtensions.Add(new X509BasicConstraintsExtension(false, false, 0, critical: true));
        request.CertificateExtensions.Add(new X509KeyUsageExtension(X509KeyUsageFlags.DigitalSignature, critical: true));
        request.CertificateExtensions.Add(new X509EnhancedKeyUsageExtension([new Oid("1.3.6.1.5.5.7.3.1")], critical: false));
        var now = DateTimeOffset.UtcNow;
        return request.CreateSelfSigned(now.AddDays(-1), now + Lifetime);
    }
}
