/*
 * Fits a sprite, a texture or both on one node to the screen's width once, in Start, and derives
 * the height from the reference aspect.
 */
using Engine.Application;
using Engine.Ui;
using Engine.Scenes;

namespace Game.Ui.Effects;

/// <summary>Sizes the sprite or texture widget on its node to the screen's width, keeping the reference aspect.</summary>
[SceneComponent("RuBhvScreenMapping")]
public sealed class RuBhvScreenMapping : Script, ISceneComponent
{
    public int PerfectWidth { get; set; } = 1280;
    public int PerfectHeight { get; set; } = 720;

    private UiRoot? _uiRoot;

    protected override void Start()
    {
        if (!RuScreenFit.IsValid(PerfectWidth, PerfectHeight)) return;
        _uiRoot ??= RuScreenUnits.Root;
        float w = Screen.Width;
        // Turns pixels into UI units: 2400 × 1080 with an active height of 720 gives a width of
        // 1600, and the height below becomes 900, taller than the screen. Without a root, w stays
        // in pixels.
        if (_uiRoot is not null && Screen.Height > 0) w = MathF.Ceiling(w * _uiRoot.ActiveHeight / Screen.Height);
        var h = (int)MathF.Ceiling(PerfectHeight * (w / PerfectWidth));
        GameObject.GetComponent<UiSprite>()?.SetSize((int)w, h);
        GameObject.GetComponent<UiTexture>()?.SetSize((int)w, h);
    }

    void ISceneComponent.ReadFields(ComponentFields f)
    {
        PerfectWidth = f.Int("perfectWidth", PerfectWidth);
        PerfectHeight = f.Int("perfectHeight", PerfectHeight);
    }
}
