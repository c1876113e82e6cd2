/*
 * Builds a SoundSheet from named clips and reads the faults it finds, once for the game's own
 * clips and once for tones made to be wrong. Tone makes those clips, with note, loudness and
 * length chosen to set off particular faults.
 */
namespace Hushfoot.Game.Tests;

/// <summary>The sheet that `Playtest sounds` prints: it hears the game's clips as sound, and tells each fault it is made to find.</summary>
public sealed class SoundSheetTests
{
    [Fact]
    public void The_games_clips_show_no_fault()
    {
        using var run = new TestRuntime(GameContent.Catalog);
        var clips = SoundTemplate.Dic().Values.Select(row => (row.key, Resources.Load<AudioClip>(row.ClipPath))).ToList();

        var sheet = new SoundSheet(clips);

        Assert.Empty(sheet.Faults);
        Assert.InRange(sheet.EffectSpreadDb, 0, 2);
        Assert.Equal(20, sheet.Steps.Count);
    }

    [Fact]
    public void Silence_clipping_a_twin_a_lost_thud_a_skipped_note_and_a_short_clicking_loop_are_each_told()
    {
        // Coin and buy are the same tone, Get2 lies four semitones above Get1 and so skips a note,
        // and Cannon is very low. The hit, Spike and music clips cause two faults each, which
        // makes nine in all.
        var sheet = new SoundSheet(
        [
            ("Get1", Tone("F5", .2f)), ("Get2", Tone("A5", .2f)), ("Coin", Tone("C6", .2f)), ("buy", Tone("C6", .2f)),
            ("hit", Tone("C5", .99f)), ("Spike", Tone("C5", .002f)), ("Cannon", Tone("F2", .3f)),
            (SoundSheet.Music, Tone("F4", .05f, seconds: 10.1f)),
        ]);

        // Collection wants exactly these faults in this order, so an extra one fails as well.
        // Ordinal order puts capitals before small letters, hence hit comes last.
        Assert.Collection(
            sheet.Faults.Order(StringComparer.Ordinal),
            fault => Assert.StartsWith("Cannon is lost on small speakers", fault),
            fault => Assert.StartsWith("Coin, buy sound exactly the same", fault),
            fault => Assert.StartsWith("Get2 lands on A5, which is not the next note", fault),
            fault => Assert.StartsWith("Spike is -", fault),
            fault => Assert.StartsWith("Spike is all but silent", fault),
            fault => Assert.StartsWith("The music clicks where it loops", fault),
            fault => Assert.StartsWith("The music lasts 10.1 s", fault),
            fault => Assert.StartsWith("hit is -", fault),
            fault => Assert.StartsWith("hit may clip", fault));
    }

    /// <summary>A steady tone with soft edges; a tone this long loops with a jump, as its periods do not fit it.</summary>
    private static AudioClip Tone(string note, float amplitude, float seconds = .5f) => new(seconds, buffer =>
    {
        int frames = buffer.Length / AudioClip.Channels, edge = Tape.Frames(.01f);
        for (int i = 0; i < frames; i++)
        {
            // Clips over 5 seconds get no soft edges, since fading both ends to silence would hide
            // the jump at the loop.
            float ease = seconds > 5 ? 1 : Envelope.Rise(i, edge) * Envelope.Rise(frames - i, edge);
            float sample = amplitude * ease * MathF.Sin(MathF.Tau * Notes.Hz(note) * i / AudioClip.SampleRate + 1);
            buffer[2 * i] = buffer[2 * i + 1] = sample;
        }
    });
}
