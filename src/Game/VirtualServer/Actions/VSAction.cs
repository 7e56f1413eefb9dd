using Game.Framework;
using Game.Story;

namespace Game.VirtualServer.Actions;

/// <summary>A node action of a virtual-server room: it reaches the game only through the room's bridge.</summary>
public abstract class VSAction : BaseAction
{
    protected readonly VSActionBridge _logic;
    private readonly KaDataBase.KaDataDelegate _onDataEvent;
    private RuDataType? _listening;

    protected VSAction(VSActionBridge bridge, ActionNode node) : base(node)
    {
        _logic = bridge;
        _onDataEvent = OnDataEvent;
    }

    /// <summary>Hears the events of one data module until <see cref="StopListening"/>; a second call only keeps the first.</summary>
    protected void Listen(RuDataType dataType)
    {
        if (_listening is not null) return;
        _listening = dataType;
        _logic.AddListener((int)dataType, _onDataEvent);
    }

    protected void StopListening()
    {
        if (_listening is not { } dataType) return;
        _listening = null;
        _logic.RemoveListener((int)dataType, _onDataEvent);
    }

    protected virtual void OnDataEvent(KaDataEvent dataEvent) { }

    public override void Release() => StopListening();

    /// <summary>Logs that a node which must run to its end was skipped.</summary>
    protected void LogShouldNotSkip() => KaDebug.LogError("Should not skip this action {0}", Id);
}
