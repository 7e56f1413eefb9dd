namespace Game.Framework;

/// <summary>A game state: entered and left by the state machine, executed once a frame while current.</summary>
public abstract class KaFsmState(KaFsmStateType stateType)
{
    private readonly Dictionary<Type, Func<object, bool>> _messages = new();

    public KaFsmStateType StateType { get; } = stateType;

    /// <summary>
    /// True while the state only waits on loads and shows nothing that moves with time: its frames need not wait
    /// for the frame pacing.
    /// </summary>
    public virtual bool IsUnpaced => false;

    /// <summary>
    /// True for a launch step that waits on loads a frame at a time and has nothing of its own to show: the first
    /// frames may go undrawn while it runs.
    /// </summary>
    public virtual bool HoldsPicture => false;

    public virtual void Enter()
    {
    }

    public virtual void Execute()
    {
    }

    public virtual void Exit()
    {
    }

    /// <summary>
    /// True when the state took the message: the handler it declared for the message's class, or the nearest base
    /// class, decides; a message it declared none for is not taken.
    /// </summary>
    public bool OnMessage(object msg)
    {
        for (var type = msg.GetType(); type is not null; type = type.BaseType)
            if (_messages.TryGetValue(type, out var handler)) return handler(msg);
        return false;
    }

    /// <summary>Declares a message the state takes, in its constructor; the handler says whether the state took it.</summary>
    protected void On<TMsg>(Func<TMsg, bool> handler) where TMsg : class => _messages[typeof(TMsg)] = msg => handler((TMsg)msg);
}
