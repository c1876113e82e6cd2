namespace Hushfoot.Game;

public abstract partial class KelApplication
{
    /// <summary>The answer to a social share that was done.</summary>
    public const string ShareDone = "1";

    private const string ShareFailed = "0";
    private const string ShareImageFile = "temp_share_image.png";

    /// <summary>The completion of the last social share. It stays after it has been called.</summary>
    protected Action<string>? mShareCallback { get; set; }

    public void Share(string imagePath) => Share(null, imagePath);

    public void Share(PixelTexture image) => Share(null, image);

    public void Share(string? text, PixelTexture image)
    {
        if (WriteShareImage(image) is { } path)
            Share(text, path);
    }

    public abstract void Share(string? text, string imagePath);

    public abstract void FBShareText(string text, string hashTag, Action<string>? shareCallback);

    public void FBShareImage(string hashTag, PixelTexture image, Action<string>? shareCallback)
    {
        if (WriteShareImage(image) is { } path)
            FBShareImage(hashTag, path, shareCallback);
        else
            shareCallback?.Invoke(ShareFailed);
    }

    public abstract void FBShareImage(string hashTag, string imagePath, Action<string>? shareCallback);

    /// <summary>Null when the disk refuses: the file may then still hold an older picture, which must not be shared instead.</summary>
    private static string? WriteShareImage(PixelTexture image)
    {
        try
        {
            Storage.Write(ShareImageFile, Png.Encode(image));
            return Storage.PathOf(ShareImageFile);
        }
        catch (IOException exception)
        {
            Log.Warning($"The picture cannot be shared: {exception.Message}");
            return null;
        }
    }
}
