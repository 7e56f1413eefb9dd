namespace Game.Framework.Net.Messages.Battle;

/// <summary>The body shared by the messages that place a still scene object (altar, chest, trap, bullet…).</summary>
[KaWireRecord]
public abstract partial class PK_BC_CreateSceneItem : KaNetPacket
{
    public int EntityId;
    public int ConfigId;
    public Vector3 Pos;
    public Vector3 Rot;

    protected PK_BC_CreateSceneItem(RuNetMsgType msgType) : base(msgType) { }
}
