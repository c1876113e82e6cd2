namespace Hushfoot.Engine;

/// <summary>A condition of a transition between animator states.</summary>
public readonly record struct When
{
    private When(string? parameter, bool value, bool isTrigger) => (Parameter, Value, IsTrigger) = (parameter, value, isTrigger);

    /// <summary>The current clip has played through.</summary>
    public static When Ended => default;

    internal string? Parameter { get; }

    internal bool Value { get; }

    internal bool IsTrigger { get; }

    public static When Is(string parameter) => new(parameter, true, false);

    public static When Not(string parameter) => new(parameter, false, false);

    /// <summary>The trigger has been set; taking the transition uses it up.</summary>
    public static When Triggered(string parameter) => new(parameter, true, true);
}
