/*
 * Stretches the widgets on a node, and one collider that is added if missing, slightly past the
 * screen. It runs once, in Start, and the mask type changes only the collider, not the widgets.
 */
using Engine.Ui;
using Engine.Scenes;

namespace Game.Ui.Effects;

/// <summary>Sizes a full-screen blocking widget and its collider; the top-bar kind leaves the top 50 units free for taps.</summary>
[SceneComponent("RuBhvScreenMask")]
public sealed class RuBhvScreenMask : Script, ISceneComponent
{
    public enum ScreenMaskType
    {
        FullScreen = 0,
        FullScreenButTopBar = 1,
    }

    private const int Margin = 10;
    private const int TopBarHeight = 50;

    public ScreenMaskType MaskTypeV { get; set; }

    protected override void Start()
    {
        var (w, h) = RuScreenUnits.Size() is { } size ? (size.Width + Margin, size.Height + Margin) : (0, 0);
        foreach (var widget in GameObject.GetComponents<UiWidget>()) widget.SetSize(w, h);
        var box = GameObject.GetOrAddComponent<UiBoxCollider>();
        box.FitToWidget = false;
        if (MaskTypeV == ScreenMaskType.FullScreenButTopBar)
        {
            box.Size = new Vector2(w, h - TopBarHeight);
            // Moving the centre down by half the bar keeps the bottom edge in place: with h at 730
            // the box is 680 high and spans -365 to 315, where the widget reaches 365.
            box.Center = new Vector2(0, -TopBarHeight / 2);
        }
        else
        {
            box.Size = new Vector2(w, h);
        }
    }

    void ISceneComponent.ReadFields(ComponentFields f) => MaskTypeV = f.Enum("maskType", MaskTypeV);
}
