using Grimhollow.Engine;

namespace Grimhollow.World;

/// <summary>A mine camp drawn on the map, with its level and the wood, stone and iron it holds.</summary>
public sealed class WorldMineResource(MeshRenderer body, LevelBadge levelText) : Component, IMapTarget
{
    public LevelBadge Badge => levelText;

    public Protocol.Enums.WorldTiles Tile => Protocol.Enums.WorldTiles.MineResource;

    int IMapTarget.Level => level;

    public int id;
    public int level;
    public int wood;
    public int stone;
    public int iron;

    public void SetData(int id, int level, int wood, int stone, int iron)
    {
        this.id = id;
        this.level = level;
        this.wood = wood;
        this.stone = stone;
        this.iron = iron;
        body.Mesh = Art.Models.CampModels.Camp(Art.Models.CampKind.Mine, level);
        levelText.Level = level;
    }

    public void SetUI(WorldMinePanel panel) => panel.SetUI(this, level, wood, stone, iron);
}
