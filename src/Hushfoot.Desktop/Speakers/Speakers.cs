using System.Runtime.InteropServices;
using Raylib_cs;

namespace Hushfoot.Desktop;

/// <summary>
/// Plays a launch's sources through the sound device. Without a device the game goes on silent. A source whose clip is not
/// synthesised yet (<see cref="ClipWarmUp"/>) joins in once it is: the game never waits for sound.
/// </summary>
public sealed unsafe class Speakers : IDisposable
{
    private const string NoDevice = "there is no sound device, so the game plays silent.";

    private readonly Mixer mixer = new();
    private readonly AudioStream stream;

    // The device asks for samples on its own thread, through a plain function that carries no state. Bound to this instance
    // and held here for as long as the device may call it, it reaches the mixer without a static.
    private readonly FillBuffer? fill;
    private bool isPaused;

    public Speakers(Logger log)
    {
        AlsaQuiet.Apply();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            log.Warning(NoDevice);
            return;
        }

        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, 16, AudioClip.Channels);
        fill = Fill;
        Raylib.SetAudioStreamCallback(stream, (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(fill));
        Raylib.PlayAudioStream(stream);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void FillBuffer(void* buffer, uint frames);

    public bool HasDevice => fill is not null;

    /// <summary>Once a picture, after the frames: hands the mixer what plays now.</summary>
    public void Follow(AudioState audio) => mixer.Follow(audio);

    /// <summary>While the window is minimised the game stands still, and so does its sound.</summary>
    public void Pause(bool paused)
    {
        if (!HasDevice || paused == isPaused)
            return;
        isPaused = paused;
        if (paused)
            Raylib.PauseAudioStream(stream);
        else
            Raylib.ResumeAudioStream(stream);
    }

    public void Dispose()
    {
        if (!HasDevice)
            return;
        Raylib.StopAudioStream(stream);
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        GC.KeepAlive(fill);
    }

    /// <summary>Asked for as many frames as the device is about to play, so the sound lags the game by no more than that.</summary>
    private void Fill(void* buffer, uint frames) => mixer.Render(new Span<short>(buffer, (int)frames * AudioClip.Channels));
}
