using Grimhollow.Rules;
using Grimhollow.Rules.Heroes;
using Grimhollow.Village.Buildings;

namespace Grimhollow.Village;

// What the dungeon entrance, the head building and the world map ask about buildings and heroes.
public sealed partial class GameManager
{
    public int GetHeadBuildingLevel() => buildings[0].level;

    /// <summary>The head building, which keeps the hero roster; it always stands first in the list.</summary>
    public HeadBuilding HeadBuilding => (HeadBuilding)buildings[0];

    public int GetBuildingLevel(int index) => buildings[index].level;

    /// <summary>Whether the troop building that a hero of roster index <paramref name="index"/> leads from is built.</summary>
    public bool GetSoldierHouseOpen(int index) => index switch
    {
        0 or 3 => buildings[7].level > 0,
        1 or 4 => buildings[8].level > 0,
        2 or 5 => buildings[9].level > 0,
        _ => false,
    };

    /// <summary>The name of the hero at roster index <paramref name="index"/>, from its balance table.</summary>
    public static string GetHeroName(int index) => Tables.Shipped.Heroes[index].HeroName;

    /// <summary>The troops a hero of <paramref name="level"/> can lead; the hero itself plays no part.</summary>
    public static int GetHeroCapacity(int index, int level) => HeroRules.GetHeroCapacity(level);
}
