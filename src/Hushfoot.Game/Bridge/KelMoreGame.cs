namespace Hushfoot.Game;

/// <summary>
/// Promotes other games: it reads their list from a content host, keeps each one's animated picture in a cache folder, and
/// shows a card for one of them that opens its page when tapped. Nothing in this game starts it; a caller that does names the
/// host and its own game.
/// </summary>
public sealed partial class KelMoreGame : Component
{
    public const string ObjectName = "__kel_moregame__";
    public const string DefaultTemplate = "Prefabs/MoreGameTemplate";

    private const string CacheFolder = "KelMoreGame";
    private const string PictureExtension = ".gif";
    private const int FirstReloadTime = 8;

    private static readonly PerRuntime<KelMoreGame?> sInstance = new();

    public MoreGameState mCurrentState = MoreGameState.none;
    public List<MoreGameInfo> mMoreGameList = [];
    public int mVerifyIndex;

    /// <summary>Seconds before the next retry, shared by the list and the pictures; doubled after every failure.</summary>
    public int mNextReloadTime = FirstReloadTime;

    public string mGameID = "";
    public string mHost = "";
    public string mSystemLanguage = "";

    public enum MoreGameState
    {
        none,
        fetching,
        fetchsucceed,
        fetchfailed,
    }

    public static KelMoreGame Instance
    {
        get
        {
            if (!sInstance.Value.IsAlive())
            {
                var host = SceneObject.Create(ObjectName);
                host.KeepAcrossScenes();
                sInstance.Value = host.Add<KelMoreGame>();
            }

            return sInstance.Value;
        }
    }

    /// <summary>The cache folder with a final "/", made when it is missing.</summary>
    public string MoreGamePath
    {
        get
        {
            Storage.CreateFolder(CacheFolder);
            return Storage.PathOf(CacheFolder) + "/";
        }
    }

    /// <summary>Starts the one fetch of this launch: the list, then the cache check, then the pictures that are missing.</summary>
    public void Fetch(string gameID, string host)
    {
        if (mCurrentState != MoreGameState.none)
            return;
        mCurrentState = MoreGameState.fetching;
        string language = LanguageNames.Of(Owner.Runtime.Options.Language);
        mSystemLanguage = "-" + (language.Contains(LanguageNames.Chinese, StringComparison.Ordinal) ? LanguageNames.Chinese : language);
        mGameID = gameID;
        mHost = host.EndsWith('/') ? host : host + "/";
        OnLoadManifest();
    }

    public bool CanShow() => mMoreGameList.Any(info => info.Completed) && !KelMoreGameView.LastMoreGameView.IsAlive();

    public KelMoreGameView? Show(SceneObject? parent) => Show(DefaultTemplate, parent);

    /// <summary>A card for one ready game, picked at random; null while none is ready or a card is up.</summary>
    public KelMoreGameView? Show(string path, SceneObject? parent)
    {
        if (!CanShow())
            return null;
        if (KelUtils.Instantiate(path, parent) is not { } card)
        {
            Log.Error($"The card of other games has no template at \"{path}\".");
            return null;
        }

        var view = card.Add<KelMoreGameView>();
        var ready = mMoreGameList.Where(info => info.Completed).ToList();
        var info = ready[Dice.Range(0, ready.Count)];
        view.SetInformation(info.GifLocalPath, info.Name, info.Title, info.ButtonText, info.URL);
        return view;
    }

    public void Hide()
    {
        if (KelMoreGameView.LastMoreGameView is { } view && view.IsAlive())
            view.Owner.Destroy();
    }

    /// <summary>One promoted game, as its manifest entry describes it.</summary>
    public sealed class MoreGameInfo
    {
        public string GameID { get; set; } = "";

        public string Name { get; set; } = "";

        public string Title { get; set; } = "";

        public string GifLocalPath { get; set; } = "";

        public string GifHostPath { get; set; } = "";

        /// <summary>The picture's expected MD5, in upper-case hexadecimal.</summary>
        public string GifHash { get; set; } = "";

        public string ButtonText { get; set; } = "";

        public string URL { get; set; } = "";

        /// <summary>The picture is in the cache, so the game may be shown.</summary>
        public bool Completed { get; set; }
    }
}
