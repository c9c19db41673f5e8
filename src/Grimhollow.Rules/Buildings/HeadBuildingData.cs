namespace Grimhollow.Rules.Buildings;

/// <summary>The head building's table: its shown stats and the price of each of its levels.</summary>
public sealed class HeadBuildingData : FortifiedBuildingData;
