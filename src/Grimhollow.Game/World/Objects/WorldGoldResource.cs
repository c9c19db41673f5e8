using Grimhollow.Engine;

namespace Grimhollow.World;

/// <summary>A gold camp drawn on the map, with its level and the gold it holds.</summary>
public sealed class WorldGoldResource(MeshRenderer body, LevelBadge levelText) : Component, IMapTarget
{
    public LevelBadge Badge => levelText;

    public Protocol.Enums.WorldTiles Tile => Protocol.Enums.WorldTiles.GoldResource;

    int IMapTarget.Level => level;

    public int id;
    public int gold;
    public int level;

    public void SetData(int id, int level, int gold)
    {
        this.id = id;
        this.level = level;
        this.gold = gold;
        body.Mesh = Art.Models.CampModels.Camp(Art.Models.CampKind.Gold, level);
        levelText.Level = level;
    }

    public void SetUI(WorldGoldPanel panel) => panel.SetUI(this, gold, level);
}
