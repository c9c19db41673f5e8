using Grimhollow.Desktop.Storage;

namespace Grimhollow.Desktop.Hosting;

/// <summary>Holds the data folder for one running game, so that a second one leaves its files alone.</summary>
sealed class InstanceLock : IDisposable
{
    readonly FileStream file;

    InstanceLock(FileStream file) => this.file = file;

    public static InstanceLock Take(string home)
    {
        try
        {
            return new InstanceLock(new FileStream(Path.Combine(home, "game.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException)
        {
            throw new StartupException($"Grimhollow is already running with the data folder {home}.");
        }
    }

    public void Dispose() => file.Dispose();
}
