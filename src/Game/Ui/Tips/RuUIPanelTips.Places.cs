using System.Numerics;
using Engine;
using Engine.Ui;
using Game.Framework;
using Game.Framework.Ui;

namespace Game.Ui.Tips;

// Where a toast or the fight-power counter shows: a place that hides no control of any panel, above the question
// dialog while it asks.
public sealed partial class RuUIPanelTips
{
    /// <summary>The counter's places, in the panel's space, first choice first: under the screen's middle, then over it, then the sides.</summary>
    public static readonly Vector2[] FightPowerPlaces =
    [
        new(0, -250), new(0, -180), new(0, -110), new(0, 130), new(0, 200), new(-360, -250), new(360, -250), new(-360, 130), new(360, 130),
    ];

    /// <summary>How far up a toast may be lifted, in steps, to find its free place.</summary>
    private const int ToastSteps = 8;
    private const float ToastStep = 50f;
    private const float DialogGap = 12f;

    private readonly List<UiRect> _controls = new();

    /// <summary>The areas of every control shown now, those below <paramref name="except"/> left out.</summary>
    private List<UiRect> Controls(Transform? except)
    {
        if (KaGame.Instance.UIManager?.GetRoot()?.Transform is { } root && KaGame.Instance.UIManager.GetUICamera() is { } camera)
            UiControlAreas.Collect(root, except, camera.ScreenWorldRect, _controls);
        else _controls.Clear();
        return _controls;
    }

    /// <summary>The first of the places whose area, the counter's drift included, hides no control; the first place when none is free.</summary>
    private Vector2 FightPowerPlace(Transform counterRoot, UiRect counter)
    {
        var controls = Controls(counterRoot);
        var drift = FightPowerDelta.Y * TimeMax;
        var swept = new UiRect(counter.XMin, counter.YMin - drift, counter.XMax, counter.YMax + drift);
        foreach (var place in FightPowerPlaces)
        {
            var area = new UiRect(swept.XMin + place.X, swept.YMin + place.Y, swept.XMax + place.X, swept.YMax + place.Y);
            if (UiControlAreas.IsClear(UiControlAreas.ToWorld(CachedTransform, area), controls)) return place;
        }
        return FightPowerPlaces[0];
    }

    /// <summary>
    /// How far up a toast starts from its own place: above the question dialog while it asks, then lifted step by step
    /// until it hides no control; its own place when no step is free.
    /// </summary>
    private float ToastLift(UiRect toast)
    {
        float lift = 0f;
        if (_trsAsk is { } ask && ask.GameObject.ActiveInHierarchy && FindWidget<KaUISprite>("Bg", ask) is { } bg)
        {
            var dialog = UiBounds.Relative(CachedTransform, bg.CachedTransform);
            if (dialog is { } d && toast.YMin < d.YMax + DialogGap) lift = d.YMax + DialogGap - toast.YMin;
        }
        var controls = Controls(null);
        for (var step = 0; step <= ToastSteps; step++)
        {
            var up = lift + step * ToastStep;
            var area = new UiRect(toast.XMin, toast.YMin + up, toast.XMax, toast.YMax + up);
            if (UiControlAreas.IsClear(UiControlAreas.ToWorld(CachedTransform, area), controls)) return up;
        }
        return lift;
    }

    /// <summary>Whether a shown toast has drifted onto a control or past the window's edge: it then goes out rather than hide it or be cut.</summary>
    private bool ToastMustGo(GameObject copy, List<UiRect> controls)
    {
        if (UiBounds.Relative(CachedTransform, copy.Transform) is not { } local) return false;
        var area = UiControlAreas.ToWorld(CachedTransform, local);
        if (KaGame.Instance.UIManager?.GetUICamera() is { } camera && !Inside(area, camera.ScreenWorldRect)) return true;
        return !UiControlAreas.IsClear(area, controls);
    }

    private static bool Inside(UiRect area, UiRect screen) =>
        area.XMin >= MathF.Min(screen.XMin, screen.XMax) && area.XMax <= MathF.Max(screen.XMin, screen.XMax)
        && area.YMin >= MathF.Min(screen.YMin, screen.YMax) && area.YMax <= MathF.Max(screen.YMin, screen.YMax);
}
