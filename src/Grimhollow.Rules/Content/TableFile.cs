using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Grimhollow.Rules.Content;

/// <summary>One table file: its path under content/ and its text.</summary>
internal readonly record struct TableFile(string Path, string Text)
{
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
