namespace Grimhollow.Protocol;

/// <summary>The one key every push carries: what the rest of it is.</summary>
public class Response
{
    public string? type { get; set; }
}
