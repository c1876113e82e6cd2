/*
 * Fetches the manifest of other games and their pictures from a loopback web server, then checks
 * the list, the cache, the retries and the card that shows one game. A test fills the server,
 * launches a Driver on an empty canvas, calls Module.Fetch and lets Settle run frames until the
 * module reaches the wanted state. Two clocks are at work: the game's advances only with stepped
 * frames, while the server answers in real time, so the helpers both step and sleep. Log lines are
 * gathered in heard with the game's time, and the retry test measures its delays from them.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using static Hushfoot.Game.KelMoreGame;

namespace Hushfoot.Game.Tests;

/// <summary>The card of other games, fetched from a real web server on this machine.</summary>
public sealed class MoreGameTests : IDisposable
{
    private const string Scene = "MoreGameFixture";
    private const string OwnGame = "hushfoot";

    // Red for a tenth of a second, then blue.
    private static readonly byte[] RedThenBlue = GifWriter.Write([Filled(0xFF0000), Filled(0x0000FF)], [10, 10]);
    private static readonly byte[] Green = GifWriter.Write([Filled(0x00FF00)], [10]);

    /// <summary>
    /// The test framework makes a new instance of the class for each test case, so requests and log
    /// lines are not carried over from one to the next.
    /// </summary>
    private readonly LoopbackServer server = new();
    /// <summary>
    /// Filled by the log sink, which may be called from another thread, so the sink and the helpers
    /// take the list as their lock. At is the runtime's RealNow when the line came in.
    /// </summary>
    private readonly List<(string Message, double At)> heard = [];

    public void Dispose() => server.Dispose();

    [Fact]
    public void TheListIsReadThePicturesCachedAndACardPlaysOne()
    {
        // The own game and the shut one must drop out. "open" may be a boolean or text in any of
        // these casings. A bare picture name is looked up under the game's own folder on the
        // server, while a full address is used as it stands.
        server.Put("manifest.json", $$"""
            {
              "{{OwnGame}}": { "open": true, "gif-hash": "", "gif": "a.gif", "url": "https://own.example/" },
              "shut": { "open": "FALSE", "gif-hash": "", "gif": "a.gif", "url": "https://shut.example/" },
              "lantern": { "open": "True", "name": "Lantern", "name-english": "Lantern Lane", "title": "Light the way", "play": "Play",
                "gif-hash": "", "gif": "clip.gif", "url": "https://lantern.example/" },
              "kite": { "open": true, "gif-hash": "", "gif": "{{server.Address}}elsewhere/kite.gif", "url": "https://kite.example/" }
            }
            """);
        server.Put("lantern/clip.gif", RedThenBlue);
        server.Put("elsewhere/kite.gif", Green);
        using var game = Launch();

        // The address is passed without its closing slash, and mHost must have it again; the
        // picture addresses are built on that.
        Module.Fetch(OwnGame, server.Address.TrimEnd('/'));
        Settle(game, () => Module.mCurrentState == MoreGameState.fetchsucceed);

        Assert.Equal(server.Address, Module.mHost);
        Assert.Equal(["lantern", "kite"], Module.mMoreGameList.Select(info => info.GameID));
        Assert.Equal([$"{server.Address}lantern/clip.gif", $"{server.Address}elsewhere/kite.gif"], Module.mMoreGameList.Select(info => info.GifHostPath));
        Assert.Equal(RedThenBlue, game.Storage.Read(Module.MoreGamePath + "lantern.gif"));
        Assert.Equal(Green, game.Storage.Read("KelMoreGame/kite.gif"));
        // One request for the manifest and one for each of the two listed games; the entries left
        // out cost none.
        Assert.Equal(3, server.Requests.Count);
        // The query is the game's date and time, percent-encoded: 01/04/2027 12:00. The seconds
        // are left off because they depend on how many frames had passed.
        Assert.All(server.Requests, request => Assert.Contains("?01%2F04%2F2027%2012%3A00%3A", request, StringComparison.Ordinal));
        string[] steps =
        [
            "moregame manifest 下载成功:", "moregame 文件验证完成 开始同步GIF", "moregame GIF 下载成功:/memory/KelMoreGame/lantern.gif",
            "moregame GIF 下载成功:/memory/KelMoreGame/kite.gif", "moregame GIF 同步完毕!",
        ];
        // The manifest's line goes on after the colon, so it is cut back to its prefix before the
        // comparison. The other lines must match in full.
        Assert.Equal(steps, Messages().Select(message => message.StartsWith(steps[0], StringComparison.Ordinal) ? steps[0] : message));

        var view = ShowTheCardOf(game, "lantern");
        Assert.Equal(["Lantern Lane", "Light the way", "Play"], new[] { "Name", "Title", "PlayText" }.Select(name => game.State().TextOf(name)));
        var image = view.Owner.GetChild("GifPlay").Get<UiImage>();
        var shown = new List<string>();
        // Each picture stays for 6 frames, so 20 frames show both and the return to the first.
        // Distinct keeps the order of first sight, which makes red before blue part of the check.
        for (int frame = 0; frame < 20; frame++, game.Step())
            shown.Add(Convert.ToHexString(((PixelTexture)image.Texture!).Pixels, 0, 3));
        Assert.Equal(["FF0000", "0000FF"], shown.Distinct());
        Assert.Equal(Color.White, image.Color);
    }

    [Theory]
    [InlineData("english", "Lantern Lane", "Kite", "")]
    [InlineData("chinese", "灯笼巷", "Kite", "")]
    [InlineData("chinesetraditional", "灯笼巷", "Kite", "")]
    public void NamesTakeTheDevicesLanguageThenThePlainName(string language, params string[] names)
    {
        server.Put("manifest.json", """
            {
              "lantern": { "open": true, "name": "Lantern", "name-english": "Lantern Lane", "name-chinese": "灯笼巷", "gif-hash": "", "gif": "a.gif", "url": "https://a/" },
              "kite": { "open": true, "name": "Kite", "gif-hash": "", "gif": "a.gif", "url": "https://a/" },
              "pebble": { "open": true, "gif-hash": "", "gif": "a.gif", "url": "https://a/" }
            }
            """);
        server.Put("lantern/a.gif", Green);
        server.Put("kite/a.gif", Green);
        server.Put("pebble/a.gif", Green);
        using var game = Launch(language);

        Module.Fetch(OwnGame, server.Address);
        Settle(game, () => Module.mCurrentState == MoreGameState.fetchsucceed);

        // The kite has only the plain name and falls back to it, and the pebble has neither and
        // gets an empty one. Traditional Chinese takes the same "name-chinese" entry as Chinese.
        Assert.Equal(names, Module.mMoreGameList.Select(info => info.Name));
    }

    [Fact]
    public void ACachedPictureIsKeptOnlyWhenItsDigestMatchesExactly()
    {
        // The digest is in upper-case hex. The "lower" game has the right bytes on disk but a
        // lower-case digest in the manifest, so it is fetched again just like the stale and the
        // absent one.
        string digest = DigestOf(Green);
        server.Put("manifest.json", $$"""
            {
              "fresh": { "open": true, "gif-hash": "{{digest}}", "gif": "a.gif", "url": "https://a/" },
              "stale": { "open": true, "gif-hash": "{{digest}}", "gif": "a.gif", "url": "https://a/" },
              "lower": { "open": true, "gif-hash": "{{digest.ToLowerInvariant()}}", "gif": "a.gif", "url": "https://a/" },
              "absent": { "open": true, "gif-hash": "{{digest}}", "gif": "a.gif", "url": "https://a/" }
            }
            """);
        foreach (string id in new[] { "fresh", "stale", "lower", "absent" })
            server.Put($"{id}/a.gif", Green);
        var folder = new MemoryFolder();
        folder.Write("KelMoreGame/fresh.gif", Green);
        folder.Write("KelMoreGame/stale.gif", RedThenBlue);
        folder.Write("KelMoreGame/lower.gif", Green);
        using var game = Launch(storage: folder);

        Module.Fetch(OwnGame, server.Address);
        Settle(game, () => Module.mCurrentState == MoreGameState.fetchsucceed);

        // The first request is the manifest. The date query is cut off the rest, which must come
        // in the manifest's order and without "fresh".
        Assert.Equal(["stale/a.gif", "lower/a.gif", "absent/a.gif"], server.Requests.Skip(1).Select(request => request.Split('?')[0].TrimStart('/')));
        Assert.Equal(Green, folder.Read("KelMoreGame/stale.gif"));
    }

    [Fact]
    public void ADigestUnderWayOutlivesAChangeOfScene()
    {
        server.Put("manifest.json", $$"""{ "kite": { "open": true, "gif-hash": "{{DigestOf(Green)}}", "gif": "a.gif", "url": "https://a/" } }""");
        var folder = new MemoryFolder();
        folder.Write("KelMoreGame/kite.gif", Green);
        using var game = Launch(storage: folder);

        Module.Fetch(OwnGame, server.Address);
        // The object by this name shows that the digest is being worked out, so the scene is
        // changed in the middle of that work.
        Settle(game, () => Scenes.Find(CryptUtils.MD5Thread.ObjectName) is not null);
        Scenes.Load(Scene);
        Settle(game, () => Module.mCurrentState == MoreGameState.fetchsucceed);

        // Only the manifest was asked for: the digest finished after the change of scene and the
        // cached picture was kept.
        Assert.Single(server.Requests);
    }

    [Fact]
    public void FailuresAreRetriedAfterADelayThatDoublesAndIsShared()
    {
        server.Put("manifest.json", """{ "kite": { "open": true, "gif-hash": "", "gif": "a.gif", "url": "https://a/" } }""");
        server.Put("kite/a.gif", Green);
        // Two failures of the manifest and one of the picture make three delays in a row: 8, 16
        // and 32 seconds. The picture's delay carries on from the manifest's instead of starting
        // again at 8.
        server.Fail("manifest.json", 2);
        server.Fail("kite/a.gif", 1);
        using var game = Launch();

        Module.Fetch(OwnGame, server.Address);
        Settle(game, () => Module.mCurrentState == MoreGameState.fetchfailed);
        double failedAt = heard.Last(entry => entry.Message.StartsWith("moregame manifest获取失败:", StringComparison.Ordinal)).At;
        Assert.Contains("500", heard[^1].Message, StringComparison.Ordinal);
        AssertNextRequestAfter(game, "manifest.json", failedAt, 8);

        failedAt = WhenLogged(game, "moregame manifest获取失败:", count: 2);
        AssertNextRequestAfter(game, "manifest.json", failedAt, 16);

        failedAt = WhenLogged(game, "moregame gif获取失败:", count: 1);
        // The manifest has arrived by now, but the failed picture alone puts the whole fetch back
        // into the failed state.
        Assert.Equal(MoreGameState.fetchfailed, Module.mCurrentState);
        AssertNextRequestAfter(game, "kite/a.gif", failedAt, 32);
        Settle(game, () => Module.mCurrentState == MoreGameState.fetchsucceed);
        // Success does not reset the delay: the third failure doubled it to 64, and there it
        // stays.
        Assert.Equal(64, Module.mNextReloadTime);
    }

    /// <summary>
    /// Each row pairs an id with the path it would give if it were simply put between the folder
    /// and ".gif"; for ".." that is "...gif".
    /// </summary>
    public static TheoryData<string, string> UnsafeIds => new()
    {
        { "../escape", "KelMoreGame/../escape.gif" },
        { "nested/inside", "KelMoreGame/nested/inside.gif" },
        { "..", "KelMoreGame/...gif" },
        { "back\\slash", "KelMoreGame/back\\slash.gif" },
        { "", "KelMoreGame/.gif" },
    };

    [Theory]
    [MemberData(nameof(UnsafeIds))]
    public void AnIdThatIsNoPlainFileNameIsLeftOut(string id, string wouldBe)
    {
        // A backslash must be doubled inside JSON text. With a single one the manifest itself
        // would not parse, and the id would never be looked at.
        string escaped = id.Replace("\\", "\\\\", StringComparison.Ordinal);
        server.Put("manifest.json", $$"""
            {
              "{{escaped}}": { "open": true, "gif-hash": "", "gif": "a.gif", "url": "https://a/" },
              "kite": { "open": true, "gif-hash": "", "gif": "a.gif", "url": "https://a/" }
            }
            """);
        server.Put("kite/a.gif", Green);
        using var game = Launch();

        Module.Fetch(OwnGame, server.Address);
        Settle(game, () => Module.mCurrentState == MoreGameState.fetchsucceed);

        // A bad id costs only its own entry and one warning; the fetch goes on with the next game
        // and succeeds.
        Assert.Equal(["kite"], Module.mMoreGameList.Select(info => info.GameID));
        Assert.Single(game.Warnings, warning => warning.Contains("its id cannot be a file name", StringComparison.Ordinal));
        Assert.True(game.Storage.Exists("KelMoreGame/kite.gif"));
        Assert.False(game.Storage.Exists(wouldBe));
    }

    [Theory]
    [InlineData("""[ "kite" ]""", "not a JSON object", 0)]
    [InlineData("""{ "kite": { "open": true, "gif-hash": "", "gif": "a.gif", "url": "https://a/" }, "owl": { "open": "maybe" } }""", "not true or false", 1)]
    [InlineData("""{ "kite": { "open": true, "gif-hash": "", "gif": "a.gif", "url": "https://a/" }, "owl": { "open": true, "gif": "a.gif", "url": "https://a/" } }""", "no \"gif-hash\"", 1)]
    [InlineData("""{ "kite": { "open": true, "gif-hash": "", "gif": "a.gif" """, "The manifest of other games cannot be read", 0)]
    public void AnAnswerThatIsNoManifestEndsTheFetchWithAnError(string manifest, string reason, int kept)
    {
        server.Put("manifest.json", manifest);
        using var game = Launch();
        game.ExpectError(reason);

        Module.Fetch(OwnGame, server.Address);
        Settle(game, () => Messages().Count > 0);
        // Longer than the first retry delays together, 8 + 16 + 32 = 56 seconds, so a retry would
        // show up as a second request below.
        game.Wait(60);

        // Entries read before the bad one stay in the list, so the kite is still there when the
        // owl after it is refused.
        Assert.Equal(kept, Module.mMoreGameList.Count);
        Assert.Equal(["manifest.json"], server.Requests.Select(request => request.Split('?')[0].TrimStart('/')));
        // An unreadable manifest is not a failed download: the state stays at fetching, no retry
        // is planned, and no card can be shown even if the list has an entry.
        Assert.Equal(MoreGameState.fetching, Module.mCurrentState);
        Assert.False(Module.CanShow());
    }

    [Theory]
    [InlineData("https://kite.example/play?from=hushfoot", true)]
    [InlineData("http://kite.example/", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("kite.example", false)]
    [InlineData("", false)]
    public void ATapOnTheCardOrItsButtonOpensOnlyAWebAddress(string url, bool opens)
    {
        server.Put("manifest.json", $$"""{ "kite": { "open": true, "play": "Play", "gif-hash": "", "gif": "a.gif", "url": "{{url}}" } }""");
        server.Put("kite/a.gif", Green);
        using var game = Launch();
        Module.Fetch(OwnGame, server.Address);
        Settle(game, () => Module.CanShow());
        ShowTheCardOf(game, "kite");

        game.Tap("Play");
        // The title is not the button, so this tap lands on the card itself. With both taps a good
        // address opens twice and a refused one warns twice.
        game.Tap("Title");

        Assert.Equal(opens ? [new Uri(url), new Uri(url)] : [], game.OpenedLinks);
        Assert.Equal(opens ? 0 : 2, game.Warnings.Count(warning => warning.Contains("not an http or https address", StringComparison.Ordinal)));
    }

    [Fact]
    public void TheDesktopOpensOnlyAWebAddressWhateverItIsHanded()
    {
        using var game = Launch();

        // Goes to the platform directly, past the card and its own check, so the refusal here is
        // the host's.
        game.Runtime.Platform.OpenAddress(new Uri("file:///etc/passwd"));
        game.Runtime.Platform.OpenAddress(new Uri("https://kite.example/"));

        Assert.Equal([new Uri("https://kite.example/")], game.OpenedLinks);
        Assert.Contains(game.Warnings, warning => warning.Contains("\"file:///etc/passwd\" is not an http or https address", StringComparison.Ordinal));
    }

    [Fact]
    public void OnlyOneCardIsUpAtATimeAndAMissingTemplateLeavesNone()
    {
        server.Put("manifest.json", """{ "kite": { "open": true, "gif-hash": "", "gif": "a.gif", "url": "https://a/" } }""");
        server.Put("kite/a.gif", Green);
        using var game = Launch();
        Module.Fetch(OwnGame, server.Address);
        Settle(game, () => Module.CanShow());
        var canvas = game.Runtime.Scenes.Get("Canvas");

        game.ExpectError("The card of other games has no template at \"Prefabs/NoSuchCard\".");
        // A failed Show must not count as a card being up, or the next one would be refused.
        Assert.Null(Module.Show("Prefabs/NoSuchCard", canvas));
        Assert.True(Module.CanShow());
        var card = Module.Show(canvas);
        Assert.NotNull(card);
        Assert.Null(Module.Show(canvas));

        Module.Hide();
        game.Step();
        Assert.True(Module.CanShow());
        // Destroys the card without going through Hide; the module must still notice that it is
        // gone and allow another.
        Module.Show(canvas)!.Owner.Destroy();
        game.Step();
        Assert.True(Module.CanShow());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFileThatIsNoPictureGivesACardWithoutOne(bool isCached)
    {
        // The text starts with a GIF's signature, so a look at the first bytes is not enough to
        // turn it down; the decoding has to fail.
        byte[] notAPicture = "GIF89a, or so it says"u8.ToArray();
        string digest = DigestOf(notAPicture);
        server.Put("manifest.json", $$"""{ "kite": { "open": true, "name": "Kite", "gif-hash": "{{digest}}", "gif": "a.gif", "url": "https://a/" } }""");
        server.Put("kite/a.gif", notAPicture);
        var folder = new MemoryFolder();
        if (isCached)
            folder.Write("KelMoreGame/kite.gif", notAPicture);
        using var game = Launch(storage: folder);

        Module.Fetch(OwnGame, server.Address);
        Settle(game, () => Module.mCurrentState == MoreGameState.fetchsucceed);
        var view = ShowTheCardOf(game, "kite");
        game.Step(3);

        var image = view.Owner.GetChild("GifPlay").Get<UiImage>();
        Assert.Null(image.Texture);
        Assert.Equal(Color.Clear, image.Color);
        Assert.Equal("Kite", game.State().TextOf("Name"));
        Assert.Contains(game.Warnings, warning => warning.Contains("is no animated picture", StringComparison.Ordinal));
        // The digest matches the bytes, so the cached file is kept although it is no picture, and
        // only the manifest is requested. Otherwise the download is the second request.
        Assert.Equal(isCached ? 1 : 2, server.Requests.Count);
    }

    private static KelMoreGame Module => KelMoreGame.Instance;

    // The manifest names each picture by this digest.
#pragma warning disable CA5351
    private static string DigestOf(byte[] bytes) => Convert.ToHexString(MD5.HashData(bytes));
#pragma warning restore CA5351

    private static PixelTexture Filled(uint rgb)
    {
        var picture = new PixelTexture(6, 4);
        // A pixel is four bytes: red, green, blue and alpha. The casts keep the lowest eight bits
        // of each shift, so 0x00FF00 gives 0, 255, 0, and alpha is always full.
        for (int i = 0; i < picture.Pixels.Length; i += 4)
            (picture.Pixels[i], picture.Pixels[i + 1], picture.Pixels[i + 2], picture.Pixels[i + 3]) = ((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, 255);
        return picture;
    }

    /// <summary>Lets frames pass, and real time with them, until the answers from the server have come in.</summary>
    private static void Settle(Driver game, Func<bool> condition)
    {
        // The limit is in real time because the server answers in real time. Stepping lets the
        // game take in an answer, and the short sleep gives the server time to send one, so the
        // number of frames that pass differs from run to run.
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(30), "The server's answers never came.");
            game.Step();
            Thread.Sleep(1);
        }
    }

    private Driver Launch(string language = "english", MemoryFolder? storage = null)
    {
        var game = new Driver(new DriverOptions
        {
            Language = language,
            Storage = storage,
            BootScene = Scene,
            Fixtures = content => content.AddScene(Scene, () => SceneObject.Create("Canvas").Add<Canvas>()),
            LogSink = entry =>
            {
                lock (heard)
                    heard.Add((entry.Message, Runtime.Current.Time.RealNow));
            },
        });
        game.Step();
        return game;
    }

    private List<string> Messages()
    {
        // The copy is made under the lock, so a caller can go through it while new lines come in.
        lock (heard)
            return [.. heard.Select(entry => entry.Message).Where(message => message.StartsWith("moregame", StringComparison.Ordinal) || message.StartsWith("The manifest", StringComparison.Ordinal))];
    }

    private double WhenLogged(Driver game, string start, int count)
    {
        // Counts lines from the start of the test, so one already logged ends the wait at once.
        // With a count of 2 the time of the second match is returned.
        Settle(game, () => Matching().Count >= count);
        return Matching()[count - 1];

        List<double> Matching()
        {
            lock (heard)
                return [.. heard.Where(entry => entry.Message.StartsWith(start, StringComparison.Ordinal)).Select(entry => entry.At)];
        }
    }

    /// <summary>Nothing is asked for until just before the delay is up, and the request comes as it ends.</summary>
    private void AssertNextRequestAfter(Driver game, string path, double failedAt, float delay)
    {
        int before = server.CountOf(path);
        // Stops two frames short of the end: 8 seconds with none of them used up is 480 - 2 = 478
        // frames. Frames that Settle has already let pass are left out because the sum starts from
        // the present time.
        game.Step((int)Math.Round((failedAt + delay - game.Runtime.Time.RealNow) * FrameTime.FramesPerSecond) - 2);
        // Real time for a request sent too early to reach the server; without it the unchanged
        // count would prove little.
        Thread.Sleep(300);
        Assert.Equal(before, server.CountOf(path));
        // Two frames up to the end of the delay and two beyond it. No frame is stepped after this,
        // so the request must be sent within these four and only its arrival is waited for.
        game.Step(4);
        var waited = Stopwatch.StartNew();
        while (server.CountOf(path) == before)
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(30), $"{path} was not asked for again after {delay} s.");
            Thread.Sleep(5);
        }
    }

    /// <summary>The card picks its game at random, so it is shown again until it is this one's.</summary>
    private static KelMoreGameView ShowTheCardOf(Driver game, string id)
    {
        // The shown card is recognised by its address, so the listed games need different ones.
        // With two games to pick from, 20 tries practically always find the right one.
        string url = KelMoreGame.Instance.mMoreGameList.Single(info => info.GameID == id).URL;
        for (int tries = 0; tries < 20; tries++)
        {
            var view = KelMoreGame.Instance.Show(game.Runtime.Scenes.Get("Canvas"))!;
            game.Step();
            if (view.mUrl == url)
                return view;
            // The card has to go before the next try, since Show gives null while one is up.
            KelMoreGame.Instance.Hide();
            game.Step();
        }

        throw new InvalidOperationException($"The card never showed {id}.");
    }
}
