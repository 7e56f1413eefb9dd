namespace Game.Core.Bag;

/// <summary>The reply to wearing or taking off a piece: the part, then the preset (the reverse of the requests).</summary>
public abstract class RuEquipChangeReply(RuNetMsgType msgType) : KaNetReply(msgType)
{
    public RuEquipPart Equippart { get; set; }
    public sbyte Preset { get; set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        Equippart = (RuEquipPart)wire.Sbyte((int)Equippart);
        Preset = wire.Sbyte(Preset);
    }
}
