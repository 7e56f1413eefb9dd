/*
 * Keeps two queues of held step reports and plays one per frame on top of the base class's path
 * walk. Skill steps come first; joystick points play only while no skill step is queued. Any step
 * report cancels the current path, and a skill step that ends a move also discards the joystick
 * points queued so far. Joystick points are interpolated at a moment behind the battle clock,
 * while skill steps are extrapolated past their reported position. Everything leaves a queue
 * through DropFirst, which keeps Hold and Release paired.
 */
using Engine.Mathematics;
using Game.Framework.Net.Messages.Battle;
using Game.Scene.Behaviours;
using Game.Scene.Characters;
using Game.Scene.Entities;

namespace Game.Scene.Battle.Movement;

/// <summary>
/// Follows the battle server's moves of a character: another player's joystick movement is played a little in the
/// past between its reported points, and the server's own steps (skills, knock-backs) are played ahead of their
/// reports and landed on the ground. A kept step is held until it is dropped, since the room's steps are pooled.
/// </summary>
public sealed class RuBattleCharacterMoveSync(RuEntityCharacter owner, float moveSpeed) : RuMoveSync(owner, moveSpeed)
{
    /// <summary>Joystick points kept while steps play; older ones go first, so a long step cannot grow the queue.</summary>
    public const int MaxPosStepMoves = 64;

    /// <summary>
    /// Joystick positions render 0.25 s behind the clock, but the moving flag may already rise once
    /// a point is 0.1 s old, so IsMoving can turn true before the position changes.
    /// </summary>
    private const double InterpolationBackAnimTime = 0.1, InterpolationBackPosTime = 0.25;
    /// <summary>
    /// A skill step whose time lies below this is a placement, not a timed step.
    /// </summary>
    private const double TeleportTime = -5;
    private const float Extrapolation = 0.2f, StepRadius = 0.2f, LandRaise = 2f, LandLength = 4f;

    /// <summary>
    /// Steps up to and including _index have been taken; they stay queued until ClearSkillMoveState
    /// or ClearMove, because the next step needs its predecessor for time and distance.
    /// </summary>
    private readonly List<PK_BC_CharStepMove> _skillStepMoveMsgList = new();
    private readonly List<PK_BC_CharStepMove> _posStepMoveMsgList = new();
    private readonly RuBattleBase? _battle = KaGameServices.Data<RuDataBattle>()?.Battle;
    /// <summary>
    /// Index of the last skill step taken, −1 for none. It must be reset whenever the front of the
    /// skill list is dropped.
    /// </summary>
    private int _index = -1;
    private Vector3 _srcPos;
    private Vector3 _targetPos;
    /// <summary>
    /// Time between the first and the latest taken step, summed from their gaps;
    /// _extrapolationSkillTime runs on the same scale, up to 0.2 s ahead of it.
    /// </summary>
    private float _totalSkillTime;
    private float _extrapolationSkillTime;
    private Vector3 _currentDir;
    private float _currentSpeed;
    private bool _isInPosSync;

    public int PendingPositionCount => _posStepMoveMsgList.Count;

    /// <summary>
    /// Queued skill steps do not count as moving here, only a path or joystick playback.
    /// </summary>
    public override bool IsMoving() => base.IsMoving() || _isInPosSync;

    public override void OnSyncMoveMsg(PK_BC_CharStepMove msg)
    {
        ClearPathMove();
        if (msg.PositionType is (int)RuPositionSyncType.Position or (int)RuPositionSyncType.AdjuestPos)
        {
            if (_posStepMoveMsgList.Count >= MaxPosStepMoves) DropFirst(_posStepMoveMsgList, 1);
            Keep(_posStepMoveMsgList, msg);
            return;
        }
        Keep(_skillStepMoveMsgList, msg);
        // The end of a skill move makes the queued joystick points outdated; playing them
        // afterwards would pull the character back to where it was before.
        if (msg.PositionState != (int)RuPositionSyncState.End) return;
        _isInPosSync = false;
        DropAll(_posStepMoveMsgList);
    }

    private const float CatchUpShare = 0.3f;
    /// <summary>
    /// Plans are built here and copied to Path only when usable, so a failed first leg leaves the
    /// running walk untouched.
    /// </summary>
    private readonly List<Vector3> _planned = new();

