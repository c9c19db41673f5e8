using Grimhollow.Engine;
using Grimhollow.Engine.Interface;

namespace Grimhollow.World;

/// <summary>What a tap on the map shows: the four target panels and the tile marker with its coordinates.</summary>
public sealed record MapPanels(WorldCityPanel City, WorldGoldPanel Gold, WorldFoodPanel Food, WorldMinePanel Mine, SceneObject Selecter, WorldPin SelecterPin, Label SelecterText);
