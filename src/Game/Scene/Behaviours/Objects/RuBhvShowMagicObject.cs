/*
 * Start draws a random wait and puts the two clips on separate layers, and Update counts up to
 * that wait, plays the flourish and draws the next one. Without an animation component in the
 * object or its children, Start logs a warning and Update stays idle.
 */
using Engine.Mathematics;
using Engine.Scenes;

namespace Game.Scene.Behaviours;

/// <summary>A magic object model that idles and now and then plays its flourish over the idle.</summary>
[SceneComponent("RuBhvShowMagicObject")]
public sealed class RuBhvShowMagicObject : Script, ISceneComponent
{
    public const string IdleClip = "idle";
    public const string FlourishClip = "xiuxian";

    public string IdleName = "";
    public string ShowName = "";
    private Engine.Animation.Animation? _anim;
    private float _showTimeCD;
    private float _showTimer;
    private float _minShowCD = 30f;
    private float _maxShowCD = 60f;

    public void ReadFields(ComponentFields fields)
    {
        IdleName = fields.String("IdleName");
        ShowName = fields.String("ShowName");
        _minShowCD = fields.Float("_minShowCD", _minShowCD);
        _maxShowCD = fields.Float("_maxShowCD", _maxShowCD);
    }

    protected override void Start()
    {
        _showTimeCD = SharedRandom.Range(_minShowCD, _maxShowCD);
        _anim = GameObject.GetComponentInChildren<Engine.Animation.Animation>();
        if (_anim is null)
        {
            KaDebug.LogWarning("Not found magic object animation component. {0}", GameObject.Name);
            return;
        }
        // The flourish sits on the higher layer so that playing it covers the idle instead of
        // replacing it. A clip the model lacks is skipped.
        if (_anim[IdleClip] is { } idle) idle.Layer = 0;
        if (_anim[FlourishClip] is { } flourish) flourish.Layer = 1;
    }

    protected override void Update()
    {
        if (_anim is null) return;
        _showTimer += Time.DeltaTime;
        // If 42 was drawn from the 30 to 60 range, the flourish plays on the first frame past 42
        // seconds, and the count restarts from 0.
        if (_showTimer <= _showTimeCD) return;
        _showTimer = 0f;
        _showTimeCD = SharedRandom.Range(_minShowCD, _maxShowCD);
        if (_anim.HasClip(FlourishClip)) _anim.Play(FlourishClip);
    }
}