    // Near the server's start the character follows the server's path from where it stands; farther away it takes
    // a longer way at a speed that arrives when the server does. A server part without length (or a zero speed)
    // walks at the normal speed.
    public override void OnSyncMoveMsg(PK_BC_CharPathMove msg)
    {
        if (Owner.Trans is not { } trans) return;
        var start = msg.CurrentPos;
        // Must precede the distance test and the speed sum below, which would otherwise use the
        // catch-up speed of the previous order.
        ResetMoveSpeed();
        var flat = start - trans.Position;
        flat.Y = 0f;
        _planned.Clear();
        // At speed 5 the limit is 1.5 units, measured without height.
        if (flat.Length() < MoveSpeed * CatchUpShare)
        {
            Chain(trans.Position, msg.Path, 0);
            ReplacePath();
            return;
        }
        if (!AppendPath(trans.Position, start, _planned))
        {
            KaDebug.Log("not find a path!");
            return;
        }
        if (msg.Path.Count > 0)
        {
            if (!AppendPath(start, msg.Path[0], _planned)) KaDebug.Log("not find a path");
            Chain(msg.Path[0], msg.Path, 1);
        }
        ReplacePath();
        float serverLength = Length(start, msg.Path);
        float speed = MoveSpeed;
        // With a server length of 10 at speed 5 the server needs 2 s; an own way of 14 is then
        // walked at 7. Path already holds the new plan here.
        if (serverLength > 0f && speed > 0f) SetTempMoveSpeed(Length(trans.Position, Path) / (serverLength / speed));
    }

    private void Chain(Vector3 from, List<Vector3> points, int first)
    {
        for (int i = first; i < points.Count; i++)
            if (AppendPath(from, points[i], _planned)) from = points[i];
    }

    private void ReplacePath()
    {
        Path.Clear();
        Path.AddRange(_planned);
    }

