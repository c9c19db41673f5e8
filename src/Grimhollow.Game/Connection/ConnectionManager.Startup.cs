using Grimhollow.Engine;
using Grimhollow.Protocol;
using Grimhollow.Services;

namespace Grimhollow.Connection;

// Start-up over HTTPS: each step waits for the frame's end, sends one request and waits for its reply. Nothing
// retries by itself; a failure shows the network-error panel, whose control restarts the game.
public sealed partial class ConnectionManager
{
    public const string VersionPath = "/api/Versions/latest/android";
    public const string RegisterPath = "/api/Login/Register";
    public const string LoginPath = "/api/Login/Login";
    public const string InitialDataPath = "/api/data/GetInitialData";
    public const string ChangeNamePath = "/api/player/change-player-name";

    /// <summary>The log line of a version check that found no server.</summary>
    public const string NoConnection = "Check Your Internet Connection and Try Again";

    IEnumerator<Wait> VersionControl()
    {
        if (link is null)
        {
            yield return Wait.Until(() => reaching.IsCompleted);
            // A back-end that could not start says why on its own way out; here the player sees the panel.
            if (!reaching.IsCompletedSuccessfully)
            {
                ShowNetworkError();
                yield break;
            }
            TakeLink(reaching.Result);
        }
        yield return Wait.FrameEnd;
        var request = Link.Http.Get(VersionPath);
        yield return Wait.Until(() => request.IsCompleted);
        if (request.Result is not { } text)
        {
            screen.LogText.Text = NoConnection;
            Game.Environment.Log.Warn($"The version check on {Link.Settings.Host} failed.");
            ShowNetworkError();
            yield break;
        }
        if (Read<VersionReply>(text)?.versionName is not { } latest)
        {
            ShowNetworkError();
            yield break;
        }
        // Exact text: an older and a newer server alike stop this game.
        if (latest != Game.Environment.Device.AppVersion)
        {
            screen.ShowVersionPanel(Link.Settings.StoreUrl);
            yield break;
        }
        SignIn();
    }

    // With no stored id the device registers first; a stored id that is no id stops here, and is kept.
    void SignIn()
    {
        var stored = Game.Preferences.GetString(PlayerIdKey);
        if (stored.Length == 0) StartRoutine(NewUser());
        else if (Guid.TryParseExact(stored, "D", out uid)) StartRoutine(Login());
        else ShowNetworkError();
    }

    IEnumerator<Wait> NewUser()
    {
        yield return Wait.FrameEnd;
        var device = Game.Environment.Device;
        var request = Link.Http.Post(RegisterPath, new LoginBody
        {
            ddBody = Link.Sealer.Encrypt(SealedText.Register(device.DeviceId, UnixSeconds)),
            deviceInfo = DeviceInfo(),
        });
        yield return Wait.Until(() => request.IsCompleted);
        if (Read<RegisterReply>(request.Result)?.playerUid is not { } id || id == Guid.Empty)
        {
            ShowNetworkError();
            yield break;
        }
        uid = id;
        Game.Preferences.SetString(PlayerIdKey, uid.ToString("D"));
        StartRoutine(Login());
    }

    IEnumerator<Wait> Login()
    {
        yield return Wait.FrameEnd;
        var request = Link.Http.Post(LoginPath, new LoginBody
        {
            ddBody = Link.Sealer.Encrypt(SealedText.Login(uid, Game.Environment.Device.DeviceId, UnixSeconds)),
            deviceInfo = DeviceInfo(),
        });
        yield return Wait.Until(() => request.IsCompleted);
        if (Read<LoginReply>(request.Result) is not { token: { Length: > 0 } token } reply || reply.playerUid == Guid.Empty)
        {
            ShowNetworkError();
            yield break;
        }
        accessToken = token;
        uid = reply.playerUid;
        Game.Preferences.SetString(PlayerIdKey, uid.ToString("D"));
        StartRoutine(SetInitialValues());
        StartConnect();
    }

    IEnumerator<Wait> SetInitialValues()
    {
        yield return Wait.FrameEnd;
        // The title gives way to the overlay, whose bar shows the state on its way.
        if (LoadingScreen.Instance is { } loading)
        {
            loading.ShowLoadImage(2, false);
            screen.TitleShown = false;
        }
        var request = Link.Http.Post(InitialDataPath, Sealed(SealedText.InitialData(uid, UnixSeconds)), accessToken);
        yield return Wait.Until(() => request.IsCompleted);
        if (Read<InitialData>(request.Result) is not { } state)
        {
            ShowNetworkError();
            yield break;
        }
        // At the first start the village may still be building: the state waits for its hub.
        while (!Alive(gameManager)) yield return Wait.Seconds(0.1f);
        if (!gameManager!.SetInitialValues(state))
        {
            Game.Environment.Log.Warn("The server's building list does not fit the village.");
            ShowNetworkError();
            yield break;
        }
        screen.TitleShown = false;
    }

    IEnumerator<Wait> ChangeNameRequest(string name)
    {
        yield return Wait.FrameEnd;
        var request = Link.Http.Post(ChangeNamePath, Sealed(SealedText.ChangeName(uid, name, UnixSeconds)), accessToken);
        yield return Wait.Until(() => request.IsCompleted);
    }

    IEnumerator<Wait> StartAgainDelay()
    {
        while (!Alive(gameManager)) yield return Wait.Seconds(0.1f);
        SignIn();
    }

    void ShowNetworkError()
    {
        screen.NetworkSignal.Visible = false;
        screen.ShowNetworkError();
    }

    SealedBody Sealed(string text) => new() { ddBody = Link.Sealer.Encrypt(text) };

    DeviceInfo DeviceInfo()
    {
        var device = Game.Environment.Device;
        return new DeviceInfo
        {
            Platform = device.Platform,
            DeviceModel = device.Model,
            DeviceName = device.Name,
            DeviceType = device.Kind,
            Language = device.Language,
            DeviceId = device.DeviceId,
        };
    }

    long UnixSeconds => Game.Wall.GetUtcNow().ToUnixTimeSeconds();

    static T? Read<T>(string? text) where T : class
    {
        if (text is null) return null;
        try
        {
            return WireJson.Read<T>(text);
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }
}
