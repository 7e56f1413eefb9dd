namespace Game.Features.Dungeon;

/// <summary>How many players and family members are in the world battle.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_WorldBattleInfo)]
public sealed class PK_SC_WorldBattleInfo() : KaNetReply(RuNetMsgType.SC_WorldBattleInfo)
{
    public sbyte CurrentNum;
    public sbyte FamilyNum;

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        CurrentNum = wire.Sbyte(CurrentNum);
        FamilyNum = wire.Sbyte(FamilyNum);
    }
}
