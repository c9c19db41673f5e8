namespace Grimhollow.Engine;

/// <summary>Mixes music and effects into the samples an audio device asks for.</summary>
public sealed class AudioMixer
{
}
