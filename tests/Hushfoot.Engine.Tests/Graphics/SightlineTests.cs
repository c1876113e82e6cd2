/*
 * Checks which meshes a close-up camera fades so that its subject can be seen. Place puts named
 * blocks around the subject, CloseUp aims a camera at it, and Seen collects what that camera would
 * draw and returns the alpha for each name. The virtual camera test follows the other half of the
 * path, in which a director hands the subject and the sight box of the live shot to the real
 * camera.
 */
namespace Hushfoot.Engine.Tests;

// A close-up draws see-through what stands before its subject, and nothing else.
public sealed class SightlineTests : IDisposable
{
    private static readonly Mesh Block = new(() => ShapeKit.Box(1, 1.2f, 1, 0.05f));
    private static readonly SightBox Figure = new(new Vector3(0, 0.15f, 0), new Vector3(0.4f, 0.55f, 0.4f));

    private readonly TestRuntime game = new();
    private readonly SceneObject subject = SceneObject.Create("Subject");

    /// <summary>
    /// The subject wears a block of its own, which must never appear among the faded ones.
    /// </summary>
    public SightlineTests() => Place(subject, "Own", new Vector3(0, 0.1f, 0));

    public void Dispose() => game.Dispose();

    [Fact]
    public void What_stands_before_the_subject_fades_and_what_stands_beside_behind_or_below_it_stays_solid()
    {
        var world = SceneObject.Create("World");
        Place(world, "Before", new Vector3(0, 0.1f, -1));
        Place(world, "LanternBefore", new Vector3(0.2f, 0.9f, -1.4f), scale: 0.3f);
        Place(world, "Beside", new Vector3(1, 0.1f, 0));
        Place(world, "BehindAndTall", new Vector3(0, 1.5f, 1.2f), scale: 2.5f);
        Place(world, "FloorUnder", new Vector3(0, -1.1f, -0.4f));
        var glass = Place(world, "Glass", new Vector3(0, 0.1f, -2));
        // Already see-through, so it is left out of the list of faded names below and must keep
        // exactly its own 0.5.
        glass.Get<MeshRenderer>().Alpha = 0.5f;

        var camera = CloseUp(pitch: 34, distance: 17);
        var seen = Seen(camera);
        // Sorted by name, since the order of drawing is not what is tested.
        Assert.Equal(["Before", "LanternBefore"], [.. seen.Where(pair => pair.Value < 1 && pair.Key != "Glass").Select(pair => pair.Key).Order()]);
        Assert.Equal(0.5f, seen["Glass"]);
        Assert.True(seen["Before"] <= 0.25f);

        // Only a camera that has a subject does it, and only while the subject is there.
        camera.Subject = null;
        Assert.All(Seen(camera).Where(pair => pair.Key != "Glass"), pair => Assert.Equal(1, pair.Value));
        camera.Subject = subject;
        // The camera still refers to the subject after this, so a destroyed subject has to count
        // as none.
        subject.DestroyNow();
        Assert.Equal(1, Seen(camera)["Before"]);
    }

    [Fact]
    public void A_virtual_close_up_hands_its_subject_to_the_camera_while_it_is_live()
    {
        var eye = SceneObject.Create("Eye");
        var camera = eye.Add<Camera>();
        eye.Add<CameraDirector>();
        var wide = SceneObject.Create("Wide").Add<VirtualCamera>();
        // Made after the wide shot, so it is the last one switched on and becomes live.
        var close = SceneObject.Create("Close").Add(new VirtualCamera { LookAt = subject, FollowOffset = new Vector3(0, 6, -10), SightBox = Figure });
        game.Step();
        Assert.Equal((subject, Figure), (camera.Subject, camera.SightBox));

        close.Owner.IsActive = false;
        game.Step();
        Assert.Same(wide, eye.Get<CameraDirector>().Live);
        // The wide shot looks at nothing, so the subject must be cleared in the very step that
        // makes it live, or the camera would go on fading things for a shot that is over.
        Assert.Null(camera.Subject);
    }

    private static SceneObject Place(SceneObject parent, string name, Vector3 position, float scale = 1)
    {
        var thing = parent.AddChild(name, position);
        thing.LocalScale = new Vector3(scale);
        thing.Add(new MeshRenderer(Block));
        return thing;
    }

    private Camera CloseUp(float pitch, float distance)
    {
        var aim = subject.Position + new Vector3(0, 0.5f, 0);
        var eye = SceneObject.Create("Eye");
        // Steps back from the aim along a line tilted by the pitch. At 34 degrees and 17 units the
        // eye is about 9.5 above the aim and 14.1 behind it, on the negative z side, where Before
        // stands.
        eye.Position = aim + Vector3.Transform(-Vector3.UnitZ, Rotations.Euler(pitch, 0, 0)) * distance;
        eye.LookAt(aim);
        return eye.Add(new Camera { FieldOfView = 30, Subject = subject, SightBox = Figure });
    }

    /// <summary>The alpha with which each thing is drawn, by name.</summary>
    private Dictionary<string, float> Seen(Camera camera)
    {
        var list = new DrawList();
        game.Runtime.Stage.Collect(camera, 9 / 16f, list);
        // A drawn mesh carries its world matrix but no name, so the matrix serves as the key. Two
        // renderers with the same matrix, or two drawn things with the same name, would make
        // ToDictionary throw, so a test must give each thing its own place and name.
        var names = game.Runtime.Scenes.FindAll<MeshRenderer>().ToDictionary(renderer => renderer.Owner.WorldMatrix, renderer => renderer.Owner.Name);
        return list.Meshes.Where(mesh => names.ContainsKey(mesh.Place)).ToDictionary(mesh => names[mesh.Place], mesh => mesh.Tint.A);
    }
}
