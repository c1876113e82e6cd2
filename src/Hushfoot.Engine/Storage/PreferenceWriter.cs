namespace Hushfoot.Engine;

/// <summary>Takes snapshots to the disk. Of those that pile up behind a slow or full disk, only the newest is written.</summary>
internal sealed class PreferenceWriter(PreferenceFile file) : IThreadPoolWorkItem
{
    private readonly Lock diskLock = new();
    private KeyValuePair<string, object>[]? unwritten;
    private volatile string? failure;
    private bool isQueued;
    private bool isClosed;

    /// <summary>Why the last write failed, or null if it did not.</summary>
    public string? Failure => failure;

    public void Offer(KeyValuePair<string, object>[] snapshot) => Volatile.Write(ref unwritten, snapshot);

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
        }
        catch (IOException exception)
        {
            Interlocked.CompareExchange(ref unwritten, snapshot, comparand: null);
            failure = exception.Message;
        }
    }
}
