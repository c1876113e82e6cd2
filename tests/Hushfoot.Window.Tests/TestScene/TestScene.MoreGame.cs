using System.Text;

namespace Hushfoot.Window.Tests;

// The card of another game, over everything else, once a test has named a server for it in the data folder.
internal sealed partial class TestScene
{
    /// <summary>Holds the address of the test's server.</summary>
    public const string MoreGameHostFile = "more-games-host.txt";

    /// <summary>Logged with the picture's rectangle in screen units: left, bottom, width and height.</summary>
    public const string CardShown = "card shown";

    public const string OwnGame = "hushfoot";

    private static void BuildMoreGames(SceneObject canvas)
    {
        if (Storage.Read(MoreGameHostFile) is { } host)
            canvas.AddChild("MoreGames").Add(new MoreGameCaller { Host = Encoding.UTF8.GetString(host) });
    }

    /// <summary>Plays the caller that the game itself never is: it fetches the list and shows a card once one is ready.</summary>
    private sealed class MoreGameCaller : Component
    {
        private KelMoreGameView? card;
        private bool isReported;

        public required string Host { get; init; }

        protected override void OnStart() => KelMoreGame.Instance.Fetch(OwnGame, Host);

        protected override void OnUpdate()
        {
            if (card is null)
            {
                card = KelMoreGame.Instance.Show(Owner.Parent);
            }
            else if (!isReported)
            {
                // A frame later, once the card has been laid out.
                var picture = card.Owner.GetChild("GifPlay").Get<UiRect>().ScreenRect;
                Log.Info(FormattableString.Invariant($"{CardShown} {picture.X} {picture.Y} {picture.Width} {picture.Height}"));
                isReported = true;
            }
        }
    }
}
