namespace Grimhollow.Protocol;

/// <summary>A message with its payload and the sending player's id.</summary>
public class PlayerMessageEnvelope<T>
{
    /// <summary>An empty message, for reading.</summary>
    public PlayerMessageEnvelope() { }

    /// <summary>A message of this type from this player with a fresh request id.</summary>
    public PlayerMessageEnvelope(Enums.WSSMessageType type, Guid playerId, T data)
    {
        this.type = type;
        requestId = WireGuid.New();
        this.playerId = playerId;
        this.data = data;
    }

    public Enums.WSSMessageType type { get; set; }
    public Guid requestId { get; set; }
    public Guid playerId { get; set; }
    public T? data { get; set; }
}
