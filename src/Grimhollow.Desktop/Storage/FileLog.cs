using Grimhollow.Engine;

namespace Grimhollow.Desktop.Storage;

/// <summary>The game's log: each line to the standard error stream and to a file in the data folder.</summary>
sealed class FileLog : ILog, IDisposable
{
    readonly StreamWriter file;
    readonly Lock gate = new();

    public FileLog(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        file = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
    }

    public void Info(string line) => Write("", line);

    public void Warn(string line) => Write("warning: ", line);

    public void Error(string line) => Write("error: ", line);

    // The audio and network threads log too.
    void Write(string level, string line)
    {
        lock (gate)
        {
            Console.Error.WriteLine(level + line);
            file.WriteLine($"{DateTimeOffset.Now:HH:mm:ss.fff} {level}{line}");
        }
    }

    public void Dispose() => file.Dispose();
}
