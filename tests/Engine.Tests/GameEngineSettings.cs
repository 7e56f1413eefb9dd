using System.Runtime.CompilerServices;
using Game.Framework;

namespace Tests;

/// <summary>
/// Every test runs on the engine as the game sets it up at start (layer names, UI layer and mask, shadows), so a
/// test never depends on which other test happened to apply them first.
/// </summary>
internal static class GameEngineSettings
{
    [ModuleInitializer]
    internal static void Apply() => KaEngineSettings.Apply();
}