    private static float Length(Vector3 from, List<Vector3> points)
    {
        float length = 0f;
        foreach (var point in points)
        {
            length += Vector3.Distance(from, point);
            from = point;
        }
        return length;
    }

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        if (_skillStepMoveMsgList.Count > 0) UpdateSkillStepMove(deltaTime);
        else if (_posStepMoveMsgList.Count > 0) UpdatePosStepMove();
    }

    // Arrived within reach of the globe it walked to, the hero clicks it again; the command goes first, so a click
    // that walks him on keeps its own.
    protected override void OnPathMoveFinish()
    {
        // The base call clears PathMoveCMD, so the command has to be read before it.
        var cmd = PathMoveCMD;
        base.OnPathMoveFinish();
        if (cmd is not { TargetType: RuCharMoveMgr.PathMoveTargetType.MoveToMagicGlobeAndClick } || Owner.Trans is not { } trans) return;
        var gap = cmd.Target - trans.Position;
        // The walk can also end short of its target; then no click follows. Height is ignored.
        if (new Vector2(gap.X, gap.Z).Length() > cmd.NearDis) return;
        if (Owner.Battle?.GetEntity(cmd.Param0) is RuEntityMagicGlobe globe) globe.OnClicked();
    }

    public override void ClearMove()
    {
        base.ClearMove();
        DropAll(_skillStepMoveMsgList);
        DropAll(_posStepMoveMsgList);
        _isInPosSync = false;
        (_index, _totalSkillTime, _extrapolationSkillTime) = (-1, 0f, 0f);
    }

    /// <summary>
    /// Only joystick playback stops; skill steps already queued still play to their end.
    /// </summary>
    public override void OnOutAOIArea()
    {
        _isInPosSync = false;
        DropAll(_posStepMoveMsgList);
    }

    private static void Keep(List<PK_BC_CharStepMove> steps, PK_BC_CharStepMove msg)
    {
        msg.Hold();
        steps.Add(msg);
    }

    private static void DropFirst(List<PK_BC_CharStepMove> steps, int count)
    {
        // Released before removal, matching the Hold in Keep; removing a step any other way would
        // leave its hold standing.
        for (int i = 0; i < count; i++) steps[i].Release();
        steps.RemoveRange(0, count);
    }

    private static void DropAll(List<PK_BC_CharStepMove> steps) => DropFirst(steps, steps.Count);

    private double Clock => _battle?.BattleTime ?? 0d;

    private void UpdatePosStepMove()
    {
        if (Owner.Trans is not { } trans) return;
        // With points at 10.0 and 10.2 and the clock at 10.35, the render time is 10.1 and the
        // character stands halfway between them.
        double renderTime = Clock - InterpolationBackPosTime;
        int cur = 0;
        while (true)
        {
            var msg = _posStepMoveMsgList[cur];
            // An adjustment applies as soon as it is reached, whatever its time; an end waits
            // until the render time has passed it. Both snap the character and drop everything up
            // to themselves.
            if (msg.PositionType == (int)RuPositionSyncType.AdjuestPos || msg.PositionState == (int)RuPositionSyncState.End && msg.Time < renderTime)
            {
                SetTranState(trans, msg.Pos, msg.Angle);
                if (msg.PositionState == (int)RuPositionSyncState.End) _isInPosSync = false;
                DropFirst(_posStepMoveMsgList, cur + 1);
                return;
            }
            if (msg.Time >= renderTime)
            {
                // Only the first point can still lie ahead of the render time. The character waits
                // for it, yet counts as moving once the point is at least 0.1 s old.
                if (msg.Time <= Clock - InterpolationBackAnimTime && msg.PositionState != (int)RuPositionSyncState.End) _isInPosSync = true;
                DropFirst(_posStepMoveMsgList, cur);
                return;
            }
            _isInPosSync = true;
            // Without a following point there is nothing to interpolate toward: the character
            // stays put, and the moving flag holds until an end, a skill's end or a clear.
            if (cur == _posStepMoveMsgList.Count - 1)
            {
                DropAll(_posStepMoveMsgList);
                return;
            }
            var next = _posStepMoveMsgList[cur + 1];
            if (next.PositionType == (int)RuPositionSyncType.AdjuestPos)
            {
                // Leaves the adjustment at the front, so the next frame snaps to it instead of
                // gliding there.
                DropFirst(_posStepMoveMsgList, cur + 1);
                return;
            }
            if (next.Time < renderTime)
            {
                cur++;
                continue;
            }
            double gap = next.Time - msg.Time;
            // Points with nearly the same time would divide by about zero; the earlier one is used
            // then.
            float c = gap <= 0.0001 ? 0f : (float)((renderTime - msg.Time) / gap);
            var rotation = MathEx.Slerp(Yaw(msg.Angle), Yaw(next.Angle), c);
            trans.Position = Vector3.Lerp(msg.Pos, next.Pos, c);
            trans.Rotation = rotation;
            Owner.MoveMgr.LookAt(Vector3.Transform(Vector3.UnitZ, rotation));
            // The left point of the pair stays, as the next frame may still lie between the same
            // two.
            DropFirst(_posStepMoveMsgList, cur);
            return;
        }
    }

    private void UpdateSkillStepMove(float deltaTime)
    {
        if (_battle is null || Owner.Trans is not { } trans) return;
        PK_BC_CharStepMove? prev = null;
        var cur = _index >= 0 ? _skillStepMoveMsgList[_index] : null;
        bool isNew = false;
        // At most one step is taken per frame, and none past an end until that move has been
        // cleared.
        if (_index + 1 < _skillStepMoveMsgList.Count && cur?.PositionState != (int)RuPositionSyncState.End)
        {
            prev = cur;
            _index++;
            _srcPos = trans.Position;
            cur = _skillStepMoveMsgList[_index];
            isNew = true;
        }
        if (cur is null) return;
        if (cur.Time < TeleportTime)
        {
            SetTranState(trans, cur.Pos, cur.Angle);
            ClearSkillMoveState();
            return;
        }
        bool isEnd = cur.PositionState == (int)RuPositionSyncState.End;
        if (isNew) TakeStep(trans, prev, cur, isEnd);
        if (cur.PositionType == (int)RuPositionSyncType.LookForward) Owner.MoveMgr.LookAt(_currentDir);
        else if (cur.PositionType == (int)RuPositionSyncType.LookBackForward)
        {
            // Faces against the direction of travel: a step reported at 90 degrees turns the
            // character to 270 while _currentDir stays at 90.
            trans.Rotation = Yaw(cur.Angle + 180f);
            Owner.MoveMgr.LookAt(Vector3.Transform(Vector3.UnitZ, trans.Rotation));
        }
        var remaining = _targetPos - trans.Position;
        remaining.Y = 0f;
        // The target lies behind the direction of travel, so following it would slide the
        // character backwards; it waits for the next step instead.
        bool passed = (MathF.Abs(remaining.X) > 0.0001f || MathF.Abs(remaining.Z) > 0.0001f)
                      && Vector3.Dot(_currentDir, Vector3.Normalize(remaining)) < 0f;
        if (!isEnd)
        {
            if (passed) return;
            if (_extrapolationSkillTime < _totalSkillTime) _extrapolationSkillTime = _totalSkillTime;
            _extrapolationSkillTime += deltaTime;
            if (_extrapolationSkillTime >= _totalSkillTime + Extrapolation) return;
            // u is the share of the 0.2 s still left: with a total of 0.3 and a playback time of
            // 0.35 it is 0.75, a quarter of the way from _srcPos to _targetPos.
            float u = Math.Clamp((_totalSkillTime + Extrapolation - _extrapolationSkillTime) / Extrapolation, 0f, 1f);
            trans.Position = Vector3.Lerp(_srcPos, _targetPos, 1f - u);
            return;
        }
        // The ray runs from 2 above the character to 2 below it; without a hit the height stays.
        var (isHit, ground) = KaRaycastMove.RaycastTerrain(trans.Position + Vector3.UnitY * LandRaise, LandLength);
        if (isHit) trans.Position = ground;
        ClearSkillMoveState();
    }

    private void TakeStep(Transform trans, PK_BC_CharStepMove? prev, PK_BC_CharStepMove cur, bool isEnd)
    {
        float gap = prev is null ? 0f : (float)(cur.Time - prev.Time);
        _totalSkillTime += gap;
        _currentDir = Vector3.Transform(Vector3.UnitZ, Yaw(cur.Angle));
        _currentSpeed = cur.Velocity;
        if (isEnd)
        {
            (_currentSpeed, _targetPos) = (0f, cur.Pos);
            return;
        }
        // Between two running reports the speed is measured, not taken from the message: 1 unit in
        // 0.1 s gives 10. A zero gap keeps the reported velocity and avoids the division.
        if (gap != 0f && cur.PositionState == (int)RuPositionSyncState.Running && prev is not null)
        {
            var flat = cur.Pos - prev.Pos;
            flat.Y = 0f;
            _currentSpeed = flat.Length() / gap;
            // This kind may move in a direction other than the one it faces, so the direction
            // comes from the two positions.
            if (cur.PositionType == (int)RuPositionSyncType.LookAnyway) _currentDir = flat;
        }
        var movement = (_currentDir.LengthSquared() > 0f ? Vector3.Normalize(_currentDir) : Vector3.Zero) * _currentSpeed * Extrapolation;
        if (!float.IsFinite(movement.X) || !float.IsFinite(movement.Y) || !float.IsFinite(movement.Z))
        {
            KaDebug.LogError("wrong dir or speed dir {0} speed {1} ", _currentDir, _currentSpeed);
            _targetPos = cur.Pos;
            return;
        }
        var back = trans.Position;
        // Borrows the transform to sweep from the reported position, reads where the sweep ends as
        // the target, then puts it back so the character does not jump.
        trans.Position = cur.Pos;
        KaRaycastMove.RaycastFADMove(trans, movement, null, StepRadius);
        _targetPos = trans.Position;
        trans.Position = back;
    }

    private void ClearSkillMoveState()
    {
        // Drops only the steps already taken; later ones stay queued and start a new move with
        // fresh timers.
        int count = Math.Min(_index + 1, _skillStepMoveMsgList.Count);
        DropFirst(_skillStepMoveMsgList, Math.Max(count, 0));
        (_index, _totalSkillTime, _extrapolationSkillTime) = (-1, 0f, 0f);
    }

    private void SetTranState(Transform trans, Vector3 position, float angle)
    {
        trans.Position = position;
        trans.Rotation = Yaw(angle);
        Owner.MoveMgr.LookAt(Vector3.Transform(Vector3.UnitZ, trans.Rotation));
    }

    private static Quaternion Yaw(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * (MathF.PI / 180f));
}
