/*
 * Walks through a big level, opens each view that frames the hero and checks by ray casting that
 * its face is visible. AssertFaceSeen collects what the camera would draw, takes sample points
 * from FacePoints and asks Blocks about each solid mesh. Blocks first tries the cheap ball test of
 * MayCross and only then runs Crosses on the single triangles, all in world space. The first mesh
 * found in the way ends the test, with a message from Describe that names it and the view.
 */
namespace Hushfoot.Game.Tests;

// The close-ups are about the hero: wherever one frames it, nothing drawn solid stands between the camera and its face.
public sealed class CloseUpTests
{
    private const int LastPet = 12;
    /// <summary>
    /// Ten looks spread over the five seconds, one every half second, so that the turning hero is
    /// checked from several sides.
    /// </summary>
    private const int WardrobeLooks = 10;
    private const float SpinSeconds = 5;

    public static TheoryData<int> BigLevels => [1, 3, 5, 8, 12, 14, 20, 25, 29, 35];

    [Theory]
    [MemberData(nameof(BigLevels))]
    public void At_every_sub_level_start_and_at_the_finish_the_close_ups_show_the_face(int bigLevel)
    {
        // The remainder keeps the pet's number between 1 and LastPet: level 12 gives 1, level 35
        // gives 1 + 11 = 12.
        using var game = new Driver(new()
        {
            Preferences = { [Saves.GiftTaken] = 1, ["CurrentBigLevel"] = bigLevel, ["currentidleAutoCollect"] = 1 + bigLevel % LastPet },
        });
        game.WaitForLevel();
        game.Tap("ShareBtn");
        game.Wait(0.2);
        AssertFaceSeen(ShareCamera, $"level {bigLevel}, the shared photo");

        for (int subLevel = 1; subLevel <= LevelManager.SubLevelCount; subLevel++)
        {
            string where = $"level {bigLevel}_{subLevel}";
            game.WaitForLevel();
            game.Tap("DownButtonLayer/Wish");
            game.Wait(1.5);
            AssertFaceSeen(Camera.Main!, $"{where}, the wish view");
            game.Tap("WishLayer/Window/WishView/Close");
            game.Wait(1);

            game.Tap("Wardrobe");
            game.Wait(1.5);
            for (int look = 0; look < WardrobeLooks; look++)
            {
                AssertFaceSeen(Camera.Main!, $"{where}, the wardrobe, look {look}");
                game.Wait(SpinSeconds / WardrobeLooks);
            }

            game.Tap("camera");
            game.Wait(0.5);
            AssertFaceSeen(ShareCamera, $"{where}, the wardrobe's photo");
            game.Tap("PhotoLayer/Window/Close");
            game.Wait(0.5);
            game.Tap("StorePanel/Close");
            game.Wait(1);
            game.Play();
        }

        var finish = Scenes.Get("CameraRig").GetDescendant("FinishCamera");
        // The finish has a camera of its own, switched on some time after the last sub level is
        // played.
        game.WaitUntil(() => finish.IsActiveInHierarchy);
        game.Wait(1);
        AssertFaceSeen(Camera.Main!, $"level {bigLevel}, the finish");
    }

    private static Camera ShareCamera => Scenes.Get("CameraRig").GetDescendant(ShareBtn.CameraName).Get<Camera>();

    /// <summary>
    /// Casts rays from the camera to points on the hero's eyes through the triangles of everything that the camera draws solid,
    /// the hero's own parts aside.
    /// </summary>
    private static void AssertFaceSeen(Camera camera, string what)
    {
        var hero = Scenes.FindWithTag("Player")!;
        // A drawn instance carries its placement but not its owner, so the hero's parts are
        // recognised by their world matrices. These must be read in the same frame as the draw
        // list, or they would no longer match.
        var own = hero.FindAllInChildren<MeshRenderer>().Select(part => part.Owner.WorldMatrix).ToHashSet();
        var list = new DrawList();
        Runtime.Current.Stage.Collect(camera, Screen.Width / Screen.Height, list);
        var eye = list.View.Eye;
        foreach (var point in FacePoints(hero))
        {
            foreach (var instance in list.Meshes)
            {
                // Translucent meshes do not hide the face, and the hero's own parts may lie in
                // front of the eyes.
                if (instance.IsTranslucent || own.Contains(instance.Place))
                    continue;
                if (Blocks(instance, eye, point))
                    Assert.Fail($"{what}: {Describe(instance)} stands before the hero's face");
            }
        }
    }

