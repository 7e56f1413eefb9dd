/*
 * LateUpdate picks a camera through _FindCameraForLayer, keeps it with its transform, and then
 * either looks at its position or takes over its yaw. Start prepares the rotation from +Z to
 * forwardAxis, which only the 2D mode applies.
 */
using Engine.Scenes;

namespace Game.Scene.Behaviours;

/// <summary>Turns an effect towards the camera that draws its layer: fully (2D) or about the vertical only.</summary>
[SceneComponent("RuBhvParticleLookAt")]
public sealed class RuBhvParticleLookAt : Script, ISceneComponent
{
    private Engine.Rendering.Camera? _camera;
    private Transform? _cameraTransform;
    private Quaternion _forwardRotation = Quaternion.Identity;
    private Transform? _transform;
    public Vector3 forwardAxis = Vector3.UnitZ;
    public bool is2D;

    public void ReadFields(ComponentFields fields)
    {
        forwardAxis = fields.Vector3("forwardAxis", forwardAxis);
        is2D = fields.Bool("is2D");
    }

    protected override void Start()
    {
        _transform = Transform;
        _cameraTransform = null;
        // A zero axis cannot be normalised without giving NaN, so +Z replaces it, which makes the
        // forward rotation the identity.
        forwardAxis = forwardAxis.LengthSquared() > 0f ? Vector3.Normalize(forwardAxis) : Vector3.UnitZ;
        _forwardRotation = FromToRotation(Vector3.UnitZ, forwardAxis);
    }

    protected override void LateUpdate()
    {
        // Comparing with Main notices a replaced main camera. If another camera draws the layer,
        // the comparison fails every frame and the search is repeated.
        if (_cameraTransform is null || !ReferenceEquals(_camera, Engine.Rendering.Camera.Main))
        {
            _camera = _FindCameraForLayer(GameObject.Layer);
            if (_camera is not null) _cameraTransform = _camera.Transform;
        }
        if (_cameraTransform is null || _transform is null) return;
        if (is2D)
        {
            _transform.LookAt(_cameraTransform.Position);
            // LookAt sets the rotation anew each frame, so this extra turn does not pile up.
            _transform.Rotation *= _forwardRotation;
        }
        else
        {
            var own = _transform.EulerAngles;
            // Pitch and roll stay. The half turn faces the object against the camera's view: a
            // camera yaw of 30 gives 210.
            _transform.EulerAngles = new Vector3(own.X, _cameraTransform.EulerAngles.Y + 180f, own.Z);
        }
    }

    /// <summary>The main camera when it draws the layer, else the first camera that does, else none.</summary>
    public static Engine.Rendering.Camera? _FindCameraForLayer(int layer)
    {
        // The mask holds one bit per layer, so layer 5 tests the value 32.
        int bit = 1 << layer;
        if (Engine.Rendering.Camera.Main is { } main && (main.CullingMask & bit) != 0) return main;
        foreach (var camera in Engine.Rendering.Camera.AllCameras)
            if ((camera.CullingMask & bit) != 0) return camera;
        return null;
    }

    private static Quaternion FromToRotation(Vector3 from, Vector3 to)
    {
        // Rounding can push the dot of two unit vectors just past 1, where Acos returns NaN.
        float dot = Math.Clamp(Vector3.Dot(from, to), -1f, 1f);
        if (dot > 0.999999f) return Quaternion.Identity;
        // Opposite vectors have a cross product near zero, which gives no axis. +Y serves because
        // the caller passes +Z as from, and +Y is perpendicular to it.
        var axis = dot < -0.999999f ? Vector3.UnitY : Vector3.Normalize(Vector3.Cross(from, to));
        return Quaternion.CreateFromAxisAngle(axis, MathF.Acos(dot));
    }
}
