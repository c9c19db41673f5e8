namespace Grimhollow.Protocol;

/// <summary>The body of the initial-state and rename requests: the sealed text alone.</summary>
public class SealedBody
{
    public string ddBody { get; set; } = "";
}
