/*
 * Packs float channels into a 44-byte header and interleaved 16-bit samples, and reads the frame
 * and channel counts back from a file of that same layout.
 */
using System.Runtime.InteropServices;

namespace Pollaxe.Baker.Sound;

/// <summary>The plain 16-bit wave files that the engine plays.</summary>
static class WaveFile
{
    const int HeaderBytes = 44;
    const int ChannelCountOffset = 22;

    public static byte[] Encode(Signal[] channels)
    {
        // The first channel sets the length, so no other may be longer. Frame 3 of a stereo pair
        // fills places 6 and 7.
        var samples = new short[channels[0].Length * channels.Length];
        foreach (var (channel, signal) in channels.Index())
        {
            var values = signal.Samples;
            for (var i = 0; i < values.Length; i++)
                samples[i * channels.Length + channel] = (short)MathF.Round(values[i] * short.MaxValue);
        }

        var data = MemoryMarshal.AsBytes(samples.AsSpan());
        var frameBytes = channels.Length * sizeof(short);
        var bytes = new byte[HeaderBytes + data.Length];
        using var file = new BinaryWriter(new MemoryStream(bytes));
        file.Write("RIFF"u8);
        // The size leaves out the 8 bytes of the tag and of this number itself.
        file.Write(HeaderBytes - 8 + data.Length);
        file.Write("WAVEfmt "u8);
        file.Write(16); // The size of the format that follows.
        file.Write((short)1); // Uncompressed.
        file.Write((short)channels.Length);
        file.Write(Signal.Rate);
        file.Write(Signal.Rate * frameBytes);
        file.Write((short)frameBytes);
        file.Write((short)(8 * sizeof(short)));
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
        return bytes;
    }

    public static (int Frames, int Channels) Measure(byte[] file)
    {
        int channels = file[ChannelCountOffset];
        // Holds only for a 44-byte header and 16-bit samples: 444 bytes in stereo give 400 / 4 =
        // 100 frames.
        return ((file.Length - HeaderBytes) / (channels * sizeof(short)), channels);
    }
}
