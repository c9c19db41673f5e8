namespace Grimhollow.Server.Storage;

/// <summary>How a player's id is written in the store: the lowercase 8-4-4-4-12 text of the wire.</summary>
static class PlayerKey
{
    public static string Of(Guid player) => player.ToString("D");
}
