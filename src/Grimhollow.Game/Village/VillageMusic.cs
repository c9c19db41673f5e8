using Grimhollow.Engine;

namespace Grimhollow.Village;

/// <summary>Starts the village's music when the village opens; the mixer waits for it if it is still being made.</summary>
sealed class VillageMusic(AudioClip track) : Component
{
    protected override void OnStart() => Game.Audio.Music.Play(track);
}
