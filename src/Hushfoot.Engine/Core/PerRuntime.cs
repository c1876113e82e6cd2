using System.Runtime.CompilerServices;

namespace Hushfoot.Engine;

/// <summary>
/// Class-wide state that belongs to one launch. Keep it in a <c>static readonly</c> field behind a static property:
/// each runtime then sees its own value.
/// </summary>
public sealed class PerRuntime<T>(Func<T> initial)
{
    private readonly Func<StrongBox<T>> create = () => new StrongBox<T>(initial());

    public PerRuntime()
        : this(() => default!)
    {
    }

    public ref T Value => ref Runtime.Current.StateOf(this, create).Value!;
}
