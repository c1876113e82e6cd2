namespace Hushfoot.Playtest;

/// <summary>A clip as a 16-bit stereo WAV file, to listen to or to look at in an editor.</summary>
internal static class Wav
{
    public static void Write(string path, AudioClip clip)
    {
        const int bytesPerFrame = AudioClip.Channels * sizeof(short);
        var samples = clip.Samples;
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        writer.Write(36 + samples.Length * sizeof(short));
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)AudioClip.Channels);
        writer.Write(AudioClip.SampleRate);
        writer.Write(AudioClip.SampleRate * bytesPerFrame);
        writer.Write((short)bytesPerFrame);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(samples.Length * sizeof(short));
        foreach (short sample in samples)
            writer.Write(sample);
    }
}
