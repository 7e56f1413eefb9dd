/*
 * Drives the move as a state machine in _step: Execute resolves the way and the mover, LogicUpdate
 * runs one handler per step, and CheckEnded closes the action when the step is None. Objects and
 * the camera share MoveByWay, but reach the start and leave the end by different methods. A spline
 * way is walked by this class itself, while a camera path is played by its own animator and merely
 * watched here. The timers, splines and point index carry the progress between frames, so Reset
 * has to run before the same action is played again.
 */
using Engine.Animation;
using Engine.Cutscene;
using Engine.Mathematics;
using Engine.Tweening;
using Game.Level;
using Game.Scene.Camera;
using Game.Scene.Effects;
using Game.VirtualServer;
using Game.VirtualServer.Actions;

namespace Game.Story.Actions;

/// <summary>
/// Moves a character, a scene object or the follow camera along a way of the level: first to the way's start, then
/// along it (at a total time or point by point), and for the camera back behind what it followed.
/// </summary>
[VSActionPortal(ActionNodeType.PlayObjPath)]
public sealed class PlayObjPath(VSActionBridge bridge, ActionNode node) : VSAction(bridge, node)
{
    /// <summary>
    /// MoveToPos leads to MoveByWay, then MoveBack, then None. A camera path enters at MoveByWay,
    /// and failures go straight to None. Ready is the value before the first firing.
    /// </summary>
    public enum MoveStep { None = 0, Ready = 1, MoveToPos = 2, MoveByWay = 3, MoveBack = 4 }

    public enum WayType { SplineWay = 0, CameraPathWay = 1 }

    private const float DefaultFade = 0.2f;
    private const float AngleArrival = 0.2f;
    private const float OffsetArrival = 0.2f;
    private const float DistanceArrival = 0.1f;

    private readonly float _toTime = GetData(node.FloatData, 1, 0f);
    private readonly float _returnTime = GetData(node.FloatData, 2, 0f);
    /// <summary>
    /// The name, layer, speed and used time belong to an object's approach to the first point; the
    /// points of the way bring their own.
    /// </summary>
    private readonly float _pointAnimSpeed = GetData(node.FloatData, 3, 1f);
    private readonly float _pointUsedTime = GetData(node.FloatData, 4, 0f);
    private readonly int _wayID = GetData(node.IntData, 0, 0);
    private readonly ActionTargetType _type = (ActionTargetType)GetData(node.IntData, 1, 0);
    private readonly int _subID = GetData(node.IntData, 2, 0);
    private readonly int _pointAnimLayer = GetData(node.IntData, 3, 0);
    private readonly WayType _wayType = (WayType)GetData(node.IntData, 4, 0);
    private readonly string _objName = GetData(node.StringData, 0, "");
    private readonly string _pointAnimName = GetData(node.StringData, 1, "");
    private readonly string _cameraPathName = GetData(node.StringData, 2, "");

    private MoveStep _step = MoveStep.Ready;
    private RuXmlLevel.WayWrapper? _way;
    private Transform? _moveTran;
    /// <summary>
    /// Null for a plain scene object. Animation and facing check it to choose between the
    /// character's own controls and the bare transform.
    /// </summary>
    private VSEntityCharacter? _objCtrl;
    private CameraPathAnimator? _cameraPathWay;
    private RuBhvHeroCamera? _camera;
    /// <summary>
    /// What the camera followed before the move; the camera is given it again at the end of
    /// MoveBack.
    /// </summary>
    private Transform? _saveTarget;
    private float _velocityDist, _velocityX, _velocityY;
    private Vector3 _velocityOffset;
    /// <summary>
    /// A straight two-point line from where the object stands to the first point, with _nodeTime1
    /// as its clock. _spline and _nodeTime do the same for the way itself.
    /// </summary>
    private Spline? _spline1;
    private float _nodeTime1;
    private bool _isTo, _isReturn;
    private float _tmpDis, _targetDis;
    private Vector3 _tmpOffset, _targetPos;
    private int _curWayPointIdx;
    private Spline? _spline;
    private RuXmlLevel.WayPointWrapper? _curPoint;
    private float _waitingTime = -1f, _waitShowAnimTime = -1f;
    /// <summary>
    /// nodeScale is the spline parameter at which the current stretch starts, and _nodeTime is the
    /// time spent on it. In total-time mode _nodeTime counts over the whole way instead.
    /// </summary>
    private float _nodeTime, nodeScale;

