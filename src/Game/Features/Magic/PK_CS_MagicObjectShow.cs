namespace Game.Features.Magic;

/// <summary>Shows or hides a magic object of a group; no flow sends it.</summary>
[KaWireRecord]
public sealed partial class PK_CS_MagicObjectShow : KaNetPacket
{
    public PK_CS_MagicObjectShow() : base(RuNetMsgType.CS_MagicObjectShow) { }

    public sbyte ShowOrHide;
    public sbyte GroupId;
    public int ObjType;
}
