using Grimhollow.Server.Hosting;
using Microsoft.Extensions.Time.Testing;

namespace Grimhollow.Server.Tests.Running;

/// <summary>A back-end started on a free loopback port over a data folder of its own, with a clock the test turns.</summary>
sealed class TestServer : IAsyncDisposable
{
    public const string Key = "0123456789abcdefghijklmnopqrstuv";

    readonly bool keepFolder;

    TestServer(GameServer server, string folder, FakeTimeProvider time, bool keepFolder, List<string> log)
    {
        Server = server;
        Folder = folder;
        Time = time;
        Log = log;
        this.keepFolder = keepFolder;
    }

    public GameServer Server { get; }

    public string Folder { get; }

    public FakeTimeProvider Time { get; }

    /// <summary>Every line the back-end logged, its debug lines marked "debug: ".</summary>
    public List<string> Log { get; }

    public static FakeTimeProvider NewClock() => new(new DateTimeOffset(2026, 12, 1, 12, 0, 0, TimeSpan.Zero));

    /// <summary>Starts a back-end; over a folder handed in, that folder outlives it, as for a restart.</summary>
    public static async Task<TestServer> StartAsync(bool developer = false, string? folder = null, FakeTimeProvider? time = null, Func<int, int>? buffGivers = null)
    {
        var keep = folder is not null;
        folder ??= Directory.CreateTempSubdirectory("grimhollow-server-").FullName;
        time ??= NewClock();
        var log = new List<string>();
        var server = await GameServer.StartAsync(Options(folder, time, developer) with
        {
            Log = line => { lock (log) log.Add(line); },
            Debug = line => { lock (log) log.Add("debug: " + line); },
            BuffGivers = buffGivers,
        });
        return new TestServer(server, folder, time, keep, log);
    }

    public static ServerOptions Options(string folder, TimeProvider time, bool developer = false) =>
        new() { DataFolder = folder, BodyKey = Key, Developer = developer, Time = time };

    public Client Client() => new(this);

    public async ValueTask DisposeAsync()
    {
        await Server.DisposeAsync();
        if (!keepFolder) Directory.Delete(Folder, recursive: true);
    }
}