    public MoveStep Step => _step;

    private bool IsCamera => _type == ActionTargetType.Camera;

    public override void Execute()
    {
        if (!FindWay()) return;
        if (IsCamera)
        {
            // The camera can move only on a spline way here; a camera path for it ends the action
            // with a log line.
            _camera = _logic.GetFollowCamera();
            _moveTran = _camera?.Transform;
            if (_camera is null || _wayType == WayType.CameraPathWay)
            {
                End("has no follow camera or moves the camera on a camera path");
                return;
            }
            // The target is saved before it is cleared, or there would be nothing to give back in
            // CameraBack.
            _saveTarget = _camera.camTarget;
            _logic.SetCameraTarget(null, false);
            _step = MoveStep.MoveToPos;
            return;
        }
        FindObject();
        // Step moves still under way are stopped first, so they do not compete with this move for
        // the position.
        if (_objCtrl is not null) _objCtrl.MoveMgr.StopAllStepMove();
        if (_moveTran is null)
        {
            End("has no object to move");
            return;
        }
        if (_wayType == WayType.SplineWay)
        {
            _step = MoveStep.MoveToPos;
            return;
        }
        // There is no approach in this case: the animator takes the object over directly. It is
        // stopped before it is given the object, then played.
        _step = MoveStep.MoveByWay;
        _cameraPathWay!.Stop();
        _cameraPathWay.AnimatedObject = _moveTran;
        _cameraPathWay.Play();
    }

    /// <summary>
    /// End returns false, so the right side of each || both logs the reason and becomes the result.
    /// A spline way needs at least one point, which the later Points[0] and Points[^1] rely on.
    /// </summary>
    private bool FindWay()
    {
        if (_wayType == WayType.CameraPathWay)
        {
            _cameraPathWay = _logic.GetTarget(ActionTargetType.SceneObj, 0, _cameraPathName, true)?.GameObject.GetComponent<CameraPathAnimator>();
            return _cameraPathWay is not null || End($"finds no camera path \"{_cameraPathName}\"");
        }
        _way = _logic.GetLevelConfig()?.GetWayWrapper(_wayID);
        return _way is { Points.Count: > 0 } || End($"finds no way {_wayID} with points");
    }

    private void FindObject()
    {
        // A character is preferred; the named target is looked up when no character or no
        // transform is found.
        _objCtrl = _logic.GetVSTarget(_type, _subID);
        _moveTran = _objCtrl?.Trans ?? _logic.GetTarget(_type, _subID, _objName, true);
    }

    // Every dead end of the move is one log line, so a level author sees why a move did nothing.
    private bool End(string why)
    {
        KaDebug.Log("PlayObjPath actionid {0} {1}", Id, why);
        _step = MoveStep.None;
        return false;
    }

    public override void LogicUpdate(float deltaTime)
    {
        base.LogicUpdate(deltaTime);
        if (!_hadFired || _step == MoveStep.None) return;
        // An object destroyed during the move becomes a plain null here, so the handlers for
        // objects need just a null check.
        if (_moveTran is not null && !_moveTran.IsAlive()) _moveTran = null;
        if (IsCamera)
        {
            if (_step == MoveStep.MoveToPos) CameraToStart(deltaTime);
            else if (_step == MoveStep.MoveBack) CameraBack(deltaTime);
        }
        else
        {
            if (_step == MoveStep.MoveToPos) ObjectToStart(deltaTime);
            // An object has nothing to return to, so MoveBack ends at once.
            if (_step == MoveStep.MoveBack) _step = MoveStep.None;
        }
        // Tested after the approach, so an object that has just reached the start begins the way
        // in the same frame.
        if (_step == MoveStep.MoveByWay) MoveByWay(deltaTime);
    }

