/*
 * Keeps one sound row: its clip path, delay, volume and loop flag, as Read takes them from the
 * reader.
 */
namespace Hushfoot.Game;

/// <summary>How a sound key is played.</summary>
public sealed class SoundTemplate : ConfigTable<SoundTemplate>
{
    public string ClipPath { get; private set; } = "";

    public float Delay { get; private set; }

    public float volume { get; private set; }

    public bool IsLoop { get; private set; }

    protected override void Read(FieldReader fields)
    {
        // These calls name no column, so their order has to follow the row's.
        ClipPath = fields.Text();
        Delay = fields.Float();
        volume = fields.Float();
        IsLoop = fields.Bool();
    }
}
