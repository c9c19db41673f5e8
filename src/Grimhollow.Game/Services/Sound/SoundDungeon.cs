/*
 * Callers reach the live component through Instance and call the method named for a sound; that
 * method pairs an effect with one of six channels, and the private Play fetches it from the bank.
 * The constructor makes the channels, then OnCreate claims the single place, applies the stored
 * volumes and starts the music. Later changes come from the settings panel through SetMusicVolume
 * and SetSFXVolume. The channel a sound is given to therefore decides both its loudness and its
 * pitch variation.
 */
using Grimhollow.Art.Sound;
using Grimhollow.Engine;

namespace Grimhollow.Services;

/// <summary>
/// The dungeon's music and effects: one operation per sound, each played once on its channel over
/// whatever the channel plays. A channel's volume is the player's effects volume times its share.
/// </summary>
public sealed class SoundDungeon : Component
{
    /// <summary>
    /// Needs at least one track, since OnCreate indexes it with a draw from 0 up to its length;
    /// with a single entry the draw gives index 0.
    /// </summary>
    static readonly Track[] MusicList = [Sounds.DungeonMusic];

    /// <summary>
    /// May be null: then neither music nor effects play, while the volumes are still set.
    /// </summary>
    readonly SoundBank? bank;
    // source2 to source7 of the scene: what each carries, and its share of the effects volume.
    readonly SoundChannel attacks, steps, hurt, bosses, stun, world;
    /// <summary>
    /// SetSFXVolume reaches the channels through this list, so a new channel must be entered here
    /// too or the player's effects volume will not touch it.
    /// </summary>
    readonly (SoundChannel Channel, float Factor)[] shares;

    public SoundDungeon(SoundBank? bank)
    {
        this.bank = bank;
        var audio = Game.Instance.Audio;
        attacks = audio.AddChannel(pitchVariation: 0.05f);
        steps = audio.AddChannel(pitchVariation: 0.08f);
        hurt = audio.AddChannel(pitchVariation: 0.05f);
        bosses = audio.AddChannel(pitchVariation: 0.02f);
        stun = audio.AddChannel(pitchVariation: 0.03f);
        world = audio.AddChannel(pitchVariation: 0.05f);
        shares = [(attacks, 0.6f), (steps, 0.5f), (hurt, 0.7f), (bosses, 0.7f), (stun, 0.6f), (world, 0.7f)];
    }

    public static SoundDungeon? Instance => SingleInstance<SoundDungeon>.Current;

    /// <summary>The effect channels in scene order, for checks of their volumes.</summary>
    internal IEnumerable<SoundChannel> EffectChannels => [attacks, steps, hurt, bosses, stun, world];

    /// <summary>
    /// A copy that loses the claim returns before touching the music, so it neither restarts the
    /// track nor resets its volume. For the holder, unset preferences count as full volume, and the
    /// music volume is set before Play so that the track begins at the player's level.
    /// </summary>
    protected override void OnCreate()
    {
        if (!SingleInstance<SoundDungeon>.Claim(this)) return;
        var sfx = Game.Preferences.GetFloat(PreferenceKeys.Sfx, 1);
        var music = Game.Preferences.GetFloat(PreferenceKeys.Music, 1);
        SetMusicVolume(music);
        if (bank is not null) Game.Audio.Music.Play(bank[MusicList[Game.Random.Range(0, MusicList.Length)]]);
        SetSFXVolume(sfx);
    }

    protected override void OnDestroy() => SingleInstance<SoundDungeon>.Release(this);

    /// <summary>
    /// The music takes the player's value as it is, with no share applied.
    /// </summary>
    public void SetMusicVolume(float volume) => Game.Audio.Music.Volume = volume;

    /// <summary>
    /// With the effects volume at 0.5, attacks get 0.5 * 0.6 = 0.3, steps 0.25 and hurt 0.35; at 0
    /// every effect channel falls to 0.
    /// </summary>
    public void SetSFXVolume(float volume)
    {
        foreach (var (channel, factor) in shares) channel.Volume = volume * factor;
    }

    public void ArrowShoot() => Play(attacks, Sounds.ArrowShoot);

