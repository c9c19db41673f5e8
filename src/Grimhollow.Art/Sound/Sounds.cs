/*
 * Declares the game's effects and music as recipes and lists them for SoundBank, whose worker
 * thread goes through the list in order and loads each take from the cache or renders it. An
 * effect wraps a builder that layers tones and noise into a SoundBuilder, while a track wraps a
 * method that composes a Song. Initialising this class only creates the recipe objects; builders
 * and composers run later, when a take is rendered. A recipe's name seeds its randomness and names
 * its cache files, so it has to be unique and usable in a file name.
 */
namespace Grimhollow.Art.Sound;

/// <summary>
/// Every sound and piece of music of the game. A new sound is one entry here, layers of tones and
/// noise under envelopes; change <see cref="Version"/> with any change so that caches render anew.
/// </summary>
public static class Sounds
{
    /// <summary>
    /// SoundCache names its folder after this number, here sounds-v8, and deletes the folders of
    /// other numbers. Loading a take checks only its sample rate, channels and bit depth, so an
    /// edited recipe under an unchanged number would go on playing its old takes.
    /// </summary>
    public const int Version = 8;

    /// <summary>A dry tick for any tap on the interface.</summary>
    public static readonly Effect InterfaceClick = new("interface-click", s =>
    {
        // Drawn once and shared, so that a take shifts all its layers together and keeps the
        // intervals between them. With v at 1.02, the sweep runs from 1734 to 1173 Hz and the
        // noise band centres on 3468 Hz.
        var v = s.Vary(0.04f);
        s.Noise(NoiseColour.White, Envelope.Decay(0.02f, 0.0005f)).BandPass(3400 * v, 1.5f);
        s.Tone(Wave.Sine, Pitch.Sweep(1700 * v, 1150 * v, 0.02f), Envelope.Decay(0.035f, 0.0008f), gain: 0.5f);
        s.Tone(Wave.Triangle, 430 * v, Envelope.Decay(0.03f, 0.001f), gain: 0.3f);
    });

    /// <summary>A wooden knock, for picking a building in the village.</summary>
    public static readonly Effect BuildingClick = new("building-click", s =>
    {
        var v = s.Vary(0.05f);
        s.Tone(Wave.Sine, Pitch.Sweep(260 * v, 150 * v, 0.05f), Envelope.Decay(0.16f, 0.001f));
        // A triangle has only odd harmonics, here near 1860 and 3100 Hz, so a cutoff of 2000 Hz
        // keeps the knock's body and dulls what lies above the third.
        s.Tone(Wave.Triangle, 620 * v, Envelope.Decay(0.06f, 0.001f), gain: 0.35f).LowPass(2000);
        s.Noise(NoiseColour.Pink, Envelope.Decay(0.05f, 0.0005f), gain: 0.6f).BandPass(1100 * v, 1.2f);
    });

    /// <summary>Two bright metal pings and a shimmer.</summary>
    public static readonly Effect CoinPickup = new("coin-pickup", s =>
    {
        var v = s.Vary(0.03f);
        Ping(s, 1318.5f * v, 0, 0.7f);
        // About a fifth above the first ping (1975.5 / 1318.5 is roughly 1.5), louder and 60 ms
        // later, while the first still rings. The shimmer below starts at the same moment, so the
        // two offsets should move together.
        Ping(s, 1975.5f * v, 0.06f, 1);
        s.Noise(NoiseColour.White, Envelope.Decay(0.12f, 0.004f), at: 0.06f, gain: 0.08f).HighPass(7000).LowPass(13_000);
    });

    // The dungeon's heroes, bodies, bosses and things, and the village's work and news.
    public static readonly Effect ArrowShoot = new("arrow-shoot", HeroSounds.ArrowShoot);

    /// <summary>
    /// The builder is passed as a method, not called here. It runs once for each of the three takes
    /// that the cache can't supply, with a SoundBuilder seeded for that take.
    /// </summary>
    public static readonly Effect SwordSwing = new("sword-swing", HeroSounds.SwordSwing);

    public static readonly Effect WizardAttack = new("wizard-attack", HeroSounds.WizardAttack);

