namespace Game.Features.Alliance;

/// <summary>A vote list in the eight member slots; a slot with id 0 is empty.</summary>
public abstract class RuAllianceVoteList<TVo>(RuNetMsgType msgType) : KaNetReply(msgType) where TVo : RuAllianceVoteVo, new()
{
    public TVo[] PlayerList { get; set; } = new TVo[AllianceWire.Slots];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        PlayerList = wire.Records(PlayerList, AllianceWire.Slots);
    }
}
