using System.Numerics;
using Engine;

namespace Tools.Crawler;

/// <summary>A control found on a screen: its path from its panel's root, where a click on it lands, and whether it is drawn disabled.</summary>
internal sealed record Control(string Path, GameObject Target, Vector2 Point, bool Disabled)
{
    /// <summary>The last step of its path, as a route names it.</summary>
    public string Name => Path[(Path.LastIndexOf('/') + 1)..];
}
