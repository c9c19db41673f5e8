namespace Grimhollow.Protocol;

/// <summary>A message that carries nothing but its type.</summary>
public class BareMessage
{
    /// <summary>An empty message, for reading.</summary>
    public BareMessage() { }

    /// <summary>A message of this type with a fresh request id.</summary>
    public BareMessage(Enums.WSSMessageType type)
    {
        this.type = type;
        requestId = WireGuid.New();
    }

    public Enums.WSSMessageType type { get; set; }
    public Guid requestId { get; set; }
}
