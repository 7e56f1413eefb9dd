namespace Game.Features.Friend;

/// <summary>A record that is only a player id; 0 marks an empty slot.</summary>
public abstract class RuNetGuidVo : RuNetBase
{
    public long Guid { get; set; }

    public override void Serialize(KaWire wire) => Guid = wire.Long(Guid);
}
