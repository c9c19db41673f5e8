/*
 * Pairs figures with clips and lays each pair out as a row of still poses. Strip makes the shot,
 * and its scene factory joins one or two clips with their moments into a list of frames.
 * StripScene.Build places the camera by the width of the row, then gives each frame a holder,
 * turns it, dresses it and holds the clip at its moment. What stands in a holder is up to the
 * dress delegate: Dress and Boss attach a model made on first use, Knight and Throwing go through
 * BossModels.Attach, and of these only Throwing looks at the moment.
 */
using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Dungeon.Combat;
using Grimhollow.Engine;
using Grimhollow.Protocol;

namespace Grimhollow.Workbench;

/// <summary>
/// Strips of each attack under the dungeon light: a row of one figure, one copy per moment of its clip from
/// wind-up to follow-through, seen from the side.
/// </summary>
static class StripShots
{
    // Turned to the side, where a swing, a leap and a stride read best.
    const float Side = 110;

    /// <summary>
    /// Each read builds the list anew, with new dress delegates and so new models. Moments written
    /// out by hand pick the telling poses of a clip; Moments(n) spreads them evenly where no pose
    /// needs picking. Wide figures pass a larger spacing so that neighbours keep apart.
    /// </summary>
    public static IEnumerable<Shot> All =>
    [
        Strip("hero-warrior-combo", Dress(HeroModels.Warrior), WarriorClips.Combo, [0.08f, 0.13f, 0.2f, 0.34f, 0.39f, 0.44f, 0.5f, 0.64f, 0.74f]),
        Strip("hero-warrior-slam", Dress(HeroModels.Warrior), WarriorClips.Slam, [0, 0.14f, 0.26f, 0.36f, 0.7f, 1]),
        Strip("hero-warrior-moves", Dress(HeroModels.Warrior), WarriorClips.Run, [0, 0.25f, 0.5f, 0.75f], WarriorClips.Dash, [0.15f, 0.8f]),
        Strip("hero-warrior-fall", Dress(HeroModels.Warrior), WarriorClips.Fall, [0.1f, 0.28f, 0.82f], WarriorClips.Die, [0.12f, 0.4f, 1]),
        Strip("hero-warrior-hammer-combo", Dress(HeroModels.HammerWarrior), Warrior2Clips.Combo, [0.09f, 0.16f, 0.24f, 0.43f, 0.49f, 0.55f, 0.62f, 0.76f, 0.84f], spacing: 5.5f),
        Strip("hero-warrior-hammer-ulti", Dress(HeroModels.HammerWarrior), Warrior2Clips.Ulti, [0, 0.14f, 0.24f, 0.32f, 0.42f, 0.72f, 1], spacing: 5.5f),
        Strip("hero-warrior-hammer-moves", Dress(HeroModels.HammerWarrior), Warrior2Clips.Run, [0, 0.25f, 0.5f, 0.75f], Warrior2Clips.Dash, [0.15f, 0.8f]),
        Strip("hero-warrior-hammer-fall", Dress(HeroModels.HammerWarrior), Warrior2Clips.Fall, [0.1f, 0.28f, 0.84f], Warrior2Clips.Die, [0.12f, 0.4f, 1]),
        Strip("hero-wizard-cast", Dress(HeroModels.Wizard), WizardClips.Cast, [0.26f, 0.4f, 0.56f, 0.8f], WizardClips.CastMirror, [0.26f, 0.4f, 0.56f, 0.8f]),
        Strip("hero-wizard-meteors", Dress(HeroModels.Wizard), WizardClips.Meteors, [0, 0.22f, 0.42f, 0.5f, 0.8f, 1]),
        Strip("hero-wizard-moves", Dress(HeroModels.Wizard), WizardClips.Run, [0, 0.25f, 0.5f, 0.75f], WizardClips.Dash, [0.15f, 0.8f]),
        Strip("hero-wizard-fall", Dress(HeroModels.Wizard), WizardClips.Fall, [0.1f, 0.28f, 0.82f], WizardClips.Die, Moments(3)),
        Strip("hero-ashwizard-throw", Dress(HeroModels.AshWizard), WizardClips.AshThrow, [0, 0.28f, 0.42f, 0.58f, 0.8f]),
        Strip("hero-ashwizard-channel", Dress(HeroModels.AshWizard), WizardClips.Channel, [0.1f, 0.16f, 0.35f, 0.65f, 1]),
        Strip("hero-ashwizard-moves", Dress(HeroModels.AshWizard), WizardClips.AshRun, [0, 0.25f, 0.5f, 0.75f], WizardClips.AshDash, [0.15f, 0.8f]),
        Strip("hero-archer-combo", Dress(HeroModels.Archer), ArcherClips.Combo, [0.12f, 0.23f, 0.34f, 0.49f, 0.6f, 0.7f, 0.8f, 0.9f]),
        Strip("hero-archer-ulti", Dress(HeroModels.Archer), ArcherClips.Storm, [0, 0.25f, 0.4f, 0.51f, 0.85f, 1]),
        Strip("hero-archer-moves", Dress(HeroModels.Archer), ArcherClips.Run, [0, 0.25f, 0.5f, 0.75f], ArcherClips.Dash, [0.2f, 0.7f]),
        Strip("hero-archer-fall", Dress(HeroModels.Archer), ArcherClips.Fall, [0.1f, 0.28f, 0.82f], ArcherClips.Die, [0.12f, 0.4f, 1]),
        Strip("hero-archer2-shot", Dress(HeroModels.StormArcher), ArcherClips2.Shot, [0, 0.18f, 0.46f, 0.62f, 0.8f]),
        Strip("hero-archer2-ulti", Dress(HeroModels.StormArcher), ArcherClips2.Storm, [0.18f, 0.34f, 0.42f, 0.5f, 0.85f, 1]),
        Strip("hero-archer2-moves", Dress(HeroModels.StormArcher), ArcherClips2.Run, [0, 0.25f, 0.5f, 0.75f], ArcherClips2.Dash, [0.2f, 0.7f]),
        Strip("hero-archer2-fall", Dress(HeroModels.StormArcher), ArcherClips2.Fall, [0.1f, 0.28f, 0.82f], ArcherClips2.Die, [0.12f, 0.4f, 1]),
        Strip("enemy-brawler-attack", Dress(EnemyModels.Brawler), BrawlerClips.Attack, Moments(7)),
        Strip("enemy-bones-attack", Dress(EnemyModels.Bones), BonesClips.Attack, Moments(6)),
        Strip("enemy-demonic-attack", Dress(EnemyModels.Demonic), DemonicClips.Attack, Moments(6)),
        Strip("enemy-demonic-slam", Dress(EnemyModels.Demonic), DemonicClips.Slam, Moments(7)),
        Strip("enemy-mundok-attack", Dress(EnemyModels.Mundok), MundokClips.Attack, Moments(6)),
        Strip("enemy-mundok-leap", Dress(EnemyModels.Mundok), MundokClips.Leap, Moments(7)),
        Strip("enemy-striker-shot", Dress(EnemyModels.Striker), StrikerClips.Attack, Moments(5)),
        Strip("enemy-striker-stun", Dress(EnemyModels.Striker), StrikerClips.StunShot, Moments(6)),
        Strip("enemy-cadaver-shot", Dress(EnemyModels.Cadaver), CadaverClips.Attack, Moments(5)),
        Strip("enemy-cadaver-stun", Dress(EnemyModels.Cadaver), CadaverClips.StunShot, Moments(6)),
        Strip("enemy-firesage-bolt", Dress(EnemyModels.FireSage), FireSageClips.Attack, Moments(5)),
        Strip("enemy-firesage-strike", Dress(EnemyModels.FireSage), FireSageClips.CallStrike, Moments(6)),
        Strip("enemy-spectral-bolt", Dress(EnemyModels.Spectral), SpectralClips.Attack, Moments(6)),
        Strip("enemy-spectral-field", Dress(EnemyModels.Spectral), SpectralClips.Field, Moments(6)),
        Strip("enemy-countess-bolt", Dress(EnemyModels.Countess), CountessClips.Attack, Moments(5)),
        Strip("enemy-countess-burst", Dress(EnemyModels.Countess), CountessClips.Burst, Moments(6)),
        Strip("boss-knight-combo", Knight, KnightClips.Combo, Moments(6), spacing: 6.5f),
        Strip("boss-knight-leap", Knight, KnightClips.Leap, Moments(6), spacing: 6.5f),
        Strip("boss-knight-throw", Throwing, KnightClips.Throw, Moments(5), spacing: 6.5f),
        Strip("boss-zombie-smash", Boss(Enums.BossType.GiantZombie), ZombieClips.Smash, Moments(6), spacing: 6.5f),
        Strip("boss-zombie-spit", Boss(Enums.BossType.GiantZombie), ZombieClips.Spit, Moments(6), spacing: 6.5f),
        Strip("boss-zombie-charge", Boss(Enums.BossType.GiantZombie), ZombieClips.WindUp, [0, 0.5f], ZombieClips.Charge, Moments(4), spacing: 6.5f),
        Strip("boss-death-reap", Boss(Enums.BossType.Death), DeathClips.Reap, Moments(6), spacing: 6.5f),
        Strip("boss-death-blades", Boss(Enums.BossType.Death), DeathClips.Cast, Moments(5), spacing: 6.5f),
        Strip("boss-death-revive", Boss(Enums.BossType.Death), DeathClips.Revive, Moments(6), spacing: 6.5f),
        Strip("boss-lich-bolt", Boss(Enums.BossType.Lich), LichClips.Bolt, Moments(6), spacing: 6.5f),
        Strip("boss-lich-raise", Boss(Enums.BossType.Lich), LichClips.Raise, Moments(6), spacing: 6.5f),
        Strip("boss-lich-wake", Boss(Enums.BossType.Lich), LichClips.Wake, Moments(7), spacing: 6.5f),
        Strip("boss-lich-curse", Boss(Enums.BossType.Lich), LichClips.Curse, Moments(7), spacing: 6.5f),
        Strip("boss-lich-skeleton", Dress(EnemyModels.Bones), RisenClips.Rise, Moments(5), RisenClips.Collapse, [0.4f, 1]),
    ];

