using Engine.Ui;
using Game.Scene.Battle;
using Clearance = Engine.Ui.UiControlAreas.Clearance;

namespace Game.Ui.Tips;

// Where the fight-power counter shows: a place that hides no control and no text or icon of the panels seen at that
// moment where there is one.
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
}
