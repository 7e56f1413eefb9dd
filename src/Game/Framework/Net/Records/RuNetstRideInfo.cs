/*
 * Holds a mount level, the mount in use and 99 slots for activated mounts, each null until it is
 * filled.
 */
namespace Game.Framework.Net.Records;

/// <summary>Mount state.</summary>
[KaWireRecord]
public sealed partial class RuNetstRideInfo : RuNetBase
{
    public const int ActiveIdCount = 99;

    public int Level { get; set; }
    /// <summary>The mount in use.</summary>
    public int EquipId { get; set; }
    [KaWireCount(nameof(ActiveIdCount))]
    public RuNetstRideId?[] ActiveIdList { get; set; } = new RuNetstRideId?[ActiveIdCount];
}
