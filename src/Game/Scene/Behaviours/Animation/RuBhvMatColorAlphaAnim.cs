/*
 * Start takes the renderer's material and its colour, and Update then writes that colour back with
 * a new alpha each time. Only the alpha moves: red, green and blue stay as Start read them, so a
 * change made to them elsewhere is overwritten.
 */
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Scenes;

namespace Game.Scene.Behaviours;

/// <summary>Drives the alpha of a material colour by a curve over game time.</summary>
[SceneComponent("RuBhvMatColorAlphaAnim")]
public sealed class RuBhvMatColorAlphaAnim : Script, ISceneComponent
{
    public Material? mat;
    public AnimationCurve curve = AnimationCurve.Constant(1f);
    /// <summary>
    /// Added to the curve's value, so it is a floor only while the curve stays at or above zero.
    /// </summary>
    public float minValue;
    public float timeScale = 1f;
    public string propName = "_TintColor";
    public bool randomTime;
    private Color _color;
    public float time;

    public void ReadFields(ComponentFields fields)
    {
        curve = CurveFields.Read(fields, "curve", curve);
        minValue = fields.Float("minValue");
        timeScale = fields.Float("timeScale", timeScale);
        propName = fields.String("propName", propName);
        randomTime = fields.Bool("randomTime");
    }

    protected override void Start()
    {
        if (GameObject.GetComponent<Renderer>() is not { } renderer) return;
        mat = renderer.Material;
        _color = mat.GetColor(propName);
        // The offset puts objects with the same curve out of step with each other.
        if (randomTime) time = SharedRandom.Range(1, 1000);
    }

    protected override void Update()
    {
        if (mat is null) return;
        // With timeScale 0.5, 3 seconds elapsed and an offset of 1, the curve is read at 2.
        float a = minValue + curve.Evaluate(timeScale * (Time.TimeSinceStart + time));
        _color = _color with { A = a };
        mat.SetColor(propName, _color);
    }
}