    public static readonly Effect WizardUlti = new("wizard-ulti", HeroSounds.WizardUlti);

    public static readonly Effect MeteorImpact = new("meteor-impact", HeroSounds.MeteorImpact);

    public static readonly Effect Wizard2Attack = new("wizard2-attack", HeroSounds.Wizard2Attack);

    public static readonly Effect Wizard2Ulti = new("wizard2-ulti", HeroSounds.Wizard2Ulti);

    public static readonly Effect Archer2Attack = new("archer2-attack", HeroSounds.Archer2Attack);

    public static readonly Effect Archer2Ulti = new("archer2-ulti", HeroSounds.Archer2Ulti);

    public static readonly Effect CrossbowDash = new("crossbow-dash", HeroSounds.CrossbowDash);

    public static readonly Effect CrossbowUlti = new("crossbow-ulti", HeroSounds.CrossbowUlti);

    public static readonly Effect SwordDash = new("sword-dash", HeroSounds.SwordDash);

    public static readonly Effect SwordUlti = new("sword-ulti", HeroSounds.SwordUlti);

    public static readonly Effect HammerUlti = new("hammer-ulti", HeroSounds.HammerUlti);

    public static readonly Effect Footsteps = new("footsteps", CreatureSounds.Footsteps);

    public static readonly Effect HeroHurt = new("hero-hurt", CreatureSounds.HeroHurt);

    public static readonly Effect HeroStunned = new("hero-stunned", CreatureSounds.HeroStunned);

    public static readonly Effect UndeadKnightLaugh = new("undead-knight-laugh", CreatureSounds.UndeadKnightLaugh);

    /// <summary>
    /// Gains inside a builder set the balance between its layers, not the final level: Effect
    /// normalises each finished take to the common loudness.
    /// </summary>
    public static readonly Effect UndeadLanding = new("undead-landing", CreatureSounds.UndeadLanding);

    public static readonly Effect DeathHeal = new("death-heal", CreatureSounds.DeathHeal);

    public static readonly Effect DeathTeleport = new("death-teleport", CreatureSounds.DeathTeleport);

    public static readonly Effect GiantZombieLaugh = new("giant-zombie-laugh", CreatureSounds.GiantZombieLaugh);

    public static readonly Effect GiantZombieSmash = new("giant-zombie-smash", CreatureSounds.GiantZombieSmash);

    public static readonly Effect GiantZombieSpit = new("giant-zombie-spit", CreatureSounds.GiantZombieSpit);

    public static readonly Effect DeathReap = new("death-reap", CreatureSounds.DeathReap);

    public static readonly Effect DeathBlades = new("death-blades", CreatureSounds.DeathBlades);

    /// <summary>
    /// If a builder throws, SoundBank logs the error and moves on to the next recipe, leaving this
    /// clip unfilled.
    /// </summary>
    public static readonly Effect LichLaugh = new("lich-laugh", LichSounds.LichLaugh);

    public static readonly Effect LichBolt = new("lich-bolt", LichSounds.LichBolt);

    public static readonly Effect LichRaise = new("lich-raise", LichSounds.LichRaise);

    public static readonly Effect LichCurse = new("lich-curse", LichSounds.LichCurse);

    public static readonly Effect LichStrike = new("lich-strike", LichSounds.LichStrike);

    public static readonly Effect BonesRise = new("bones-rise", LichSounds.BonesRise);

    public static readonly Effect BonesBreak = new("bones-break", LichSounds.BonesBreak);

    public static readonly Effect CountessBolt = new("countess-bolt", CasterSounds.CountessBolt);

    public static readonly Effect CountessBurst = new("countess-burst", CasterSounds.CountessBurst);

    public static readonly Effect CountessBurstLanding = new("countess-burst-landing", CasterSounds.CountessBurstLanding);

    public static readonly Effect SpectralBolt = new("spectral-bolt", CasterSounds.SpectralBolt);

    public static readonly Effect SpectralField = new("spectral-field", CasterSounds.SpectralField);

    /// <summary>
    /// Declaring a field is not enough: SoundBank makes clips only for the entries of All, and
    /// asking it for any other recipe throws. An entry listed twice throws too, when the bank is
    /// built.
    /// </summary>
    public static readonly Effect DoorOpen = new("door-open", DungeonSounds.DoorOpen);

