namespace Grimhollow.Protocol;

/// <summary>A message with its payload.</summary>
public class MessageEnvelope<T>
{
    /// <summary>An empty message, for reading.</summary>
    public MessageEnvelope() { }

    /// <summary>A message of this type with a fresh request id.</summary>
    public MessageEnvelope(Enums.WSSMessageType type, T data)
    {
        this.type = type;
        requestId = WireGuid.New();
        this.data = data;
    }

    public Enums.WSSMessageType type { get; set; }
    public Guid requestId { get; set; }
    public T? data { get; set; }
}
