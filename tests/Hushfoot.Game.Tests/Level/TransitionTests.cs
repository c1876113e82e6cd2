namespace Hushfoot.Game.Tests;

// The change from one sub level to the next, watched frame by frame in the shipped game.
public sealed class TransitionTests
{
    private const int Sink = 1;
    private const int Cascade = 4;

    private static LevelManager Hub => LevelManager.Instance;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    public void Every_style_takes_the_old_level_away_and_sets_every_piece_of_the_new_one_back_in_its_place(int style)
    {
        using var game = NextStyle(style);
        var old = Pieces();
        game.Play();
        var level = game.WaitForLevel();

        Assert.DoesNotContain(old, piece => piece.IsAlive());
        var pieces = Pieces();
        Assert.All(pieces, piece => Assert.Equal(Vector3.One, piece.LocalScale));
        var walls = Enumerable.Range(0, level.Asset.map.Count)
            .Where(cell => level.Asset.GetTypeByData(level.Asset.map[cell]) == ObjectBase.ObjectType.Wall);
        Assert.Equal(walls.Select(level.Asset.GetLocalPosition), Scenes.Get("Current/GameLayer/Static").Children.Select(wall => wall.Position));
    }

    [Theory]
    [InlineData(Cascade, true)]
    [InlineData(Sink, false)]
    public void Only_the_cascade_sweeps_from_the_front_row_to_the_back_one(int style, bool sweeps)
    {
        using var game = NextStyle(style);
        var old = Pieces();
        var oldPlaces = old.ToDictionary(piece => piece, piece => piece.LocalPosition);
        game.Play();

        game.WaitUntil(() => old.Any(piece => piece.LocalPosition != oldPlaces[piece]));
        var arriving = Pieces();
        var places = arriving.ToDictionary(piece => piece, piece => piece.LocalPosition);
        game.Wait(0.25);
        var (frontFall, backFall) = FallOfEdgeRows(old, oldPlaces);
        Assert.True(frontFall > 1, $"the front row has fallen {frontFall}");
        Assert.Equal(sweeps, backFall < 0.01f);

        game.WaitUntil(() => arriving.Any(piece => piece.LocalPosition.Y < places[piece].Y - 10));
        game.Wait(0.3);
        var (frontDepth, backDepth) = FallOfEdgeRows(arriving, places);
        Assert.Equal(sweeps, backDepth > frontDepth + 10);
    }

    private static Driver NextStyle(int style)
    {
        var game = new Driver(new() { Preferences = { ["dayBouns2027-01-04"] = 1 } });
        game.WaitForLevel();
        Hub.currentAniNo = style;
        return game;
    }

    private static List<SceneObject> Pieces() =>
        Hub.allTransList.FindAll(piece => piece.Get<ObjectBase>().objectType != ObjectBase.ObjectType.Player);

    /// <summary>How far below their places the pieces of the front row and of the back row are, on average.</summary>
    private static (float Front, float Back) FallOfEdgeRows(List<SceneObject> pieces, Dictionary<SceneObject, Vector3> places)
    {
        var alive = pieces.FindAll(piece => piece.IsAlive());
        float front = alive.Min(piece => places[piece].Z);
        float back = alive.Max(piece => places[piece].Z);
        return (Fall(front), Fall(back));

        float Fall(float row) => alive.Where(piece => places[piece].Z == row).Average(piece => places[piece].Y - piece.LocalPosition.Y);
    }
}
