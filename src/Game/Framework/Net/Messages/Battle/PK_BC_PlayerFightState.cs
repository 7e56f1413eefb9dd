namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_PlayerFightState)]
public sealed class PK_BC_PlayerFightState : KaNetPacket
{
    public RuPlayerFightState FightState;

    public PK_BC_PlayerFightState() : base(RuNetMsgType.BC_PlayerFightState) { }

    public override void Serialize(KaWire wire) => FightState = (RuPlayerFightState)wire.Sbyte((sbyte)FightState);
}
