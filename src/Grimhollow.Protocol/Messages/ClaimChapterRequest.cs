namespace Grimhollow.Protocol;

/// <summary>Claims a completed chapter.</summary>
public class ClaimChapterRequest
{
    public long chapterId { get; set; }
}
