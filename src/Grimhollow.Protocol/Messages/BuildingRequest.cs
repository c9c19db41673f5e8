namespace Grimhollow.Protocol;

/// <summary>Names one village building for an upgrade or an instant finish.</summary>
public class BuildingRequest
{
    public Enums.BuildingType buildingType { get; set; }
    public int buildingIndex { get; set; }
}
