using Engine.Ui;
using Game.Scene.Battle;
using Clearance = Engine.Ui.UiControlAreas.Clearance;

namespace Game.Ui.Tips;

// Where a toast or the fight-power counter shows: a place that hides no control and no text or icon of the panels
// seen at that moment where there is one, above the question dialog while it asks.
public sealed partial class RuUIPanelTips
{
    /// <summary>The heights the counter prefers, in the panel's space: under the screen's middle, over it, the top strip, the bottom edge, the middle.</summary>
    private static readonly float[] FightPowerRows = [-250, -180, -110, 130, 200, 260, -290, -40, 30];

    /// <summary>The heights and sideways steps of the other places, as far out as the counter stays inside the window.</summary>
    private const float FightPowerLowest = -290, FightPowerHighest = 260, FightPowerRowStep = 20, FightPowerColumnStep = 60, FightPowerWidest = 480;

    /// <summary>
    /// The counter's places, in the panel's space, first choice first: the preferred heights, then every other height
    /// between the lowest and the highest; across each, the middle first, then further out both ways.
    /// </summary>
    public static readonly Vector2[] FightPowerPlaces = BuildFightPowerPlaces();

    private static Vector2[] BuildFightPowerPlaces()
    {
        var rows = new List<float>(FightPowerRows);
        for (var y = FightPowerLowest; y <= FightPowerHighest; y += FightPowerRowStep)
            if (!rows.Contains(y)) rows.Add(y);
        var columns = new List<float> { 0 };
        for (var x = FightPowerColumnStep; x <= FightPowerWidest; x += FightPowerColumnStep) columns.AddRange([-x, x]);
        return [.. rows.SelectMany(y => columns.Select(x => new Vector2(x, y)))];
    }

    /// <summary>How far up, then down, a toast may be moved from its own place, in steps, to find a free place.</summary>
    private const int ToastSteps = 8;
    private const float ToastStep = 50f;
    private const float DialogGap = 12f;

    /// <summary>How far sideways, each way, in steps, a toast may be moved when no height of its own column is free.</summary>
    private const int ToastSideSteps = 8;
    private const float ToastSideStep = 60f;

    private readonly UiControlAreas _areas = new();
    private int _areasFrame = -1;

    /// <summary>What the frame last drawn shows, gathered once a frame.</summary>
    private UiControlAreas Areas()
    {
        var frame = Engine.Time.FrameCount;
        if (frame == _areasFrame) return _areas;
        _areasFrame = frame;
        if (UIManager?.GetRoot()?.Transform is { } root && UIManager.GetUICamera() is { } camera)
        {
            _areas.Collect(UiSystem.Of(root.GameObject.World), root, camera.ScreenWorldRect);
            if (Data<RuDataBattle>()?.Battle?.GetMainPlayer()?.CurAvatar?.GetTransform() is { } hero && Engine.Rendering.Camera.Main is { } scene
                && SceneFigureArea.Of(hero, scene, camera) is { } figure)
                _areas.KeepClearOf(figure);
        }
        return _areas;
    }

    /// <summary>How free the counter's area is at a place, its whole drift up or down included.</summary>
    private Clearance FightPowerClearance(Transform counterRoot, UiRect counter, Vector2 place)
    {
        var drift = FightPowerDelta.Y * TimeMax;
        var area = new UiRect(counter.XMin + place.X, counter.YMin - drift + place.Y, counter.XMax + place.X, counter.YMax + drift + place.Y);
        return Areas().Of(UiControlAreas.ToWorld(CachedTransform, area), counterRoot);
    }

    /// <summary>The first of the freest places; the first place when every one lies over a control.</summary>
    private (Vector2 Place, Clearance Clearance) FightPowerPlace(Transform counterRoot, UiRect counter)
    {
        var best = (Place: FightPowerPlaces[0], Clearance: Clearance.OverControl);
        foreach (var place in FightPowerPlaces)
        {
            var clearance = FightPowerClearance(counterRoot, counter, place);
            if (clearance < best.Clearance) best = (place, clearance);
            if (clearance == Clearance.Clear) break;
        }
        return best;
    }

    /// <summary>
    /// Puts the counter's root at the first free place for what shows now; where every place would hide a control, a
    /// model or a text (a full window), the counter stays hidden: that window shows the power in its own figure.
    /// </summary>
    private void PlaceFightPower(Transform counter, Transform root)
    {
        var (place, clearance) = FightPowerPlace(root, UiBounds.RelativeToSelf(counter));
        root.LocalPosition = new Vector3(place.X, place.Y, root.LocalPosition.Z);
        if (clearance != Clearance.Clear) counter.GameObject.SetActive(false);
    }