    private void ObjectToStart(float deltaTime)
    {
        if (_moveTran is null)
        {
            _step = MoveStep.MoveBack;
            return;
        }
        var first = _way!.Points[0];
        // Built on the first frame of the approach, because it starts at the object's position at
        // that moment. The approach animation starts with it, once.
        if (_spline1 is null)
        {
            _spline1 = new Spline { Type = PathType.Linear };
            _spline1.AddPoint(_moveTran.Position, _moveTran.Forward);
            _spline1.AddPoint(first.Pos, Vector3.Transform(Vector3.UnitZ, EulerMath.FromEuler(first.Dir)));
            _spline1.Compute();
            TryPlayCharacterAnim(_pointAnimName, _pointAnimLayer, _pointAnimSpeed, DefaultFade);
        }
        // The place is computed before the clock advances. With a used time of 2 and 0.5 seconds
        // passed, the parameter is 0.25; with no used time it is 1, which puts the object at the
        // first point at once.
        float parameter = _pointUsedTime > 0f ? Math.Clamp(_nodeTime1 / _pointUsedTime, 0f, 1f) : 1f;
        _moveTran.Position = _spline1.GetPosition(parameter);
        var facing = _spline1.GetOrientation(parameter);
        if (facing.LengthSquared() > 1e-8f) _moveTran.Rotation = EulerMath.LookRotation(facing, Vector3.UnitY);
        _nodeTime1 += deltaTime;
        if (_nodeTime1 > _pointUsedTime)
        {
            // The clock can step past the end between frames, so the object is set exactly on the
            // first point, without roll.
            _moveTran.Position = first.Pos;
            _moveTran.Rotation = EulerMath.FromEuler(first.Dir.X, first.Dir.Y, 0f);
            _step = MoveStep.MoveByWay;
        }
        LookAlong();
    }

    private void MoveByWay(float deltaTime)
    {
        if (_wayType == WayType.CameraPathWay)
        {
            LookAlong();
            // A destroyed animator counts as a finished path, so the action cannot wait for it
            // forever.
            if (!_cameraPathWay.IsAlive() || !_cameraPathWay.IsPlaying) _step = MoveStep.MoveBack;
            return;
        }
        if (_moveTran is null)
        {
            _step = MoveStep.MoveBack;
            return;
        }
        var points = _way!.Points;
        // The first call just builds the curve; movement starts on the next frame.
        if (_spline is null)
        {
            _spline = new Spline();
            foreach (var point in points) _spline.AddPoint(point.Pos, point.Dir);
            _spline.Compute();
            return;
        }
        // A total time of zero or more sets one pace for the whole way; a negative one hands the
        // timing to the single points.
        if (_way.TotalTime >= 0f) MoveByTotalTime(deltaTime, points);
        else MoveByPoints(deltaTime, points);
        LookAlong();
    }

    private void MoveByTotalTime(float deltaTime, List<RuXmlLevel.WayPointWrapper> points)
    {
        // A total time of 4 with 1 second passed gives 0.25. Zero gives 1, so the way ends as soon
        // as time advances.
        float parameter = _way!.TotalTime > 0f ? Math.Clamp(_nodeTime / _way.TotalTime, 0f, 1f) : 1f;
        Place(parameter, points);
        _nodeTime += deltaTime;
        if (_nodeTime > _way.TotalTime) EndOnLastPoint(points);
    }

