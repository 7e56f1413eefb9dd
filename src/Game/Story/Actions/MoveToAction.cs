/*
 * Moves a character along a straight line by setting its position at each update. Execute fixes
 * the start, path and duration, turns the character to the goal and starts the move animation.
 * LogicUpdate places it by the share of time used, and CheckEnded waits for the whole share before
 * playing the idle animation. If no character is found, _char is null and the action ends at the
 * next check.
 */
using Engine.Animation;
using Game.Level;
using Game.VirtualServer;
using Game.VirtualServer.Actions;

namespace Game.Story.Actions;

/// <summary>Moves a character in a straight line to a goal over a set time, or at its move speed.</summary>
[VSActionPortal(ActionNodeType.MoveToPos)]
public sealed class MoveToAction : VSAction
{
    private const float SlowMoverSpeed = 12f;
    private const float AnimFade = 0.2f;
    private const string IdleAnim = "idle";

    private readonly ActionTargetType _type;
    private readonly int _simulateId;
    private readonly Vector3 _targetPos;
    private readonly string _pointAnimName;
    private readonly int _pointAnimLayer;
    private readonly float _pointAnimSpeed;
    private readonly float _moveTime;
    private VSEntityCharacter? _char;
    private float _totalTime = 0.2f;
    private bool _isCanFinish;
    private Vector3 _path;
    private Vector3 _sourcePos;
    private float _usedTime;

    public MoveToAction(VSActionBridge bridge, ActionNode node) : base(bridge, node)
    {
        _type = (ActionTargetType)node.IntData[0];
        _simulateId = node.IntData[1];
        _pointAnimLayer = GetData(node.IntData, 2, -1);
        _targetPos = new Vector3(node.FloatData[1], node.FloatData[2], node.FloatData[3]);
        // A negative time means that Execute works out the duration from the move speed; zero
        // arrives at the first moving update.
        _moveTime = GetData(node.FloatData, 4, 0.2f);
        _pointAnimSpeed = GetData(node.FloatData, 5, 1f);
        _pointAnimName = GetData(node.StringData, 0, "run");
    }

    public override void Execute()
    {
        _char = _logic.GetVSTarget(_type, _simulateId);
        if (_char?.Trans is null)
        {
            _char = null;
            return;
        }
        var flat = _targetPos - _char.Trans.Position;
        flat.Y = 0f;
        _totalTime = _moveTime;
        if (_totalTime < 0f)
        {
            float speed = _char.InfoMgr.MoveSpeed;
            // Only ground distance counts: 24 units at speed 6 take 4 seconds. A speed below 1 is
            // replaced by 12, which makes it 2 seconds.
            _totalTime = flat.Length() / (speed < 1f ? SlowMoverSpeed : speed);
        }
        _sourcePos = _char.Trans.Position;
        // Unlike the flat vector used for facing and timing, the path keeps the height difference,
        // so the character also rises or sinks to the goal.
        _path = _targetPos - _sourcePos;
        // A goal straight above or below gives no direction to face, and normalizing it could give
        // NaN.
        if (flat.LengthSquared() > 1e-8f) _char.MoveMgr.ForceSetRotate(Vector3.Normalize(flat));
        if (_pointAnimName.Length > 0)
            _logic.PlayCtrlAnim(_char, _pointAnimName, _pointAnimSpeed, AnimFade, PlayMode.StopAll, _pointAnimLayer);
    }

    public override void LogicUpdate(float deltaTime)
    {
        base.LogicUpdate(deltaTime);
        if (!_hadFired || _char?.Trans is null) return;
        _usedTime += deltaTime;
        float fraction = _totalTime > 0f ? _usedTime / _totalTime : 1f;
        if (fraction >= 1f)
        {
            fraction = 1f;
            _isCanFinish = true;
        }
        // Working from the fixed start, not from the last position, keeps rounding errors from
        // adding up; after 0.5 of 2 seconds the character is a quarter of the way.
        _char.Trans.Position = _sourcePos + _path * fraction;
    }

    public override bool CheckEnded()
    {
        if (!_hadFired) return false;
        if (_char is not null)
        {
            if (!_isCanFinish) return false;
            _logic.PlayCtrlAnim(_char, IdleAnim, 1f, AnimFade, PlayMode.StopAll, -1);
        }
        ActionEnd();
        return true;
    }

    public override void Skip()
    {
        // Execute looks up the character and turns it to the goal, so a move skipped before it
        // began still leaves it there facing the right way.
        if (!_hadFired) Execute();
        if (_char?.Trans is not null)
        {
            _char.MoveMgr.ClearMove();
            _char.Trans.Position = _targetPos;
        }
        ActionEnd();
    }

    public override void Reset()
    {
        base.Reset();
        // Execute sets the start and path anew, but not these two; left as they were, a second run
        // would jump straight to the goal.
        _usedTime = 0f;
        _isCanFinish = false;
    }
}
