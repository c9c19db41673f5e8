using Grimhollow.Rules.Content;

namespace Grimhollow.Rules.Buildings;

/// <summary>
/// The table of one producing kind. Entry i of <see cref="productionRate"/> and <see cref="storageCapacity"/>
/// is level i + 1 with its equipment step at 0 %; the step's percentage moves a level toward the next.
/// </summary>
public sealed class ResourceBuildingData : BuildingData
{
    /// <summary>Entries a production or storage list needs: levels 1 to 30.</summary>
    public const int Entries = Levels.Top;

    /// <summary>Units made per 10 seconds.</summary>
    public IReadOnlyList<int> productionRate { get; internal set; } = [];

    /// <summary>The cap of the stock the building fills; entry 0 serves level 0 as well.</summary>
    public IReadOnlyList<int> storageCapacity { get; internal set; } = [];

    /// <summary>Units per 10 seconds at a level, with the tool step at a percentage (0 to 100).</summary>
    public int GetProductionRate(int level, int percentage) =>
        level <= 0 ? 0 : Between(productionRate, level, percentage);

    /// <summary>The stock's cap at a level, with the storage step at a percentage (0 to 100).</summary>
    public int GetStorageCapacity(int level, int percentage) =>
        level <= 0 ? storageCapacity[0] : Between(storageCapacity, level, percentage);

    // Both sides must agree to the unit, so this stays in single precision as the buildings count it.
    private static int Between(IReadOnlyList<int> list, int level, int percentage)
    {
        if (level >= Levels.Top) return list[Levels.Top - 1];
        var from = list[level - 1];
        var step = list[level] - from;
        return (int)((float)percentage / 100f * step + from);
    }

    internal static ResourceBuildingData Read(TableNode node)
    {
        var data = ReadCosts(node, new ResourceBuildingData());
        data.productionRate = node.Ints(nameof(productionRate), Entries);
        data.storageCapacity = node.Ints(nameof(storageCapacity), Entries);
        return data;
    }
}
