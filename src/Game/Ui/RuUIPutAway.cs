using System.Runtime.CompilerServices;
using Engine.Tweening;
using Engine.Ui;

namespace Game.Ui;

/// <summary>
/// Parts of a panel that slide out of the window and back: one that slides out is put away (hidden) once it is out,
/// so nothing of it is drawn or clicked outside the window, and shown again before it slides back in.
/// </summary>
public static class RuUIPutAway
{
    private static readonly ConditionalWeakTable<GameObject, object> Parts = new();

    /// <summary>Hides the part as put away: what it holds still counts as shown (<see cref="IsShownOrPutAway"/>).</summary>
    public static void PutAway(GameObject go)
    {
        go.SetActive(false);
        Parts.AddOrUpdate(go, Parts);
    }

    /// <summary>Whether the node is active and every hidden node above it is a part put away.</summary>
    public static bool IsShownOrPutAway(Transform? node)
    {
        for (var t = node; t is not null; t = t.Parent)
            if (!t.GameObject.ActiveSelf && !Parts.TryGetValue(t.GameObject, out _)) return false;
        return node is not null;
    }

    private static void Show(GameObject go)
    {
        Parts.Remove(go);
        go.SetActive(true);
    }
    /// <summary>
    /// Slides the part to <paramref name="to"/>; <paramref name="putAway"/> when that is outside the window.
    /// <paramref name="onEnd"/> runs once, when this slide ends (at once for a part already put away).
    /// </summary>
    public static void Slide(GameObject? go, float duration, Vector3 to, bool putAway, Ease ease = Ease.InQuad, Action? onEnd = null)
    {
        if (go is null) return;
        if (putAway && !go.ActiveSelf)
        {
            Place(go, to, putAway);
            onEnd?.Invoke();
            return;
        }
        Show(go);
        var tween = TweenPosition.Begin(go, duration, to);
        tween.Ease = ease;
        // A slide started again before this one ends leaves the part where that one takes it.
        if (putAway) tween.OnFinished.Add(() => { if (go.Transform.LocalPosition == to) PutAway(go); }, oneShot: true);
        if (onEnd is not null) tween.OnFinished.Add(onEnd, oneShot: true);
    }

    /// <summary>Puts the part at <paramref name="at"/> at once, stopping a slide it was in; put away when <paramref name="putAway"/>.</summary>
    public static void Place(GameObject? go, Vector3 at, bool putAway)
    {
        if (go is null) return;
        if (go.GetComponent<TweenPosition>() is { } tween)
        {
            tween.Enabled = false;
            tween.OnFinished.Clear();
        }
        go.Transform.LocalPosition = at;
        if (putAway) PutAway(go);
        else Show(go);
    }

    /// <summary>Plays the part's own tween one way; <paramref name="putAway"/> when that end is outside the window.</summary>
    public static void Play(UiTweener? tween, bool forward, bool putAway)
    {
        if (tween is null) return;
        var go = tween.GameObject;
        if (putAway && !go.ActiveSelf)
        {
            tween.Factor = forward ? 1f : 0f;
            return;
        }
        Show(go);
        tween.Enabled = true;
        tween.Play(forward);
        if (putAway) tween.OnFinished.Add(() => { if (tween.IsForward == forward) PutAway(go); }, oneShot: true);
    }
}
