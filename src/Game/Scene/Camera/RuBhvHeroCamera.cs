using Engine.Mathematics;
using Engine.Scenes;
using Game.Level;

namespace Game.Scene.Camera;

/// <summary>
/// The scene's hero camera: an orbit (horizontal) or a chase (vertical) camera placed after every frame update,
/// with a shake offset in its own axes on top. The one registered instance is reached statically.
/// </summary>
[SceneComponent("RuBhvHeroCamera")]
public sealed partial class RuBhvHeroCamera : Script, ISceneComponent
{
    public const float ShakeAmplitudeRate = 0.85f;

    private sealed class Holder
    {
        public RuBhvHeroCamera? Current;
    }

    private static readonly KaWorldLocal<Holder> Instances = new(static () => new Holder());

    public int OwnerEntityID;
    public RuPlayerCameratype CameraType = RuPlayerCameratype.Horizontal;
    /// <summary>What the camera follows; without one nothing is placed.</summary>
    public Transform? camTarget;
    /// <summary>Steers the yaw (horizontal) or is kept in view (vertical): the nearest boss or enemy hero.</summary>
    public Transform? secondTarget;
    public float camDistance = 16f;
    public float xSpeed = 250f;
    /// <summary>Pitch speed of the showcase's mouse drag, degrees per second.</summary>
    public float ySpeed = 60f;
    public float yMinLimit = 20f;
    public float yMaxLimit = 45f;
    /// <summary>Yaw; <see cref="angleY"/> is the pitch (positive looks down).</summary>
    public float angleX;
    public float angleY = 45f;
    /// <summary>Automatic yaw and pitch steps, degrees per frame.</summary>
    public float rotateXSpeed;
    public float rotateYSpeed;
    public float nearLimit = 3f;
    public float farLimit = 16f;
    public bool canManualRotate = true;
    public Vector3 targetOffset;
    /// <summary>Smoothing on; off makes the next placement exact.</summary>
    public bool DoLerp = true;
    public bool handMode;
    public float handAmplifier = 0.3f;
    public bool SetStaticHeroCameraOnAwake = true;
    /// <summary>True while a tween shake runs.</summary>
    public bool shaking;

    private float _camSmoothRatio = 0.3f;
    private Quaternion _targetRot = Quaternion.Identity;
    private Vector3 _targetPos;
    private float _timeToChangeRatio = -1f;
    private float _targetRatio = 0.3f;
    private float _smoothVel;
    private float _smoothTime;
    private float _initSmoothRatio = 0.3f;
    private Vector3 _shakeOffset;
    private float _height = 8f;
    private float _minDistance = 8f;
    private float _distanceScale = 0.5f;
    private float _smoothRatioPos = 0.2f;
    private float _smoothRatioDir = 0.2f;
    private Vector3 _tempLookDir;
    private Vector3 _tempPos;
    private KaDelayFrame _delaySetLearp = null!;

    /// <summary>The share of the way to its goal the orbit covers each frame (1 = at once); setting it stops a running ramp.</summary>
    public float CamSmoothRatio
    {
        get => _camSmoothRatio;
        set
        {
            _timeToChangeRatio = -1f;
            _camSmoothRatio = value;
        }
    }

    public static RuBhvHeroCamera? GetHeroCameraScript() => Instances.Value.Current;

    /// <summary>The offset the shakes add this frame, in the camera's own axes.</summary>
    public Vector3 ShakeOffset => _shakeOffset;

    /// <summary>Whether a noise or tween shake runs.</summary>
    public bool IsShaking => _elapsed < _skDuration || shaking;

    public void SetCameraDis(float dis) => camDistance = Math.Clamp(dis, nearLimit, farLimit);

    /// <summary>The orbit distance, kept within the near and far limits.</summary>
    public void SetDistance(float distance) => SetCameraDis(distance);

    public void SetCameraDisDelta(float delta) => SetCameraDis(camDistance + delta);

    public void SetAngles(float x, float y)
    {
        angleX = x;
        angleY = y;
    }

    public void SetCameraAngle(float[] r) => SetAngles(r[0], r[1]);

    public void SetRotateXYSpeed(float[] spd)
    {
        rotateXSpeed = spd[0];
        rotateYSpeed = spd[1];
    }

    public void ResetCameraAngle() => SetAngles(0f, 0f);
    public void SetCameraNearLimit(float near) => nearLimit = near;
    public void SetCameraHAngle(float ang) => angleY = ang;
    public void SetCameraVAngle(float ang) => angleX = ang;
    public void SetLookTarget(Transform? trans) => camTarget = trans;
    public void SetCameraSmoothRatio(float value) => CamSmoothRatio = value;

