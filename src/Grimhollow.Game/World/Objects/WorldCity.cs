/*
 * Copies a city's record into its map object, then dresses the object from it: name label,
 * material, model and level badge. ChunkManager.Take calls SetData on each city it gets from the
 * pool, so every field must be overwritten there, or a reused object would keep the last city's
 * value. SetUI later hands the stored values to the city panel.
 */
using Grimhollow.Art.Models;
using Grimhollow.Engine;
using Grimhollow.Engine.Interface;

namespace Grimhollow.World;

/// <summary>A city drawn on the map, with the values of its record: its name, level, power and stocks.</summary>
public sealed class WorldCity(MeshRenderer body, MeshRenderer mesh, Material normalMat, Material myMat, LevelBadge levelText, WorldPin name) : Component, IMapTarget
{
    /// <summary>
    /// The pin's first child must be a Label; another kind of widget there fails the cast when the
    /// city is built.
    /// </summary>
    readonly Label nameText = (Label)name.Children[0];
    public int id;
    public string cityName = "";
    public int level;
    public int power;
    public int gold;
    public int food;
    public int stone;
    public int iron;
    public int wood;
    public bool owned;

    public Label NameText => nameText;

    public LevelBadge Badge => levelText;

    public Protocol.Enums.WorldTiles Tile => Protocol.Enums.WorldTiles.City;

    int IMapTarget.Level => level;

    public void SetData(int id, bool owned, string name, int level, int power, int gold, int food, int stone, int iron, int wood)
    {
        this.id = id;
        this.owned = owned;
        cityName = name;
        this.level = level;
        this.power = power;
        this.gold = gold;
        this.food = food;
        this.stone = stone;
        this.iron = iron;
        this.wood = wood;
        // Only the map label says "My City"; cityName keeps the record's name, which SetUI gives
        // the panel as its title.
        nameText.Text = owned ? "My City" : name;
        mesh.Material = owned ? myMat : normalMat;
        body.Mesh = CityModels.City(CityModels.Tier(level));
        levelText.Level = level;
    }

    public void SetUI(WorldCityPanel panel) => panel.SetUI(this, cityName, level, power, owned);

    /// <summary>
    /// The name pin is shown and hidden along with this component, so a disabled city leaves no
    /// name behind.
    /// </summary>
    protected override void OnEnable() => name.Visible = true;

    protected override void OnDisable() => name.Visible = false;
}
