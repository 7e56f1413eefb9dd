/*
 * Resizes a texture widget once, on wake, by the share of the reference screen its authored size
 * takes up. Awake does all the work from values ReadFields can override, so a later change of
 * screen size is not followed.
 */
using Engine.Application;
using Engine.Ui;
using Engine.Scenes;

namespace Game.Ui.Effects;

/// <summary>Keeps a texture widget in the proportion to the screen (in pixels) it was authored to for a 1280 × 720 screen.</summary>
[SceneComponent("RuBhvEasyScreenFit")]
public sealed class RuBhvEasyScreenFit : Script, ISceneComponent
{
    public float fitScreenW { get; set; } = 1280;
    public float fitScreenH { get; set; } = 720;
    public float xRatio { get; set; } = 1;
    public float yRatio { get; set; } = 1;
    public bool autoSet { get; set; }
    public UiTexture? texture { get; private set; }

    protected override void Awake()
    {
        texture = GameObject.GetComponent<UiTexture>();
        if (!autoSet || texture is null || !RuScreenFit.IsValid(fitScreenW, fitScreenH)) return;
        // The ratios must be taken before SetSize overwrites the authored size: 640 wide against
        // 1280 gives 0.5, hence 960 on a 1920-pixel screen.
        xRatio = texture.Width / fitScreenW;
        yRatio = texture.Height / fitScreenH;
        texture.SetSize((int)MathF.Ceiling(Screen.Width * xRatio), (int)MathF.Ceiling(Screen.Height * yRatio));
    }

    void ISceneComponent.ReadFields(ComponentFields f)
    {
        fitScreenW = f.Float("fitScreenW", fitScreenW);
        fitScreenH = f.Float("fitScreenH", fitScreenH);
        autoSet = f.Bool("autoSet", autoSet);
    }
}
