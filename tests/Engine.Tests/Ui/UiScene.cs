/*
 * Gives the UI tests a small world to build panels and widgets in and to drive with a scripted
 * pointer. The host is created first, then the UI root, and the pointer is plugged in as the event
 * input. Panels hang from the UI camera unless given a parent, and widgets and buttons go under a
 * transform the caller names. Input and motion take effect only when frames are stepped, so Click
 * and Drag step as they go. Disposing the scene disposes the host and its world.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Ui;
using Game.Framework;

namespace Engine.Tests.Ui;

/// <summary>A headless world with a UI root on a 1280 × 720 screen and scripted pointer input.</summary>
public sealed class UiScene : IDisposable
{
    /// <summary>
    /// Initialisers run before the constructor body, so the world is there when the root is
    /// created.
    /// </summary>
    public HeadlessHost Host { get; } = new();
    public UiRoot Root { get; }
    public UiCamera Camera => Root.Camera!;
    public UiSystem Ui => UiSystem.Of(Host.World);
    public ScriptedUiInput Pointer { get; } = new();

    public UiScene()
    {
        Root = UiRoot.Create();
        Ui.Events.Input = Pointer;
    }

    public void Dispose() => Host.Dispose();

    public UiPanel Panel(string name, int depth, Transform? parent = null)
    {
        // The layer matters to drawing: an object moved to layer 0 no longer gives the same frame.
        var go = new GameObject(name, parent ?? Camera.Transform) { Layer = KaLayers.WidgetUI };
        var panel = go.AddComponent<UiPanel>();
        panel.Depth = depth;
        return panel;
    }

    public T Widget<T>(string name, Transform parent, int depth, int width = 100, int height = 100, Vector2 position = default) where T : UiWidget, new()
    {
        var go = new GameObject(name, parent) { Layer = KaLayers.WidgetUI };
        go.Transform.LocalPosition = new Vector3(position, 0f);
        var widget = go.AddComponent<T>();
        widget.Depth = depth;
        widget.SetSize(width, height);
        return widget;
    }

    /// <summary>A sprite with a box collider, so it takes events.</summary>
    public UiSprite Button(string name, Transform parent, int depth, Vector2 position, int size = 100)
    {
        // The sprite has its size before the collider is added. One number serves as both width
        // and height.
        var sprite = Widget<UiSprite>(name, parent, depth, size, size, position);
        sprite.GameObject.AddComponent<UiBoxCollider>();
        return sprite;
    }

    /// <summary>Screen pixel (origin bottom left) of a UI world point.</summary>
    public Vector2 ScreenOf(Vector3 world) => Camera.WorldToScreen(world);

    public Vector2 ScreenOf(Component c) => ScreenOf(c.Transform.Position);

    public void Step(int frames = 1) => Host.Step(frames);

    public void Click(Vector2 screen)
    {
        // Press and release each get their own frame. Without the step between them the UI would
        // not see the button held down.
        Pointer.Press(screen);
        Step();
        Pointer.Release();
        Step();
    }

    /// <summary>Presses at <paramref name="from"/>, moves in <paramref name="steps"/> frames to <paramref name="to"/>, releases.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 6)
    {
        Pointer.Press(from);
        Step();
        // Counting from 1 to steps makes the last move land exactly on the end point. With 6 steps
        // the pointer advances a sixth of the way each frame, and with 0 it is released where it
        // was pressed.
        for (int i = 1; i <= steps; i++)
        {
            Pointer.Press(Vector2.Lerp(from, to, (float)i / steps));
            Step();
        }
        Pointer.Release();
        Step();
    }

    public static UiAtlas TestAtlas(string name = "Test")
    {
        // The sprites lie side by side in a 64 × 64 image: a plain one of 8 × 8, and one of 24 ×
        // 24 with 6-pixel borders for slicing. Tests rely on these sizes in their expected
        // numbers.
        var atlas = new UiAtlas(name, UiImage.FromPixels(name, 64, 64));
        atlas.Add(new UiSpriteData("white", 0, 0, 8, 8));
        atlas.Add(new UiSpriteData("frame", 8, 0, 24, 24, 6, 6, 6, 6));
        return atlas;
    }

    public static Color Grey => UiWidget.GreySignal;
}
