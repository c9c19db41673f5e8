using System.Numerics;
using Grimhollow.Dungeon.Combat;
using Grimhollow.Dungeon.Run;
using Grimhollow.Engine;
using Grimhollow.Enemies;
using Grimhollow.Game.Tests.Dungeon.Combat;

namespace Grimhollow.Game.Tests.Heroes;

/// <summary>Every hero of the roster on the training floor, its back to a wall, turning toward a foe up in the air.</summary>
public class FacingTests
{
    [Theory]
    [InlineData(0), InlineData(1), InlineData(2), InlineData(3), InlineData(4), InlineData(5)]
    public void A_hero_that_turns_to_a_foe_up_in_the_air_out_of_reach_stays_upright_and_on_its_side_of_the_wall_behind_it(int hero)
    {
        var fight = new Fight(hero: arena => Roster.Build(arena.Material, arena.Controls).Heroes[hero](arena.Root));
        var player = fight.Hero;
        // As thick as a layout's walls, its face a skin behind the hero's back.
        var wall = fight.Arena.Root.AddChild("Wall", new Vector3(0, 2, -0.92f - 1));
        wall.Layer = CombatLayers.Stone;
        wall.Add(new BoxCollider { Size = new Vector3(10, 4, 2) });
        // Out of reach, but within twice of it: high up, as a leaping boss is.
        var foe = fight.Add(MeleeTemplates.Brawler, new Vector3(3, player.range * 1.4f, player.range));
        fight.Press(Key.Space);
        fight.Run(0.5f);
        fight.Release(Key.Space);
        Assert.True(Vector3.Dot(player.Object.Up, Vector3.UnitY) > 0.999f);
        Assert.True(Vector3.Dot(player.Object.Forward, Vector3.Normalize((foe.Position - player.Position).Flat())) > 0.9f);
        fight.Press(Key.A);
        fight.Run(0.5f);
        fight.Release(Key.A);
        Assert.True(player.Position.Z > -0.95f, $"The hero stands at {player.Position}, behind the wall.");
    }
}
