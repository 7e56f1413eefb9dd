namespace Game.Scene.Entities.Messages;

/// <summary>Asks to enter the family area; the frame carries the player, the body nothing.</summary>
[KaWireRecord]
public sealed partial class PK_CS_EnterFamilyArea : KaNetPacket
{
    public PK_CS_EnterFamilyArea() : base(RuNetMsgType.CS_EnterFamilyArea) { }
}
