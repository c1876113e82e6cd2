namespace Hushfoot.Engine;

/// <summary>A component that takes the host's text messages to its object.</summary>
public interface IMessageReceiver
{
    /// <summary>Answers whether it knows the message.</summary>
    bool Receive(string message, string text);
}
