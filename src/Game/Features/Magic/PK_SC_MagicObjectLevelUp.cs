namespace Game.Features.Magic;

/// <summary>A magic object's new level; decoded and read by no module.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_MagicObjectLevelUp)]
[KaWireRecord]
public sealed partial class PK_SC_MagicObjectLevelUp : KaNetReply
{
    public PK_SC_MagicObjectLevelUp() : base(RuNetMsgType.SC_MagicObjectLevelUp) { }

    public short Type { get; set; }
    public short Level { get; set; }
}
