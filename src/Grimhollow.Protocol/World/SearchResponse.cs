namespace Grimhollow.Protocol;

/// <summary>The tile of the map object a search found.</summary>
public class SearchResponse
{
    public int x { get; set; }
    public int y { get; set; }
}
