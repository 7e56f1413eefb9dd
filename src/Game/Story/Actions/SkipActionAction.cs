using Game.Level;
using Game.VirtualServer.Actions;

namespace Game.Story.Actions;

/// <summary>
/// Skips the actions it watches when the story's skip button names this node, at once or 1.2 seconds later; it
/// ends, and so joins, once all of them have ended.
/// </summary>
[VSActionPortal(ActionNodeType.SkipStory)]
public sealed class SkipActionAction : VSAction
{
    private const float DelayedSkipSeconds = 1.2f;
    private const char WatchSeparator = ';';

    private readonly int _effect;
    private readonly List<BaseAction> _watchActions = new();
    private bool _hadSkip;
    private bool _recvMsg;
    private float _timer;

    public SkipActionAction(VSActionBridge bridge, ActionNode node) : base(bridge, node)
    {
        _effect = node.IntData[0];
        foreach (var piece in node.StringData[0].Split(WatchSeparator))
        {
            if (!int.TryParse(piece, System.Globalization.CultureInfo.InvariantCulture, out int id)) continue;
            if (bridge.Engine.GetAction(id) is { Id: not 0 } action) _watchActions.Add(action);
        }
    }

    public override void Execute() => Listen<RuDataDrama.EventStorySkip>();

    protected override void OnDataEvent(KaDataEvent dataEvent)
    {
        if (_recvMsg || !_logic.IsPressSkipButton(dataEvent, Id)) return;
        _recvMsg = true;
        if (_effect == 0) DoSkip();
    }

    public override void LogicUpdate(float deltaTime)
    {
        base.LogicUpdate(deltaTime);
        if (!_recvMsg || _hadSkip || _effect < 1) return;
        _timer += deltaTime;
        if (_timer > DelayedSkipSeconds) DoSkip();
    }

    private void DoSkip()
    {
        _hadSkip = true;
        // An action whose skip does not end it must not hold the loop for ever.
        bool skipped = true;
        for (int pass = 0; skipped && pass <= _watchActions.Count; pass++)
        {
            skipped = false;
            foreach (var action in _watchActions)
            {
                if (action.HadEnd()) continue;
                action.Skip();
                skipped = true;
            }
        }
    }

    public override bool CheckEnded()
    {
        if (!_hadFired) return false;
        foreach (var action in _watchActions)
            if (!action.HadEnd()) return false;
        StopListening();
        ActionEnd();
        return true;
    }

    public override void Reset()
    {
        base.Reset();
        _hadSkip = false;
        _recvMsg = false;
        _timer = 0f;
    }
}
