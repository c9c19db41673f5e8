using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Dungeon.Combat;
using Grimhollow.Engine;

namespace Grimhollow.Enemies;

/// <summary>The parts every enemy's template shares: its figure, body, walker and bar, and the puppeteer of a regular kind.</summary>
public static class EnemyBody
{
    static readonly Material Flash = new("Hit flash") { Tint = new Vector4(2.2f, 1.6f, 1.6f, 1), Glow = 0.5f };

    /// <summary>What a figure is made of before its kind's own component joins it.</summary>
    public readonly record struct Parts(SceneObject Figure, MeshRenderer Renderer, Bars Bar, Effect Spark)
    {
        /// <summary>Joins <paramref name="enemy"/> and its puppeteer to the figure and wires its bar and hit flash.</summary>
        public T Join<T>(T enemy, Puppeteer puppeteer) where T : Enemy
        {
            Figure.Add(puppeteer);
            Figure.Add(enemy);
            enemy.Wire(Bar, Renderer, Flash, Spark);
            return enemy;
        }

        public SceneObject Socket(string name) => Figure.Find(name) ?? Figure;

        /// <summary>A ring of <paramref name="radius"/> on the floor, cut to <paramref name="degrees"/> round the front, hidden until shown.</summary>
        public SceneObject Ring(string name, float radius, float degrees, float ahead, float seconds)
        {
            var ring = Figure.AddChild(name, new Vector3(0, 0, ahead));
            AttackRing.Create(ring, radius, degrees, seconds);
            ring.ActiveSelf = false;
            return ring;
        }

        /// <summary>The melee blow's ring: the reach of <paramref name="range"/> in a half circle before the figure.</summary>
        public void MarkBlows(Enemy enemy, float range) => enemy.BlowMarker = Ring("Blow Marker", range, 150, 0.3f, 0.5f);
    }

    /// <summary>
    /// A figure under <paramref name="parent"/> on the enemy layer: <paramref name="attach"/> draws it, a solid capsule
    /// of <paramref name="radius"/> and <paramref name="height"/> is what the hero's blows find, a walker moves it.
    /// </summary>
    public static Parts Create(SceneObject parent, string name, Vector3 position, Func<SceneObject, MeshRenderer> attach,
        float radius, float height) => Build(parent, name, position, attach, radius, height, new Bars(height + 0.8f) { Shown = false });

    /// <summary>
    /// The figure of boss <paramref name="bossType"/> as <see cref="Create"/> makes a figure, under a boss's wide bar,
    /// shown from the start, which stands <paramref name="barHeight"/> over its feet: clear of the top of every pose,
    /// since a bar over the head that a raised weapon or a rearing body reaches through is lost in the model.
    /// </summary>
    public static Parts Boss(SceneObject parent, string name, Vector3 position, int bossType, Material material,
        float radius, float height, float barHeight) =>
        Build(parent, name, position, f => BossModels.Attach(bossType, f, material), radius, height, new Bars(barHeight, Bars.Boss));

    static Parts Build(SceneObject parent, string name, Vector3 position, Func<SceneObject, MeshRenderer> attach,
        float radius, float height, Bars bar)
    {
        var figure = parent.AddChild(name, position);
        figure.Layer = CombatLayers.Enemy;
        var renderer = attach(figure);
        figure.Add(new CapsuleCollider { Radius = radius, Height = height, Center = new Vector3(0, height / 2, 0) });
        figure.Add(new NavAgent { Radius = radius, TurnToMovement = true });
        figure.Add(bar);
        var spark = HitEffects.Spark(figure);
        spark.Object.LocalPosition = new Vector3(0, height * 0.55f, 0);
        spark.Object.ActiveSelf = false;
        return new Parts(figure, renderer, bar, spark);
    }

    /// <summary>
    /// The acts of a regular kind: idle, walk, attack, its special attack, stagger and death, with the cues between
    /// them on "Walk", "Attack", "Ulti", "TakeDamage" and "Die"; the attack clips play at "AttackSpeed".
    /// </summary>
    public static Puppeteer Regular(BoundClip idle, BoundClip run, BoundClip attack, BoundClip? ulti, BoundClip hurt, BoundClip death)
    {
        var p = new Puppeteer
        {
            PuppetParameter.Bool("Walk"), PuppetParameter.Bool("Attack"), PuppetParameter.Bool("Ulti"), PuppetParameter.Bool("Die"),
            PuppetParameter.Bool("TakeDamage"), PuppetParameter.Float("AttackSpeed", 1),
            new Act("Idle", idle) { Tag = "Idle" },
            new Act("Walk", run),
            new Act("Attack", attack) { SpeedBy = "AttackSpeed" },
            new Act("Hurt", hurt),
            new Act("Die", death),
            Cue.FromAny().To("Die").When("Die"),
            Cue.From("Idle").To("Hurt").When("TakeDamage"),
            Cue.From("Walk").To("Hurt").When("TakeDamage"),
            Cue.From("Attack").To("Hurt").When("TakeDamage"),
            Cue.From("Idle").To("Attack").When("Attack"),
            Cue.From("Walk").To("Attack").When("Attack"),
            Cue.From("Idle").To("Walk").When("Walk"),
            Cue.From("Walk").To("Idle").WhenNot("Walk"),
            Cue.From("Attack").To("Idle").WhenNot("Attack").Fade(0.2f),
            Cue.From("Hurt").To("Idle").WhenNot("TakeDamage"),
        };
        if (ulti is null) return p;
        p.Add(new Act("Ulti", ulti) { SpeedBy = "AttackSpeed" });
        p.Add(Cue.From("Idle").To("Ulti").When("Ulti"));
        p.Add(Cue.From("Walk").To("Ulti").When("Ulti"));
        p.Add(Cue.From("Ulti").To("Idle").WhenNot("Ulti").Fade(0.2f));
        return p;
    }
}
