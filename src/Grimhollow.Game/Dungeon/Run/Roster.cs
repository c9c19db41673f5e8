using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Enemies;
using Grimhollow.Engine;
using Grimhollow.Heroes.Controls;
using Grimhollow.Heroes.Warrior;
using Grimhollow.Protocol;
using Grimhollow.Rules;
using Grimhollow.Rules.Heroes;

namespace Grimhollow.Dungeon.Run;

/// <summary>The fighters a run puts into its rooms: the heroes worked by the on-screen controls, every enemy kind and boss that has a template, the knight standing in for the bosses still to come.</summary>
public static class Roster
{
    /// <summary>Heroes without a fighting kind of their own yet go in dressed as themselves with the first warrior's moves.</summary>
    public static DungeonRoster Build(Material material, HeroControls? controls)
    {
        var heroes = new HeroTemplate[HeroRules.RosterSize];
        for (var i = 0; i < heroes.Length; i++)
        {
            var index = i;
            heroes[i] = parent => WarriorTemplate.Create(parent, Vector3.Zero, material, controls, index == 0 ? null : HeroModels.ByRoster(index));
        }
        var tables = Tables.Shipped;
        var enemies = new List<(Rules.Dungeon.SoldierData, EnemyTemplate)>();
        for (var kind = Enums.SoldierType.Brawler; EnemyTemplates.Has(kind); kind++)
        {
            var each = kind;
            enemies.Add((tables.Soldier(each), parent => EnemyTemplates.Regular(each, parent, Vector3.Zero, material)));
        }
        var bosses = new (Rules.Dungeon.BossData, EnemyTemplate)?[4];
        bosses[0] = (tables.Boss(Enums.BossType.UndeadKnight), parent => EnemyTemplates.Boss(Enums.BossType.UndeadKnight, parent, Vector3.Zero, material));
        // A boss still without a template of its own guards its levels as the knight, so that every level ends in a fight.
        for (var b = 1; b < bosses.Length; b++) bosses[b] ??= bosses[0];
        return new DungeonRoster(heroes, enemies, bosses);
    }
}
