namespace Grimhollow.Desktop.Storage;

/// <summary>Writes a file so that a crash in mid-write leaves either the old or the new contents.</summary>
static class AtomicFile
{
    public static void Write(string path, string contents)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        // One name for each file's temporary: a write cut short by a kill leaves one that the next write replaces,
        // and the game's instance lock keeps a second writer out of the folder.
        var temporary = Path.Combine(folder, $".{Path.GetFileName(path)}.tmp");
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
        using (var writer = new StreamWriter(stream))
        {
            writer.Write(contents);
            writer.Flush();
            stream.Flush(flushToDisk: true);
        }
        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Moves a damaged file aside under a name that says so, and returns that name.</summary>
    public static string SetAside(string path)
    {
        var aside = path + ".damaged";
        for (var n = 2; File.Exists(aside); n++) aside = $"{path}.damaged-{n}";
        File.Move(path, aside);
        return aside;
    }
}
