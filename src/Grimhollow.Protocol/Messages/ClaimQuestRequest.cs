namespace Grimhollow.Protocol;

/// <summary>Claims a completed mission's rewards.</summary>
public class ClaimQuestRequest
{
    public long playerQuestId { get; set; }
}
