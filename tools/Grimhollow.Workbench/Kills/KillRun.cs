using System.Security.Cryptography;
using Grimhollow.Protocol;
using Grimhollow.Rules.Missions;
using Grimhollow.Server.Dungeon;

namespace Grimhollow.Workbench.Kills;

/// <summary>
/// What the kills did: kills, those that fell while the game was still starting, those that fell after the back-end had
/// answered some of the round's runs and before it had answered them all, runs sent and acknowledged, the runs the store
/// holds as paid at the end (those paid whose answer a kill cut off among them), and a line for every time the stored
/// state broke faith with what was acknowledged or a start was not clean.
/// </summary>
sealed record KillResult(int Kills, int DuringStart, int MidStream, int Sent, int Acknowledged, int Paid, IReadOnlyList<string> Faults);

/// <summary>
/// The back-end killed at random moments and started again on its data folder: as a process of its own, or inside
/// the game that bundles it (<c>game</c>), itself killed at any moment of its start too. One player in each round
/// signs in, reads the stored state and sends over the socket the lumberjack's upgrade and every run's end sent so
/// far under their first request ids, then a few new runs, while the kill may fall at any point; once the first
/// mission is done, two claims of its rewards under different ids go with them. After each start the store must hold
/// every acknowledged run paid, nothing paid that was not sent, and no run, claim or upgrade paid twice: gold,
/// soldiers, diamonds and the dungeon level are exactly those of the mission's rewards if it stands claimed and of
/// some number of paid runs, between the acknowledged and the sent, and the lumberjack stands at most one level up,
/// never back down once it stood there. At the end, with nothing killed under it, every run sent is paid exactly
/// once, the mission is claimed and the lumberjack raised.
/// </summary>
static class KillRun
{
    // The game beside the workbench, whose "server" command is the stand-alone back-end.
    static readonly string Game = Path.Combine(AppContext.BaseDirectory, "Grimhollow.dll");

    public static KillResult Play(int kills, int seed, bool game = false) => Task.Run(() => PlayAsync(kills, seed, game)).GetAwaiter().GetResult();

    static async Task<KillResult> PlayAsync(int kills, int seed, bool game)
    {
        var home = Directory.CreateTempSubdirectory("grimhollow-kills-");
        var faults = new List<string>();
        void Fault(string line)
        {
            lock (faults) faults.Add(line);
        }
        var random = new Random(seed);
        IKilled target = game
            ? new GameProcess(Game, home.FullName, new Random(seed + 1), Fault)
            : new KilledBackend(Game, home.FullName, Convert.ToHexString(RandomNumberGenerator.GetBytes(16)).ToLowerInvariant(), Fault);
        KillPlayer? player = null;
        try
        {
            target.Start();
            player = new KillPlayer(home.FullName, new EncryptionService(target.Key), target.Device, target.Player);
            player.Reach(target.Host);
            await player.RegisterAsync();
            var (first, _) = await player.SignInAsync();
            var lumberjack = first.buildingModels!.First(building => building.buildingType == Enums.BuildingType.Wood);
            var upgrade = KillPlayer.Upgrade(Guid.NewGuid(), lumberjack);
            var raised = false;
            var runs = new List<(Guid Request, Guid Run)>();
            var claims = new List<string>();
            var paid = 0;
            var midStream = 0;
            for (var round = 0; round <= kills; round++)
            {
                var (state, token) = await player.SignInAsync();
                paid = Check(state, first, player.Acknowledged, runs.Count, round, faults);
                raised = Raised(state, lumberjack, raised, round, faults);
                var acknowledged = player.Acknowledged;
                // The first mission, the first level cleared, is claimed twice over: one claim must be refused.
                if (claims.Count == 0 && FirstMission(state) is { questState: QuestState.COMPLETED } done)
                    claims.AddRange([KillPlayer.Claim(Guid.NewGuid(), done.playerQuestId), KillPlayer.Claim(Guid.NewGuid(), done.playerQuestId)]);
                for (var i = random.Next(5, 30); i > 0 && round < kills; i--) runs.Add((Guid.NewGuid(), Guid.NewGuid()));
                // The upgrade and the claims go first, so that the answer to the last run tells that they were handled too.
                var texts = claims.Prepend(upgrade).Concat(runs.Select(run => player.Finished(run.Request, run.Run))).ToList();
                if (round == kills)
                {
                    // The last round is not killed: every run not yet paid is answered, and the store is read again after a fresh start.
                    var answers = player.Acknowledged + runs.Count - paid;
                    await player.PlayAsync(token, texts, () => { }, () => player.Acknowledged >= answers);
                    target.Kill();
                    target.Start();
                    player.Reach(target.Host);
                    (state, _) = await player.SignInAsync();
                    paid = Check(state, first, player.Acknowledged, runs.Count, round, faults);
                    if (paid != runs.Count) Fault($"at the end {paid} of {runs.Count} runs are paid");
                    // Its claims went out once some round began with it done, which a run paid before the last round makes so.
                    if (claims.Count > 0 && FirstMission(state)?.questState != QuestState.REWARDED) Fault("at the end the first mission is not claimed");
                    if (!Raised(state, lumberjack, raised, round, faults)) Fault("at the end the lumberjack is not raised");
                    break;
                }
                // The kill falls before the socket's first answer in some rounds and among the answers in most: a back-end
                // just started takes a while over its first, and then answers a fraction of a millisecond apart.
                var open = new TaskCompletionSource();
                var playing = player.PlayAsync(token, texts, () => open.TrySetResult(), () => false);
                await open.Task;
                var early = DateTime.UtcNow.AddMilliseconds(random.Next(0, 1500));
                while (player.Acknowledged == acknowledged && DateTime.UtcNow < early) await Task.Delay(1);
                await Task.Delay(random.Next(0, 1 + (texts.Count / 10)));
                var answered = player.Acknowledged - acknowledged;
                target.Kill();
                if (answered > 0 && answered < runs.Count - paid) midStream++;
                await playing;
                target.Start();
                player.Reach(target.Host);
            }
            return new KillResult(kills, target.KilledStarting, midStream, runs.Count, player.Acknowledged, paid, faults);
        }
        finally
        {
            player?.Dispose();
            target.Dispose();
            home.Delete(recursive: true);
        }
    }

