using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Pollaxe.Engine.Audio;

/// <summary>
/// A 16-bit wave file made by the baker, named by its path below the game's asset folder. Its length is known
/// without opening it, and it is read a piece at a time, only while it is heard.
/// </summary>
public sealed class AudioClip(string name, string path, int frames, int channels)
{
    /// <summary>Frames a second, of every clip and of the mix.</summary>
    public const int SampleRate = 44100;

    const int HeaderBytes = 44;

    SafeFileHandle? file;

    public string Name { get; } = name;
    public string Path { get; } = path;
    public int Frames { get; } = frames;
    public int Channels { get; } = channels;

    /// <summary>How many semitones up or down each play may stray, so that repeats do not tire the ear.</summary>
    public float PitchSpread { get; init; }

    /// <summary>Where the frames come from in place of the file: how a test stands in for a slow disk.</summary>
    internal FrameReader? Reader { get; init; }

    /// <summary>The length in seconds.</summary>
    public float Length => (float)Frames / SampleRate;

    public override string ToString() => Name;

    /// <summary>Fills <paramref name="samples"/> with whole frames, beginning at <paramref name="frame"/>.</summary>
    internal void Read(int frame, Span<short> samples)
    {
        if (Reader is not null)
        {
            Reader(frame, samples);
            return;
        }

        file ??= File.OpenHandle(System.IO.Path.Combine(AppContext.BaseDirectory, "assets", Path));
        var bytes = MemoryMarshal.AsBytes(samples);
        if (RandomAccess.Read(file, bytes, HeaderBytes + (long)frame * Channels * sizeof(short)) < bytes.Length)
            throw new EndOfStreamException($"{Path} is cut short.");
    }
}

/// <summary>Fills a span with whole frames of a clip, beginning at a frame.</summary>
internal delegate void FrameReader(int frame, Span<short> samples);
