using System.Text;
using Grimhollow.Protocol;

namespace Grimhollow.Workbench.Load;

/// <summary>
/// A player's account on a back-end, reached as the game reaches it: registered once with the sealed texts, then
/// signed in, which reads its stored state and gives the token that opens its socket. One made with a
/// <paramref name="player"/> is an account that exists already, such as the one a game registered.
/// </summary>
sealed class Account(HttpClient http, EncryptionService sealer, string device, Guid player = default)
{
    public Guid Player { get; private set; } = player;

    public async Task RegisterAsync() =>
        Player = (await PostAsync<RegisterReply>("/api/Login/Register", LoginBody(SealedText.Register(device, Now)))).playerUid;

    public async Task<(InitialData State, string Token)> SignInAsync()
    {
        var login = await PostAsync<LoginReply>("/api/Login/Login", LoginBody(SealedText.Login(Player, device, Now)));
        var request = new HttpRequestMessage(HttpMethod.Post, "/api/data/GetInitialData")
        {
            Content = new StringContent(WireJson.Write(new SealedBody { ddBody = sealer.Encrypt(SealedText.InitialData(Player, Now)) }), Encoding.UTF8, "application/json"),
        };
        request.Headers.Authorization = new("Bearer", login.token);
        using var reply = await http.SendAsync(request);
        reply.EnsureSuccessStatusCode();
        return (WireJson.Read<InitialData>(await reply.Content.ReadAsStringAsync())!, login.token!);
    }

    static long Now => DateTimeOffset.UtcNow.ToUnixTimeSeconds();

    string LoginBody(string plain) =>
        WireJson.Write(new LoginBody { ddBody = sealer.Encrypt(plain), deviceInfo = new DeviceInfo { Platform = "Linux", DeviceId = device } });

    async Task<T> PostAsync<T>(string path, string body)
    {
        using var reply = await http.PostAsync(path, new StringContent(body, Encoding.UTF8, "application/json"));
        reply.EnsureSuccessStatusCode();
        return WireJson.Read<T>(await reply.Content.ReadAsStringAsync())!;
    }
}
