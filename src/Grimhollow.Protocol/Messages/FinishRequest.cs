namespace Grimhollow.Protocol;

/// <summary>An instant finish of a village building, with the diamonds the game paid for it on its own clock.</summary>
public class FinishRequest : BuildingRequest
{
    public int diamonds { get; set; }
}
