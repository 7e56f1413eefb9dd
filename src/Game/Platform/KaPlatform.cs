using Engine;

namespace Game.Platform;

/// <summary>The platform component on the starter's object: device facts (battery, memory) for the game.</summary>
public sealed class KaPlatform : Script
{
}
