namespace Grimhollow.Rules.World;

/// <summary>What an expedition on the world map costs and how its chances are told, the same on both sides.</summary>
public static class Expeditions
{
    /// <summary>Food each soldier eats on an expedition, paid when it sets out.</summary>
    public const int FoodPerSoldier = 40;

    /// <summary>Marches a player may have under way at once.</summary>
    public const int MaxMarches = 2;

    /// <summary>Seconds one leg takes, out or back: two for each unit of distance, whole seconds.</summary>
    public static int TravelSeconds(float distance) => (int)(distance * 2f);

    /// <summary>A resource camp's defence at a level; single precision, as the troop panel reckons it.</summary>
    public static int CampDefence(int level) => (int)(MathF.Pow(1.8f, level - 1) * 100f * 127f);

    /// <summary>The troop panel's word for an attack of this power on this defence.</summary>
    public static Chance ChanceOf(long power, int defence) =>
        power > 1.2 * defence ? Chance.High : power < 0.8 * defence ? Chance.Low : Chance.Medium;

    public enum Chance
    {
        Low,
        Medium,
        High,
    }
}
