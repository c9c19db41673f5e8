/*
 * Claims the single-instance slot on creation, applies the two volumes read from the preferences
 * and, given a bank, starts a village track on the game's music player. Effects go another way:
 * the public sound methods hand their effect to Play, which looks it up in the bank and plays it
 * on this component's own channel. Without a bank the volumes are still set, but no sound is
 * started here.
 */
using Grimhollow.Art.Sound;
using Grimhollow.Engine;

namespace Grimhollow.Services;

/// <summary>The village's music and effects: one operation per sound, all on one channel at 0.7 of the effects volume.</summary>
public sealed class SoundVillage : Component
{
    const float EffectShare = 0.7f;
    static readonly Track[] VillageSounds = [Sounds.VillageMusic];

    readonly SoundBank? bank;
    readonly SoundChannel source = Game.Instance.Audio.AddChannel(pitchVariation: 0.03f);

    public SoundVillage(SoundBank? bank) => this.bank = bank;

    public static SoundVillage? Instance => SingleInstance<SoundVillage>.Current;

    internal SoundChannel Effects => source;

    protected override void OnCreate()
    {
        // A component whose claim is refused stops here, before it can reset the game-wide music
        // volume or start a track over the one playing.
        if (!SingleInstance<SoundVillage>.Claim(this)) return;
        var sfx = Game.Preferences.GetFloat(PreferenceKeys.Sfx, 1);
        var music = Game.Preferences.GetFloat(PreferenceKeys.Music, 1);
        SetSFXVolume(sfx);
        SetMusicVolume(music);
        if (bank is not null) Game.Audio.Music.Play(bank[VillageSounds[Game.Random.Range(0, VillageSounds.Length)]]);
    }

    protected override void OnDestroy() => SingleInstance<SoundVillage>.Release(this);

    public void SetMusicVolume(float volume) => Game.Audio.Music.Volume = volume;

    /// <summary>
    /// A volume of 1 reaches the channel as 0.7, and 0.5 as 0.35. Nothing is written to the
    /// preferences here, so a caller must store a new setting itself.
    /// </summary>
    public void SetSFXVolume(float volume) => source.Volume = volume * EffectShare;

    public void UpgradeBuilding() => Play(Sounds.UpgradeStart);

    public void UpgradeFinish() => Play(Sounds.UpgradeFinish);

    public void UpgradeHero() => Play(Sounds.HeroUpgradeFinish);

    public void ClickBuilding() => Play(Sounds.BuildingClick);

    public void ClickUI() => Play(Sounds.InterfaceClick);

    public void ClosePanel() => Play(Sounds.PanelClose);

    public void CompleteMission() => Play(Sounds.MissionComplete);

    public void MailBoxMessage() => Play(Sounds.MailArrives);

    public void WorldAttack() => Play(Sounds.WorldAttack);

    public void DungeonPanelOpen() => Play(Sounds.DungeonPanelOpen);

    void Play(Effect effect)
    {
        if (bank is not null) source.Play(bank[effect]);
    }
}
