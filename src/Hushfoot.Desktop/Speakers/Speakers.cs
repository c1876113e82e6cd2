using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Hushfoot.Desktop;

/// <summary>
/// Plays a launch's sources through the sound device. Without a device the game goes on silent. Clips are synthesised in the
/// background from the start, and a source whose clip is not ready yet joins in once it is: the game never waits for sound.
/// </summary>
public sealed unsafe class Speakers : IDisposable
{
    private const string NoDevice = "there is no sound device, so the game plays silent.";

    /// <summary>A device period of about 23 ms: a tap is heard at once, and a slow picture does not starve the device.</summary>
    private const int BufferFrames = 1024;

    // The device's callback carries no state of its own, so it finds the mixer here. A process has one window, and so one
    // set of speakers at a time.
    private static Mixer? playing;

    private readonly Mixer mixer = new();
    private readonly AudioStream stream;
    private readonly bool hasDevice;
    private bool isPaused;

    public Speakers(ContentCatalog content, Logger log)
    {
        ClipWarmUp.Start(content);
        AlsaQuiet.Apply();
        Raylib.InitAudioDevice();
        hasDevice = Raylib.IsAudioDeviceReady();
        if (!hasDevice)
        {
            log.Warning(NoDevice);
            return;
        }

        Raylib.SetAudioStreamBufferSizeDefault(BufferFrames);
        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, 16, AudioClip.Channels);
        playing = mixer;
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    public bool HasDevice => hasDevice;

    /// <summary>Once a picture, after the frames: hands the mixer what plays now.</summary>
    public void Follow(AudioState audio) => mixer.Follow(audio);

    /// <summary>While the window is minimised the game stands still, and so does its sound.</summary>
    public void Pause(bool paused)
    {
        if (!hasDevice || paused == isPaused)
            return;
        isPaused = paused;
        if (paused)
            Raylib.PauseAudioStream(stream);
        else
            Raylib.ResumeAudioStream(stream);
    }

    public void Dispose()
    {
        if (!hasDevice)
            return;
        Raylib.StopAudioStream(stream);
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        playing = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames)
    {
        var output = new Span<short>(buffer, (int)frames * AudioClip.Channels);
        if (playing is { } mixer)
            mixer.Render(output);
        else
            output.Clear();
    }
}
