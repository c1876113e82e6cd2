namespace Hushfoot.Engine.Tests;

/// <summary>A disk that stops working after a number of changes. A write that it interrupts leaves half a file.</summary>
internal sealed class FailingFolder(DataFolder disk) : DataFolder(disk.Root)
{
    public volatile int ChangesLeft = int.MaxValue;

    public bool HasFailed { get; private set; }

    public int LastWritingThread { get; private set; }

    public override bool Exists(string name) => disk.Exists(name);

    public override byte[]? Read(string name) => disk.Read(name);

    public override void Write(string name, ReadOnlySpan<byte> bytes)
    {
        LastWritingThread = Environment.CurrentManagedThreadId;
        byte[] whole = bytes.ToArray();
        if (!HasFailed)
            disk.Write(name, bytes[..(bytes.Length / 2)]);
        Change(() => disk.Write(name, whole));
    }

    public override void Move(string from, string to) => Change(() => disk.Move(from, to));

    public override void Replace(string from, string to, string backup)
    {
        // The system's replace first drops the old backup, which is a moment of its own to crash in.
        Delete(backup);
        Change(() => disk.Replace(from, to, backup));
    }

    public override void Delete(string name) => Change(() => disk.Delete(name));

    public override void CreateFolder(string name) => Change(() => disk.CreateFolder(name));

    private void Change(Action change)
    {
        if (ChangesLeft == 0)
        {
            HasFailed = true;
            throw new IOException("No space left on device");
        }

        ChangesLeft--;
        change();
    }
}
