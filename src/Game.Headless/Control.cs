using System.Numerics;
using Engine;

namespace Game.Headless;

/// <summary>
/// A control found on a screen: its path from its panel's root, where a click on it lands, whether it is drawn
/// disabled, and whether it is the chosen one of its group of toggles (a tab already open), which a press leaves as it is.
/// </summary>
public sealed record Control(string Path, GameObject Target, Vector2 Point, bool Disabled, bool Chosen = false)
{
    /// <summary>The last step of its path, as a route names it.</summary>
    public string Name => Path[(Path.LastIndexOf('/') + 1)..];
}
