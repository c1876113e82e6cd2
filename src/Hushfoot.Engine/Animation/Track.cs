namespace Hushfoot.Engine;

/// <summary>The keys of one property of one descendant. Every kind of value travels as four numbers.</summary>
internal sealed record Track(string Target, AnimatedProperty Property, Keyframe<Vector4>[] Keys)
{
    public Vector4 Sample(float time)
    {
        if (time < Keys[0].Time)
            return Keys[0].Value;
        for (int i = 1; i < Keys.Length; i++)
        {
            var (from, to) = (Keys[i - 1], Keys[i]);
            if (time >= to.Time)
                continue;
            return Property.IsSwitch ? from.Value : Vector4.Lerp(from.Value, to.Value, to.Ease.Apply((time - from.Time) / (to.Time - from.Time)));
        }

        return Keys[^1].Value;
    }
}
