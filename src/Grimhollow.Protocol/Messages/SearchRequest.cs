namespace Grimhollow.Protocol;

/// <summary>Asks for the nearest map object of a kind and level.</summary>
public class SearchRequest
{
    public Enums.WorldTiles objectType { get; set; }
    public int level { get; set; }
}
