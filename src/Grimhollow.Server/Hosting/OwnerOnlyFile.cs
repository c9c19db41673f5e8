namespace Grimhollow.Server.Hosting;

/// <summary>Secrets on disk: made once, readable and writable by their owner only.</summary>
static class OwnerOnlyFile
{
    const UnixFileMode OwnerReadWrite = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>The file's bytes; when it does not exist yet, the made ones, written first.</summary>
    public static byte[] ReadOrCreate(string path, Func<byte[]> make)
    {
        if (File.Exists(path)) return File.ReadAllBytes(path);
        var bytes = make();
        Write(path, bytes);
        return bytes;
    }

    // Written under a temporary name that is never readable by others, then moved into place whole.
    public static void Write(string path, byte[] bytes)
    {
        var temporary = path + ".new";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, Share = FileShare.None };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = OwnerReadWrite;
        using (var stream = new FileStream(temporary, options))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(temporary, OwnerReadWrite);
        File.Move(temporary, path, overwrite: true);
    }
}
