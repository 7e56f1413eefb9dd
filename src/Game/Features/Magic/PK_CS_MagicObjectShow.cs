namespace Game.Features.Magic;

/// <summary>Shows or hides a magic object of a group; no flow sends it.</summary>
public sealed class PK_CS_MagicObjectShow : KaNetPacket
{
    public PK_CS_MagicObjectShow() : base(RuNetMsgType.CS_MagicObjectShow) { }

    public sbyte ShowOrHide;
    public sbyte GroupId;
    public int ObjType;

    public override void Serialize(KaWire wire)
    {
        ShowOrHide = wire.Sbyte(ShowOrHide);
        GroupId = wire.Sbyte(GroupId);
        ObjType = wire.Int(ObjType);
    }
}
