namespace Pollaxe.Bosses.States;

/// <summary>Keeps one state current. A change to the current state does nothing.</summary>
[CopiedWithHolder]
public sealed class FSMManager
{
    bool hasEnded;

    public BaseState? currentState { get; private set; }

    public BaseState? nextState { get; private set; }

    public BaseState? previousState { get; private set; }

    public void ChangeState(BaseState state)
    {
        if (!hasEnded)
            Enter(state);
    }

    public void ChangeState(BaseState state, BaseState next)
    {
        if (state == currentState)
            return;
        nextState = next;
        ChangeState(state);
    }

    /// <summary>
    /// Changes to a state that nothing can change it out of: a boss's death, which calls that came late, such as the
    /// end of an attack's return to rest, would otherwise leave for an attack while it blows up.
    /// </summary>
    public void EndIn(BaseState state)
    {
        hasEnded = true;
        Enter(state);
    }

    public void GoToNextState()
    {
        if (nextState is not null)
            ChangeState(nextState);
    }

    public void GoToPreviouseState()
    {
        if (previousState is not null)
            ChangeState(previousState);
    }

    public void OnUpdate() => currentState?.OnUpdate();

    void Enter(BaseState state)
    {
        if (state == currentState)
            return;
        currentState?.OnExit();
        (previousState, currentState) = (currentState, state);
        state.OnEnter();
    }
}
