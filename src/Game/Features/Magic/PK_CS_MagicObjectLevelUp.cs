namespace Game.Features.Magic;

/// <summary>Raises or activates a magic object; no flow sends it.</summary>
[KaWireRecord]
public sealed partial class PK_CS_MagicObjectLevelUp : KaNetPacket
{
    public PK_CS_MagicObjectLevelUp() : base(RuNetMsgType.CS_MagicObjectLevelUp) { }

    public short Type;
    public short PiecesNum;
    public short OperateType;
}
