namespace Hushfoot.Engine;

/// <summary>The smooth wander of a hand-held camera. It is still until both gains are above zero.</summary>
public sealed class CameraNoise
{
    private const float Degrees = 0.6f;
    private const float EaseSeconds = 0.4f;

    private float phase;
    private float amplitude;

    public float AmplitudeGain { get; set; }

    public float FrequencyGain { get; set; }

    internal Quaternion Advance(float deltaTime)
    {
        phase += deltaTime * FrequencyGain * MathF.Tau;

        // The gain is eased, or switching it would jolt the picture.
        amplitude = float.Lerp(AmplitudeGain, amplitude, MathF.Exp(-deltaTime / EaseSeconds));
        return Rotations.Euler(new Vector3(Wave(0.83f), Wave(0.61f), Wave(0.37f) / 2) * amplitude * Degrees);
    }

    private float Wave(float pace) => 0.7f * MathF.Sin(phase * pace) + 0.3f * MathF.Sin(phase * pace * 2.3f);
}
