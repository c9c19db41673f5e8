namespace Grimhollow.Engine;

/// <summary>
/// A fixed ring from one writing thread to one reading thread, without locks or allocation.
/// When nobody reads, as with no audio device, the oldest requests are simply not taken.
/// </summary>
sealed class CommandRing(int capacity)
{
    readonly AudioCommand[] items = new AudioCommand[capacity];
    int head; // next to read; written by the reader only
    int tail; // next to write; written by the writer only

    /// <summary>Adds a command; false when the ring is full and the command is dropped.</summary>
    public bool TryWrite(in AudioCommand command)
    {
        var t = tail;
        var next = (t + 1) % items.Length;
        if (next == Volatile.Read(ref head)) return false;
        items[t] = command;
        Volatile.Write(ref tail, next);
        return true;
    }

    public bool TryRead(out AudioCommand command)
    {
        var h = head;
        if (h == Volatile.Read(ref tail))
        {
            command = default;
            return false;
        }
        command = items[h];
        items[h] = default;
        Volatile.Write(ref head, (h + 1) % items.Length);
        return true;
    }
}
