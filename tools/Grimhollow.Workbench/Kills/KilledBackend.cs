using Grimhollow.Workbench.Load;

namespace Grimhollow.Workbench.Kills;

/// <summary>The stand-alone back-end, as <c>./run server</c> runs it, on one loopback port; the player registers an account of its own.</summary>
sealed class KilledBackend(string game, string home, string key, Action<string> fault) : IKilled
{
    BackendProcess? process;

    public string Host { get; } = BackendProcess.FreeHost();

    public string Key => key;

    public string Device => "kill-device";

    public Guid? Player => null;

    public int KilledStarting => 0;

    public void Start() => process = BackendProcess.Start(game, home, Host, key, line => fault($"back-end: {line}"));

    public void Kill() => process?.Kill();

    public void Dispose() => process?.Dispose();
}
