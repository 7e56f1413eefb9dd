/*
 * Start settles on a renderer (the placed one first, then one on the same object), seeds EMFactor
 * from its material and calls TweenEMFactor, whose endless tween runs until StopTween kills it.
 */
using Engine.Rendering;
using Engine.Scenes;
using Engine.Tweening;

namespace Game.Scene.Behaviours;

/// <summary>Pulses a material's emission factor back and forth from start until disabled or stopped.</summary>
[SceneComponent("RuBhvShaderAnim")]
public sealed class RuBhvShaderAnim : Script, ISceneComponent
{
    public const string EmissionFactorProperty = "_EmissionFactor";
    private const float PulseTarget = 0.3f;
    private const float PulseSeconds = 1.5f;

    public Renderer? _render;
    public float EMFactor = 1f;
    private Tween? _tweenTarget;

    public void ReadFields(ComponentFields fields) => fields.Reference<Renderer>("_render", r => _render = r);

    protected override void Start()
    {
        _render ??= GameObject.GetComponent<Renderer>();
        if (_render is null) return;
        EMFactor = _render.Material.GetFloat(EmissionFactorProperty);
        TweenEMFactor();
    }

    public void TweenEMFactor()
    {
        if (_render is null) return;
        var material = _render.Material;
        // The tween starts from EMFactor as it stands, so a material at 1 sinks to 0.3 in 1.5
        // seconds and Yoyo brings it back to 1 in the next 1.5. A material already at 0.3 shows no
        // pulse.
        _tweenTarget = Tweens.To(() => EMFactor, value =>
            {
                EMFactor = value;
                material.SetFloat(EmissionFactorProperty, value);
            }, PulseTarget, PulseSeconds)
            .SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    public void StopTween()
    {
        _tweenTarget?.Kill();
        // Dropping the reference makes a repeated stop a no-op.
        _tweenTarget = null;
    }

    protected override void OnDisable() => StopTween();
}
