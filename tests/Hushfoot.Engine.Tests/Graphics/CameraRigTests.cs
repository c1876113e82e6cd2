/*
 * Checks how a director moves one real camera between virtual shots, and how noise sways its aim.
 * Both shots look at the hero, and the constructor switches the close one off, so each test begins
 * with the overhead shot live. A test changes a shot, steps the game so that the director carries
 * the change over, and then reads the position, rotation and lens of the eye.
 */
namespace Hushfoot.Engine.Tests;

public sealed class CameraRigTests : IDisposable
{
    private readonly TestRuntime game = new();
    private readonly SceneObject eye = SceneObject.Create("Camera");
    private readonly CameraDirector director;
    private readonly VirtualCamera overhead;
    private readonly VirtualCamera close;
    private readonly SceneObject hero = SceneObject.Create("Hero");

    public CameraRigTests()
    {
        eye.Add<Camera>();
        director = eye.Add<CameraDirector>();
        overhead = Shot("Overhead", new Vector3(0, 20, -10), fieldOfView: 40);
        close = Shot("Close", new Vector3(6, 3, 0), fieldOfView: 25);
        close.Owner.IsActive = false;
        hero.Position = new Vector3(2, 0, 3);
        overhead.LookAt = close.LookAt = hero;
    }

    private Camera Lens => eye.Get<Camera>();

    /// <summary>
    /// The point the lens is focused on. It meets the hero only if both the aim and the focus
    /// distance are right, so one comparison covers the two.
    /// </summary>
    private Vector3 Focus => eye.Position + eye.Forward * Lens.FocusDistance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheLastCameraSwitchedOnTakesOverSmoothlyOnRealTimeAndKeepsTheSubjectInThePicture()
    {
        game.Step();
        Assert.Equal((overhead, 40f), (director.Live, Lens.FieldOfView));
        AssertNear(overhead.Owner.Position, eye.Position);

        close.Owner.IsActive = true;
        // Game time stands still from here on, so the blend can get through only on real time.
        Time.IsHeld = true;
        var fieldsOfView = new List<float>();
        for (int frame = 0; frame < 36; frame++)
        {
            game.Step();
            fieldsOfView.Add(Lens.FieldOfView);
            AssertNear(hero.Position, Focus);
        }

        Assert.Equal(close, director.Live);
        // Sorting from high to low must change nothing, which means that the angle never widens on
        // its way from 40 to 25. Index 17 is the middle of the 36 frames, where an even ease is
        // near 32.5.
        Assert.Equal(fieldsOfView.Order().Reverse(), fieldsOfView);
        Assert.InRange(fieldsOfView[17], 31, 34);
        AssertNear(close.Owner.Position, eye.Position);
        Assert.Equal(25, Lens.FieldOfView);

        // Eased at both ends: the first and last steps are the smallest.
        float[] changes = [.. fieldsOfView.Zip(fieldsOfView.Skip(1), (a, b) => a - b)];
        Assert.True(changes[0] < changes[17] && changes[^1] < changes[17]);

        close.Owner.IsActive = false;
        game.Step();
        Assert.Equal(overhead, director.Live);
        // Going back is a blend as well: after one frame the lens has left 25 but is nowhere near
        // 40.
        Assert.InRange(Lens.FieldOfView, 25.01f, 26);
    }

    [Fact]
    public void NoiseSwaysTheAimAFewTenthsOfADegreeAndEasesInAndOut()
    {
        game.Step();
        var still = eye.Rotation;
        overhead.Noise.AmplitudeGain = 1;
        game.Wait(1);
        // Amplitude alone must not move the aim by even a rounding error while FrequencyGain is
        // untouched.
        Assert.Equal(still, eye.Rotation);

        overhead.Noise.FrequencyGain = 0.5f;
        var angles = new List<float>();
        for (int frame = 0; frame < 180; frame++)
        {
            game.Step();
            angles.Add(AngleBetween(still, eye.Rotation));
        }

        Assert.InRange(angles.Max(), 0.2f, 1);
        Assert.All(angles.Zip(angles.Skip(1)), pair => Assert.InRange(MathF.Abs(pair.First - pair.Second), 0, 0.1f));
        // The hero is about 23.9 units away, where a full degree of sway shifts the focus by about
        // 0.42.
        AssertNear(hero.Position, Focus, tolerance: 0.5f);

        overhead.Noise.AmplitudeGain = 0;
        game.Wait(0.1f);
        // Some sway must be left after 0.1 s, as a sudden stop would show as a jerk.
        Assert.InRange(AngleBetween(still, eye.Rotation), 0.05f, 1);
        game.Wait(3);
        Assert.InRange(AngleBetween(still, eye.Rotation), 0, 0.01f);
    }

    private static VirtualCamera Shot(string name, Vector3 at, float fieldOfView)
    {
        var shot = SceneObject.Create(name).Add(new VirtualCamera { FieldOfView = fieldOfView });
        shot.Owner.Position = at;
        // Without a follow offset the shot stays where it was put, even though it looks at the
        // hero.
        shot.FollowOffset = null;
        return shot;
    }

    private static float AngleBetween(Quaternion a, Quaternion b)
    {
        // Read from the sine rather than the cosine, which loses small angles to rounding.
        var turn = Quaternion.Inverse(a) * b;
        // The vector part of a unit quaternion has the length of the sine of half the angle, hence
        // the doubling. A quaternion and its negative are the same turn, so the sign of W is
        // dropped and the result lies between 0 and 180.
        return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Rotations.ToDegrees;
    }

    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"Expected {expected}, got {actual}.");
}
