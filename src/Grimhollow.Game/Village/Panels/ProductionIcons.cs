using Grimhollow.Art;
using Grimhollow.Engine.Interface;
using Grimhollow.Protocol;

namespace Grimhollow.Village.Panels;

/// <summary>The pictures of the six stocks in the order of <see cref="Enums.ResourceType"/>: wood, stone, iron, wheat, meat, food.</summary>
public static class ProductionIcons
{
    public static Icon Of(Enums.ResourceType resource) => resource switch
    {
        Enums.ResourceType.Wood => Icons.Wood,
        Enums.ResourceType.Stone => Icons.Stone,
        Enums.ResourceType.Iron => Icons.Iron,
        Enums.ResourceType.Wheat => Icons.Wheat,
        Enums.ResourceType.Meat => Icons.Meat,
        _ => Icons.Food,
    };

    /// <summary>What a producer makes: the lumberjack wood ... the diner food.</summary>
    public static Icon Of(Enums.BuildingType producer) => Of((Enums.ResourceType)((int)producer - 1));
}
