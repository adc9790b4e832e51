using static Pollaxe.Desktop.OpenAl;

namespace Pollaxe.Desktop;

/// <summary>Feeds the engine's mix to the sound device, from a thread of its own, until it is disposed.</summary>
sealed class Speakers : IDisposable
{
    // About 70 ms are queued: enough to outlast a garbage collection, too little to be felt as lag.
    const int BufferCount = 6;
    const int BufferFrames = 512;
    const int PollMilliseconds = 3;

    readonly Device device;
    readonly Mixdown mix = Playback.Connect();
    readonly short[] samples = new short[BufferFrames * 2];
    readonly Thread feeder;
    volatile bool isClosing;

    Speakers(Device device)
    {
        this.device = device;
        feeder = new Thread(Feed) { Name = "Speakers", IsBackground = true, Priority = ThreadPriority.Highest };
        feeder.Start();
    }

    /// <summary>
    /// Opens the sound device, which can take a good part of the first frame, and so belongs on another thread. Its
    /// speakers are then started with <see cref="Start"/>; or it is closed with <see cref="Close"/>.
    /// </summary>
    /// <returns>Null when there is none.</returns>
    public static Device? Find()
    {
        var device = OpenDevice();
        if (device == 0)
            return null;
        if (alcCreateContext(device, attributes: 0) is not 0 and var context)
            return new Device(device, context);
        alcCloseDevice(device);
        return null;
    }

    /// <returns>Null when there is no sound device. The game then runs silent.</returns>
    public static Speakers? Start(Device? found)
    {
        if (found is { } device)
            return new Speakers(device);
        Log.Info("There is no sound device, so the game runs silent.");
        return null;
    }

    public static void Close(Device? found)
    {
        if (found is not { } device)
            return;
        alcDestroyContext(device.Context);
        alcCloseDevice(device.Handle);
    }

    public void Dispose()
    {
        isClosing = true;
        feeder.Join();
        Playback.Disconnect();
        alcMakeContextCurrent(0);
        Close(device);
    }

    public readonly record struct Device(nint Handle, nint Context);

    static nint OpenDevice()
    {
        try
        {
            return alcOpenDevice(name: 0);
        }
        catch (DllNotFoundException)
        {
            return 0;
        }
    }

    void Feed()
    {
        alcMakeContextCurrent(device.Context);
        alGenSources(1, out var source);
        alSourcei(source, DirectChannels, 1);
        var buffers = new uint[BufferCount];
        alGenBuffers(BufferCount, buffers);
        foreach (var buffer in buffers)
            Queue(source, buffer);

        while (!isClosing)
        {
            TopUp(source);
            Thread.Sleep(PollMilliseconds);
        }

        alDeleteSources(1, source);
        alDeleteBuffers(BufferCount, buffers);
    }

    void TopUp(uint source)
    {
        // Asked first: had it run dry after the count, starting it again would replay what was not yet taken off.
        alGetSourcei(source, SourceState, out var state);
        for (alGetSourcei(source, BuffersProcessed, out var played); played > 0; played--)
        {
            alSourceUnqueueBuffers(source, 1, out var buffer);
            Queue(source, buffer);
        }

        if (state != Playing)
            alSourcePlay(source);
    }

    void Queue(uint source, uint buffer)
    {
        mix.Read(samples);
        alBufferData(buffer, Stereo16, samples, samples.Length * sizeof(short), AudioClip.SampleRate);
        alSourceQueueBuffers(source, 1, buffer);
    }
}
