namespace Grimhollow.Rules.Content;

/// <summary>A fault in a balance table, told with the file and line where a designer can mend it.</summary>
public sealed class TableException : Exception
{
    public TableException(string file, long line, string problem)
        : base(line > 0 ? $"{file}:{line}: {problem}" : $"{file}: {problem}")
    {
        File = file;
        Line = line;
        Problem = problem;
    }

    /// <summary>The table's path, as it lies under content/.</summary>
    public string File { get; }

    /// <summary>The line in the file, from 1; 0 when the fault is a file that is missing.</summary>
    public long Line { get; }

    public string Problem { get; }
}
