using System.Numerics;

namespace Engine.Ui;

public sealed partial class UiLayoutCheck
{
    /// <summary>
    /// Every enabled control the last layout made clickable that is drawn over: at its centre, or across more than
    /// <see cref="UiLayoutLimits.PartialCoverShare"/> of its face.
    /// </summary>
    private void CheckControls()
    {
        var reported = new HashSet<GameObject>(ReferenceEqualityComparer.Instance);
        foreach (var target in _ui.Events.Targets)
        {
            var collider = target.Collider;
            var go = collider.GameObject;
            if (collider.IsDestroyed || !collider.Enabled || !IsEnabledControl(go) || !reported.Add(go)) continue;
            // A control drawn as a shade is a mask a tap on closes what lies over it.
            if (FaceIndex(go) is not { } face || _drawn[face].Widget.IsShade) continue;
            var centreWorld = collider.Transform.TransformPoint(new Vector3(collider.Center, 0f));
            if (target.Clip.Contains(new Vector2(centreWorld.X, centreWorld.Y)) && CentreCover(go, face, centreWorld) is { } centre)
            {
                Report(UiLayoutFaultKind.Covered, collider, centre);
                continue;
            }
            if (PartCover(go, face) is { } part) Report(UiLayoutFaultKind.PartlyCovered, collider, part);
        }
    }

    private string? CentreCover(GameObject control, int face, Vector3 centreWorld)
    {
        var centre = Vector3.Transform(centreWorld, _drawn[face].ToScreen);
        var point = new Vector2(centre.X, centre.Y);
        for (int j = face + 1; j < _drawn.Count; j++)
        {
            var over = _drawn[j].Widget;
            // A declared shade over the control puts it behind a modal part on purpose: what lies above is that part's.
            if (over.IsShade && Covers(_drawn[j], point)) return null;
            if (IsOver(j, control, point)) return $"its centre ({Px(point.X)}, {Px(point.Y)}) is drawn over by {Path(over)}{Caption(over)}";
        }
        return null;
    }

    /// <summary>
    /// How much of the control's face (its clear pixels aside) other widgets hide, sampled on a grid; the points a shade
    /// lies over are out of play and count for neither side.
    /// </summary>
    private string? PartCover(GameObject control, int face)
    {
        var rect = _drawn[face].Visible;
        var middle = rect.Center;
        var above = new List<int>();
        // A frame whose clear middle holds the control's (a quality ring, a selection frame) is drawn round it, not over it.
        for (int j = face + 1; j < _drawn.Count; j++)
            if (_drawn[j].Visible.Overlaps(rect) && (_drawn[j].Widget.IsShade || !_drawn[j].Visible.Contains(middle) || ShowsAt(_drawn[j], middle))) above.Add(j);
        if (above.Count == 0) return null;
        const int n = UiLayoutLimits.CoverSamples;
        int seen = 0, hidden = 0;
        var by = new Dictionary<int, int>();
        for (int y = 0; y < n; y++)
            for (int x = 0; x < n; x++)
            {
                var point = new Vector2(rect.XMin + (x + 0.5f) * rect.Width / n, rect.YMin + (y + 0.5f) * rect.Height / n);
                if (!ShowsAt(_drawn[face], point)) continue;
                int? cover = null;
                bool masked = false;
                foreach (var j in above)
                {
                    if (_drawn[j].Widget.IsShade && Covers(_drawn[j], point))
                    {
                        masked = true;
                        break;
                    }
                    if (cover is null && IsOver(j, control, point) && !IsLaidOn(j, control)) cover = j;
                }
                if (masked) continue;
                seen++;
                if (cover is not { } c) continue;
                hidden++;
                by[c] = by.GetValueOrDefault(c) + 1;
            }
        if (seen == 0 || hidden <= seen * UiLayoutLimits.PartialCoverShare) return null;
        var most = _drawn[by.MaxBy(kv => kv.Value).Key].Widget;
        return $"{Px(100f * hidden / seen)}% of its face ({Describe(rect)}) is drawn over, most by {Path(most)}{Caption(most)}";
    }

    /// <summary>Whether the widget drawn at <paramref name="index"/> shows over the control at the point: not part of it, not its caption, not a shade.</summary>
    private bool IsOver(int index, GameObject control, Vector2 point)
    {
        var over = _drawn[index].Widget;
        if (over.IsShade || over.Transform.IsChildOf(control.Transform) || IsCaption(over, control) || !Covers(_drawn[index], point)) return false;
        if (over is UiLabel) return _labelParts.TryGetValue(index, out var part) && part.Boxes.Exists(b => b.Contains(point));
        return ShowsAt(_drawn[index], point);
    }

    /// <summary>
    /// Whether the widget is content its document lays on the control as on its ground: declared so, under the same
    /// parent (a row's icon, head or cell beside the row's button). Where it lies is no proof: a sprite that merely
    /// falls inside a button's face is drawn over it.
    /// </summary>
    private bool IsLaidOn(int index, GameObject control) =>
        _drawn[index].Widget is { IsContent: true } widget && control.Transform.Parent is { } parent && widget.Transform.IsChildOf(parent);

    /// <summary>A label beside the control under the same parent names it, as a child label would.</summary>
    private static bool IsCaption(UiWidget widget, GameObject control) =>
        widget is UiLabel && control.Transform.Parent is { } parent && widget.Transform.Parent == parent;

    private static bool IsEnabledControl(GameObject go) =>
        go.GetComponent<UiButton>() is { IsEnabled: true } || go.GetComponent<UiToggle>() is { Enabled: true } || go.GetComponent<UiInput>() is { IsEditable: true };

    private int? FaceIndex(GameObject control) => UiControlAreas.FaceIndex(control, _drawIndex);
}
