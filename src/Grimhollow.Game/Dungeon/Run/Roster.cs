/*
 * Turns the shipped tables into lists of factories. Build creates no fighter itself: each delegate
 * makes one under the parent it is given, at the zero position, when the run calls it. Order in
 * the lists matters, since heroes are found by roster index and bosses by boss type minus one. The
 * fighters share one material, and the heroes one set of controls.
 */
using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Enemies;
using Grimhollow.Engine;
using Grimhollow.Heroes.Archer;
using Grimhollow.Heroes.Archer2;
using Grimhollow.Heroes.Controls;
using Grimhollow.Heroes.Warrior;
using Grimhollow.Heroes.Warrior2;
using Grimhollow.Heroes.Wizard;
using Grimhollow.Heroes.Wizard2;
using Grimhollow.Protocol;
using Grimhollow.Rules;
using Grimhollow.Rules.Heroes;

namespace Grimhollow.Dungeon.Run;

/// <summary>The fighters a run puts into its rooms: the heroes worked by the on-screen controls, every enemy kind that has a template and the four bosses.</summary>
public static class Roster
{
    /// <summary>Heroes without a fighting kind of their own yet go in dressed as themselves with the first warrior's moves.</summary>
    public static DungeonRoster Build(Material material, HeroControls? controls)
    {
        var tables = Tables.Shipped;
        var heroes = new HeroTemplate[HeroRules.RosterSize];
        for (var i = 0; i < heroes.Length; i++)
        {
            // A for loop has one variable for all its turns, so a lambda that used i would read
            // its final value, heroes.Length. The copy keeps each slot's own index.
            var index = i;
            heroes[i] = tables.Heroes[i].HeroType switch
            {
                Enums.HeroType.Archer => parent => ArcherTemplate.Create(parent, Vector3.Zero, material, controls),
                Enums.HeroType.Archer2 => parent => Archer2Template.Create(parent, Vector3.Zero, material, controls),
                Enums.HeroType.Knight2 => parent => Warrior2Template.Create(parent, Vector3.Zero, material, controls),
                Enums.HeroType.Wizard => parent => WizardTemplate.Create(parent, Vector3.Zero, material, controls),
                Enums.HeroType.Wizard2 => parent => Wizard2Template.Create(parent, Vector3.Zero, material, controls),
                _ => parent => WarriorTemplate.Create(parent, Vector3.Zero, material, controls, index == 0 ? null : HeroModels.ByRoster(index)),
            };
        }
        var enemies = new List<(Rules.Dungeon.SoldierData, EnemyTemplate)>();
        // Stops at the first kind without a template, so a gap in the templates would leave out
        // the kinds after it as well.
        for (var kind = Enums.SoldierType.Brawler; EnemyTemplates.Has(kind); kind++)
        {
            var each = kind;
            enemies.Add((tables.Soldier(each), parent => EnemyTemplates.Regular(each, parent, Vector3.Zero, material)));
        }
        var bosses = new (Rules.Dungeon.BossData, EnemyTemplate)?[4];
        for (var boss = Enums.BossType.UndeadKnight; boss <= Enums.BossType.Lich; boss++)
        {
            var each = boss;
            // Boss type 1 lands in slot 0 and type 4 in slot 3; a higher type would overrun the
            // array.
            bosses[(int)each - 1] = (tables.Boss(each), parent => EnemyTemplates.Boss(each, parent, Vector3.Zero, material));
        }
        return new DungeonRoster(heroes, enemies, bosses);
    }
}
