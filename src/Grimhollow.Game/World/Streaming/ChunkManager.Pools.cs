/*
 * Takes map objects from per-kind pools and gives them back. RenderResponse calls Take for a
 * record whose tile shows nothing yet, then places and activates the object itself; for a tile the
 * reply no longer lists it calls Return. Both sides must agree on the pool, which the component's
 * type decides for cities and camps, and the tile kind for decorations.
 */
using Grimhollow.Engine;
using Grimhollow.Protocol;

namespace Grimhollow.World;

// One pool for each kind the map draws. Objects are made only when a pool is empty and never destroyed while the
// scene lives, so that after the first replies panning mostly reuses what has gone out of view.
public sealed partial class ChunkManager
{
    /// <summary>
    /// The pools are null until OnCreate runs CreatePools, which must come before the first reply
    /// is drawn.
    /// </summary>
    Pool<WorldCity> cityPool = null!;
    Pool<WorldGoldResource> goldPool = null!;
    Pool<WorldFoodResource> foodPool = null!;
    Pool<WorldMineResource> minePool = null!;
    Pool<WorldProbes> treePool = null!;
    Pool<WorldProbes> forestPool = null!;
    Pool<WorldProbes> rockPool = null!;
    Pool<WorldProbes> mountainPool = null!;

    void CreatePools()
    {
        cityPool = new Pool<WorldCity>(kit.City, 64);
        goldPool = new Pool<WorldGoldResource>(kit.Gold, 64);
        foodPool = new Pool<WorldFoodResource>(kit.Food, 64);
        minePool = new Pool<WorldMineResource>(kit.Mine, 64);
        // The four decoration kinds share one component type and one factory method, so each
        // pool's lambda fixes the kind its objects are made with.
        treePool = new Pool<WorldProbes>(() => kit.Decoration(Enums.WorldTiles.Tree), 256);
        forestPool = new Pool<WorldProbes>(() => kit.Decoration(Enums.WorldTiles.Forest), 256);
        rockPool = new Pool<WorldProbes>(() => kit.Decoration(Enums.WorldTiles.Rock), 128);
        mountainPool = new Pool<WorldProbes>(() => kit.Decoration(Enums.WorldTiles.Mountain), 128);
    }

    /// <summary>An object for a record, filled from it; none for a kind the map does not draw.</summary>
    Component? Take(WorldData record)
    {
        switch (record)
        {
            case CityData city:
                var shownCity = cityPool.Get();
                // A city is the player's own when its id equals this streamer's mapObjectId, so
                // that field must be set before the reply is drawn.
                shownCity.SetData(city.mapObjectId, city.mapObjectId == mapObjectId, city.name ?? "", city.level, city.power,
                    city.gold, city.food, city.stone, city.iron, city.wood);
                return shownCity;
            case GoldData gold:
                var shownGold = goldPool.Get();
                shownGold.SetData(gold.mapObjectId, gold.level, gold.goldAmount);
                return shownGold;
            case FoodData food:
                var shownFood = foodPool.Get();
                shownFood.SetData(food.mapObjectId, food.level, food.meatAmount, food.wheatAmount);
                return shownFood;
            case MineData mine:
                var shownMine = minePool.Get();
                shownMine.SetData(mine.mapObjectId, mine.level, mine.woodAmount, mine.stoneAmount, mine.ironAmount);
                return shownMine;
        }
        // Records of other types are told apart by objectType alone. A kind without a pool gives
        // null, and RenderResponse skips the record.
        return Decorations(record.objectType)?.Get();
    }

    Pool<WorldProbes>? Decorations(Enums.WorldTiles kind) => kind switch
    {
        Enums.WorldTiles.Tree => treePool,
        Enums.WorldTiles.Forest => forestPool,
        Enums.WorldTiles.Rock => rockPool,
        Enums.WorldTiles.Mountain => mountainPool,
        _ => null,
    };

    /// <summary>
    /// Runs before the tile is dropped from activeTiles and before Recycled is raised, so listeners
    /// get an object already back in its pool.
    /// </summary>
    void Return(Component shown)
    {
        switch (shown)
        {
            case WorldCity city: cityPool.Release(city); break;
            case WorldGoldResource gold: goldPool.Release(gold); break;
            case WorldFoodResource food: foodPool.Release(food); break;
            case WorldMineResource mine: minePool.Release(mine); break;
            // The tileType given at creation leads back to the same pool that Take used.
            case WorldProbes probe: Decorations(probe.tileType)?.Release(probe); break;
        }
    }
}
