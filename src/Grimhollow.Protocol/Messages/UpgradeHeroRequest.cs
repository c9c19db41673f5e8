namespace Grimhollow.Protocol;

/// <summary>Asks for a hero's next level.</summary>
public class UpgradeHeroRequest
{
    /// <summary>The hero: its roster index plus one.</summary>
    public Enums.HeroType heroType { get; set; }
}
