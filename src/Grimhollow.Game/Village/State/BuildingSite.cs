using Grimhollow.Protocol;

namespace Grimhollow.Village;

/// <summary>One of the village's seventeen buildings as the server last described it: its place, kind and level.</summary>
public sealed class BuildingSite(VillageSite site, Enums.BuildingType kind, int buildingIndex)
{
    public VillageSite Site { get; } = site;

    public Enums.BuildingType BuildingType { get; } = kind;

    /// <summary>Its number among the buildings of its kind, sent with the kind in every request about it.</summary>
    public int BuildingIndex { get; } = buildingIndex;

    /// <summary>0 is not built, 30 the top.</summary>
    public int Level { get; private set; }

    public void SetInitialValues(BuildingModel model) => Level = model.level;
}