    /// <summary>
    /// Cuts the clip into equal parts and takes the middle of each, so the first and last poses
    /// stand half a part inside the ends. Moments(5) gives 0.1, 0.3, 0.5, 0.7 and 0.9. A strip that
    /// must show the very start or end lists 0 or 1 itself.
    /// </summary>
    static float[] Moments(int count)
    {
        var at = new float[count];
        for (var i = 0; i < count; i++) at[i] = (i + 0.5f) / count;
        return at;
    }

    /// <summary>
    /// The second clip follows the first in the same row: four moments of a run and two of a dash
    /// make six frames. Whoever passes second must pass more too, since a null there throws when
    /// the frames are listed. That happens in the scene factory, not when the shot is made, so a
    /// mistake shows only once the shot is opened.
    /// </summary>
    static Shot Strip(string name, Action<SceneObject, Material, float> dress, Clip clip, float[] moments, Clip? second = null, float[]? more = null, float spacing = 3.4f) =>
        new(name, () => new StripScene(dress, [.. Frames(clip, moments), .. second is null ? [] : Frames(second, more!)], spacing)) { WarmFrames = 2 };

    /// <summary>Dresses every frame of a strip in one figure, made once.</summary>
    static Action<SceneObject, Material, float> Dress(Func<FigureModel> model)
    {
        // The variable is captured by the returned delegate, so the frames of a strip share one
        // model, and so does a scene built again from the same shot. Another call to Dress has its
        // own: two warrior strips make two models. Nothing is made until the first frame is
        // dressed, which keeps listing the shots cheap.
        FigureModel? made = null;
        return (holder, material, _) => (made ??= model()).Attach(holder, material);
    }

