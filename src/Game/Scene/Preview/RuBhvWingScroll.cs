/*
 * Sizes, fades and layers one item by how far its Position.X lies from zero. Start caches the
 * transform and the optional panel; Update then recomputes everything each frame, so no state
 * carries over between frames.
 */
using Engine.Scenes;
using Engine.Ui;

namespace Game.Scene.Preview;

/// <summary>An item of a horizontally scrolled wing row: full size, opaque and on top in the middle, smaller, fainter and lower outward.</summary>
[SceneComponent("RuBhvWingScroll")]
public sealed class RuBhvWingScroll : Script, ISceneComponent
{
    private static readonly Vector3 SmallScale = new(0.4f);
    private float _scaleT;
    private float _depthT;
    private readonly float _depthKey = 2.1f;
    private readonly float _scaleKey = 1.8f;
    private readonly int _lowerDepth = 52;
    private readonly int _hightDepth = 62;
    private Transform? _trans;
    private UiPanel? _uiPanel;

    public void ReadFields(ComponentFields fields)
    {
    }

    protected override void Start()
    {
        _trans = Transform;
        _uiPanel = GetComponent<UiPanel>();
    }

    protected override void Update()
    {
        if (_trans is null) return;
        float x = MathF.Abs(_trans.Position.X);
        _depthT = (_depthKey - x) / _depthKey;
        _scaleT = (_scaleKey - x) / _scaleKey;
        // Past 1.8 the ratio turns negative, so the clamp holds the item at scale 0.4 and alpha
        // 0.6. At x = 0.9 the ratio is 0.5, giving scale 0.7 and alpha 0.8.
        float scale = Math.Clamp(_scaleT, 0f, 1f);
        _trans.LocalScale = Vector3.Lerp(SmallScale, Vector3.One, scale);
        if (_uiPanel is null) return;
        // Depth fades over the wider 2.1; x = 0.9 gives about 57.7, rounded up to 58.
        _uiPanel.Depth = (int)MathF.Ceiling(float.Lerp(_lowerDepth, _hightDepth, Math.Clamp(_depthT, 0f, 1f)));
        _uiPanel.Alpha = float.Lerp(0.6f, 1f, scale);
    }
}
