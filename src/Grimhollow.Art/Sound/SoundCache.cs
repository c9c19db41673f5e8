using System.Runtime.InteropServices;
using NAudio.Wave;

namespace Grimhollow.Art.Sound;

/// <summary>
/// Rendered takes kept as 16-bit wave files in a folder named for the content version; folders of
/// other versions are removed, so a change renders anew and old sounds do not pile up.
/// </summary>
sealed class SoundCache
{
    const string Prefix = "sounds-v";

    readonly string folder;

    public SoundCache(string root, int version)
    {
        folder = Path.Combine(root, Prefix + version);
        Directory.CreateDirectory(folder);
        foreach (var old in Directory.GetDirectories(root, Prefix + "*"))
        {
            if (!string.Equals(Path.GetFullPath(old), Path.GetFullPath(folder), StringComparison.Ordinal)) Directory.Delete(old, recursive: true);
        }
    }

    /// <summary>The cached take, or null when it is missing or does not fit.</summary>
    public short[]? Load(SoundRecipe recipe, int take)
    {
        var path = PathOf(recipe, take);
        if (!File.Exists(path)) return null;
        try
        {
            using var reader = new WaveFileReader(path);
            var format = reader.WaveFormat;
            if (format.SampleRate != SoundBuilder.Rate || format.Channels != recipe.Channels || format.BitsPerSample != 16) return null;
            // Read straight into the clip's samples: a long track would otherwise pass through two more copies.
            var samples = new short[reader.Length / sizeof(short)];
            reader.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
            return samples;
        }
        catch (FormatException)
        {
            return null;
        }
        catch (EndOfStreamException)
        {
            return null;
        }
    }

    public void Save(SoundRecipe recipe, int take, short[] samples)
    {
        var path = PathOf(recipe, take);
        var partial = path + ".part";
        using (var writer = new WaveFileWriter(partial, new WaveFormat(SoundBuilder.Rate, 16, recipe.Channels)))
        {
            writer.WriteSamples(samples, 0, samples.Length);
        }
        File.Move(partial, path, overwrite: true);
    }

    string PathOf(SoundRecipe recipe, int take) => Path.Combine(folder, $"{recipe.Name}.{take}.wav");
}
