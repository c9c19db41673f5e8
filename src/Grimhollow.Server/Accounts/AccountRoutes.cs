/*
 * Registers a device as a new account and logs it in again later, both from sealed request bodies
 * that SealedBodies opens and checks for age. Registration stores a keyed hash of the device
 * identifier, and login recomputes that hash to compare it before issuing a token.
 */
using Grimhollow.Protocol;
using Grimhollow.Server.Hosting;
using Grimhollow.Server.Storage;
using Grimhollow.Server.Village;
using Microsoft.AspNetCore.Http;

namespace Grimhollow.Server.Accounts;

/// <summary>Registration, which makes an account for a device, and login, which gives that device a token.</summary>
sealed class AccountRoutes(SealedBodies bodies, DeviceHash devices, TokenSigner tokens, AccountStore accounts, TimeProvider time)
{
    public const string RegisterPath = "/api/Login/Register";
    public const string LoginPath = "/api/Login/Login";

    public async Task Register(HttpContext context)
    {
        var body = await Http.ReadAsync<LoginBody>(context);
        if (!bodies.TryRegister(body?.ddBody, out var deviceId))
        {
            await Http.RefuseAsync(context);
            return;
        }
        var player = WireGuid.New();
        accounts.Create(player, devices.Of(deviceId), StartingVillage.Make(time.GetUtcNow().UtcDateTime));
        await Http.ReplyAsync(context, new RegisterReply { playerUid = player });
    }

    public async Task Login(HttpContext context)
    {
        var body = await Http.ReadAsync<LoginBody>(context);
        // Order matters: the player id comes out of the opened body, then selects the stored hash.
        // A bad body, a missing hash and another device all get the same refusal.
        if (!bodies.TryLogin(body?.ddBody, out var player, out var deviceId)
            || accounts.DeviceHashOf(player) is not { } stored || !devices.Matches(deviceId, stored))
        {
            await Http.RefuseAsync(context);
            return;
        }
        await Http.ReplyAsync(context, new LoginReply { token = tokens.Issue(player), playerUid = player });
    }
}
