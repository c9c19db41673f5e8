/*
 * Checks that a building's decorations follow its level, by restoring a village with one model
 * changed and reading the scene objects that result.
 */
using Grimhollow.Art.Models;

namespace Grimhollow.Game.Tests.Village.Buildings;

public class DecorationTests
{
    [Theory]
    [InlineData(0, 1), InlineData(4, 20)]
    public void Flags_and_sails_move_and_the_parts_follow_the_tier(int position, int level)
    {
        var village = BuildingVillage.Restore(s => s.buildingModels![position].level = level);
        var decorations = village.Hub.Buildings[position].Object.Find("Decorations")!;
        var parts = BuildingModels.For((BuildingKind)position, BuildingModels.TierOf(level)).Parts;
        Assert.NotEmpty(parts);
        var part = decorations.Find(parts[0].Name)!;
        // A short run first, so that both rotations are read from a village already in motion, 0.5
        // seconds apart.
        village.Run(0.1);
        var before = part.LocalRotation;
        village.Run(0.5);
        Assert.NotEqual(before, part.LocalRotation);
        // Smoke hangs beside the tier's parts without being listed among them, so it is left out
        // of the count.
        Assert.Equal(parts.Count, decorations.Children.Count(child => child.Name != "Smoke"));
    }

    [Fact]
    public void The_diner_smokes_once_it_stands()
    {
        var village = BuildingVillage.Restore(s => s.buildingModels![6].level = 0);
        Assert.Null(village.Hub.Buildings[6].Object.Find("Decorations"));
        village = BuildingVillage.Restore(s => s.buildingModels![6].level = 3);
        Assert.NotNull(village.Hub.Buildings[6].Object.Find("Decorations/Smoke"));
    }
}
