/*
 * Creates the folder named by the first argument if need be, then gives each clip in the bank a
 * file named after it, a 44-byte header followed by the raw samples, replacing any file already
 * there.
 */
using System.Runtime.InteropServices;

namespace Vorlaxe.Tools;

/// <summary>Writes every clip as a WAV file, for listening to a recipe or looking at its spectrogram.</summary>
static class SoundsCommand
{
    public const string Usage = "sounds DIR";

    public static int Run(Arguments arguments)
    {
        var folder = Directory.CreateDirectory(arguments.Positional(0)).FullName;
        foreach (var clip in SoundBank.All)
            WriteWav(clip, Path.Combine(folder, clip.Name + ".wav"));
        return 0;
    }

    static void WriteWav(SoundClip clip, string path)
    {
        // Counts the header bytes after the RIFF size field: 4 for WAVE, 8 + 16 for the format
        // chunk and 8 for the data chunk's tag and size.
        const int HeaderAfterSize = 36;
        const int FormatSize = 16;
        const short PlainSamples = 1;

        var data = MemoryMarshal.AsBytes(clip.Samples);
        var bytesPerFrame = clip.Channels * sizeof(short);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderAfterSize + data.Length);
        file.Write("WAVEfmt "u8);
        file.Write(FormatSize);
        file.Write(PlainSamples);
        // The cast selects the two-byte Write overload; a plain int would take four bytes and
        // shift every later field.
        file.Write((short)clip.Channels);
        file.Write(SoundClip.SampleRate);
        file.Write(SoundClip.SampleRate * bytesPerFrame);
        file.Write((short)bytesPerFrame);
        file.Write((short)(8 * sizeof(short)));
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
    }
}
