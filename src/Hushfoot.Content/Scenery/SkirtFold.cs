namespace Hushfoot.Content;

/// <summary>
/// Draws a piece of ground's stone skirt up into the tile while the piece tips over, as it does when a level tumbles away.
/// Hanging at a slant, a skirt as deep as the clouds would sweep across the whole picture like a beam.
/// </summary>
internal sealed class SkirtFold(MeshRenderer stones) : Component
{
    /// <summary>The tilt at which the skirt is gone.</summary>
    private const float FoldedDegrees = 8;

    private static readonly float FoldedUpright = MathF.Cos(float.DegreesToRadians(FoldedDegrees));

    private int seenPose = -1;

    protected override void OnLateUpdate()
    {
        var piece = Owner.Parent!;
        if (piece.PoseVersion == seenPose)
            return;
        seenPose = piece.PoseVersion;

        float length = Math.Clamp((piece.Up.Y - FoldedUpright) / (1 - FoldedUpright), 0, 1);
        stones.Enabled = length > 0;
        // Shortened from its top, which stays against the tile.
        Owner.LocalScale = new Vector3(1, Math.Max(length, 1e-3f), 1);
        Owner.LocalPosition = new Vector3(0, Blocks.SkirtTop * (1 - length), 0);
    }
}