    /// <summary>The middle of the eyes and four points round it, half way to the edges of their box.</summary>
    private static IEnumerable<Vector3> FacePoints(SceneObject hero)
    {
        var eyes = hero.GetDescendant("eyes");
        var geometry = eyes.Get<MeshRenderer>().Mesh!.GetGeometry(MeshDetail.Coarse);
        var (middle, half) = ((geometry.Min + geometry.Max) / 2, (geometry.Max - geometry.Min) / 2);
        Vector3[] offsets = [Vector3.Zero, new(half.X / 2, 0, 0), new(-half.X / 2, 0, 0), new(0, half.Y / 2, 0), new(0, -half.Y / 2, 0)];
        // The offsets are applied in the mesh's own space, so the points turn and scale with the
        // eyes.
        return offsets.Select(offset => Vector3.Transform(middle + offset, eyes.WorldMatrix));
    }

    private static bool Blocks(MeshInstance instance, Vector3 from, Vector3 to)
    {
        var geometry = instance.Mesh.GetGeometry(MeshDetail.Coarse);
        // Most useful for large meshes: a segment that misses the ball cannot meet a triangle, so
        // none has to be transformed.
        if (!MayCross(from, to, geometry, instance.Place))
            return false;
        var vertices = geometry.Vertices;
        var indices = geometry.Indices;
        for (int i = 0; i < indices.Length; i += 3)
        {
            var a = Vector3.Transform(vertices[indices[i]].Position, instance.Place);
            var b = Vector3.Transform(vertices[indices[i + 1]].Position, instance.Place);
            var c = Vector3.Transform(vertices[indices[i + 2]].Position, instance.Place);
            if (Crosses(from, to, a, b, c))
                return true;
        }

        return false;
    }

    /// <summary>Whether the segment passes through the ball round the placed mesh.</summary>
    private static bool MayCross(Vector3 from, Vector3 to, MeshGeometry geometry, Matrix4x4 place)
    {
        var centre = Vector3.Transform(geometry.Center, place);
        // The longest axis of the placement scales the radius, so the ball still covers the mesh
        // when it is stretched unevenly.
        float radius = geometry.Radius * new[] { place.X.Length(), place.Y.Length(), place.Z.Length() }.Max();
        var along = to - from;
        // Clamping keeps the nearest point on the segment: for a ball behind the camera t becomes
        // 0 and the distance is measured from the eye.
        float t = Math.Clamp(Vector3.Dot(centre - from, along) / along.LengthSquared(), 0, 1);
        return Vector3.Distance(from + along * t, centre) <= radius;
    }

    /// <summary>Whether the segment passes through the triangle, short of its far end.</summary>
    private static bool Crosses(Vector3 from, Vector3 to, Vector3 a, Vector3 b, Vector3 c)
    {
        var direction = to - from;
        var (ab, ac) = (b - a, c - a);
        var p = Vector3.Cross(direction, ac);
        float determinant = Vector3.Dot(ab, p);
        // A determinant near zero means that the segment runs along the triangle's plane or the
        // triangle has hardly any area. Taking the absolute value lets both faces of a triangle
        // block the view.
        if (MathF.Abs(determinant) < 1e-9f)
            return false;
        var s = from - a;
        float u = Vector3.Dot(s, p) / determinant;
        var q = Vector3.Cross(s, ab);
        float v = Vector3.Dot(direction, q) / determinant;
        float t = Vector3.Dot(ac, q) / determinant;
        // u and v place the hit inside the triangle, and t is the fraction of the way to the far
        // end. Stopping at 0.98 ignores surfaces right at the eyes: over 2 units, the last 0.04.
        return u >= 0 && v >= 0 && u + v <= 1 && t > 0 && t < 0.98f;
    }

    private static string Describe(MeshInstance instance)
    {
        // Finds the owner by its matrix, as instances do not name it; without a match the message
        // falls back to "a mesh".
        var owner = Scenes.FindAll<MeshRenderer>().FirstOrDefault(renderer => renderer.Owner.WorldMatrix == instance.Place)?.Owner;
        var place = instance.Place.Translation;
        return $"{owner?.Path ?? "a mesh"} at ({place.X:0.0}, {place.Y:0.0}, {place.Z:0.0})";
    }
}
