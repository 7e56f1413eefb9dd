using System.Numerics;
using Engine;
using Engine.Ui;
using Game.Framework;
using Game.Framework.Ui;

namespace Tools.Crawler;

/// <summary>
/// Watches the loading screen frame by frame: in each frame it draws, which edges of the window its widest picture
/// leaves bare, how opaque that picture is, and whether the screen beneath stood ready (<see cref="RoadReach.Ready"/>).
/// </summary>
internal sealed class LoadingWatch(ScreenReader reader, HeadlessHost host)
{
    private readonly List<LoadingFrame> _frames = [];
    private int _frame;

    public void Begin()
    {
        _frames.Clear();
        _frame = 0;
    }

    public IReadOnlyList<LoadingFrame> Frames => _frames;

    /// <summary>Whether the loading screen drew anything in the frame last drawn.</summary>
    public bool Drawing => Root() is { } root && reader.DrawnUnder(root).Any();

    // Drawn, not shown: a screen that fades out after it is hidden still covers what lies beneath.
    private static Transform? Root() => KaGame.Instance.UIManager.GetPanel((int)RuUIPanelType.UIPanelLoading)?.GetPanelRoot();

    /// <summary>Reads the frame last drawn.</summary>
    public void Observe()
    {
        _frame++;
        if (Root() is not { } root) return;
        var pictures = reader.DrawnUnder(root).Where(static w => w is UiSprite or UiTexture).ToList();
        if (pictures.Count == 0) return;
        var (bare, opacity) = Cover(pictures);
        _frames.Add(new LoadingFrame(_frame, bare, opacity, RoadReach.Ready()));
    }

    /// <summary>The edges the widest picture leaves bare (empty when it spans the window) and its opacity.</summary>
    private (string Bare, float Opacity) Cover(List<UiWidget> pictures)
    {
        var screen = new Vector2(host.App.Screen.Width, host.App.Screen.Height);
        (float Area, string Bare, float Opacity) widest = (-1f, "all", 0f);
        foreach (var picture in pictures)
        {
            if (picture.GameObject.GetComponentInParent<UiRoot>()?.GameObject.GetComponentInChildren<UiCamera>() is not { } camera) continue;
            var corners = picture.WorldCorners.Select(corner => camera.WorldToScreen(corner)).ToList();
            float left = Math.Max(0f, corners.Min(c => c.X)), right = Math.Min(screen.X, corners.Max(c => c.X));
            float low = Math.Max(0f, corners.Min(c => c.Y)), high = Math.Min(screen.Y, corners.Max(c => c.Y));
            float area = Math.Max(0f, right - left) * Math.Max(0f, high - low);
            if (area <= widest.Area) continue;
            var edges = new List<string>();
            if (left > 0.5f) edges.Add($"{left:F0} px at one side");
            if (right < screen.X - 0.5f) edges.Add($"{screen.X - right:F0} px at the other side");
            if (low > 0.5f) edges.Add($"{low:F0} px at one end");
            if (high < screen.Y - 0.5f) edges.Add($"{screen.Y - high:F0} px at the other end");
            widest = (area, string.Join(", ", edges), picture.FinalAlpha);
        }
        return (widest.Bare, widest.Opacity);
    }
}
