namespace Hushfoot.Engine;

/// <summary>The place from which positioned sounds are heard.</summary>
public sealed class AudioListener : Component
{
    protected internal override void OnEnable() => Owner.Runtime.Audio.Listeners.Add(this);

    protected internal override void OnDisable() => Owner.Runtime.Audio.Listeners.Remove(this);
}
