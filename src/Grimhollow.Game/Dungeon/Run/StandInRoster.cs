/*
 * Supplies a roster made of posed figures with bare fighter components. Build wraps Hero and
 * Figure in delegates, so a scene object comes into being only when the run calls one. Both
 * helpers attach the model, the animation and a collision shape, then add the fighter component
 * last and return it.
 */
using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Engine;
using Grimhollow.Enemies;
using Grimhollow.Heroes;
using Grimhollow.Rules;
using Grimhollow.Protocol;

namespace Grimhollow.Dungeon.Run;

/// <summary>
/// The heroes and enemies the run fields until their own templates join it: each a figure at ease with the
/// component of its kind. Heroes without a fighting kind of their own yet take the first warrior's.
/// </summary>
public static class StandInRoster
{
    public static DungeonRoster Build(Material material)
    {
        var heroes = new HeroTemplate[HeroModels.Count];
        for (var i = 0; i < heroes.Length; i++)
        {
            // Each delegate needs its own copy, because the loop variable is shared and would hold
            // heroes.Length by the time a hero is made.
            var index = i;
            heroes[i] = parent => Hero(parent, index, material);
        }
        var tables = Tables.Shipped;
        // Model and component are created inside the lambdas, so each call yields a new enemy with
        // a component of its own. The null boss slots keep the list at four entries, in order of
        // boss type minus one.
        return new DungeonRoster(
            heroes,
            [
                (tables.Soldier(Enums.SoldierType.Brawler), parent => Figure(parent, "Brawler", TroopModels.Swordsman(), material, 1, new Brawler())),
                (tables.Soldier(Enums.SoldierType.Striker), parent => Figure(parent, "Striker", TroopModels.Archer(), material, 1, new Striker())),
            ],
            [(tables.Boss(Enums.BossType.UndeadKnight), parent => Figure(parent, "Undead Knight", HeroModels.ByRoster(3), material, 1.6f, new UndeadKnight())), null, null, null]);
    }

    static Player Hero(SceneObject parent, int index, Material material)
    {
        var hero = parent.AddChild("Hero");
        HeroModels.ByRoster(index).Attach(hero, material);
        // Only the Idle act carries the tag that Player.GetAnimatorState looks for, so turning
        // "running" on is what ends the hero's rest.
        hero.Add(new Puppeteer
        {
            PuppetParameter.Bool("running"),
            new Act("Idle", HumanClips.Idle) { Tag = "Idle" },
            new Act("Run", HumanClips.Idle) { Speed = 3 },
            Cue.From("Idle").To("Run").When("running"),
            Cue.From("Run").To("Idle").WhenNot("running"),
        });
        hero.Add(new CharacterController { Radius = 0.5f, Height = 2, Center = new Vector3(0, 1, 0) });
        return hero.Add(new Heroes.Warrior.Warrior());
    }

    static Enemy Figure(SceneObject parent, string name, FigureModel model, Material material, float scale, Enemy kind)
    {
        var enemy = parent.AddChild(name);
        enemy.LocalScale = new Vector3(scale);
        model.Attach(enemy, material);
        enemy.Add(new Puppeteer { new Act("Idle", HumanClips.Idle) });
        enemy.Add(new CapsuleCollider { Radius = 0.5f, Height = 2, Center = new Vector3(0, 1, 0) });
        return enemy.Add(kind);
    }
}
