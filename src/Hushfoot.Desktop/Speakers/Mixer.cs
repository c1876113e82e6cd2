namespace Hushfoot.Desktop;

/// <summary>
/// Mixes the playing sources into the speakers' buffer. The game hands it orders once a picture; the sound device asks it for
/// samples on a thread of its own, as often as it likes. Once made, it allocates nothing.
/// </summary>
public sealed partial class Mixer
{
    public const int MaxVoices = 64;

    /// <summary>About six milliseconds: long enough that no start, stop or change of volume clicks, short enough to feel at once.</summary>
    public const int RampFrames = 256;

    /// <summary>The loudest the mix may be. A shower of coins adds up far beyond it, and is held here rather than clipped.</summary>
    public const float Ceiling = .9f;

    private const int Channels = AudioClip.Channels;

    /// <summary>How fast the held-back mix comes up again: about a tenth of a second to full.</summary>
    private const float Recovery = 1f / 4096;
    private const int BlockFrames = 2048;

    private readonly Lock handOver = new();
    private readonly VoiceOrder[] gathered = new VoiceOrder[MaxVoices];
    private readonly VoiceOrder[] published = new VoiceOrder[MaxVoices];
    private readonly VoiceOrder[] orders = new VoiceOrder[MaxVoices];
    private readonly Voice[] voices = new Voice[MaxVoices];
    private readonly float[] mix = new float[BlockFrames * Channels];
    private int publishedCount;
    private int orderCount;
    private bool hasNews;
    private float limit = 1;

    /// <summary>How many voices sound or wait, for tests.</summary>
    public int VoiceCount
    {
        get
        {
            int count = 0;
            foreach (var voice in voices)
                count += voice.IsInUse ? 1 : 0;
            return count;
        }
    }

    /// <summary>On the game's thread, after its frames: the sources that play now, and no others.</summary>
    public void Follow(AudioState audio)
    {
        int count = 0;
        var sources = audio.Sources;
        for (int i = 0; i < sources.Count && count < gathered.Length; i++)
        {
            if (sources[i] is { IsPlaying: true, Clip: not null } source)
                gathered[count++] = VoiceOrder.Of(source);
        }

        Publish(gathered.AsSpan(0, count));
        gathered.AsSpan(0, count).Clear();
    }

    /// <summary>On the device's thread: fills left and right in turn, and moves every voice on by as many frames.</summary>
    public void Render(Span<short> output)
    {
        TakeOrders();
        int frames = output.Length / Channels;
        for (int done = 0; done < frames; done += BlockFrames)
        {
            var block = mix.AsSpan(0, Math.Min(frames - done, BlockFrames) * Channels);
            block.Clear();
            for (int i = 0; i < voices.Length; i++)
                voices[i].MixInto(block);
            Limit(block, output.Slice(done * Channels, block.Length));
        }
    }

    /// <summary>On the game's thread: these sources play now, and no others.</summary>
    private void Publish(ReadOnlySpan<VoiceOrder> playing)
    {
        lock (handOver)
        {
            publishedCount = Math.Min(playing.Length, MaxVoices);
            playing[..publishedCount].CopyTo(published);
            published.AsSpan(publishedCount).Clear();
            hasNews = true;
        }
    }

    /// <summary>Turns down at once whatever would pass the ceiling, and comes back up smoothly.</summary>
    private void Limit(ReadOnlySpan<float> block, Span<short> output)
    {
        for (int i = 0; i < block.Length; i += Channels)
        {
            float peak = MathF.Max(MathF.Abs(block[i]), MathF.Abs(block[i + 1]));
            limit = MathF.Min(limit + (1 - limit) * Recovery, 1);
            if (peak * limit > Ceiling)
                limit = Ceiling / peak;
            output[i] = (short)(block[i] * limit * short.MaxValue);
            output[i + 1] = (short)(block[i + 1] * limit * short.MaxValue);
        }
    }

    private void TakeOrders()
    {
        lock (handOver)
        {
            if (!hasNews)
                return;
            published.AsSpan(0, publishedCount).CopyTo(orders);
            orders.AsSpan(publishedCount, orderCount > publishedCount ? orderCount - publishedCount : 0).Clear();
            orderCount = publishedCount;
            hasNews = false;
        }

        for (int v = 0; v < voices.Length; v++)
        {
            if (voices[v].IsInUse && FindOrder(voices[v].Order) is int found)
                voices[v].Follow(orders[found]);
            else if (voices[v].IsInUse)
                voices[v].Release();
        }

        for (int o = 0; o < orderCount; o++)
        {
            if (FindVoice(orders[o]) is null && FindFreeVoice() is int free)
                voices[free].Begin(orders[o]);
        }
    }

    private int? FindOrder(in VoiceOrder order)
    {
        for (int o = 0; o < orderCount; o++)
        {
            if (orders[o].IsSameVoice(order))
                return o;
        }

        return null;
    }

    private int? FindVoice(in VoiceOrder order)
    {
        for (int v = 0; v < voices.Length; v++)
        {
            if (voices[v].IsInUse && !voices[v].IsReleased && voices[v].Order.IsSameVoice(order))
                return v;
        }

        return null;
    }

    private int? FindFreeVoice()
    {
        for (int v = 0; v < voices.Length; v++)
        {
            if (!voices[v].IsInUse)
                return v;
        }

        return null;
    }
}
