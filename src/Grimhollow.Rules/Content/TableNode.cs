using System.Globalization;
using YamlDotNet.RepresentationModel;

namespace Grimhollow.Rules.Content;

/// <summary>
/// One mapping of a table file, read key by key: each key is taken once, and <see cref="Done"/> refuses
/// whatever was left, so a misspelt key is an error rather than a silent default.
/// </summary>
internal sealed class TableNode
{
    private readonly YamlMappingNode node;
    private readonly HashSet<string> taken = new(StringComparer.Ordinal);

    public TableNode(string file, YamlMappingNode node)
    {
        File = file;
        this.node = node;
    }

    public string File { get; }

    public int Int(string key) => ParseInt(Scalar(key));

    public float Float(string key) => ParseFloat(Scalar(key));

    public string Text(string key) => Scalar(key).Value ?? "";

    public TEnum Enum<TEnum>(string key) where TEnum : struct, Enum => ParseEnum<TEnum>(Scalar(key));

    /// <summary>A list of whole numbers with at least <paramref name="count"/> entries.</summary>
    public int[] Ints(string key, int count) => List(key, count, ParseInt);

    public float[] Floats(string key, int count) => List(key, count, ParseFloat);

    public string[] Texts(string key, int count) => List(key, count, scalar => scalar.Value ?? "");

    public TEnum[] EnumList<TEnum>(string key, int count) where TEnum : struct, Enum => List(key, count, ParseEnum<TEnum>);

    /// <summary>Whether the mapping holds a key; a key it holds still has to be read.</summary>
    public bool Has(string key) => node.Children.ContainsKey(new YamlScalarNode(key));

    /// <summary>A nested mapping, read key by key as a node of its own.</summary>
    public TableNode Node(string key) =>
        Value(key) is YamlMappingNode mapping ? new TableNode(File, mapping) : throw Fault(Value(key), $"'{key}' must be a mapping");

    /// <summary>A list of at least <paramref name="count"/> mappings, each read as a node of its own.</summary>
    public TableNode[] Nodes(string key, int count) =>
        Entries(key, count, entry => entry as YamlMappingNode, "a mapping")
            .Select(mapping => new TableNode(File, mapping)).ToArray();

    /// <summary>The line of a key's value, for checks that span several keys.</summary>
    public long LineOf(string key) => Value(key).Start.Line;

    /// <summary>The line of one entry of a list.</summary>
    public long LineOf(string key, int entry) => ((YamlSequenceNode)Value(key)).Children[entry].Start.Line;

    /// <summary>Fails on the first key that no reader asked for.</summary>
    public void Done()
    {
        foreach (var (key, _) in node.Children)
            if (key is YamlScalarNode { Value: { } name } && !taken.Contains(name))
                throw Fault(key, $"unknown key '{name}'");
    }

    public TableException Fault(YamlNode at, string problem) => new(File, at.Start.Line, problem);

    /// <summary>An error at the line of a key's value.</summary>
    public TableException Fault(string key, string problem) => new(File, LineOf(key), problem);

    private T[] List<T>(string key, int count, Func<YamlScalarNode, T> parse) =>
        Entries(key, count, entry => entry as YamlScalarNode, "a single value").Select(parse).ToArray();

    private TNode[] Entries<TNode>(string key, int count, Func<YamlNode, TNode?> cast, string what) where TNode : YamlNode
    {
        if (Value(key) is not YamlSequenceNode sequence)
            throw Fault(Value(key), $"'{key}' must be a list");
        if (sequence.Children.Count < count)
            throw Fault(sequence, $"'{key}' holds {sequence.Children.Count} entries where {count} are needed");
        var entries = new TNode[sequence.Children.Count];
        for (var i = 0; i < entries.Length; i++)
            entries[i] = cast(sequence.Children[i]) ?? throw Fault(sequence.Children[i], $"entry {i} of '{key}' must be {what}");
        return entries;
    }

    private YamlScalarNode Scalar(string key) =>
        Value(key) as YamlScalarNode ?? throw Fault(Value(key), $"'{key}' must be a single value");

    private YamlNode Value(string key)
    {
        taken.Add(key);
        return node.Children.TryGetValue(new YamlScalarNode(key), out var value)
            ? value
            : throw Fault(node, $"missing key '{key}'");
    }

    private int ParseInt(YamlScalarNode scalar) =>
        int.TryParse(scalar.Value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw Fault(scalar, $"'{scalar.Value}' is not a whole number");

    private float ParseFloat(YamlScalarNode scalar) =>
        float.TryParse(scalar.Value, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : throw Fault(scalar, $"'{scalar.Value}' is not a number");

    private TEnum ParseEnum<TEnum>(YamlScalarNode scalar) where TEnum : struct, Enum =>
        System.Enum.TryParse<TEnum>(scalar.Value, ignoreCase: false, out var value)
        && System.Enum.IsDefined(value)
        && !int.TryParse(scalar.Value, out _)
            ? value
            : throw Fault(scalar, $"'{scalar.Value}' is not one of {string.Join(", ", System.Enum.GetNames<TEnum>())}");
}
