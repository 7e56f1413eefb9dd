using Engine.Mathematics;
using Engine.Scenes;

namespace Game.Scene.Camera;

/// <summary>Jitters a UI panel root around its rest position while shaking (the result panels, for a moment).</summary>
[SceneComponent("KaBhvCameraShake")]
public sealed class KaBhvCameraShake : Script, ISceneComponent
{
    /// <summary>The jitter radius is its inverse.</summary>
    public float ShakeFactor = 0.1f;

    private Transform? _panelRoot;
    private Vector3 _defaultPos;
    private Vector3 _shakePos;
    private bool _isShaking;

    public bool IsShaking
    {
        get => _isShaking;
        set
        {
            _isShaking = value;
            if (value) return;
            if (_panelRoot is not null) _panelRoot.LocalPosition = _defaultPos;
            _shakePos = Vector3.Zero;
        }
    }

    public void SetRoot(Transform root)
    {
        _panelRoot = root;
        _defaultPos = root.LocalPosition;
    }

    public void ReadFields(ComponentFields fields) => ShakeFactor = fields.Float("ShakeFactor", ShakeFactor);

    protected override void Update()
    {
        if (!_isShaking || _panelRoot is null) return;
        // A factor of none would throw the root to infinity.
        if (ShakeFactor <= 0f)
        {
            KaDebug.LogError($"ShakeFactor must be above 0, not {ShakeFactor}; no shake.");
            IsShaking = false;
            return;
        }
        _panelRoot.LocalPosition -= _shakePos;
        _shakePos = SharedRandom.Stream.InsideUnitSphere / ShakeFactor;
        _panelRoot.LocalPosition += _shakePos;
    }
}
