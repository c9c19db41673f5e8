namespace Grimhollow.Art.Models;

/// <summary>The village's kinds of building, numbered as the kinds of the village's building list.</summary>
public enum BuildingKind
{
    Head = 0,
    Lumberjack = 1,
    Quarry = 2,
    IronMine = 3,
    Farm = 4,
    Hunter = 5,
    Diner = 6,
    Barracks = 7,
    Archery = 8,
    MageTower = 9,
    ArbaletTower = 10,
    CatapultTower = 11,
    Wall = 12,
}