    static Quest? FirstMission(InitialData state) =>
        state.quests.FirstOrDefault(quest => quest.questId == MissionCatalogue.Shipped.Chapter(1)[0].Id);

    // Whether the lumberjack stands raised by its one upgrade, begun or done, noting a second one or one undone.
    static bool Raised(InitialData state, BuildingModel before, bool wasRaised, int round, List<string> faults)
    {
        var now = state.buildingModels!.First(building => building.buildingType == before.buildingType && building.buildingIndex == before.buildingIndex);
        var steps = now.level + (now.upgrading ? 1 : 0) - before.level;
        if (steps > 1 || steps < 0 || (wasRaised && steps == 0))
            lock (faults) faults.Add($"round {round}: the lumberjack went from level {before.level} to {now.level}{(now.upgrading ? " and up" : "")} on one upgrade{(wasRaised ? " it had begun" : "")}");
        return steps > 0;
    }

    // The number of runs the stored state has paid, noting where it breaks faith.
    static int Check(InitialData state, InitialData first, int acknowledged, int sent, int round, List<string> faults)
    {
        // What the first mission pays, once, if it stands claimed.
        var claimed = FirstMission(state)?.questState == QuestState.REWARDED ? MissionCatalogue.Shipped.Chapter(1)[0].Rewards : [];
        int Reward(QuestRewardType type) => claimed.Where(reward => reward.Type == type).Sum(reward => reward.Amount);
        var gold = state.gold - first.gold - Reward(QuestRewardType.Gold);
        var soldiers = state.soldierCount - first.soldierCount - Reward(QuestRewardType.Soldier);
        var diamonds = state.diamond - first.diamond - Reward(QuestRewardType.Diamond);
        var paid = gold / DungeonRules.GoldPerLevel;
        var expected = (gold: paid * DungeonRules.GoldPerLevel, soldiers: paid * DungeonRules.SoldiersPerLevel, diamonds: 0, level: paid > 0 ? 2 : first.dungeonLevel);
        lock (faults)
        {
            if ((gold, soldiers, diamonds, state.dungeonLevel) != expected)
                faults.Add($"round {round}: gold {gold}, soldiers {soldiers}, diamonds {diamonds} and level {state.dungeonLevel} past the claim ({claimed.Count} rewards) are not those of {paid} runs");
            if (paid < acknowledged) faults.Add($"round {round}: {acknowledged} runs acknowledged, {paid} paid");
            if (paid > sent) faults.Add($"round {round}: {sent} runs sent, {paid} paid");
        }
        return paid;
    }
}
