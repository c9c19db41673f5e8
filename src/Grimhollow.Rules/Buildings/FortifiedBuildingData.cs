/*
 * Keeps the three stat lists shared by the head building's and the defences' tables, empty until
 * one generic reader fills them after the costs.
 */
using Grimhollow.Rules.Content;

namespace Grimhollow.Rules.Buildings;

/// <summary>A building whose panel shows its own attack, defence and health by level.</summary>
public abstract class FortifiedBuildingData : BuildingData
{
    public IReadOnlyList<int> AttackPoints { get; internal set; } = [];

    public IReadOnlyList<int> DefencePoints { get; internal set; } = [];

    public IReadOnlyList<int> HealthPoints { get; internal set; } = [];

    /// <summary>
    /// Fills the instance it is given and returns it, so HeadBuildingData.Read can add its own
    /// lists afterwards.
    /// </summary>
    internal static T ReadFortified<T>(TableNode node, T data) where T : FortifiedBuildingData
    {
        ReadCosts(node, data);
        data.AttackPoints = node.Ints(nameof(AttackPoints), Levels.ByLevel);
        data.DefencePoints = node.Ints(nameof(DefencePoints), Levels.ByLevel);
        data.HealthPoints = node.Ints(nameof(HealthPoints), Levels.ByLevel);
        return data;
    }
}
