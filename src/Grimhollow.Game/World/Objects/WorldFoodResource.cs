using Grimhollow.Engine;

namespace Grimhollow.World;

/// <summary>A bandit camp drawn on the map, with its level and the meat and wheat it holds.</summary>
public sealed class WorldFoodResource(MeshRenderer body, LevelBadge levelText) : Component, IMapTarget
{
    public LevelBadge Badge => levelText;

    public Protocol.Enums.WorldTiles Tile => Protocol.Enums.WorldTiles.FoodResource;

    int IMapTarget.Level => level;

    public int id;
    public int level;
    public int meat;
    public int wheat;

    public void SetData(int id, int level, int meat, int wheat)
    {
        this.id = id;
        this.level = level;
        this.meat = meat;
        this.wheat = wheat;
        body.Mesh = Art.Models.CampModels.Camp(Art.Models.CampKind.Food, level);
        levelText.Level = level;
    }

    public void SetUI(WorldFoodPanel panel) => panel.SetUI(this, level, wheat, meat);
}
