/*
 * Checks MobileScreenOrientation, which turns the phone's acceleration into goal angles and moves
 * an object to match. It works in two eased stages: m_tagerTransform approaches the angles of the
 * tilt, and the object in tager approaches m_tagerTransform by turning, shifting or both, as
 * motionMode says. Tests that step a single frame check the fraction covered, and those that wait
 * check where the object settles. The constructor gives each test a component with default
 * settings and a child as the object to move.
 */
using Axial = Hushfoot.Game.MobileScreenOrientation.MotionAxial;
using Mode = Hushfoot.Game.MobileScreenOrientation.MotionMode;

namespace Hushfoot.Tests;

public sealed class ScreenTiltTests : IDisposable
{
    // Sideways, forwards and flat, in g: each axis's goal differs, so a mixed-up axis shows.
    private static readonly Vector3 Tilt = new(0.2f, 0.4f, 0.6f);

    private readonly TestRuntime run = new();
    private readonly SceneObject scenery;
    private readonly MobileScreenOrientation tilt;

    public ScreenTiltTests()
    {
        var rig = SceneObject.Create("Rig");
        scenery = rig.AddChild("Scenery");
        tilt = rig.Add(new MobileScreenOrientation { tager = scenery });
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void By_default_the_object_turns_against_a_sideways_tilt_and_eases_in()
    {
        // The goal works out at 35 degrees per g: 0.5 g sideways ends at 17.5 degrees, turned the
        // other way.
        Input.Acceleration = new Vector3(0.5f, 0, -1);
        run.Step();

        // A fifth of the way to −17.5°, and the object a quarter of the way (15 a second for one sixtieth) to that.
        Assert.Equal(new Vector3(0, -3.5f, 0), tilt.m_tagerTransform);
        AssertTurned(Quaternion.Lerp(Quaternion.Identity, Rotations.Euler(0, -3.5f, 0), 0.25f), scenery.LocalRotation);

        run.Wait(2);
        Assert.Equal(-17.5f, tilt.m_tagerTransform.Y, 3);
        AssertTurned(Rotations.Euler(0, -17.5f, 0), scenery.LocalRotation);
        Assert.Equal(Vector3.Zero, scenery.LocalPosition);
        Assert.Equal(Input.Acceleration, tilt.m_MobileOrientation);
    }

    [Fact]
    public void A_phone_held_upright_and_still_brings_the_object_back_to_no_turn()
    {
        // The starting turn uses three axes, so the object must be brought back on all of them,
        // not just on the one that follows a sideways tilt.
        scenery.LocalRotation = Rotations.Euler(10, 40, 5);
        Input.Acceleration = new Vector3(0, -1, 0);

        run.Wait(2);

        Assert.Equal(0, tilt.m_tagerTransform.Y);
        AssertTurned(Quaternion.Identity, scenery.LocalRotation);
    }

    /// <summary>
    /// The expected angles are a fifth of the goal, as after one frame: 0.4 g gives 14 degrees and
    /// so 2.8 about x, 0.2 g gives 7 and 1.4 about y, 0.6 g gives 21 and 4.2 about z. The z angle
    /// is positive for the pair of All and negative in the other rows that move it. A repeated
    /// axis, or All next to a single axis, moves nothing.
    /// </summary>
    [Theory]
    [InlineData(Axial.All, Axial.All, 2.8f, -1.4f, 4.2f)]
    [InlineData(Axial.x, Axial.z, 2.8f, 0, -4.2f)]
    [InlineData(Axial.z, Axial.x, 2.8f, 0, -4.2f)]
    [InlineData(Axial.y, Axial.x, 2.8f, -1.4f, 0)]
    [InlineData(Axial.z, Axial.y, 0, -1.4f, -4.2f)]
    [InlineData(Axial.x, Axial.None, 2.8f, 0, 0)]
    [InlineData(Axial.z, Axial.None, 0, 0, -4.2f)]
    [InlineData(Axial.x, Axial.x, 0, 0, 0)]
    [InlineData(Axial.y, Axial.All, 0, 0, 0)]
    [InlineData(Axial.All, Axial.z, 0, 0, 0)]
    [InlineData(Axial.None, Axial.y, 0, 0, 0)]
    public void The_axis_pair_chooses_which_angles_follow_the_tilt(Axial first, Axial second, float x, float y, float z)
    {
        (tilt.motionAxial1, tilt.motionAxial2) = (first, second);
        Input.Acceleration = Tilt;

        run.Step();

        Assert.True(Vector3.Distance(new Vector3(x, y, z), tilt.m_tagerTransform) < 1e-5f, $"Found {tilt.m_tagerTransform}.");
    }

    [Fact]
    public void A_pair_that_moves_no_angle_still_eases_the_object_unless_both_are_none()
    {
        var turned = Rotations.Euler(0, 30, 0);
        scenery.LocalRotation = turned;
        Input.Acceleration = Tilt;
        (tilt.motionAxial1, tilt.motionAxial2) = (Axial.None, Axial.None);
        run.Wait(1);
        // Exact equality is meant here: with both axes None the rotation is not even written with
        // a rounded value.
        Assert.Equal(turned, scenery.LocalRotation);

        (tilt.motionAxial1, tilt.motionAxial2) = (Axial.x, Axial.x);
        // The pair x and x leaves the goal angles at zero, and the object is eased to that zero
        // from its 30 degrees.
        run.Wait(1);
        AssertTurned(Quaternion.Identity, scenery.LocalRotation);
    }

    [Fact]
    public void Shifting_follows_the_angles_scaled_and_inverted_per_axis_and_both_can_apply_at_once()
    {
        (tilt.motionAxial1, tilt.motionAxial2, tilt.motionMode) = (Axial.All, Axial.All, Mode.Postion);
        // The -1 flips the y angle, which settles at +7 where the pair of All would otherwise give
        // -7.
        tilt.ReversePosition = new Vector3(1, -1, 1);
        // The copy changes the position rate alone; at 0.1, the angles 7, 14 and 21 become shifts
        // of 0.7, 1.4 and 2.1.
        tilt.setUp = tilt.setUp with { posRate = 0.1f };
        Input.Acceleration = Tilt;

        run.Wait(2);
        // Angles (14, 7, 21): shifted by (y, −x, z) times the rate.
        Assert.True(Vector3.Distance(new Vector3(0.7f, -1.4f, 2.1f), scenery.LocalPosition) < 1e-3f, $"Found {scenery.LocalPosition}.");
        // In this mode the angles are used for the shift only, and the rotation stays untouched.
        Assert.Equal(Quaternion.Identity, scenery.LocalRotation);

        tilt.motionMode = Mode.All;
        run.Wait(2);
        AssertTurned(Rotations.Euler(14, 7, 21), scenery.LocalRotation);
    }

    [Fact]
    public void Without_an_object_to_move_nothing_is_read()
    {
        tilt.tager = null;
        Input.Acceleration = Tilt;
        run.Step(5);
        // Even the stored acceleration stays zero, so the frame's work ends before the sensor is
        // read.
        Assert.Equal((Vector3.Zero, Vector3.Zero), (tilt.m_MobileOrientation, tilt.m_tagerTransform));
    }

    /// <summary>
    /// A quaternion and its negative describe the same rotation, hence the absolute value. The
    /// limit lets through a difference of about half a degree.
    /// </summary>
    private static void AssertTurned(Quaternion expected, Quaternion actual) =>
        Assert.True(MathF.Abs(Quaternion.Dot(expected, actual)) > 0.99999f, $"Expected {Rotations.ToEuler(expected)}, found {Rotations.ToEuler(actual)}.");
}