    /// <summary>
    /// Handles one point at a time: on arrival its effect and timers start, then come the animation
    /// delay, the waiting time and the travel to the next point. Each wait returns early, so they
    /// add up: a DelayShowTime of 1 and a DelayTime of 2 hold the object for about 3 seconds.
    /// </summary>
    private void MoveByPoints(float deltaTime, List<RuXmlLevel.WayPointWrapper> points)
    {
        // Null marks a point just reached, so this block runs once per point; NextPoint sets it
        // back to null.
        if (_curPoint is null)
        {
            _curPoint = points[_curWayPointIdx];
            _waitShowAnimTime = _curPoint.DelayShowTime;
            if (_waitShowAnimTime <= 0f) PlayPointAnim(_curPoint);
            if (_curPoint.EffectId > 0 && _curPoint.EffectTime > 0f)
                RuSceneEffectMgr.AddPublicEffect(_curPoint.EffectId, _curPoint.Pos, _curPoint.Dir, _curPoint.EffectTime);
            if (_curPoint.DelayTime > 0f) _waitingTime = _curPoint.DelayTime;
        }
        if (_waitShowAnimTime > 0f)
        {
            _waitShowAnimTime -= deltaTime;
            if (_waitShowAnimTime < 0f) PlayPointAnim(_curPoint);
            return;
        }
        if (_waitingTime > 0f)
        {
            _waitingTime -= deltaTime;
            return;
        }
        // The last point has no stretch after it, but its delays, animation and effect have run by
        // now.
        if (_curWayPointIdx >= points.Count - 1)
        {
            EndOnLastPoint(points);
            return;
        }
        // nodeScale is not moved on here, so the next timed stretch also covers this one. With
        // points at 0, 0.25 and 0.5 and no time on the first, the second point's time covers 0 to
        // 0.5.
        if (_curPoint.UsedTime <= 0f)
        {
            NextPoint();
            return;
        }
        float end = _spline!.PointParameter(_curWayPointIdx + 1);
        // Linear between the stretch's ends: from 0.25 to 0.5 with 1 of 2 seconds passed gives
        // 0.375.
        float parameter = nodeScale + _nodeTime / _curPoint.UsedTime * (end - nodeScale);
        _nodeTime += deltaTime;
        if (_nodeTime >= _curPoint.UsedTime)
        {
            // The stretch ends exactly on its point, and time beyond UsedTime is dropped rather
            // than carried into the next one.
            parameter = nodeScale = end;
            NextPoint();
            // The object is put on the last point, but the step stays MoveByWay, so the next frame
            // still runs that point's delays and animation.
            if (_curWayPointIdx >= points.Count - 1)
            {
                PutOn(points[^1], true);
                return;
            }
        }
        Place(parameter, points);
    }

    private void NextPoint()
    {
        _curWayPointIdx++;
        _curPoint = null;
        _nodeTime = 0f;
    }

    /// <summary>
    /// Takes the position from the curve, but turns the object by blending the directions of the
    /// two points around the parameter.
    /// </summary>
    private void Place(float parameter, List<RuXmlLevel.WayPointWrapper> points)
    {
        _moveTran!.Position = _spline!.GetPosition(parameter);
        int from = 0;
        // Keeps the last point at or before the parameter, leaving out the final point so that a
        // following one exists. A way of one point blends that point with itself.
        for (int i = 0; i < points.Count - 1; i++)
            if (_spline.PointParameter(i) <= parameter) from = i;
        int to = Math.Min(from + 1, points.Count - 1);
        float share = _spline.Length > 0f ? _spline.SegmentLength(from) / _spline.Length : 0f;
        // A segment of length 5 on a curve of 20 has a share of 0.25; starting at 0.25, parameter
        // 0.375 gives t = 0.5. A segment without length takes the next point's direction.
        float t = share > 0f ? Math.Clamp((parameter - _spline.PointParameter(from)) / share, 0f, 1f) : 1f;
        _moveTran.Rotation = Quaternion.Slerp(EulerMath.FromEuler(points[from].Dir), EulerMath.FromEuler(points[to].Dir), t);
    }

