using System.Runtime.InteropServices;

namespace Pollaxe.Desktop;

/// <summary>
/// The calls of MonoGame's own sound library that a stream needs. MonoGame's stream is refilled from the frame, and
/// so would run dry whenever a scene loads.
/// </summary>
static partial class OpenAl
{
    const string Library = "openal";

    public const int SourceState = 0x1010, Playing = 0x1012, BuffersProcessed = 0x1016, Stereo16 = 0x1103;

    /// <summary>Sends left and right straight to their speakers, without a simulated room for headphones.</summary>
    public const int DirectChannels = 0x1033;

    [LibraryImport(Library)]
    public static partial nint alcOpenDevice(nint name);

    [LibraryImport(Library)]
    public static partial byte alcCloseDevice(nint device);

    [LibraryImport(Library)]
    public static partial nint alcCreateContext(nint device, nint attributes);

    [LibraryImport(Library)]
    public static partial byte alcMakeContextCurrent(nint context);

    [LibraryImport(Library)]
    public static partial void alcDestroyContext(nint context);

    [LibraryImport(Library)]
    public static partial void alGenSources(int count, out uint source);

    [LibraryImport(Library)]
    public static partial void alDeleteSources(int count, in uint source);

    [LibraryImport(Library)]
    public static partial void alSourcei(uint source, int property, int value);

    [LibraryImport(Library)]
    public static partial void alGetSourcei(uint source, int property, out int value);

    [LibraryImport(Library)]
    public static partial void alSourcePlay(uint source);

    [LibraryImport(Library)]
    public static partial void alGenBuffers(int count, Span<uint> buffers);

    [LibraryImport(Library)]
    public static partial void alDeleteBuffers(int count, ReadOnlySpan<uint> buffers);

    [LibraryImport(Library)]
    public static partial void alBufferData(uint buffer, int format, ReadOnlySpan<short> samples, int bytes, int rate);

    [LibraryImport(Library)]
    public static partial void alSourceQueueBuffers(uint source, int count, in uint buffer);

    [LibraryImport(Library)]
    public static partial void alSourceUnqueueBuffers(uint source, int count, out uint buffer);
}