    public void SwordSound() => Play(attacks, Sounds.SwordSwing);

    public void Wizard1Attack() => Play(attacks, Sounds.WizardAttack);

    public void Wizard1Ulti() => Play(attacks, Sounds.WizardUlti);

    public void MeteorImpact() => Play(attacks, Sounds.MeteorImpact);

    public void Wizard2Attack() => Play(attacks, Sounds.Wizard2Attack);

    public void Wizard2Ulti() => Play(attacks, Sounds.Wizard2Ulti);

    public void Archer2Attack() => Play(attacks, Sounds.Archer2Attack);

    public void Archer2Ulti() => Play(attacks, Sounds.Archer2Ulti);

    public void CrossbowDash() => Play(attacks, Sounds.CrossbowDash);

    public void CrossbowUlti() => Play(attacks, Sounds.CrossbowUlti);

    public void SwordDash() => Play(attacks, Sounds.SwordDash);

    public void SwordUlti() => Play(attacks, Sounds.SwordUlti);

    public void HammerUlti() => Play(attacks, Sounds.HammerUlti);

    public void Walking() => Play(steps, Sounds.Footsteps);

    public void GetDamage() => Play(hurt, Sounds.HeroHurt);

    public void UndeadRageSound() => Play(bosses, Sounds.UndeadKnightLaugh);

    public void UndeadUltiJump2() => Play(bosses, Sounds.UndeadLanding);

    public void DeathHeal() => Play(bosses, Sounds.DeathHeal);

    public void DeathTeleport() => Play(bosses, Sounds.DeathTeleport);

    public void GiantZombieLaugh() => Play(bosses, Sounds.GiantZombieLaugh);

    public void GiantZombieSmash() => Play(bosses, Sounds.GiantZombieSmash);

    public void GiantZombieSpit() => Play(bosses, Sounds.GiantZombieSpit);

    public void DeathReap() => Play(bosses, Sounds.DeathReap);

    public void DeathBlades() => Play(bosses, Sounds.DeathBlades);

    public void LichLaugh() => Play(bosses, Sounds.LichLaugh);

    /// <summary>
    /// Goes out with the attacks, at a share of 0.6, unlike the Lich's other sounds, which use the
    /// bosses channel at 0.7.
    /// </summary>
    public void LichBolt() => Play(attacks, Sounds.LichBolt);

    public void LichRaise() => Play(bosses, Sounds.LichRaise);

    public void LichCurse() => Play(bosses, Sounds.LichCurse);

    public void LichStrike() => Play(bosses, Sounds.LichStrike);

    public void BonesRise() => Play(world, Sounds.BonesRise);

    public void BonesBreak() => Play(hurt, Sounds.BonesBreak);

    public void CountessAttack() => Play(attacks, Sounds.CountessBolt);

    public void CountessUlti() => Play(attacks, Sounds.CountessBurst);

    /// <summary>
    /// On the world channel, apart from the burst itself on attacks, so it has the larger share of
    /// 0.7 against 0.6.
    /// </summary>
    public void CountessUltiLanding() => Play(world, Sounds.CountessBurstLanding);

    public void SpectralAttack() => Play(attacks, Sounds.SpectralBolt);

    public void SpectralUlti() => Play(attacks, Sounds.SpectralField);

    public void PlayerStunned() => Play(stun, Sounds.HeroStunned);

    public void OpenDoor() => Play(world, Sounds.DoorOpen);

    public void BreakBox() => Play(world, Sounds.BoxBreak);

    public void Trap() => Play(world, Sounds.TrapSnap);

    public void BarrelExplosionStart() => Play(world, Sounds.BarrelFuse);

    public void BarrelExplosion() => Play(world, Sounds.BarrelBlast);

    public void CollectCoin() => Play(world, Sounds.CoinPickup);

    public void BuffChosen() => Play(world, Sounds.BuffChosen);

    /// <summary>
    /// Every effect method ends here, so this one null check lets callers ask for sounds without
    /// knowing whether a bank was given.
    /// </summary>
    void Play(SoundChannel channel, Effect effect)
    {
        if (bank is not null) channel.Play(bank[effect]);
    }
}
