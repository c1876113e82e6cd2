namespace Hushfoot.Engine;

/// <summary>All that joins the game to its host: calls by name one way, text messages the other.</summary>
public sealed class PlatformLink(Runtime runtime)
{
    private readonly Queue<(string Target, string Name, string Text)> messages = [];

    public bool IsAndroid => Host is { IsAndroid: true };

    private IPlatformHost? Host => runtime.Options.Host;

    public PlatformClass GetClass(string name) => new(Host, name);

    /// <inheritdoc cref="IPlatformHost.OpenLink"/>
    public void OpenLink(string name) => Host?.OpenLink(name);

    /// <inheritdoc cref="IPlatformHost.HasLink"/>
    public bool HasLink(string name) => Host?.HasLink(name) == true;

    /// <inheritdoc cref="IPlatformHost.OpenAddress"/>
    public void OpenAddress(Uri address) => Host?.OpenAddress(address);

    /// <summary>For the host. The message arrives as the next frame begins, so never inside the call that it answers.</summary>
    public void Send(string objectName, string message, string text = "") => messages.Enqueue((objectName, message, text));

    internal void DeliverMessages()
    {
        for (int count = messages.Count; count > 0; count--)
            runtime.Log.Guard(Deliver, messages.Dequeue());
    }

    private void Deliver((string Target, string Name, string Text) message)
    {
        if (runtime.Scenes.Find(message.Target)?.Find<IMessageReceiver>()?.Receive(message.Name, message.Text) != true)
            runtime.Log.Error($"Nothing on \"{message.Target}\" takes the message \"{message.Name}\".");
    }
}
