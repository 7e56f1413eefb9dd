/*
 * Runs as a small state machine kept in _step: Execute finds the path and the camera and prepares
 * a CameraTranslator, LogicUpdate blends the camera to the path's start and then hands its
 * transform to the path's animator, and CheckEnded closes the action once _step is -1. The nested
 * translator does the blend by writing directly to the camera's transform and follow values. The
 * follow target is remembered in Execute, before the blend clears it, so that GiveBack can restore
 * it.
 */
using Engine.Cutscene;
using Engine.Mathematics;
using Game.Level;
using Game.Scene.Camera;
using Game.VirtualServer.Actions;

namespace Game.Story.Actions;

/// <summary>
/// Flies the follow camera to the start of a scene camera path, then lets the path's animator move it. The follow
/// target comes back when the path ends or the longest time has passed; after a skip or a mode 5 path it does not.
/// </summary>
[VSActionPortal(ActionNodeType.PlayCameraPath)]
public sealed class PlayCameraPathAction(VSActionBridge bridge, ActionNode node) : VSAction(bridge, node)
{
    /// <summary>
    /// A longest time of 0.01 or less, the missing-data default of 0 included, means no time limit.
    /// </summary>
    private const float MinMaxTime = 0.01f;
    /// <summary>
    /// This value leaves the animator's orientation mode alone. Missing data gives 0, not -1, so it
    /// does overwrite the mode.
    /// </summary>
    private const int KeepOwnMode = -1;

    private readonly float _toTime = GetData(node.FloatData, 1, 0f);
    private readonly float _maxTime = GetData(node.FloatData, 2, 0f);
    private readonly string _cameraWayName = GetData(node.StringData, 0, "");
    private readonly int _animatorType = GetData(node.IntData, 0, 0);
    private readonly ActionTargetType _type = (ActionTargetType)GetData(node.IntData, 1, 0);
    private readonly int _subID = GetData(node.IntData, 2, 0);
    private readonly string _objName = GetData(node.StringData, 1, "");
    private CameraPathAnimator? _ctrl;
    private RuBhvHeroCamera? _camera;
    private CameraTranslator? _translator;
    /// <summary>
    /// 1 is the blend to the path's start, 2 the running path, -1 finished or failed, and 0 the
    /// state before firing. CheckEnded reacts to -1, so each way out of the action has to set it.
    /// </summary>
    private int _step;
    private CameraTranslator.CameraParameter _tempCameraState = new();

    public override void Execute()
    {
        // The null-conditional call lets a missing scene object and an object without an animator
        // end in the same failure branch below.
        _ctrl = _logic.GetTarget(ActionTargetType.SceneObj, 0, _cameraWayName, true)?.GameObject.GetComponent<CameraPathAnimator>();
        _camera = _logic.GetFollowCamera();
        if (_ctrl is null || _camera is null)
        {
            // Setting -1 here lets CheckEnded finish the node, so a missing path does not hold up
            // the story.
            KaDebug.Log("play camera path actionid {0}: no path \"{1}\" or no follow camera", Id, _cameraWayName);
            _step = -1;
            return;
        }
        // This must be read before the first Smooth call, which sets camTarget to null.
        _tempCameraState = new CameraTranslator.CameraParameter
        {
            Target = _camera.camTarget, Rot = new Vector3(_camera.angleY, _camera.angleX, 0f), Dis = _camera.camDistance, Offset = _camera.targetOffset,
        };
        _step = 1;
        _translator = new CameraTranslator(_camera);
        _translator.SetPosTarget(_ctrl.FirstPointWorldPosition, EulerMath.ToEuler(_ctrl.OrientationAtStart));
    }

    public override void LogicUpdate(float deltaTime)
    {
        bool firedBefore = _hadFired;
        base.LogicUpdate(deltaTime);
        // The blend begins the frame after the one that found the path.
        if (!firedBefore || _ctrl is null || _camera is null) return;
        // The playing check comes first, so a path started in this frame is not tested until the
        // next one.
        if (_step == 2 && !_ctrl.IsPlaying) GiveBack();
        else if (_step == 1 && _translator!.Smooth(deltaTime, _toTime)) StartPath();
        // The limit covers blend and path together, as it compares the action's whole life time.
        // With a limit of 5 and a blend of 2 seconds, the path gets about 3. The -1 test keeps a
        // finished action from giving the target back again.
        if (_step != -1 && _maxTime > MinMaxTime && _lifeTime >= _maxTime) GiveBack();
    }

    private void StartPath()
    {
        // The mode is set before Play, so the path starts with it.
        if (_animatorType != KeepOwnMode) _ctrl!.Orientation = (CameraPathOrientation)_animatorType;
        if (_animatorType is (int)CameraPathOrientation.Target or (int)CameraPathOrientation.FollowTransform)
        {
            // These two modes need a target object. A missing one is logged, and the path is still
            // played with a null target.
            var target = _logic.GetTarget(_type, _subID, _objName, true);
            if (target is null) KaDebug.LogError("play camera path error actionid {0} can't find target", Id);
            _ctrl!.OrientationTarget = target;
        }
        // In this mode the action counts as finished as soon as the path starts: the animator goes
        // on moving the camera, and neither the path's end nor the time limit reaches GiveBack.
        if (_animatorType == (int)CameraPathOrientation.FollowTransform) _step = -1;
        else
        {
            _ctrl!.SeekToStart();
            _step = 2;
        }
        _ctrl!.AnimatedObject = _camera!.Transform;
        _ctrl.Play();
    }

