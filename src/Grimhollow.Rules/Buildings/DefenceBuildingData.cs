namespace Grimhollow.Rules.Buildings;

/// <summary>The table of one defence kind: the arbalet tower, the catapult tower or the wall.</summary>
public sealed class DefenceBuildingData : FortifiedBuildingData;
