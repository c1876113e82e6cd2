namespace Hushfoot.Engine;

/// <summary>The software outside the game that answers its platform calls. It talks back through <see cref="PlatformLink.Send"/>.</summary>
public interface IPlatformHost
{
    /// <summary>Whether the game should behave as it does on an Android phone.</summary>
    bool IsAndroid { get; }

    /// <summary>Arguments and result are booleans, whole numbers, texts or null.</summary>
    object? Call(string className, string method, object?[] arguments);

    /// <summary>Opens the web page whose address is the setting of this name.</summary>
    void OpenLink(string name);

    /// <summary>Whether the setting of this name holds an address that <see cref="OpenLink"/> would open.</summary>
    bool HasLink(string name) => true;

    /// <summary>Opens a web page that the game was given, such as a promoted game's. The game hands over only http and https.</summary>
    void OpenAddress(Uri address)
    {
    }
}
