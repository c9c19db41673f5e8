namespace Grimhollow.Workbench.Kills;

/// <summary>
/// What a kill run kills: a process that holds the back-end on one data folder, started again on it after every kill,
/// and the account whose requests it plays.
/// </summary>
interface IKilled : IDisposable
{
    /// <summary>Where its back-end listens since its last start.</summary>
    string Host { get; }

    /// <summary>The body key its back-end seals with.</summary>
    string Key { get; }

    /// <summary>The device whose account is played.</summary>
    string Device { get; }

    /// <summary>The account, once one exists on the folder; none when the player is to register its own.</summary>
    Guid? Player { get; }

    /// <summary>Kills that fell while it was starting, before it served.</summary>
    int KilledStarting { get; }

    /// <summary>Starts it on its folder and waits until it serves; it may be killed on the way and started again.</summary>
    void Start();

    /// <summary>Ends it at once, as a power cut or SIGKILL does: nothing of its own runs on the way out.</summary>
    void Kill();
}
