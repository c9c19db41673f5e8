using Grimhollow.Engine;
using Grimhollow.Enemies;
using Grimhollow.Heroes;
using Grimhollow.Rules.Dungeon;

namespace Grimhollow.Dungeon.Run;

/// <summary>Makes one hero, with its figure, clips and colliders, under a parent.</summary>
public delegate Player HeroTemplate(SceneObject parent);

/// <summary>Makes one enemy or boss under a parent.</summary>
public delegate Enemy EnemyTemplate(SceneObject parent);

/// <summary>
/// Everything a run can put into its rooms: the heroes by roster index, the regular kinds with their tables (the
/// budget draws among these), and the bosses by boss type minus one.
/// </summary>
public sealed record DungeonRoster(
    IReadOnlyList<HeroTemplate> Heroes,
    IReadOnlyList<(SoldierData Data, EnemyTemplate Create)> Enemies,
    IReadOnlyList<(BossData Data, EnemyTemplate Create)?> Bosses);
