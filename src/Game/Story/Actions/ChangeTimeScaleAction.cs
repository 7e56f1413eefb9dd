/*
 * Changes the game's time scale when it fires. With a positive span, LogicUpdate puts the scale
 * back to 1 once that much real time has passed and only then sets _canFinish, for which
 * CheckEnded waits. Without a span the change stays and the action may end at once.
 */
using Game.Level;
using Game.VirtualServer.Actions;

namespace Game.Story.Actions;

/// <summary>Sets the game's time scale, for good or for a span of real time.</summary>
[VSActionPortal(ActionNodeType.SetTimeScale)]
public sealed class ChangeTimeScaleAction(VSActionBridge bridge, ActionNode node) : VSAction(bridge, node)
{
    private readonly float _newTimeScale = node.FloatData[1];
    private readonly float _effectTime = node.FloatData[2];
    private bool _canFinish;
    private float _startTime;

    public override void Execute()
    {
        _logic.TimeScale = _newTimeScale;
        if (_effectTime > 0f)
        {
            // The span is measured in real time, as game time would stretch or shrink with the
            // scale just set.
            _startTime = _logic.RealtimeSinceStartup;
            _canFinish = false;
        }
        else
        {
            _canFinish = true;
        }
    }

    public override void LogicUpdate(float deltaTime)
    {
        base.LogicUpdate(deltaTime);
        if (!_hadFired || _canFinish || _effectTime <= 0f) return;
        if (_logic.RealtimeSinceStartup < _startTime + _effectTime) return;
        _logic.TimeScale = 1f;
        _canFinish = true;
    }

    public override bool CheckEnded()
    {
        if (!_hadFired || !_canFinish) return false;
        ActionEnd();
        return true;
    }

    public override void Skip()
    {
        if (_effectTime > 0f)
        {
            // Before firing there is no change to undo. A lasting change, in contrast, is still
            // applied when skipped early, so the level goes on with it.
            if (_hadFired) _logic.TimeScale = 1f;
        }
        else if (!_hadFired)
        {
            Execute();
        }
        ActionEnd();
    }

    public override void Reset()
    {
        base.Reset();
        _startTime = 0f;
        _canFinish = false;
    }
}