    /// <summary>A panel opened, or a control appeared, where the counter shows: it moves to a free place, or hides when there is none.</summary>
    private void KeepFightPowerClear(Transform counter)
    {
        if (counter.Parent is not { } root || root == CachedTransform) return;
        var bounds = UiBounds.RelativeToSelf(counter);
        var now = FightPowerClearance(root, bounds, new Vector2(root.LocalPosition.X, root.LocalPosition.Y));
        if (now == Clearance.Clear) return;
        PlaceFightPower(counter, root);
    }

    /// <summary>
    /// How far a toast starts from its own place: the first free place going up, then going down (never under the
    /// question dialog while it asks), then the same further out sideways, nearest first; a place over texts only when
    /// none is free, over the hero only when no other is; its own place when every one lies over a control.
    /// </summary>
    private (Vector2 Shift, Clearance Clearance) ToastShift(UiRect toast, Transform copy)
    {
        float floor = float.MinValue;
        if (_trsAsk is { } ask && ask.GameObject.ActiveInHierarchy && _askBg is { } bg)
        {
            var dialog = UiBounds.Relative(CachedTransform, bg.CachedTransform);
            if (dialog is { } d && toast.YMin < d.YMax + DialogGap) floor = d.YMax + DialogGap - toast.YMin;
        }
        var first = MathF.Max(floor, 0f);
        var best = (Shift: new Vector2(0f, first), Clearance: Clearance.OverControl);
        for (var column = 0; column <= 2 * ToastSideSteps; column++)
        {
            var side = column % 2 == 1 ? -(column + 1) / 2 * ToastSideStep : column / 2 * ToastSideStep;
            for (var i = 0; i <= 2 * ToastSteps; i++)
            {
                var up = i <= ToastSteps ? first + i * ToastStep : first - (i - ToastSteps) * ToastStep;
                if (up < floor) break;
                var clearance = ToastClearance(toast, new Vector2(side, up), copy);
                if (clearance < best.Clearance) best = (new Vector2(side, up), clearance);
                if (clearance == Clearance.Clear) return best;
            }
        }
        return best;
    }

    private Clearance ToastClearance(UiRect toast, Vector2 shift, Transform copy)
    {
        var area = UiControlAreas.ToWorld(CachedTransform, new UiRect(toast.XMin + shift.X, toast.YMin + shift.Y, toast.XMax + shift.X, toast.YMax + shift.Y));
        if (UIManager?.GetUICamera() is { } camera && !Inside(area, camera.ScreenWorldRect)) return Clearance.OverControl;
        return Areas().Of(area, copy);
    }

    /// <summary>
    /// Whether a shown toast, with the rise of the frame to come, reaches something its start place was clear of, or
    /// the window's edge: it then stays where it is rather than hide it or be cut.
    /// </summary>
    private bool ToastMustStop(GameObject copy, Clearance start, float ahead)
    {
        if (UiBounds.Relative(CachedTransform, copy.Transform) is not { } local) return false;
        var area = UiControlAreas.ToWorld(CachedTransform, new UiRect(local.XMin, local.YMin, local.XMax, local.YMax + ahead));
        if (UIManager?.GetUICamera() is { } camera && !Inside(area, camera.ScreenWorldRect)) return true;
        return Areas().Of(area, copy.Transform) > start;
    }

    /// <summary>
    /// A control that shows up under a toast after it started (a hub button appearing) is not left hidden: the toast
    /// moves to the freest place from where it stands and stays there until it has been read.
    /// </summary>
    private void MoveOffNewControl(Element element)
    {
        var copy = element.Copy.Transform;
        if (UiBounds.Relative(CachedTransform, copy) is not { } now) return;
        var here = Areas().Of(UiControlAreas.ToWorld(CachedTransform, now), copy);
        if (here <= element.Clearance) return;
        var (shift, clearance) = ToastShift(now, copy);
        if (clearance >= here) return;
        element.Move?.Enabled = false;
        copy.LocalPosition += new Vector3(shift.X, shift.Y, 0);
        element.Clearance = clearance;
    }

    private static bool Inside(UiRect area, UiRect screen) =>
        area.XMin >= MathF.Min(screen.XMin, screen.XMax) && area.XMax <= MathF.Max(screen.XMin, screen.XMax)
        && area.YMin >= MathF.Min(screen.YMin, screen.YMax) && area.YMax <= MathF.Max(screen.YMin, screen.YMax);
}
