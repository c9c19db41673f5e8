using Grimhollow.Dungeon.Layout;
using Grimhollow.Engine;
using Grimhollow.Enemies;
using Grimhollow.Heroes;

namespace Grimhollow.Dungeon.Props;

/// <summary>
/// A breakable prop of a layout that the hero's blows hit. It scales with the run's dungeon level, read from the
/// layout three objects up: layout, props, group, prop.
/// </summary>
public abstract class Interactives : Component
{
    public int level = 1;
    public Puppeteer? animator;
    public bool finished;
    /// <summary>Told once the prop's body is gone, so that paths may cross where it stood.</summary>
    public Action? broken;

    protected override void OnStart()
    {
        if (Object.Parent?.Parent?.Parent?.Get<DungeonData>() is { } dungeonData) level = dungeonData.level;
    }

    public abstract void GetHit(Player player);

    /// <summary>The prop's body stops blocking: blows and walks pass where it stood.</summary>
    protected void Break(Collider? body)
    {
        if (body is not null) body.Enabled = false;
        broken?.Invoke();
    }

    public abstract void PlayAction();

    /// <summary>Hurts whatever <paramref name="collider"/> belongs to: an enemy first, else the hero, as a trap.</summary>
    public static void HitWith(Collider collider, int damage)
    {
        if (collider.Object.Get<Enemy>() is { } enemy) enemy.GetDamage(damage);
        else if (collider.Object.Get<Player>() is { } player) player.GetDamage(damage, true);
    }
}
