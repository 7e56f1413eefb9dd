namespace Game.Framework.Net.Records;

/// <summary>Mount state.</summary>
public sealed class RuNetstRideInfo : RuNetBase
{
    public const int ActiveIdCount = 99;

    public int Level { get; set; }
    /// <summary>The mount in use.</summary>
    public int EquipId { get; set; }
    public RuNetstRideId?[] ActiveIdList { get; set; } = new RuNetstRideId?[ActiveIdCount];

    public override void Serialize(KaWire wire)
    {
        Level = wire.Int(Level);
        EquipId = wire.Int(EquipId);
        ActiveIdList = wire.Records(ActiveIdList, ActiveIdCount);
    }
}
