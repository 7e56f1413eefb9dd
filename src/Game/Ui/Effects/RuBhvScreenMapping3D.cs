using System.Numerics;
using Engine;
using Engine.Application;

namespace Game.Ui.Effects;

/// <summary>Scales a node so that a unit quad spans the screen's height with the reference aspect.</summary>
public sealed class RuBhvScreenMapping3D : Script
{
    public int PerfectWidth { get; set; } = 1280;
    public int PerfectHeight { get; set; } = 720;

    protected override void Awake()
    {
        if (!RuScreenFit.IsValid(PerfectWidth, PerfectHeight)) return;
        float h = RuScreenUnits.Size() is { } size ? size.Height : Screen.Height;
        var w = MathF.Ceiling(PerfectWidth * (h / PerfectHeight));
        Transform.LocalScale = new Vector3(w, h, 1f);
    }
}
