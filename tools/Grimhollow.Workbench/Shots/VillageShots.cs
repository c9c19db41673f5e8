using Grimhollow.Engine;
using Grimhollow.Village;

namespace Grimhollow.Workbench;

/// <summary>The village's screens: a new village as the player first sees it, and at the two ends of the zoom.</summary>
static class VillageShots
{
    public static readonly Shot[] All =
    [
        new("village-start", () => new VillageScene()) { Bench = "village" },
        new("village-far", () => new VillageScene()) { Setup = game => Zoom(game, VillageCamera.MaxSize) },
        new("village-near", () => new VillageScene()) { Setup = game => Zoom(game, VillageCamera.MinSize) },
    ];

    static void Zoom(Game game, float size) => game.Find("Village Camera/Camera")!.Require<Camera>().OrthographicSize = size;
}
