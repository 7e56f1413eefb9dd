namespace Game.Tests.Net;

/// <summary>
/// Tests that turn off the process-wide crossing of offline messages through the codec run alone, or a battle of
/// another test would cross by reference meanwhile.
/// </summary>
[CollectionDefinition(nameof(OfflineWireSwitchCollection), DisableParallelization = true)]
public sealed class OfflineWireSwitchCollection;
