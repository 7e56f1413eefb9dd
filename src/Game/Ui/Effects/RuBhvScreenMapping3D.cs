/*
 * Sets the node's scale once on wake, taking the height from the screen and deriving the width
 * from the reference aspect, so the width may differ from the screen's.
 */
using Engine.Application;
using Engine.Scenes;

namespace Game.Ui.Effects;

/// <summary>Scales a node so that a unit quad spans the screen's height with the reference aspect.</summary>
[SceneComponent("RuBhvScreenMapping3D")]
public sealed class RuBhvScreenMapping3D : Script, ISceneComponent
{
    public int PerfectWidth { get; set; } = 1280;
    public int PerfectHeight { get; set; } = 720;

    protected override void Awake()
    {
        if (!RuScreenFit.IsValid(PerfectWidth, PerfectHeight)) return;
        // Falls back to pixels when no UI size is available; a height of 1080 gives a width of
        // 1920.
        float h = RuScreenUnits.Size() is { } size ? size.Height : Screen.Height;
        var w = MathF.Ceiling(PerfectWidth * (h / PerfectHeight));
        Transform.LocalScale = new Vector3(w, h, 1f);
    }

    void ISceneComponent.ReadFields(ComponentFields f)
    {
        PerfectWidth = f.Int("perfectWidth", PerfectWidth);
        PerfectHeight = f.Int("perfectHeight", PerfectHeight);
    }
}
