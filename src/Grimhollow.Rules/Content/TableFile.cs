using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Grimhollow.Rules.Content;

/// <summary>One table file: its path under content/ and its text.</summary>
internal readonly record struct TableFile(string Path, string Text)
{
    /// <summary>The files of a folder of content/ built into this assembly, each named by its path under content/.</summary>
    public static List<TableFile> Embedded(string folder)
    {
        var assembly = typeof(TableFile).Assembly;
        var files = new List<TableFile>();
        foreach (var resource in assembly.GetManifestResourceNames())
        {
            if (!resource.StartsWith(folder, StringComparison.Ordinal)) continue;
            using var reader = new StreamReader(assembly.GetManifestResourceStream(resource)!);
            files.Add(new TableFile("content/" + resource, reader.ReadToEnd()));
        }
        return files;
    }

    /// <summary>
    /// Files named <paramref name="prefix"/>1.yaml up to <paramref name="prefix"/>N.yaml, once each, in the order of
    /// their numbers; any other name is an error.
    /// </summary>
    public static TableFile[] Numbered(IReadOnlyList<TableFile> files, string prefix)
    {
        var ordered = new TableFile?[files.Count];
        foreach (var file in files)
        {
            var name = System.IO.Path.GetFileNameWithoutExtension(file.Path);
            if (!name.StartsWith(prefix, StringComparison.Ordinal) || !int.TryParse(name[prefix.Length..], out var number)
                || number < 1 || number > files.Count || ordered[number - 1] is not null)
                throw new TableException(file.Path, 0, $"the files are named {prefix}1.yaml to {prefix}{files.Count}.yaml, once each");
            ordered[number - 1] = file;
        }
        return [.. ordered.Select(file => file!.Value)];
    }

    /// <summary>Parses the file's one mapping; a file that is not one is an error at its line.</summary>
    public TableNode Parse()
    {
        var stream = new YamlStream();
        try
        {
            stream.Load(new StringReader(Text));
        }
        catch (YamlException fault)
        {
            throw new TableException(Path, fault.Start.Line, fault.InnerException?.Message ?? fault.Message);
        }
        if (stream.Documents.Count == 0 || stream.Documents[0].RootNode is not YamlMappingNode root)
            throw new TableException(Path, stream.Documents.Count == 0 ? 1 : stream.Documents[0].RootNode.Start.Line,
                "a table must be a mapping of keys to values");
        return new TableNode(Path, root);
    }
}
