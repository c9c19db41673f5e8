/*
 * Signs test players up and sends their requests to a running test back-end. The helpers seal a
 * text stamped with the back-end's clock, wrap it in a JSON body and post it through PostAsync.
 * Registering comes first, as it yields the player id that login needs, and login yields the token
 * that the later calls carry. LoginAsync and InitialDataAsync assert an OK status, while the
 * methods returning a reply or a status leave the judgement to the test.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Net.Security;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using Grimhollow.Protocol;

namespace Grimhollow.Server.Tests.Running;

/// <summary>The game's side of the HTTPS requests, sealed and sent exactly as the game sends them.</summary>
sealed class Client(TestServer server) : IDisposable
{
    /// <summary>
    /// The callback's answer alone decides whether the handshake goes on, so a certificate that no
    /// known authority signed still passes if it is the back-end's own.
    /// </summary>
    readonly HttpClient http = new(new SocketsHttpHandler
    {
        SslOptions = new SslClientAuthenticationOptions { RemoteCertificateValidationCallback = (_, certificate, _, _) => Pinned(server, certificate) },
    })
    { BaseAddress = new Uri($"https://{server.Server.Host}") };

    readonly EncryptionService sealer = new(TestServer.Key);

    /// <summary>
    /// Compares the raw bytes of the whole certificate, and a missing one fails. GameSocket uses
    /// the same check.
    /// </summary>
    public static bool Pinned(TestServer server, X509Certificate? certificate) =>
        certificate is not null && certificate.GetRawCertData().AsSpan().SequenceEqual(server.Server.Certificate.RawData);

    /// <summary>
    /// Follows the clock the test turns, so advancing it also moves the time put into sealed texts.
    /// </summary>
    public long Now => server.Time.GetUtcNow().ToUnixTimeSeconds();

    public string Seal(string plain) => sealer.Encrypt(plain);

    public async Task<Guid> RegisterAsync(string device)
    {
        var reply = await PostAsync("/api/Login/Register", LoginBody(Seal(SealedText.Register(device, Now)), device));
        return WireJson.Read<RegisterReply>(await reply.Content.ReadAsStringAsync())!.playerUid;
    }

    public async Task<string> LoginAsync(Guid player, string device)
    {
        var reply = await PostAsync("/api/Login/Login", LoginBody(Seal(SealedText.Login(player, device, Now)), device));
        Assert.Equal(HttpStatusCode.OK, reply.StatusCode);
        return WireJson.Read<LoginReply>(await reply.Content.ReadAsStringAsync())!.token!;
    }

    /// <summary>A new account, signed in: its id and its token.</summary>
    public async Task<(Guid Player, string Token)> SignUpAsync(string device = "device-1")
    {
        var player = await RegisterAsync(device);
        return (player, await LoginAsync(player, device));
    }

    public async Task<InitialData> InitialDataAsync(Guid player, string token)
    {
        var reply = await InitialDataReplyAsync(Seal(SealedText.InitialData(player, Now)), token);
        Assert.Equal(HttpStatusCode.OK, reply.StatusCode);
        return WireJson.Read<InitialData>(await reply.Content.ReadAsStringAsync())!;
    }

    /// <summary>
    /// Hands back the bare reply, so a test can pair any sealed text with any token and look at the
    /// refusal.
    /// </summary>
    public Task<HttpResponseMessage> InitialDataReplyAsync(string sealedText, string token) =>
        PostAsync("/api/data/GetInitialData", WireJson.Write(new SealedBody { ddBody = sealedText }), token);

    public async Task<HttpStatusCode> RenameAsync(Guid player, string token, string name) =>
        (await PostAsync("/api/player/change-player-name", WireJson.Write(new SealedBody { ddBody = Seal(SealedText.ChangeName(player, name, Now)) }), token)).StatusCode;

    public static string LoginBody(string sealedText, string device) =>
        WireJson.Write(new LoginBody { ddBody = sealedText, deviceInfo = new DeviceInfo { Platform = "Linux", DeviceId = device } });

    public Task<HttpResponseMessage> GetAsync(string path) => http.GetAsync(path);

    /// <summary>
    /// A null token sends no Authorization header at all, while an empty one still sends the Bearer
    /// scheme.
    /// </summary>
    public Task<HttpResponseMessage> PostAsync(string path, string body, string? token = null)
    {
        var request = new HttpRequestMessage(HttpMethod.Post, path) { Content = new StringContent(body, Encoding.UTF8, "application/json") };
        if (token is not null) request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
        return http.SendAsync(request);
    }

    public void Dispose() => http.Dispose();
}
