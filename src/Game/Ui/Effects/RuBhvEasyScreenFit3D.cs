/*
 * Applies a screen-proportional scale to the node itself, once on wake and only when autoSet is
 * on. The scale's X and Y are read as sizes on the reference screen, turned into ratios and
 * multiplied by the real screen size.
 */
using Engine.Application;
using Engine.Scenes;

namespace Game.Ui.Effects;

/// <summary>Keeps a node's scale in the proportion to the screen (in pixels) it was authored to for a 1280 × 720 screen.</summary>
[SceneComponent("RuBhvEasyScreenFit3D")]
public sealed class RuBhvEasyScreenFit3D : Script, ISceneComponent
{
    public float fitScreenW { get; set; } = 1280;
    public float fitScreenH { get; set; } = 720;
    public float xRatio { get; set; } = 1;
    public float yRatio { get; set; } = 1;
    public bool autoSet { get; set; }

    protected override void Awake()
    {
        if (!autoSet || !RuScreenFit.IsValid(fitScreenW, fitScreenH)) return;
        var scale = Transform.LocalScale;
        xRatio = scale.X / fitScreenW;
        yRatio = scale.Y / fitScreenH;
        // Rounds up to whole units, so X 320 against 1280 becomes 342 on a 1366-pixel screen; Z
        // becomes 1 whatever it was.
        Transform.LocalScale = new Vector3(MathF.Ceiling(Screen.Width * xRatio), MathF.Ceiling(Screen.Height * yRatio), 1f);
    }

    void ISceneComponent.ReadFields(ComponentFields f)
    {
        fitScreenW = f.Float("fitScreenW", fitScreenW);
        fitScreenH = f.Float("fitScreenH", fitScreenH);
        autoSet = f.Bool("autoSet", autoSet);
    }
}
