namespace Hushfoot.Game;

/// <summary>The card of one promoted game, made by <see cref="KelMoreGame.Show(string, SceneObject?)"/>. A tap opens the game's page.</summary>
public sealed class KelMoreGameView : Component
{
    private static readonly PerRuntime<KelMoreGameView?> lastMoreGameView = new();

    public string mUrl = "";
    public string mMoregameName = "";

    /// <summary>The card on screen, if any.</summary>
    public static KelMoreGameView? LastMoreGameView => lastMoreGameView.Value;

    /// <param name="gifPath">The picture in the data folder. A file that is missing or no picture leaves the card without one.</param>
    public void SetInformation(string gifPath, string name, string title, string buttonText, string url)
    {
        if (KelUtils.FindComponent<FlipbookPlayer>(Owner, "GifPlay") is { } player)
        {
            if (ReadPicture(gifPath) is { } picture)
            {
                player.Flipbook = picture;
                player.Owner.Get<UiImage>().Color = Color.White;
                FitInside(player.Owner.Get<UiRect>(), picture.Frames[0]);
            }
            else
            {
                Log.Warning($"\"{gifPath}\" is no animated picture, so the card of {name} shows none.");
            }
        }

        mUrl = url;
        if (KelUtils.FindComponent<Button>(Owner, "Play") is { } play)
            play.Clicked += OnClick;
        if (Owner.Find<Button>() is { } card)
            card.Clicked += OnClick;
        SetText("Name", name);
        SetText("Title", title);
        SetText("PlayText", buttonText);
        mMoregameName = name;
    }

    /// <summary>Opens the game's page. Only a web address is handed on: any other text could start a program or open a file.</summary>
    public void OnClick()
    {
        if (Uri.TryCreate(mUrl, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" && address.Host.Length > 0)
            Platform.OpenAddress(address);
        else
            Log.Warning($"The link of {mMoregameName}, \"{mUrl}\", is not an http or https address, so it is not opened.");
    }

    protected override void OnCreate() => lastMoreGameView.Value = this;

    protected override void OnDestroy()
    {
        if (lastMoreGameView.Value == this)
            lastMoreGameView.Value = null;
    }

    private static Flipbook? ReadPicture(string path)
    {
        try
        {
            return Storage.Read(path) is { } bytes ? Flipbook.Decode(bytes) : null;
        }
        catch (Exception exception) when (exception is IOException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>Shrinks the picture's box along one side, so that the picture keeps its shape.</summary>
    private static void FitInside(UiRect box, PixelTexture frame)
    {
        float scale = MathF.Min(box.Size.X / frame.Width, box.Size.Y / frame.Height);
        box.Size = new Vector2(frame.Width, frame.Height) * scale;
    }

    private void SetText(string name, string text)
    {
        if (KelUtils.FindComponent<Label>(Owner, name) is { } label)
            label.Text = text;
    }
}
