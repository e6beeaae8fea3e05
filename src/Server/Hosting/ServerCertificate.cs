using System.Net.Security;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using Skirmish.Rooms;

namespace Skirmish.Server;

/// <summary>The certificate that the server shows: the operator's, or else its own, which players pin.</summary>
static class ServerCertificate
{
    const string OwnFile = "certificate.pem";
    const int ValidYears = 30;

    public static SslStreamCertificateContext Load(string folder, ServerSettings settings)
    {
        var path = Path.Combine(folder, settings.CertificateFile ?? OwnFile);
        // Its own holds its key, which an earlier run may have left where others could read it.
        if (settings.CertificateFile is null && !File.Exists(path))
            Create(path);
        else if (settings.CertificateFile is null)
            PrivateFiles.Close(path);

        var keyPath = settings.KeyFile is null ? path : Path.Combine(folder, settings.KeyFile);
        using var fromPem = X509Certificate2.CreateFromPemFile(path, keyPath);
        // Windows cannot serve with a key that was read from PEM until it has been through PKCS #12.
        var certificate = X509CertificateLoader.LoadPkcs12(fromPem.Export(X509ContentType.Pkcs12), password: null);
        var chain = new X509Certificate2Collection();
        chain.ImportFromPemFile(path);
        return SslStreamCertificateContext.Create(certificate, chain, offline: true);
    }

    static void Create(string path)
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var now = DateTimeOffset.UtcNow;
        using var certificate = new CertificateRequest("CN=Skirmish server", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(now.AddDays(-1), now.AddYears(ValidYears));
        var pem = $"{certificate.ExportCertificatePem()}\n{key.ExportPkcs8PrivateKeyPem()}\n";
        PrivateFiles.Write(path, Encoding.ASCII.GetBytes(pem));
    }
}
