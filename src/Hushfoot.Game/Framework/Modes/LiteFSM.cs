namespace Hushfoot.Game;

/// <summary>
/// A machine of named states that its owner advances once a frame. A change asked for through <see cref="NextState"/>
/// happens at the next <see cref="Update"/>, so that a state never leaves in the middle of its own update.
/// </summary>
public sealed partial class LiteFSM
{
    private readonly Dictionary<string, LiteFSMState> mStates = [];
    private LiteFSMState? mCurState;
    private string mNextState = "";

    public LiteFSMState? CurState => mCurState;

    /// <summary>
    /// The state to enter at the next update; "" when none is pending. Asking for the current state cancels a pending
    /// change, and asking for "" leaves the current state at once.
    /// </summary>
    public string NextState
    {
        get => mNextState;
        set
        {
            if (StateLocked)
                return;
            if (mCurState is not null && mCurState.Name == value)
            {
                mNextState = "";
                return;
            }

            mNextState = value;
            if (value.Length == 0)
            {
                mCurState?.OnNotifyExit();
                mCurState = null;
            }
        }
    }

    /// <summary>While set, <see cref="NextState"/> ignores writes; a change already pending still happens.</summary>
    public bool StateLocked { get; set; }

    /// <exception cref="ArgumentException">A state of that name was added before.</exception>
    public LiteFSMState Add(string name, LiteFSMState state)
    {
        if (!mStates.TryAdd(name, state))
            throw new ArgumentException($"The machine already has a state \"{name}\".", nameof(name));
        state.Name = name;
        state.Performer = this;
        return state;
    }

    public LiteFSMState Add(string name, Action<LiteFSMState>? onEnter, Action<LiteFSMState>? onUpdate, Action<LiteFSMState>? onExit)
    {
        var state = new LiteFSMState();
        state.OnEnter += onEnter;
        state.OnUpdate += onUpdate;
        state.OnExit += onExit;
        return Add(name, state);
    }

    /// <summary>Enters a pending state, or else advances the current one.</summary>
    /// <exception cref="KeyNotFoundException">The pending state was never added; the change is dropped, so it is reported once.</exception>
    public void Update(float deltaTime)
    {
        if (mNextState.Length > 0)
        {
            if (!mStates.TryGetValue(mNextState, out var next))
            {
                string missing = mNextState;
                mNextState = "";
                throw new KeyNotFoundException($"The machine has no state \"{missing}\" to enter.");
            }

            next.LastState = mCurState?.Name ?? "";
            next.TickTime = 0;
            mCurState?.OnNotifyExit();
            mNextState = "";
            mCurState = next;
            next.OnNotifyEnter();
            return;
        }

        if (mCurState is not null)
        {
            mCurState.TickTime += deltaTime;
            mCurState.OnNotifyUpdate();
        }
    }

    /// <summary>Forgets every state without running any exit; the parameters stay.</summary>
    public void Clear()
    {
        mCurState = null;
        mStates.Clear();
    }
}
