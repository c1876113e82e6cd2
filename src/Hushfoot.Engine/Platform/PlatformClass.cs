namespace Hushfoot.Engine;

/// <summary>A class of the host, whose static methods are called by name. Without a host they do nothing and answer false or null.</summary>
public sealed class PlatformClass(IPlatformHost? host, string name)
{
    public void Call(string method, params ReadOnlySpan<object?> arguments) => Call<object>(method, arguments);

    public T? Call<T>(string method, params ReadOnlySpan<object?> arguments) =>
        host?.Call(name, method, arguments.ToArray()) is { } result ? (T)result : default;
}
