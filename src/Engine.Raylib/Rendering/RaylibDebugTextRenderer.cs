using Engine.Application;
using Engine.Diagnostics;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib.Rendering;

using Color = Raylib_cs.Color;

/// <summary>Draws the frame's debug text lines over the UI, top left, each on a dark band so it reads on any scene.</summary>
public sealed class RaylibDebugTextRenderer : IEngineSystem
{
    private const int Margin = 8;
    private const int Padding = 3;
    private static readonly Color Band = new(0, 0, 0, 160);

    private readonly DebugText _text;

    public RaylibDebugTextRenderer(DebugText text) => _text = text;

    /// <summary>After the UI (1100), so the overlay stays on top.</summary>
    public int Order => 1200;

    public void Render(World world)
    {
        if (world.GetSystem<AppEnvironment>() is { Screen.IsPictureHeld: true }) return;
        int y = Margin;
        foreach (var line in _text.Current)
        {
            int width = Rl.MeasureText(line.Text, line.FontSize);
            Rl.DrawRectangle(Margin - Padding, y - Padding, width + 2 * Padding, line.FontSize + 2 * Padding, Band);
            Rl.DrawText(line.Text, Margin, y, line.FontSize, new Color(line.Color.R, line.Color.G, line.Color.B, line.Color.A));
            y += line.FontSize + 2 * Padding + 1;
        }
    }
}
