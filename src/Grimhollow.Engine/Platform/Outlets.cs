namespace Grimhollow.Engine;

/// <summary>Opens an address in the system's browser.</summary>
public interface ILinkOpener
{
    void Open(string url);
}

/// <summary>Shakes the device in the hand, where it can.</summary>
public interface IVibrator
{
    void Vibrate(int milliseconds);

    void Cancel();
}

/// <summary>Where log lines go.</summary>
public interface ILog
{
    void Info(string line);

    void Warn(string line);

    void Error(string line);
}

sealed class NoLinks : ILinkOpener
{
    public static readonly NoLinks Instance = new();

    public void Open(string url) { }
}

sealed class NoVibrator : IVibrator
{
    public static readonly NoVibrator Instance = new();

    public void Vibrate(int milliseconds) { }

    public void Cancel() { }
}

/// <summary>Writes log lines to the standard error stream.</summary>
public sealed class ConsoleLog : ILog
{
    public static readonly ConsoleLog Instance = new();

    public void Info(string line) => Console.Error.WriteLine(line);

    public void Warn(string line) => Console.Error.WriteLine("warning: " + line);

    public void Error(string line) => Console.Error.WriteLine("error: " + line);
}
