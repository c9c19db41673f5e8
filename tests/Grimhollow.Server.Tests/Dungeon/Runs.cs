using Grimhollow.Protocol;
using Grimhollow.Server.Tests.Village;

namespace Grimhollow.Server.Tests.Dungeon;

/// <summary>A dungeon run's messages, written as the game writes them, and the results the back-end pushes.</summary>
static class Runs
{
    public static string Enter(Guid player, Guid run, int level, int hero) =>
        WireJson.Write(new MessageEnvelope<DungeonEnterRequest>(Enums.WSSMessageType.DungeonEnter,
            new DungeonEnterRequest { playerUid = player, roamId = run, dungeonLevel = level, heroId = hero }));

    public static string Finished(Guid player, Guid run, int level, int hero, bool won, float goldBuff = 0) =>
        WireJson.Write(new MessageEnvelope<DungeonFinishedRequest>(Enums.WSSMessageType.DungeonFinished,
            new DungeonFinishedRequest { playerUid = player, roamId = run, dungeonLevel = level, heroId = hero, isFinished = won, goldBuffAmount = goldBuff }));

    /// <summary>A whole run: its beginning, then its end.</summary>
    public static async Task PlayAsync(VillageSession session, int level, bool won, int hero = 0, Guid? run = null)
    {
        var id = run ?? WireGuid.New();
        await session.SendAsync(Enter(session.Player, id, level, hero));
        await session.SendAsync(Finished(session.Player, id, level, hero, won));
    }

    /// <summary>The next run result pushed, passing over the village's pushes.</summary>
    public static async Task<(int Soldiers, int Gold)> NextResultAsync(VillageSession session)
    {
        while (true)
        {
            var push = await session.Socket!.ReceivePushAsync();
            if (push.Record is DungeonResponse earned) return (earned.soldiersEarned, earned.goldEarned);
        }
    }
}
