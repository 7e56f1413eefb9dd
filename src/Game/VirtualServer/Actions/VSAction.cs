using Game.Level;

namespace Game.VirtualServer.Actions;

/// <summary>A node action of a virtual-server room: it reaches the game only through the room's bridge.</summary>
public abstract class VSAction : BaseAction
{
    protected readonly VSActionBridge _logic;
    private Action? _stopListening;

    protected VSAction(VSActionBridge bridge, ActionNode node) : base(node)
    {
        _logic = bridge;
    }

    /// <summary>Hears the events of one class until <see cref="StopListening"/>; a second call only keeps the first.</summary>
    protected void Listen<TEvent>() where TEvent : KaDataEvent
    {
        if (_stopListening is not null) return;
        Action<TEvent> listener = OnDataEvent;
        _logic.Listen(listener);
        _stopListening = () => _logic.Unlisten(listener);
    }

    protected void StopListening()
    {
        var stop = _stopListening;
        _stopListening = null;
        stop?.Invoke();
    }

    protected virtual void OnDataEvent(KaDataEvent dataEvent) { }

    public override void Release() => StopListening();

    /// <summary>Logs that a node which must run to its end was skipped.</summary>
    protected void LogShouldNotSkip() => KaDebug.LogError("Should not skip this action {0}", Id);
}
