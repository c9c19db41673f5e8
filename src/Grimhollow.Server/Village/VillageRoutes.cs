/*
 * Answers two requests, each of which reads a sealed body and must pass an identity check before
 * any player data is touched. Loading the game then runs in a fixed order: the visit is entered,
 * the missions are fetched, and only then is the village read, so that the record reflects
 * whatever the earlier steps stored. A rename goes through the name check to the account store and
 * returns no data.
 */
using Grimhollow.Protocol;
using Grimhollow.Server.Accounts;
using Grimhollow.Server.Hosting;
using Grimhollow.Server.Storage;
using Microsoft.AspNetCore.Http;

namespace Grimhollow.Server.Village;

/// <summary>
/// The signed-in requests over HTTPS: the whole initial state, with the report of time away, the world's part and the
/// missions, and the rename. The token says who asks; the player id sealed in the body must be the same one.
/// </summary>
sealed class VillageRoutes(SealedBodies bodies, TokenSigner tokens, AccountStore accounts, VillageStore villages, Visits visits, World.WorldEntry world,
    Missions.QuestBoard quests, TimeProvider time)
{
    public const string InitialDataPath = "/api/data/GetInitialData";
    public const string ChangeNamePath = "/api/player/change-player-name";

    public async Task InitialData(HttpContext context)
    {
        var body = await Http.ReadAsync<SealedBody>(context);
        // Checked left to right: the sealed body is opened only once the token has named a player,
        // and a missing body goes in as null.
        if (!Caller.TryIdentify(context, tokens, out var player)
            || !bodies.TryInitialData(body?.ddBody, out var sealedPlayer) || sealedPlayer != player)
        {
            await Http.RefuseAsync(context);
            return;
        }
        var (offlineSeconds, offlineRewards) = await visits.EnterAsync(player, context.RequestAborted);
        var missions = quests.Enter(player);
        if (villages.Read(player) is not { } village)
        {
            await Http.RefuseAsync(context);
            return;
        }
        world.Fill(village, player);
        // These four fields are set on the record just read, replacing whatever it held in them;
        // the clock is read after the visit's wait, close to the reply.
        village.serverTime = time.GetUtcNow().UtcDateTime;
        village.offlineTime = offlineSeconds;
        village.offlineRewards = offlineRewards;
        village.quests = missions;
        await Http.ReplyAsync(context, village);
    }

    public async Task ChangeName(HttpContext context)
    {
        var body = await Http.ReadAsync<SealedBody>(context);
        if (!Caller.TryIdentify(context, tokens, out var player)
            || !bodies.TryChangeName(body?.ddBody, out var sealedPlayer, out var name) || sealedPlayer != player)
        {
            await Http.RefuseAsync(context);
            return;
        }
        // A malformed name answers 400, apart from the refusal that a failed identity check or
        // rename gets.
        if (!PlayerName.IsValid(name))
        {
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
            return;
        }
        if (!accounts.Rename(player, name)) await Http.RefuseAsync(context);
        else context.Response.StatusCode = StatusCodes.Status204NoContent;
    }
}
