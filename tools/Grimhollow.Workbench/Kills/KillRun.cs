using System.Security.Cryptography;
using Grimhollow.Protocol;
using Grimhollow.Server.Dungeon;
using Grimhollow.Workbench.Load;

namespace Grimhollow.Workbench.Kills;

/// <summary>
/// What the kills did: kills, those that fell before every run sent was answered, runs sent and acknowledged, the runs
/// the store holds as paid at the end, and a line for every time the stored state broke faith with what was acknowledged.
/// </summary>
sealed record KillResult(int Kills, int CutShort, int Sent, int Acknowledged, int Paid, IReadOnlyList<string> Faults);

/// <summary>
/// The back-end as a process of its own on one data folder, killed at random moments and started again, with one
/// player who in each round signs in, reads the stored state and sends over the socket every run's end sent so far
/// under its first request id, then a few new ones, while the kill may fall at any point. After each start the store
/// must hold every acknowledged run paid, nothing paid that was not sent, and no run paid twice: gold, soldiers and
/// the dungeon level are exactly those of some number of paid runs, between the acknowledged and the sent. At the end,
/// with nothing killed under it, every run sent is paid exactly once.
/// </summary>
static class KillRun
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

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
            var paid = 0;
            var cutShort = 0;
            for (var round = 0; round <= kills; round++)
            {
                var (state, token) = await player.SignInAsync();
                paid = Check(state, first, player.Acknowledged, runs.Count, round, faults);
                for (var i = random.Next(5, 30); i > 0 && round < kills; i--) runs.Add((Guid.NewGuid(), Guid.NewGuid()));
                var texts = runs.Select(run => player.Finished(run.Request, run.Run)).ToList();
                if (round == kills)
                {
                    // The last round is not killed: every run sent so far is answered, and the store is read again after a clean start.
                    var deadline = DateTime.UtcNow + Patience;
                    await player.PlayAsync(token, texts, () => { }, () => player.Acknowledged >= runs.Count || DateTime.UtcNow > deadline);
                    backend.Kill();
                    backend = Start(home.FullName, host, key, faults);
                    (state, _) = await player.SignInAsync();
                    paid = Check(state, first, player.Acknowledged, runs.Count, round, faults);
                    if (paid != runs.Count) faults.Add($"at the end {paid} of {runs.Count} runs are paid");
                    break;
                }
                // The kill falls somewhere between the socket's opening and a little after the last text has left.
                var killer = new TaskCompletionSource();
                var playing = player.PlayAsync(token, texts, () => killer.TrySetResult(), () => false);
                await Task.WhenAny(killer.Task, Task.Delay(random.Next(0, 1 + (texts.Count / 4))));
                await Task.Delay(random.Next(0, 20));
                backend.Kill();
                if (player.Acknowledged < runs.Count) cutShort++;
                await playing;
                backend = Start(home.FullName, host, key, faults);
            }
            return new KillResult(kills, cutShort, runs.Count, player.Acknowledged, paid, faults);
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

    // The number of runs the stored state has paid, noting where it breaks faith.
    static int Check(InitialData state, InitialData first, int acknowledged, int sent, int round, List<string> faults)
    {
        var gold = state.gold - first.gold;
        var paid = gold / DungeonRules.GoldPerLevel;
        var expected = (gold: paid * DungeonRules.GoldPerLevel, soldiers: paid * DungeonRules.SoldiersPerLevel, level: paid > 0 ? 2 : first.dungeonLevel);
        if ((gold, state.soldierCount - first.soldierCount, state.dungeonLevel) != expected)
            faults.Add($"round {round}: gold {gold}, soldiers {state.soldierCount - first.soldierCount} and level {state.dungeonLevel} are not those of {paid} runs");
        if (paid < acknowledged) faults.Add($"round {round}: {acknowledged} runs acknowledged, {paid} paid");
        if (paid > sent) faults.Add($"round {round}: {sent} runs sent, {paid} paid");
        return paid;
    }
}
