namespace Hushfoot.Game;

// The pictures: those already in the cache are checked by their digest, one at a time, and the rest are downloaded in turn.
public sealed partial class KelMoreGame
{
    // Far more than a card's picture needs, and little enough to hold in memory.
    private const int MaxAnswerBytes = 32 * 1024 * 1024;

    // One client for every launch: it keeps no state of the game's, only connections.
    private static readonly HttpClient Http = new() { MaxResponseContentBufferSize = MaxAnswerBytes };

    private void Verifyfile()
    {
        while (mVerifyIndex < mMoreGameList.Count)
        {
            var info = mMoreGameList[mVerifyIndex++];
            if (ReadCached(info.GifLocalPath) is not { } bytes)
                continue;
            CryptUtils.Md5Asyn(bytes, digest => Verified(info, digest));
            return;
        }

        Log.Info("moregame 文件验证完成 开始同步GIF");
        OnLoadGif();
    }

    /// <summary>The digest is worked out on a worker, as a large picture would hold up the frames.</summary>
    private void Verified(MoreGameInfo info, string digest)
    {
        if (IsDestroyed)
            return;
        if (digest == info.GifHash)
            info.Completed = true;
        Verifyfile();
    }

    private void OnLoadGif()
    {
        if (mMoreGameList.FirstOrDefault(info => !info.Completed) is not { } next)
        {
            mCurrentState = MoreGameState.fetchsucceed;
            Log.Info("moregame GIF 同步完毕!");
            return;
        }

        StartRoutine(LoadGif(next));
    }

    private IEnumerable<Wait> LoadGif(MoreGameInfo info)
    {
        var answer = Get(info.GifHostPath);
        yield return Wait.Until(() => answer.IsCompleted);
        string? error = ErrorOf(answer);
        if (error is null)
        {
            try
            {
                Storage.Write(info.GifLocalPath, answer.Result);
            }
            catch (IOException exception)
            {
                error = exception.Message;
            }
        }

        if (error is not null)
        {
            Log.Info("moregame gif获取失败:" + error);
            RetryLater(OnLoadGif);
            yield break;
        }

        info.Completed = true;
        Log.Info("moregame GIF 下载成功:" + info.GifLocalPath);
        OnLoadGif();
    }

    private void RetryLater(Action load)
    {
        CallAfter(mNextReloadTime, load);
        mNextReloadTime *= 2;
    }

    /// <summary>A new address each time, so that no cache on the way answers in the host's place.</summary>
    private async Task<byte[]> Get(string address)
    {
        string stamp = Uri.EscapeDataString(Clock.Now.ToString(CultureInfo.InvariantCulture));
        return await Http.GetByteArrayAsync(new Uri(address + "?" + stamp)).ConfigureAwait(false);
    }

    private static string? ErrorOf(Task<byte[]> answer) =>
        answer.IsCompletedSuccessfully ? null : answer.Exception?.InnerException?.Message ?? "the request was cancelled";

    private static byte[]? ReadCached(string path)
    {
        try
        {
            return Storage.Read(path);
        }
        catch (IOException)
        {
            return null;
        }
    }
}
