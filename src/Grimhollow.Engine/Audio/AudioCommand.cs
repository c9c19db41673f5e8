namespace Grimhollow.Engine;

enum AudioCommandKind : byte
{
    PlayEffect,
    PlayMusic,
}

/// <summary>A request from the game thread, carried to the mixing thread.</summary>
readonly record struct AudioCommand(AudioCommandKind Kind, AudioClip? Clip, SoundChannel? Channel, float Volume);
