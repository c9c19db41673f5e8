namespace Grimhollow.Protocol;

/// <summary>The player's new power.</summary>
public class PowerResponse
{
    public int power { get; set; }
}
