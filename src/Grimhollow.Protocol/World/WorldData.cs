namespace Grimhollow.Protocol;

/// <summary>One object on the world map; the kinds below add what cities and resource sites hold.</summary>
public class WorldData
{
    public int mapObjectId { get; set; }
    public int regionId { get; set; } = 1;

    /// <summary>Tile x.</summary>
    public int x { get; set; }

    /// <summary>Tile y, along the world's z axis.</summary>
    public int y { get; set; }

    public Enums.WorldTiles objectType { get; set; }
    public int level { get; set; }
}

/// <summary>A player's city.</summary>
public class CityData : WorldData
{
    public string? name { get; set; }
    public int power { get; set; }
    public int gold { get; set; }
    public int food { get; set; }
    public int wood { get; set; }
    public int iron { get; set; }
    public int stone { get; set; }
}

/// <summary>A gold site.</summary>
public class GoldData : WorldData
{
    public int goldAmount { get; set; }
}

/// <summary>A food site.</summary>
public class FoodData : WorldData
{
    public int meatAmount { get; set; }
    public int wheatAmount { get; set; }
}

/// <summary>A mine.</summary>
public class MineData : WorldData
{
    public int woodAmount { get; set; }
    public int ironAmount { get; set; }
    public int stoneAmount { get; set; }
}
