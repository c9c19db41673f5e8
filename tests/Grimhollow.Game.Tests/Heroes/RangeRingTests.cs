/*
 * Gives each shooting hero one enemy, fires once with Space and follows the attack ring from
 * hidden to shown and back. The theory's key goes through `Make` to the matching template, so one
 * test body serves the four heroes and takes the expected width from the hero's own `range`.
 */
using System.Numerics;
using Grimhollow.Dungeon.Combat;
using Grimhollow.Engine;
using Grimhollow.Enemies;
using Grimhollow.Game.Tests.Dungeon.Combat;
using Grimhollow.Heroes;
using Grimhollow.Heroes.Archer;
using Grimhollow.Heroes.Archer2;
using Grimhollow.Heroes.Wizard;
using Grimhollow.Heroes.Wizard2;

namespace Grimhollow.Game.Tests.Heroes;

/// <summary>The ring of reach round the feet of the heroes that shoot, from the attack key.</summary>
public class RangeRingTests
{
    public static TheoryData<string> Shooters => ["archer", "archer2", "wizard", "wizard2"];

    /// <summary>
    /// The last arm is the default, so a key without an arm of its own builds the wizard2 hero
    /// instead of failing.
    /// </summary>
    static Player Make(string hero, FightArena arena) => hero switch
    {
        "archer" => ArcherTemplate.Create(arena.Root, Vector3.Zero, arena.Material, arena.Controls),
        "archer2" => Archer2Template.Create(arena.Root, Vector3.Zero, arena.Material, arena.Controls),
        "wizard" => WizardTemplate.Create(arena.Root, Vector3.Zero, arena.Material, arena.Controls),
        _ => Wizard2Template.Create(arena.Root, Vector3.Zero, arena.Material, arena.Controls),
    };

    [Theory]
    [MemberData(nameof(Shooters))]
    public void An_attack_shows_a_ring_as_wide_as_the_reach_that_hides_a_second_after_the_attack_began(string hero)
    {
        var fight = new Fight(hero: arena => Make(hero, arena));
        fight.Add(MeleeTemplates.Brawler, new Vector3(0, 0, 8));
        var ring = fight.Hero.attackRangeShower!.Object;
        // Past the pause some heroes keep after the game's first moment, as after any shot.
        fight.Run(1);
        Assert.False(ring.ActiveSelf);
        fight.Tap(Key.Space);
        Assert.True(ring.ActiveSelf);
        // The mesh reaches `Max.X` from its centre, which makes that its radius; it has to match
        // the range to one decimal.
        Assert.Equal(fight.Hero.range, ring.Require<MeshRenderer>().Mesh.Bounds.Max.X, 1);
        // The two runs add up to 1.05 s, so the ring must go between 0.85 and 1.05 s after the
        // tap.
        fight.Run(0.85f);
        Assert.True(ring.ActiveSelf);
        fight.Run(0.2f);
        Assert.False(ring.ActiveSelf);
    }
}
