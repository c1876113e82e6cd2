namespace Hushfoot.Engine;

/// <summary>Takes snapshots to the disk. Of those that pile up behind a slow or full disk, only the newest is written.</summary>
internal sealed class PreferenceWriter(PreferenceFile file) : IThreadPoolWorkItem
{
    private readonly Lock diskLock = new();
    private KeyValuePair<string, object>[]? unwritten;
    private KeyValuePair<string, object>[]? spare;
    private volatile string? failure;
    private bool isQueued;
    private bool isClosed;

    /// <summary>Why the last write failed, or null if it did not.</summary>
    public string? Failure => failure;

    public void Offer(KeyValuePair<string, object>[] snapshot) => Volatile.Write(ref unwritten, snapshot);

    /// <summary>A snapshot of this length that is on the disk and may be filled again, or a new one.</summary>
    public KeyValuePair<string, object>[] Blank(int length) =>
        Interlocked.Exchange(ref spare, null) is { } written && written.Length == length ? written : new KeyValuePair<string, object>[length];

    public void WriteInBackground()
    {
        if (!Interlocked.Exchange(ref isQueued, true))
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    /// <summary>Waits for the disk.</summary>
    /// <param name="isLast">No later write may happen: the folder is about to belong to the next launch.</param>
    public void WriteNow(bool isLast = false)
    {
        lock (diskLock)
        {
            Volatile.Write(ref isQueued, false);
            if (!isClosed && Interlocked.Exchange(ref unwritten, null) is { } snapshot)
                Write(snapshot);
            isClosed |= isLast;
        }
    }

    void IThreadPoolWorkItem.Execute() => WriteNow();

    private void Write(KeyValuePair<string, object>[] snapshot)
    {
        try
        {
            file.Write(snapshot);
            failure = null;
            Volatile.Write(ref spare, snapshot);
        }
        catch (IOException exception)
        {
            Interlocked.CompareExchange(ref unwritten, snapshot, comparand: null);
            failure = exception.Message;
        }
    }
}
