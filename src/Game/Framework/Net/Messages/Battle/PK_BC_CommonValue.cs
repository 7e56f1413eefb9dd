namespace Game.Framework.Net.Messages.Battle;

/// <summary>A value of the game mode; the client ignores types it does not know.</summary>
[KaNetMsgPortal(RuNetMsgType.BC_CommonValue)]
[KaWireRecord]
public sealed partial class PK_BC_CommonValue : KaNetPacket
{
    public enum ValueType : byte { LiLianDoorCurHp = 0 }

    public ValueType VType;
    public int Value;

    public PK_BC_CommonValue() : base(RuNetMsgType.BC_CommonValue) { }
}