    /// <summary>A boss whose every part is its figure, made once.</summary>
    static Action<SceneObject, Material, float> Boss(Enums.BossType type) => Dress(() => BossModels.For((int)type));

    /// <summary>The knight with the sword it throws, which is not part of its figure.</summary>
    static void Knight(SceneObject holder, Material material, float at) => BossModels.Attach((int)Enums.BossType.UndeadKnight, holder, material);

    /// <summary>The knight throwing: from the release on, its sword is away in the air.</summary>
    static void Throwing(SceneObject holder, Material material, float at)
    {
        // The figure goes on first, because the holder is bare until then and the search for the
        // sword's socket would find nothing.
        Knight(holder, material, at);
        // The comparison is strict, so a moment equal to the release already shows the empty hand.
        // Both values must be on the same scale as the clip's moments.
        holder.Find(EnemySockets.Sword)!.ActiveSelf = at < KnightClips.ThrowRelease;
    }

    static IEnumerable<(Clip, float)> Frames(Clip clip, float[] moments)
    {
        // Runs only as the caller's spread reads it, and keeps the order of the moments, which is
        // the order of the row from its first place to its last.
        foreach (var at in moments) yield return (clip, at);
    }

    /// <summary>A row of one figure, each held at one moment of a clip, seen from the side and a little above.</summary>
    sealed class StripScene(Action<SceneObject, Material, float> dress, (Clip Clip, float At)[] frames, float spacing) : SceneBuilder
    {
        public override string Name => "Fight strip";

