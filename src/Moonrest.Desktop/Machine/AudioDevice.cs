using System.Globalization;

namespace Moonrest.Desktop;

/// <summary>
/// The default sound output. A thread of its own keeps a little sound waiting for the device, so that the device's
/// thread never waits on the runtime, not even while it collects garbage or the machine is busy. When the device is
/// lost, or the sound server restarts, the default device is opened again; meanwhile the mixer goes on unheard, so
/// the music comes back where the track now stands and no effect that ended in the silence sounds late. In the
/// background the device is closed, and opened again on the way back.
/// </summary>
sealed unsafe class AudioDevice : IDisposable
{
    /// <summary>The device's own buffer, about 46 ms, which a machine busy with other work does not run dry.</summary>
    const int DeviceFrames = 2048;

    /// <summary>
    /// What is kept waiting beyond that, as much again: enough to ride out a collection or the game's own start,
    /// little enough that a tap still sounds with the touch.
    /// </summary>
    const int WaitingBytes = 2048 * Mixer.Channels * sizeof(float);

    const int ChunkFrames = 512, ChunkSamples = ChunkFrames * Mixer.Channels;

    /// <summary>
    /// How long the feeder sleeps once the queue is full again: a chunk's length, about 11 ms, so that the queue never
    /// falls far below full. Without a device it sleeps until one is opened.
    /// </summary>
    const uint FeederNap = 1000 * ChunkFrames / Mixer.SampleRate;

    /// <summary>
    /// How soon a lost device is looked for again after a try that failed. Each failure doubles the wait up to the
    /// longest, since every try has the sound libraries write their complaints to the terminal.
    /// </summary>
    const float FirstWait = 2, LongestWait = 30;

    /// <summary>The longest stretch that one frame passes over unheard; a longer one is the machine asleep.</summary>
    const float LongestUnheard = 0.25f;

    readonly Mixer mixer;
    readonly Lock gate = new();
    readonly Thread feeder;
    readonly AutoResetEvent opened = new(false);
    readonly float[] unheard = new float[ChunkSamples];
    volatile bool ending;
    SDL_AudioStream* stream;
    float untilNextTry, wait = FirstWait, unheardFrames;
    bool everOpened, isAway;

    /// <summary>Without a device the game plays silently; one that is lost is looked for until it is back.</summary>
    public AudioDevice(Mixer source)
    {
        mixer = source;
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, DeviceFrames.ToString(CultureInfo.InvariantCulture));
        if (!TryOpen())
            Problems.Report("No audio device was found, so the game is silent.");
        feeder = new(Feed) { Name = "Sound", IsBackground = true, Priority = ThreadPriority.Highest };
        feeder.Start();
    }

    /// <summary>Call with every event.</summary>
    public void Notice(in SDL_Event e)
    {
        // Ours is the default device, which stands for whichever is the default; what stood behind it is seldom told.
        if (e.Type == SDL_EventType.SDL_EVENT_AUDIO_DEVICE_REMOVED && !e.adevice.recording && stream is not null)
        {
            Close();
            untilNextTry = 0;
        }
    }

    /// <summary>Call every frame, and on every event in the background, once the stage knows which it is in.</summary>
    public void Update(float deltaTime)
    {
        if (mixer.Suspended)
        {
            // The game is silent in the background, and a device left open would go on playing silence.
            if (stream is not null)
            {
                Close();
                isAway = true;
            }
            return;
        }
        if (isAway)
        {
            isAway = false;
            if (Open())
                return;
            untilNextTry = 0;
        }
        if (stream is not null || !everOpened)
            return;
        PassUnheard(Math.Min(deltaTime, LongestUnheard));
        if ((untilNextTry -= deltaTime) <= 0)
            TryOpen();
    }

    public void Dispose()
    {
        ending = true;
        opened.Set();
        feeder.Join();
        opened.Dispose();
        Close();
    }

    bool TryOpen()
    {
        // Starting the sound system afresh forgets a server that went away, and finds the one that took its place.
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) && Open())
            return true;
        (untilNextTry, wait) = (wait, Math.Min(wait * 2, LongestWait));
        return false;
    }

    bool Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        var device = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (device is null)
            return false;
        lock (gate)
            stream = device;
        (everOpened, wait) = (true, FirstWait);
        SDL_ResumeAudioStreamDevice(device);
        opened.Set();
        return true;
    }

    void Close()
    {
        lock (gate)
        {
            SDL_DestroyAudioStream(stream);
            stream = null;
        }
    }

    void Feed()
    {
        var chunk = new float[ChunkSamples];
        while (!ending)
        {
            bool isOpen;
            lock (gate)
            {
                isOpen = stream is not null;
                while (stream is not null && SDL_GetAudioStreamQueued(stream) is >= 0 and < WaitingBytes)
                {
                    mixer.Read(chunk);
                    fixed (float* samples = chunk)
                        SDL_PutAudioStreamData(stream, (nint)samples, ChunkSamples * sizeof(float));
                }
            }
            if (isOpen)
                SDL_Delay(FeederNap);
            else
                opened.WaitOne();
        }
    }

    void PassUnheard(float seconds)
    {
        unheardFrames += seconds * Mixer.SampleRate;
        for (; unheardFrames >= ChunkFrames; unheardFrames -= ChunkFrames)
            mixer.Read(unheard);
    }
}
