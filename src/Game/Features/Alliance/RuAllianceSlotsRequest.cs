using Game.Features.Friend;

namespace Game.Features.Alliance;

/// <summary>A request naming players in the eight member slots; a slot left empty goes as id 0.</summary>
public abstract class RuAllianceSlotsRequest<TVo>(RuNetMsgType msgType) : KaNetPacket(msgType) where TVo : RuNetGuidVo, new()
{
    /// <summary>1 when the ceremony runs in the alliance map, 0 when an existing alliance changes.</summary>
    public int IsEnterRoom { get; set; }
    public TVo[] PlayerList { get; set; } = new TVo[AllianceWire.Slots];

    public override void Serialize(KaWire wire)
    {
        IsEnterRoom = wire.Int(IsEnterRoom);
        PlayerList = wire.Records(PlayerList, AllianceWire.Slots);
    }
}
