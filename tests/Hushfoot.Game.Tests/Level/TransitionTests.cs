/*
 * Checks the seven styles in which one sub level gives way to the next. NextStyle opens the game
 * and sets the style, which has to happen after the first level is up and before it is won.
 * WatchChange then wins the level and calls back once while the old pieces leave and once while
 * the new ones arrive. Pieces and Skirts supply what those callbacks measure.
 */
namespace Hushfoot.Game.Tests;

// The change from one sub level to the next, watched frame by frame in the shipped game.
public sealed class TransitionTests
{
    private const int Scatter = 2;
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
        // Taken before the win, because the same call afterwards gives the new level's pieces.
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

    [Fact]
    public void The_cascade_sinks_each_piece_two_units_further_than_the_one_before_it_and_raises_the_next_level_alike()
    {
        using var game = NextStyle(Cascade);
        WatchChange(game, AssertSunkByListOrder, AssertSunkByListOrder);

        // All pieces move together, so each one's depth over 20 + 2k is the same; a piece that waited would lag behind.
        static void AssertSunkByListOrder(List<SceneObject> pieces, Dictionary<SceneObject, Vector3> places)
        {
            // With a tenth of the way done, the first piece is 2 below its place and the third, at
            // k = 2, is 2.4 below: both shares are 0.1.
            var shares = pieces.Select((piece, k) => (places[piece].Y - piece.LocalPosition.Y) / (20 + 2 * k)).ToList();
            // Without this bound, pieces that had not moved at all would share 0 and pass.
            Assert.True(shares[0] > 0.02f, $"the first piece is {shares[0] * 20} below its place");
            Assert.All(shares.Index(), share => Assert.True(MathF.Abs(share.Item - shares[0]) < 1e-3f, $"piece {share.Index} is {share.Item} of its way down, the first {shares[0]}"));
        }
    }

    [Fact]
    public void Tumbling_pieces_sweep_no_stone_skirt_across_the_picture_and_stand_on_their_whole_skirts_again()
    {
        using var game = NextStyle(Scatter);
        WatchChange(game, AssertHangingClose, AssertHangingClose);
        game.WaitForLevel();

        var skirts = Skirts(Pieces());
        // A deep skirt must exist, or the next check could pass with nothing to measure.
        Assert.Contains(skirts, skirt => skirt.Depth > 10);
        Assert.All(skirts, skirt => Assert.True(skirt.Lowest <= skirt.Piece.Position.Y - skirt.Depth + 0.01f, $"{skirt.Piece} stands on {skirt.Piece.Position.Y - skirt.Lowest} of its skirt of {skirt.Depth}"));

        static void AssertHangingClose(List<SceneObject> pieces, Dictionary<SceneObject, Vector3> places)
        {
            // Up.Y below 0.5 is a tilt of more than 60 degrees. A rigid skirt 10 deep would then
            // reach about 8.7 to the side, well past the 2.5 allowed.
            Assert.Contains(pieces, piece => piece.Up.Y < 0.5f);
            Assert.All(Skirts(pieces), skirt => Assert.True(skirt.Reach < 2.5f, $"the skirt of {skirt.Piece} reaches {skirt.Reach} to the side"));
        }
    }

    /// <summary>
    /// Style 3 is left out, as the one that shrinks the pieces.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    public void No_style_but_the_shrink_changes_the_size_of_a_piece_on_its_way(int style)
    {
        using var game = NextStyle(style);
        WatchChange(game, AssertFullSize, AssertFullSize);

        static void AssertFullSize(List<SceneObject> pieces, Dictionary<SceneObject, Vector3> places) =>
            Assert.All(pieces, piece => Assert.Equal(Vector3.One, piece.LocalScale));
    }

    private static Driver NextStyle(int style)
    {
        var game = new Driver(new() { Preferences = { ["dayBouns2027-01-04"] = 1 } });
        game.WaitForLevel();
        Hub.currentAniNo = style;
        return game;
    }

    /// <summary>
    /// The hero is left out, and a dead piece is dropped before its component is asked for. FindAll
    /// makes a new list, so a caller's pieces stay the same when the hub's list changes.
    /// </summary>
    private static List<SceneObject> Pieces() =>
        Hub.allTransList.FindAll(piece => piece.IsAlive() && piece.Get<ObjectBase>().objectType != ObjectBase.ObjectType.Player);

    /// <summary>Wins the sub level and looks at the pieces, with their places, 0.3 s into their leaving and into their arrival.</summary>
    private static void WatchChange(Driver game, Action<List<SceneObject>, Dictionary<SceneObject, Vector3>> leaving, Action<List<SceneObject>, Dictionary<SceneObject, Vector3>> arriving)
    {
        var old = Pieces();
        var oldPlaces = old.ToDictionary(piece => piece, piece => piece.LocalPosition);
        game.Play();
        game.WaitUntil(() => old.Any(piece => piece.LocalPosition != oldPlaces[piece]));
        // By the time the old pieces move, the hub must already list the new ones, still standing
        // at their final places, which the arrival is measured against.
        var next = Pieces();
        var places = next.ToDictionary(piece => piece, piece => piece.LocalPosition);
        game.Wait(0.3);
        leaving(old, oldPlaces);

        // Movement marks the start of the arrival, so the look comes 0.3 s into it however long
        // the leaving takes.
        game.WaitUntil(() => next.Any(piece => piece.LocalPosition != places[piece]));
        game.Wait(0.3);
        arriving(next, places);
    }

    /// <summary>
    /// The drawn skirts under the pieces: how far each one reaches to the side of its piece, how low it reaches, and how deep it
    /// is built.
    /// </summary>
    private static List<(SceneObject Piece, float Reach, float Lowest, float Depth)> Skirts(List<SceneObject> pieces) =>
        [.. pieces.SelectMany(piece => piece.SelfAndDescendants().Where(part => part.Name == "skirt").Select(skirt => (piece, skirt.Get<MeshRenderer>())))
            .Where(pair => pair.Item2.Enabled && pair.Item2.Owner.IsActiveInHierarchy)
            .Select(pair =>
            {
                var (piece, look) = pair;
                var geometry = look.Mesh!.GetGeometry(MeshDetail.Coarse);
                // The three bits of n choose the smaller or larger bound on X, Y and Z: n = 5
                // gives the largest X, smallest Y and largest Z. Each corner is taken to world
                // space by itself, so a tilt counts.
                var corners = Enumerable.Range(0, 8).Select(n => look.Owner.ToWorld(new Vector3(
                    (n & 1) == 0 ? geometry.Min.X : geometry.Max.X, (n & 2) == 0 ? geometry.Min.Y : geometry.Max.Y, (n & 4) == 0 ? geometry.Min.Z : geometry.Max.Z))).ToList();
                float reach = corners.Max(corner => Vector2.Distance(new(corner.X, corner.Z), new(piece.Position.X, piece.Position.Z)));
                // The depth is read from the mesh's own lowest Y, so it stays the built depth
                // whatever the tilt or scale of the object.
                return (piece, reach, corners.Min(corner => corner.Y), -geometry.Min.Y);
            })];
}
