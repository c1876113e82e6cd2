namespace Hushfoot.Game;

/// <summary>A spring of the grid. It only pulls: a spring shorter than its rest length leaves its ends alone.</summary>
public sealed class SpringGridSpring(SpringGridPoint end1, SpringGridPoint end2, float stiffness, float damping, float restLengthScalar = 1)
{
    /// <summary>Of the quick estimate of 1 / √x, one step of Newton's method after this guess.</summary>
    private const int InverseRootGuess = 0x5f375a86;

    public SpringGridPoint End1 { get; } = end1;

    public SpringGridPoint End2 { get; } = end2;

    public float TargetLength { get; } = Vector3.Distance(end1.Position, end2.Position) * restLengthScalar;

    public float Stiffness { get; } = stiffness;

    public float Damping { get; } = damping;

    public static float FastInverseSqrt(float x)
    {
        float guess = BitConverter.Int32BitsToSingle(InverseRootGuess - (BitConverter.SingleToInt32Bits(x) >> 1));
        return guess * (1.5f - 0.5f * x * guess * guess);
    }

    public void Update()
    {
        var stretch = End1.Position - End2.Position;
        float lengthSquared = stretch.LengthSquared();
        float inverseLength = FastInverseSqrt(lengthSquared);
        float length = lengthSquared * inverseLength;
        if (length <= TargetLength)
            return;

        stretch *= inverseLength * (length - TargetLength);
        var force = Stiffness * stretch - (End2.Velocity - End1.Velocity) * Damping;
        End1.ApplyForce(-force);
        End2.ApplyForce(force);
    }
}