    private void EndOnLastPoint(List<RuXmlLevel.WayPointWrapper> points)
    {
        PutOn(points[^1], true);
        _step = MoveStep.MoveBack;
    }

    /// <summary>
    /// Roll is kept at the way's end and dropped when a camera is set on the start or a move is
    /// skipped.
    /// </summary>
    private void PutOn(RuXmlLevel.WayPointWrapper point, bool allAngles)
    {
        if (_moveTran is null) return;
        _moveTran.Position = point.Pos;
        _moveTran.Rotation = EulerMath.FromEuler(point.Dir.X, point.Dir.Y, allAngles ? point.Dir.Z : 0f);
    }

    private void PlayPointAnim(RuXmlLevel.WayPointWrapper point) =>
        TryPlayCharacterAnim(point.AnimName ?? "", point.AnimLayer, point.AnimSpeed, point.AnimCrossFadeTime);

    /// <summary>
    /// Passes the transform's facing on to the character's move manager, so that both agree after
    /// the rotation was set directly. Plain objects need nothing.
    /// </summary>
    private void LookAlong()
    {
        if (_objCtrl is not null && _moveTran is not null) _objCtrl.MoveMgr.ForceSetRotate(_moveTran.Forward);
    }

    private void TryPlayCharacterAnim(string name, int layer, float speed, float fade)
    {
        if (name.Length == 0) return;
        // A negative fade stands for the default of 0.2 seconds; zero is kept as an immediate
        // change.
        if (fade < 0f) fade = DefaultFade;
        if (_objCtrl is not null)
        {
            _logic.PlayCtrlAnim(_objCtrl, name, speed, fade, PlayMode.StopAll, layer);
            return;
        }
        if (_moveTran?.GameObject.GetComponent<Animation>() is not { } animation || animation[name] is not { } state) return;
        // A negative layer leaves the clip on the layer it has.
        if (layer >= 0) state.Layer = layer;
        state.Speed = speed;
        animation.CrossFade(name, fade);
    }

    private void CameraToStart(float deltaTime)
    {
        var first = _way!.Points[0];
        if (_toTime <= 0f)
        {
            PutOn(first, false);
            _step = MoveStep.MoveByWay;
            return;
        }
        // The first frame just records the distance and offset from which the damping starts; the
        // flight begins on the next one.
        if (!_isTo)
        {
            _isTo = true;
            _tmpDis = _camera!.camDistance;
            _tmpOffset = _camera.targetOffset;
            return;
        }
        if (Fly(first.Pos, first.Dir.X, first.Dir.Y, 0f, _toTime, deltaTime, (first.Pos - _moveTran!.Position)))
            _step = MoveStep.MoveByWay;
    }

    /// <summary>
    /// Flies from the last point to the pose behind the saved target, then gives the target back.
    /// Without a return time, camera or transform the flight is left out and the target returns at
    /// once.
    /// </summary>
    private void CameraBack(float deltaTime)
    {
        if (_returnTime > 0f && _camera is not null && _moveTran is not null)
        {
            var last = _way!.Points[^1];
            if (!_isReturn)
            {
                _isReturn = true;
                var (place, _) = _camera.DesiredPose();
                // The camera follows nothing during the move, so its place behind a live saved
                // target is worked out here from that target and the camera's own angles, distance
                // and offset.
                if (_saveTarget.IsAlive())
                    place = _saveTarget.Position + _camera.targetOffset - Vector3.Transform(Vector3.UnitZ, EulerMath.FromEuler(_camera.angleY, _camera.angleX, 0f)) * _camera.camDistance;
                _targetPos = place;
                // Distance grows from 0 at the last point to this value. If the camera is at
                // (0,0,0) and the place is (0,0,6), it is 6, and Fly moves along +Z to it.
                _targetDis = Vector3.Distance(place, _moveTran.Position);
                _tmpDis = 0f;
                _tmpOffset = Vector3.Zero;
                return;
            }
            if (!Fly(last.Pos, _camera.angleY, _camera.angleX, _targetDis, _returnTime, deltaTime, last.Pos - _targetPos)) return;
        }
        _logic.SetCameraTarget(_saveTarget, false);
        _step = MoveStep.None;
    }

