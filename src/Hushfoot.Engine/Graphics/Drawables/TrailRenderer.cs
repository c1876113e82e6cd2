namespace Hushfoot.Engine;

/// <summary>A band that its object leaves behind, tapering and changing colour with age.</summary>
public sealed class TrailRenderer : Drawable
{
    private const int Capacity = 128;

    /// <summary>Oldest first.</summary>
    private readonly List<(Vector3 Position, double Time)> marks = new(Capacity);

    /// <summary>How long a piece of trail lasts.</summary>
    public float Seconds { get; set; } = 0.4f;

    public float Width { get; set; } = 0.4f;

    public float EndWidth { get; set; }

    /// <summary>From the object (0) to the end of the trail (1).</summary>
    public Gradient Gradient { get; set; } = Gradient.FadeOut;

    /// <summary>Fades towards both edges.</summary>
    public bool IsSoft { get; set; }

    /// <summary>Lies level like a floor marking instead of turning to face the camera.</summary>
    public bool IsFlat { get; set; }

    /// <summary>While false, what has been laid fades and nothing is added.</summary>
    public bool IsEmitting { get; set; } = true;

    public float Spacing { get; set; } = 0.08f;

    public void Clear() => marks.Clear();

    internal override void Draw(DrawList list)
    {
        if (marks.Count < 2)
            return;
        var ribbon = new Ribbon(list.Effects(IsFlat ? EffectOrder.Floor : EffectOrder.Air), IsSoft);
        double now = Owner.Runtime.Time.Now;
        int last = marks.Count - 1;
        for (int i = 0; i <= last; i++)
        {
            var point = marks[i].Position;

            // A young trail tapers along its whole length rather than ending square.
            float age = MathF.Max((float)(now - marks[i].Time) / Seconds, 1 - (float)i / last);
            var facing = IsFlat ? Vector3.UnitY : list.View.TowardsEye(point);
            var across = Ribbon.Across(marks[Math.Max(i - 1, 0)].Position, point, marks[Math.Min(i + 1, last)].Position, facing);
            ribbon.Add(point, across * float.Lerp(Width, EndWidth, age), Pixel.Of(Gradient.Evaluate(age) * Tint, Material.Cover));
        }
    }

    protected internal override void OnLateUpdate()
    {
        double now = Time.Now;
        while (marks.Count > 0 && (now - marks[0].Time > Seconds || marks.Count == Capacity))
            marks.RemoveAt(0);
        var position = Owner.Position;
        if (IsEmitting && (marks.Count == 0 || Vector3.Distance(marks[^1].Position, position) >= Spacing))
            marks.Add((position, now));
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }
}