        public override IEnumerable<object?> Build(Scene scene)
        {
            var arena = new FightArena(scene);
            arena.Controls.Root.Visible = false;
            // Measured between the centres of the first and last figures: nine frames at 3.4 give
            // 8 * 3.4 = 27.2, and a single frame gives 0.
            var width = (frames.Length - 1) * spacing;
            // From the game's own height and angle, a little closer: the poses must read from up there.
            var eye = arena.View.Object;
            // Grows with the row so that long strips still fit. The part taken from the spacing
            // leaves room for the outer figures and keeps the eye away from a row of width 0. Nine
            // frames at 3.4 give 25.84 + 10.2 = 36.04.
            var distance = (width * 0.95f) + (spacing * 3);
            // The two factors fix the angle, so a longer row moves the eye back along the same
            // line. At 36.04 it stands about 25.9 up and 22.3 back.
            eye.Position = new Vector3(0, distance * 0.72f, -distance * 0.62f);
            // Aims above the ground, and higher for wider spacing, which the bigger figures use:
            // 1.19 at 3.4 and about 2.28 at 6.5.
            eye.LookAt(new Vector3(0, spacing * 0.35f, 0));
            // The same for every strip; only the distance answers to the width.
            arena.View.FieldOfView = 34;
            for (var i = 0; i < frames.Length; i++)
            {
                var (clip, at) = frames[i];
                // Centres the row on the point the camera looks at: with a width of 27.2 the
                // places run from -13.6 to 13.6.
                var holder = arena.Root.AddChild($"Frame {i}", new Vector3((i * spacing) - (width / 2), 0, 0));
                holder.LocalRotation = Rotations.Yaw(Side);
                // Takes the moment as well as the holder, because a figure may lose or gain a part
                // during its clip, as the throwing knight does.
                dress(holder, arena.Material, at);
                // A speed of 0 keeps the pose at the moment given to Play while the warm frames
                // pass. Each holder has a puppeteer and an act of its own, so one clip can stand
                // at a different moment in every place. The name given to Play must match the
                // act's.
                holder.Add(new Puppeteer { new Act("Held", clip) { Speed = 0 } }).Play("Held", at);
            }
            yield break;
        }
    }
}
