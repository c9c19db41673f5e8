namespace Grimhollow.Protocol;

/// <summary>An expedition against a city or a resource site.</summary>
public class AttackRequest
{
    public int mapObjectId { get; set; }

    /// <summary>The chosen leaders, in the order warrior, archer, wizard.</summary>
    public List<Enums.HeroType> heroes { get; set => field = value ?? []; } = [];

    public int meleeCount { get; set; }
    public int archerCount { get; set; }
    public int wizardCount { get; set; }
}