    /// <summary>One damped frame of a camera flight about a point; answers whether it has arrived.</summary>
    private bool Fly(Vector3 point, float angleX, float angleY, float distance, float smoothTime, float deltaTime, Vector3 fromCamera)
    {
        var euler = _moveTran!.EulerAngles;
        float x = MathEx.SmoothDampAngle(euler.X, angleX, ref _velocityX, smoothTime, deltaTime);
        float y = MathEx.SmoothDampAngle(euler.Y, angleY, ref _velocityY, smoothTime, deltaTime);
        _tmpDis = MathEx.SmoothDamp(_tmpDis, distance, ref _velocityDist, smoothTime, deltaTime);
        _tmpOffset = MathEx.SmoothDamp(_tmpOffset, Vector3.Zero, ref _velocityOffset, smoothTime, deltaTime);
        // Points from the given point against fromCamera. On the way in that is towards the camera
        // while the distance shrinks to 0; on the way back it is towards the return place while
        // the distance grows.
        var away = fromCamera.LengthSquared() > 1e-8f ? -Vector3.Normalize(fromCamera) : Vector3.Zero;
        _moveTran.Position = point + away * _tmpDis;
        _moveTran.Rotation = EulerMath.FromEuler(x, y, 0f);
        // Wrapped differences are compared by size, so a turn the wrong way round never counts as arrived.
        return Math.Abs(MathEx.DeltaAngle(x, angleX)) < AngleArrival && Math.Abs(MathEx.DeltaAngle(y, angleY)) < AngleArrival
            && _tmpOffset.LengthSquared() < OffsetArrival && Math.Abs(_tmpDis - distance) < DistanceArrival;
    }

    public override bool CheckEnded()
    {
        if (!_hadFired || _step != MoveStep.None) return false;
        ActionEnd();
        return true;
    }

    /// <summary>Lands the object on the way's last point with its animation; a camera only takes its parameters.</summary>
    public override void Skip()
    {
        // The action is ended first, so each early return below still leaves it ended.
        ActionEnd();
        // A node skipped before it fired has looked nothing up yet, so the way and the object are
        // found here.
        if (!_hadFired)
        {
            if (!FindWay()) return;
            if (IsCamera)
            {
                _logic.ApplyCameraParameter();
                return;
            }
            FindObject();
        }
        else if (_step == MoveStep.None)
        {
            return;
        }
        _step = MoveStep.None;
        // A camera path way leaves _way null, so skipping such a move ends here with the log line.
        if (_moveTran is null || !_moveTran.IsAlive() || _way is not { Points.Count: > 0 })
        {
            KaDebug.Log("PlayObjPath actionid {0} skipped without an object or a way to land on", Id);
            return;
        }
        var last = _way.Points[^1];
        if (!string.IsNullOrEmpty(last.AnimName) && _objCtrl is not null)
            _logic.PlayCtrlAnim(_objCtrl, last.AnimName, 1f, DefaultFade, PlayMode.StopAll, last.AnimLayer);
        PutOn(last, false);
    }

    /// <summary>
    /// Execute does not clear these itself. A leftover spline would start from the old position,
    /// and a leftover index or clock would resume in the middle of the way.
    /// </summary>
    public override void Reset()
    {
        base.Reset();
        _step = MoveStep.None;
        _spline1 = _spline = null;
        _nodeTime1 = _nodeTime = nodeScale = _tmpDis = _targetDis = 0f;
        _velocityDist = _velocityX = _velocityY = 0f;
        _velocityOffset = _tmpOffset = _targetPos = Vector3.Zero;
        _curWayPointIdx = 0;
        _curPoint = null;
        _isTo = _isReturn = false;
        _waitingTime = _waitShowAnimTime = -1f;
    }
}
