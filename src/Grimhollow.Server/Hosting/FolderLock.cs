namespace Grimhollow.Server.Hosting;

/// <summary>Holds the data folder for one running back-end, so that two never write the same database.</summary>
sealed class FolderLock : IDisposable
{
    readonly FileStream file;

    FolderLock(FileStream file) => this.file = file;

    public static FolderLock Take(string folder)
    {
        var path = Path.Combine(folder, "server.lock");
        try
        {
            return new FolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException e)
        {
            throw new ServerStartException($"Another Grimhollow back-end is already using the data folder {folder}.", e);
        }
    }

    public void Dispose() => file.Dispose();
}