    /// <summary>Eases the smoothing ratio toward the value; when the time has run out it ends on the start-up ratio.</summary>
    public void SetCameraSmoothRatio(float value, float usedTime)
    {
        _targetRatio = value;
        StartRatioRamp(usedTime);
    }

    public void SetCameraSmoothRatioBack(float value, float usedTime)
    {
        _targetRatio = _initSmoothRatio;
        StartRatioRamp(usedTime);
    }

    public void SetVerticalCameraParm(float height, float minDis, float scale, float smoothY, float smoothZ)
    {
        _height = height;
        _minDistance = minDis;
        _distanceScale = scale;
        _smoothRatioDir = smoothY;
        _smoothRatioPos = smoothZ;
    }

    public void SetToDefaultCamera(float ax, float yMin, float yMax, float dis)
    {
        angleY = ax;
        camDistance = dis;
        CamSmoothRatio = 0.05f;
        StartRatioRamp(2f);
        yMinLimit = yMin;
        yMaxLimit = yMax;
        GetComponent<RuBhv3RDCamera>()?.ResetByDefault();
    }

    public void CameraAutoRotate()
    {
        if (canManualRotate) angleX += xSpeed * Time.SmoothDeltaTime;
    }

    public void ZoomCamera(float d, bool zoomin) =>
        SetCameraDis(camDistance + (zoomin ? -1f : 1f) * Time.SmoothDeltaTime * d);

    public void RotateCamera(float d, bool left)
    {
        if (Time.TimeScale == 0f) return;
        angleX += (left ? 1f : -1f) * Time.DeltaTime * d / Time.TimeScale;
    }

    public void RotateCamera(Vector2 d)
    {
        if (Time.TimeScale == 0f) return;
        float step = Time.DeltaTime * 25f / Time.TimeScale;
        angleX += d.X * step;
        angleY -= d.Y * step;
    }

    public void SetTargetPosYOffset(float t)
    {
        if (camTarget is not null) camTarget.Position = Transform.Position + Transform.Up * t;
    }

    public void SetTargetPosXOffset()
    {
        if (camTarget is not null) camTarget.Position = Transform.Position + Transform.Forward * 1.8f;
    }

    // Pinches zoom through the hero entity's gesture handling, which writes the distance itself.
    public void On_PinchIn() { }

    public void On_PinchOut() { }

    public void ReadFields(ComponentFields fields)
    {
        CameraType = (RuPlayerCameratype)fields.Int("CameraType", (int)CameraType);
        camDistance = fields.Float("camDistance", camDistance);
        nearLimit = fields.Float("nearLimit", nearLimit);
        farLimit = fields.Float("farLimit", farLimit);
        yMinLimit = fields.Float("yMinLimit", yMinLimit);
        yMaxLimit = fields.Float("yMaxLimit", yMaxLimit);
        angleX = fields.Float("angleX", angleX);
        angleY = fields.Float("angleY", angleY);
        CamSmoothRatio = fields.Float("CamSmoothRatio", CamSmoothRatio);
        SetStaticHeroCameraOnAwake = fields.Bool("setStaticOnAwake", SetStaticHeroCameraOnAwake);
    }

    protected override void Awake()
    {
        if (SetStaticHeroCameraOnAwake) Instances.Value.Current = this;
        _delaySetLearp = new KaDelayFrame(1, WaitLerp);
    }

    protected override void Start() => _initSmoothRatio = CamSmoothRatio;

    protected override void Update()
    {
        StepRatioRamp();
        StepNoiseShake();
        _delaySetLearp.Update();
    }

    protected override void LateUpdate() => Follow(Time.DeltaTime);

    protected override void OnDisable() => KillTweenShakes();

    protected override void OnDestroy()
    {
        KillTweenShakes();
        if (Instances.Value.Current == this) Instances.Value.Current = null;
    }

    private void WaitLerp() => DoLerp = true;

    private void StartRatioRamp(float usedTime)
    {
        _smoothTime = usedTime;
        _timeToChangeRatio = usedTime;
    }

    private void StepRatioRamp()
    {
        if (_timeToChangeRatio <= 0f) return;
        _camSmoothRatio = MathEx.SmoothDamp(_camSmoothRatio, _targetRatio, ref _smoothVel, _smoothTime, Time.DeltaTime);
        _timeToChangeRatio -= Time.UnscaledDeltaTime;
        if (_timeToChangeRatio < 0f) _camSmoothRatio = _initSmoothRatio;
    }
}
