namespace Hushfoot.Engine;

public sealed class WallClock(TimeProvider provider)
{
    /// <summary>The local date and time.</summary>
    public DateTime Now => provider.GetLocalNow().DateTime;

    public DateTime UtcNow => provider.GetUtcNow().UtcDateTime;
}
