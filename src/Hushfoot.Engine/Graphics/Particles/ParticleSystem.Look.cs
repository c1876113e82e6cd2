namespace Hushfoot.Engine;

// How particles look. The system's Color is their colour at birth.
public sealed partial class ParticleSystem
{
    private static readonly Vector3 TumbleAxis = Vector3.Normalize(new Vector3(1, 0.6f, 0.4f));

    public SpriteShape Shape { get; set; }

    /// <summary>Throws tumbling, lit copies of this mesh instead of sprites, scaled by their size.</summary>
    public Mesh? Mesh { get; set; }

    /// <summary>Towards the camera or level with the floor.</summary>
    public Facing Facing { get; set; }

    /// <summary>The width at birth.</summary>
    public Between Size { get; set; } = 0.2f;

    /// <summary>The share of its size that a particle has at its death; above 1 it grows.</summary>
    public float EndScale { get; set; } = 1;

    /// <summary>Swells from nothing and shrinks away again, as a twinkle does.</summary>
    public bool Twinkles { get; set; }

    /// <summary>Draws a streak as long as this many seconds of flight.</summary>
    public float Stretch { get; set; }

    /// <summary>Each particle takes one of these, times the system's colour.</summary>
    public IReadOnlyList<Color> Palette { get; set; } = [];

    /// <summary>Multiplies a sprite's colour over its life.</summary>
    public Gradient Fade { get; set; } = Gradient.FadeLate;

    /// <summary>From 1, which covers what is behind like paint, to 0, which only adds light.</summary>
    public float Cover { get; set; } = 1;

    /// <summary>Writes the particles as sprites for a viewer whose picture has these axes.</summary>
    internal void DrawSprites(FlatBatch batch, Vector3 right, Vector3 up)
    {
        var picture = SpriteShapes.AreaOf(Shape, Texture);
        foreach (ref readonly var particle in Particles)
        {
            float radius = SizeOf(particle) / 2, length = radius;
            var (sin, cos) = MathF.SinCos(particle.Angle * Rotations.ToRadians);
            if (Stretch > 0)
            {
                var velocity = IsLocal ? Vector3.TransformNormal(particle.Velocity, Owner.WorldMatrix) : particle.Velocity;
                var seen = new Vector2(Vector3.Dot(velocity, right), Vector3.Dot(velocity, up));
                (sin, cos) = MathF.SinCos(MathF.Atan2(-seen.X, seen.Y));
                length += seen.Length() * Stretch / 2;
            }

            var color = Pixel.Of(particle.Color * Fade.Evaluate(particle.Age / particle.Lifetime), Cover);
            batch.Sprite(picture, PositionOf(particle), (right * cos + up * sin) * radius, (up * cos - right * sin) * length, color);
        }
    }

    internal override void Draw(DrawList list)
    {
        if (particles.Count == 0)
            return;
        if (Mesh is not null)
            DrawMeshes(list, Mesh);
        else if (Facing == Facing.Floor)
            DrawSprites(list.Effects(EffectOrder.Floor), Vector3.UnitX, Vector3.UnitZ);
        else
            DrawSprites(list.Effects(EffectOrder.Air), list.View.Right, list.View.Up);
    }

    private void DrawMeshes(DrawList list, Mesh mesh)
    {
        foreach (ref readonly var particle in Particles)
        {
            var place = Matrix4x4.CreateScale(SizeOf(particle)) * Matrix4x4.CreateFromAxisAngle(TumbleAxis, particle.Angle * Rotations.ToRadians);
            place.Translation = PositionOf(particle);
            list.Meshes.Add(new MeshInstance(mesh, place, Material, particle.Color, CastsShadow: false, Footprint.None));
        }
    }

    private Vector3 PositionOf(in Particle particle) => IsLocal ? Owner.ToWorld(particle.Position) : particle.Position;

    private float SizeOf(in Particle particle)
    {
        float life = particle.Age / particle.Lifetime;

        // Growth is quick at first, like a puff; shrinking is late, so that the particle is seen.
        float progress = EndScale > 1 ? life * (2 - life) : life * life;
        float size = particle.Size * float.Lerp(1, EndScale, progress) * (IsLocal ? Magnification : 1);
        return Twinkles ? size * MathF.Sin(life * MathF.PI) : size;
    }
}
