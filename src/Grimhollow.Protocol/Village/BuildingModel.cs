namespace Grimhollow.Protocol;

/// <summary>One village building's state; the kinds below add what each kind of building keeps.</summary>
public class BuildingModel
{
    public Enums.BuildingType buildingType { get; set; }
    public int buildingIndex { get; set; }

    /// <summary>0 is not built, 30 the top.</summary>
    public int level { get; set; }

    public bool upgrading { get; set; }

    /// <summary>When the upgrade under way ends, in server time; meaningful only while upgrading.</summary>
    public DateTime upgradeEndTime { get; set; }
}

/// <summary>The head building, which also keeps the six heroes' levels in roster order.</summary>
public class HeadBuildingModel : BuildingModel
{
    public int knightLevel { get; set; }
    public int archerLevel { get; set; }
    public int wizardLevel { get; set; }
    public int knight2Level { get; set; }
    public int archer2Level { get; set; }
    public int wizard2Level { get; set; }
}

/// <summary>A producer with its two equipment steps and its last claim.</summary>
public class ResourceBuildingModel : BuildingModel
{
    public int toolLevel { get; set; }
    public int storageLevel { get; set; }
    public DateTime lastClaimTime { get; set; }
}

/// <summary>A troop building with its three equipment steps.</summary>
public class MilitaryBuildingModel : BuildingModel
{
    public int weaponLevel { get; set; }
    public int armorLevel { get; set; }
    public int helmetLevel { get; set; }
}

/// <summary>A defence tower or the wall.</summary>
public class DefenceBuildingModel : BuildingModel;
