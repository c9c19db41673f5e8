using System.Security.Cryptography;
using Grimhollow.Protocol;
using Grimhollow.Rules.Missions;
using Grimhollow.Server.Dungeon;
using Grimhollow.Workbench.Load;

namespace Grimhollow.Workbench.Kills;

/// <summary>
/// What the kills did: kills, those that fell after the back-end had answered some of the round's runs and before it had
/// answered them all, runs sent and acknowledged, the runs the store holds as paid at the end (those paid whose answer a
/// kill cut off among them), and a line for every time the stored state broke faith with what was acknowledged.
/// </summary>
sealed record KillResult(int Kills, int MidStream, int Sent, int Acknowledged, int Paid, IReadOnlyList<string> Faults);

/// <summary>
/// The back-end as a process of its own on one data folder, killed at random moments and started again, with one
/// player who in each round signs in, reads the stored state and sends over the socket every run's end sent so far
/// under its first request id, then a few new ones, while the kill may fall at any point; once the first mission is
/// done, two claims of its rewards under different ids go with them. After each start the store must hold every
/// acknowledged run paid, nothing paid that was not sent, and no run or claim paid twice: gold, soldiers, diamonds and
/// the dungeon level are exactly those of the mission's rewards if it stands claimed and of some number of paid runs,
/// between the acknowledged and the sent. At the end, with nothing killed under it, every run sent is paid exactly once
/// and the mission is claimed.
/// </summary>
static class KillRun
{
    // The game beside the workbench, whose "server" command is the stand-alone back-end.
    static readonly string Game = Path.Combine(AppContext.BaseDirectory, "Grimhollow.dll");

    public static KillResult Play(int kills, int seed) => Task.Run(() => PlayAsync(kills, seed)).GetAwaiter().GetResult();

    static async Task<KillResult> PlayAsync(int kills, int seed)
    {
        var home = Directory.CreateTempSubdirectory("grimhollow-kills-");
        var faults = new List<string>();
        var random = new Random(seed);
        var key = Convert.ToHexString(RandomNumberGenerator.GetBytes(16)).ToLowerInvariant();
        var host = BackendProcess.FreeHost();
        var backend = Start(home.FullName, host, key, faults);
        var (http, certificate) = BackendProcess.Client(home.FullName, host, connections: 4);
        try
        {
            var player = new KillPlayer(http, certificate, host, new EncryptionService(key));
            await player.RegisterAsync();
            var (first, _) = await player.SignInAsync();
            var runs = new List<(Guid Request, Guid Run)>();
            var claims = new List<string>();
            var paid = 0;
            var midStream = 0;
            for (var round = 0; round <= kills; round++)
            {
                var (state, token) = await player.SignInAsync();
                paid = Check(state, first, player.Acknowledged, runs.Count, round, faults);
                var acknowledged = player.Acknowledged;
                // The first mission, the first level cleared, is claimed twice over: one claim must be refused.
                if (claims.Count == 0 && FirstMission(state) is { questState: QuestState.COMPLETED } done)
                    claims.AddRange([KillPlayer.Claim(Guid.NewGuid(), done.playerQuestId), KillPlayer.Claim(Guid.NewGuid(), done.playerQuestId)]);
                for (var i = random.Next(5, 30); i > 0 && round < kills; i--) runs.Add((Guid.NewGuid(), Guid.NewGuid()));
                // The claims go first, so that the answer to the last run tells that they were handled too.
                var texts = claims.Concat(runs.Select(run => player.Finished(run.Request, run.Run))).ToList();
                if (round == kills)
                {
                    // The last round is not killed: every run not yet paid is answered, and the store is read again after a fresh start.
                    var answers = player.Acknowledged + runs.Count - paid;
                    await player.PlayAsync(token, texts, () => { }, () => player.Acknowledged >= answers);
                    backend.Kill();
                    backend = Start(home.FullName, host, key, faults);
                    (state, _) = await player.SignInAsync();
                    paid = Check(state, first, player.Acknowledged, runs.Count, round, faults);
                    if (paid != runs.Count) faults.Add($"at the end {paid} of {runs.Count} runs are paid");
                    // Its claims went out once some round began with it done, which a run paid before the last round makes so.
                    if (claims.Count > 0 && FirstMission(state)?.questState != QuestState.REWARDED) faults.Add("at the end the first mission is not claimed");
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
                backend.Kill();
                if (answered > 0 && answered < runs.Count - paid) midStream++;
                await playing;
                backend = Start(home.FullName, host, key, faults);
            }
            return new KillResult(kills, midStream, runs.Count, player.Acknowledged, paid, faults);
        }
        finally
        {
            http.Dispose();
            certificate.Dispose();
            backend.Dispose();
            home.Delete(recursive: true);
        }
    }

    static BackendProcess Start(string home, string host, string key, List<string> faults) =>
        BackendProcess.Start(Game, home, host, key, line =>
        {
            lock (faults) faults.Add($"back-end: {line}");
        });

    static Quest? FirstMission(InitialData state) =>
        state.quests.FirstOrDefault(quest => quest.questId == MissionCatalogue.Shipped.Chapter(1)[0].Id);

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
        if ((gold, soldiers, diamonds, state.dungeonLevel) != expected)
            faults.Add($"round {round}: gold {gold}, soldiers {soldiers}, diamonds {diamonds} and level {state.dungeonLevel} past the claim ({claimed.Count} rewards) are not those of {paid} runs");
        if (paid < acknowledged) faults.Add($"round {round}: {acknowledged} runs acknowledged, {paid} paid");
        if (paid > sent) faults.Add($"round {round}: {sent} runs sent, {paid} paid");
        return paid;
    }
}
