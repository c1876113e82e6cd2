namespace Hushfoot.Engine;

/// <summary>The states of an animator, one for each clip, and the transitions between them. Once built, it may be shared.</summary>
public sealed class AnimatorGraph
{
    private readonly Dictionary<string, Clip> states = [];
    private readonly HashSet<string> parameters = [];

    /// <param name="entry">Plays whenever the animator is enabled; null leaves it still until it is told what to play.</param>
    /// <param name="others">States that only <see cref="Animator.Play"/> reaches; those of transitions need not be listed.</param>
    public AnimatorGraph(Clip? entry, params ReadOnlySpan<Clip> others)
    {
        Entry = entry;
        AddState(entry);
        foreach (var clip in others)
            AddState(clip);
    }

    internal Clip? Entry { get; }

    internal List<Transition> Transitions { get; } = [];

    /// <summary>Adds a transition that blends over some seconds once all its conditions hold. Earlier ones take priority.</summary>
    /// <param name="from">Null for any other state.</param>
    public AnimatorGraph Link(Clip? from, Clip to, float blend, params When[] conditions)
    {
        AddState(from);
        AddState(to);
        Transitions.Add(new Transition(from, to, blend, conditions));
        parameters.UnionWith(conditions.Select(condition => condition.Parameter).OfType<string>());
        return this;
    }

    public Clip? FindState(string name) => states.GetValueOrDefault(name);

    public bool HasParameter(string name) => parameters.Contains(name);

    private void AddState(Clip? clip)
    {
        if (clip is not null && !states.TryAdd(clip.Name, clip) && states[clip.Name] != clip)
            throw new ArgumentException($"Two different clips are named \"{clip.Name}\".", nameof(clip));
    }

    internal sealed record Transition(Clip? From, Clip To, float Blend, When[] Conditions);
}
