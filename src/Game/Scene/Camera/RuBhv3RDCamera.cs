/*
 * Blends fog, far plane, field of view and target offset between a normal and a close look, chosen
 * each frame by the hero camera's angleY. Start takes the normal offset, far plane and field of
 * view from the cameras, while the normal fog comes from the fields. Update then moves the running
 * values towards the chosen look and writes them out. It needs a RuBhvHeroCamera on the same
 * object and does nothing without one; without a main camera, only fog and offset are driven.
 */
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Scenes;

namespace Game.Scene.Camera;

/// <summary>
/// The third-person look: when the hero camera is tilted flat it eases the main camera to a closer look
/// (narrower view, nearer far plane and fog, another target offset) and back. It owns the hero camera's target offset.
/// </summary>
[SceneComponent("RuBhv3RDCamera")]
public sealed class RuBhv3RDCamera : Script, ISceneComponent
{
    public float switchAngle = 30f;
    public float camFOV = 35f;
    public float initCamFOV = 45f;
    public int initFogStart = 20;
    public int initFogEnd = 70;
    public int fogStart = 25;
    public int fogEnd = 50;
    public float initCamFar = 50f;
    public float camFar = 35f;
    public Vector3 initCamYOffset;
    public Vector3 camYOffset;

    private RuBhvHeroCamera? _cam;
    private Engine.Rendering.Camera? _camC;
    private Vector3 _tarOffset;
    private float _targetFar;
    private float _targetFogStart;
    private float _targetFogEnd;
    private float _targetFOV;

    public void ReadFields(ComponentFields fields)
    {
        switchAngle = fields.Float("switchAngle", switchAngle);
        camFOV = fields.Float("camFOV", camFOV);
        fogStart = fields.Int("fogStart", fogStart);
        fogEnd = fields.Int("fogEnd", fogEnd);
        initFogStart = fields.Int("initFogStart", initFogStart);
        initFogEnd = fields.Int("initFogEnd", initFogEnd);
        camFar = fields.Float("camFar", camFar);
        camYOffset = fields.Vector3("camYOffset", camYOffset);
    }

    /// <summary>The eased goals go back to the normal look.</summary>
    public void ResetByDefault()
    {
        // Despite their names, the _target fields for fog and far plane hold the current eased
        // values, so setting them here jumps to the normal look without easing.
        _tarOffset = initCamYOffset;
        _targetFar = initCamFar;
        _targetFogStart = initFogStart;
        _targetFogEnd = initFogEnd;
    }

    protected override void Start()
    {
        _cam = GetComponent<RuBhvHeroCamera>();
        if (_cam is not null) initCamYOffset = _cam.targetOffset;
        _camC = Engine.Rendering.Camera.Main;
        if (_camC is not null) initCamFar = _camC.FarClipPlane;
        // Has to follow the reads of the offset and far plane above, as it copies them into the
        // running values.
        ResetByDefault();
        // Saves the configured close field of view before camFOV is reused, from here on, as the
        // running value that starts at the normal view.
        _targetFOV = camFOV;
        if (_camC is not null) initCamFOV = _camC.FieldOfView;
        camFOV = initCamFOV;
    }

    protected override void Update()
    {
        if (_cam is null) return;
        // The share of the remaining gap closed this frame: 0.02 s gives 0.1. The clamp stops a
        // frame longer than 0.2 s from overshooting the goal.
        float k = Math.Clamp(Time.DeltaTime * 5f, 0f, 1f);
        // An angle equal to switchAngle already counts as close; with 30, a pitch of 30 or less
        // does.
        bool close = switchAngle >= _cam.angleY;
        _targetFogStart = MathEx.Lerp(_targetFogStart, close ? fogStart : initFogStart, k);
        _targetFogEnd = MathEx.Lerp(_targetFogEnd, close ? fogEnd : initFogEnd, k);
        _targetFar = MathEx.Lerp(_targetFar, close ? camFar : initCamFar, k);
        _tarOffset = Vector3.Lerp(_tarOffset, close ? camYOffset : initCamYOffset, k);
        camFOV = MathEx.Lerp(camFOV, close ? _targetFOV : initCamFOV, k);
        RenderSettings.FogStartDistance = _targetFogStart;
        RenderSettings.FogEndDistance = _targetFogEnd;
        // Written every frame, so an offset set on the hero camera elsewhere does not last.
        _cam.targetOffset = _tarOffset;
        if (_camC is null) return;
        _camC.FarClipPlane = _targetFar;
        _camC.FieldOfView = camFOV;
    }
}