    public static readonly Effect BoxBreak = new("box-break", DungeonSounds.BoxBreak);

    public static readonly Effect TrapSnap = new("trap-snap", DungeonSounds.TrapSnap);

    public static readonly Effect BarrelFuse = new("barrel-fuse", DungeonSounds.BarrelFuse);

    public static readonly Effect BarrelBlast = new("barrel-blast", DungeonSounds.BarrelBlast);

    public static readonly Effect BuffChosen = new("buff-chosen", DungeonSounds.BuffChosen);

    public static readonly Effect UpgradeStart = new("upgrade-start", VillageSounds.UpgradeStart);

    public static readonly Effect UpgradeFinish = new("upgrade-finish", VillageSounds.UpgradeFinish);

    public static readonly Effect HeroUpgradeFinish = new("hero-upgrade-finish", VillageSounds.HeroUpgradeFinish);

    public static readonly Effect PanelClose = new("panel-close", VillageSounds.PanelClose);

    public static readonly Effect MissionComplete = new("mission-complete", VillageSounds.MissionComplete);

    public static readonly Effect MailArrives = new("mail-arrives", VillageSounds.MailArrives);

    public static readonly Effect WorldAttack = new("world-attack", VillageSounds.WorldAttack);

    public static readonly Effect DungeonPanelOpen = new("dungeon-panel-open", VillageSounds.DungeonPanelOpen);

    /// <summary>
    /// Rendered as a single stereo take. Its 24 bars of four beats at 88 beats a minute last about
    /// 65 seconds, far longer to make than an effect, which is why music stands at the end of the
    /// list.
    /// </summary>
    public static readonly Track VillageMusic = new("village-music", VillageTheme.Compose);

    /// <summary>
    /// Static fields are initialised in the order they are written, so each recipe must stay above
    /// All; one declared below it would enter the list as null.
    /// </summary>
    public static readonly Track DungeonMusic = new("dungeon-music", DungeonTheme.Compose);

    /// <summary>Everything, in the order it is made: the short effects first.</summary>
    public static readonly IReadOnlyList<SoundRecipe> All =
    [
        InterfaceClick, BuildingClick, CoinPickup,
        ArrowShoot, SwordSwing, WizardAttack, WizardUlti, MeteorImpact, Wizard2Attack, Wizard2Ulti, Archer2Attack, Archer2Ulti,
        CrossbowDash, CrossbowUlti, SwordDash, SwordUlti, HammerUlti, Footsteps, HeroHurt, HeroStunned,
        UndeadKnightLaugh, UndeadLanding, DeathHeal, DeathTeleport, GiantZombieLaugh, GiantZombieSmash, GiantZombieSpit, DeathReap, DeathBlades,
        LichLaugh, LichBolt, LichRaise, LichCurse, LichStrike, BonesRise, BonesBreak,
        CountessBolt, CountessBurst, CountessBurstLanding, SpectralBolt, SpectralField,
        DoorOpen, BoxBreak, TrapSnap, BarrelFuse, BarrelBlast, BuffChosen,
        UpgradeStart, UpgradeFinish, HeroUpgradeFinish, PanelClose, MissionComplete, MailArrives, WorldAttack, DungeonPanelOpen,
        VillageMusic, DungeonMusic,
    ];

    // Inharmonic partials, as a small disc of metal rings.
    static void Ping(SoundBuilder s, float hz, float at, float gain)
    {
        // Each higher partial is quieter and dies sooner, so the strike is bright and the ring
        // settles on the base note. For 1318.5 Hz at gain 0.7, the partials lie near 3639 and 7120
        // Hz at gains 0.28 and 0.14.
        s.Tone(Wave.Sine, hz, Envelope.Decay(0.35f, 0.001f), at, gain);
        s.Tone(Wave.Sine, hz * 2.76f, Envelope.Decay(0.12f, 0.001f), at, gain * 0.4f);
        s.Tone(Wave.Sine, hz * 5.40f, Envelope.Decay(0.05f, 0.001f), at, gain * 0.2f);
    }
}