    /// <summary>
    /// Restores the target alone and marks the action finished; CheckEnded then reports the end.
    /// </summary>
    private void GiveBack()
    {
        if (_camera is not null) _camera.camTarget = _tempCameraState.Target;
        _step = -1;
    }

    public override bool CheckEnded()
    {
        if (!_hadFired || _step != -1) return false;
        ActionEnd();
        return true;
    }

    /// <summary>
    /// Execute builds a new translator and looks everything up again, so the step is the one field
    /// of this class that needs clearing.
    /// </summary>
    public override void Reset()
    {
        base.Reset();
        _step = 0;
    }

    /// <summary>Damps the camera from where it is to a pose; answers whether it has arrived.</summary>
    public sealed class CameraTranslator(RuBhvHeroCamera camera)
    {
        /// <summary>
        /// In degrees, tested for each axis.
        /// </summary>
        private const float AngleArrival = 0.2f;
        /// <summary>
        /// Compared with a squared length, so 0.2 means roughly 0.45 units of remaining offset.
        /// </summary>
        private const float OffsetArrival = 0.2f;
        private const float DistanceArrival = 0.1f;

        /// <summary>A camera pose: what it follows, where, its Euler angles in degrees, distance and offset.</summary>
        public sealed class CameraParameter
        {
            public Transform? Target;
            public Vector3 TargetPos;
            public Vector3 Rot;
            public float Dis;
            public Vector3 Offset;
        }

        /// <summary>
        /// _targetState is what the camera receives on arrival, _tempState is what the damping aims
        /// at. Target, Dis and Offset are not set in _targetState, so arrival leaves no follow
        /// target, distance 0 and offset zero.
        /// </summary>
        private readonly CameraParameter _targetState = new();
        private readonly CameraParameter _tempState = new();
        private readonly RuBhvHeroCamera _camera = camera;
        private Vector3 _sourcePos;
        /// <summary>
        /// The velocities carry the damping from frame to frame and must survive between Smooth
        /// calls; a new translator starts them at zero.
        /// </summary>
        private Vector3 _velocityRot;
        private float _velocityDis;
        private Vector3 _velocityOffset;

        /// <summary>
        /// Call this once before Smooth. The base point is the followed object's position, or the
        /// camera's own without a live target, and stays fixed during the blend. With the base at
        /// (1,0,0) and the goal at (5,0,0), the offset to reach is (4,0,0) and the distance 0.
        /// </summary>
        public void SetPosTarget(Vector3 position, Vector3 angles)
        {
            _sourcePos = _camera.camTarget.IsAlive() ? _camera.camTarget.Position : _camera.Transform.Position;
            _tempState.Rot = angles;
            _tempState.Offset = position - _sourcePos;
            _targetState.TargetPos = position;
            _targetState.Rot = angles;
        }

        public bool Smooth(float deltaTime, float blendTime)
        {
            _camera.camTarget = null;
            // Without a blend time the camera stays where it is and the path may start at once.
            if (blendTime <= 0f) return true;
            var euler = _camera.Transform.EulerAngles;
            var rot = new Vector3(
                MathEx.SmoothDampAngle(euler.X, _tempState.Rot.X, ref _velocityRot.X, blendTime, deltaTime),
                MathEx.SmoothDampAngle(euler.Y, _tempState.Rot.Y, ref _velocityRot.Y, blendTime, deltaTime),
                MathEx.SmoothDampAngle(euler.Z, _tempState.Rot.Z, ref _velocityRot.Z, blendTime, deltaTime));
            _camera.camDistance = MathEx.SmoothDamp(_camera.camDistance, _tempState.Dis, ref _velocityDis, blendTime, deltaTime);
            _camera.targetOffset = MathEx.SmoothDamp(_camera.targetOffset, _tempState.Offset, ref _velocityOffset, blendTime, deltaTime);
            var q = EulerMath.FromEuler(rot);
            // As the distance nears 0 and the offset nears goal minus base, this sum nears the
            // goal itself. For the base (1,0,0) and offset (4,0,0) it ends at (5,0,0).
            _camera.Transform.Position = _sourcePos - Vector3.Transform(Vector3.UnitZ, q) * _camera.camDistance + _camera.targetOffset;
            _camera.Transform.Rotation = q;
            // Wrapped differences are compared by size, so a turn the wrong way round never counts as arrived.
            bool arrived = Math.Abs(MathEx.DeltaAngle(rot.X, _tempState.Rot.X)) < AngleArrival
                && Math.Abs(MathEx.DeltaAngle(rot.Y, _tempState.Rot.Y)) < AngleArrival
                && Math.Abs(MathEx.DeltaAngle(rot.Z, _tempState.Rot.Z)) < AngleArrival
                && (_camera.targetOffset - _tempState.Offset).LengthSquared() < OffsetArrival
                && Math.Abs(_camera.camDistance - _tempState.Dis) < DistanceArrival;
            if (!arrived) return false;
            _camera.camTarget = _targetState.Target;
            // The camera keeps yaw in angleX and pitch in angleY, so the Euler X and Y change
            // places here, as they do in Execute.
            _camera.angleX = _targetState.Rot.Y;
            _camera.angleY = _targetState.Rot.X;
            _camera.camDistance = _targetState.Dis;
            _camera.targetOffset = _targetState.Offset;
            return true;
        }
    }
}
