/*
 * Builds a finished arena result and passes it to the result board as its show command, after a
 * trip through the wire format. The board is therefore filled from what serialization carries, not
 * from the object built here.
 */
using Game.Ui.Demos;

namespace Game.Features.Dungeon.Battle.Demos;

/// <summary>The board of an online arena won three to two, from the result as it arrives.</summary>
[RuUIDemo("PvpResult", 280)]
public sealed class RuUIDemoPvpResult : RuUIDemoOverTown
{
    public override string Description => "the PvP result board over the town: an arena won 3 to 2 with both sides' players and the count back to town";

    protected override RuUIPanelType Panel => RuUIPanelType.UIPanelPvpResult;

    protected override RuDungeonType Mode => RuDungeonType.ArenaOnline;

    protected override object? ShowCmd
    {
        // Each read builds a new message, with the hero's GUID as it is at that moment. Kills per
        // camp give the score: 2+1+0 against 2+0+0, or 3 to 2.
        get
        {
            (string Name, long Guid, short Camp, short Kills, short Deaths, RuCharJob Job)[] players =
            [
                ("Hero", HeroGuid, 0, 2, 1, RuCharJob.Monk), ("Ann", 9002, 0, 1, 0, RuCharJob.Mage), ("Bo", 9003, 0, 0, 1, RuCharJob.Soldier),
                ("Mira", 9004, 1, 2, 1, RuCharJob.Mage), ("Kai", 9005, 1, 0, 1, RuCharJob.Monk), ("Tor", 9006, 1, 0, 0, RuCharJob.Soldier),
            ];
            var sent = new PK_SC_PvpBattleResult((short)RuPKResultCode.Success)
            {
                BattleResult = 1,
                PlayerInfoList = [.. players.Select(p => new PK_SC_PvpBattleResult.PlayerInfo
                {
                    Name = p.Name, RoleGUID = p.Guid, Camp = p.Camp, KillNum = p.Kills, BeKilledNum = p.Deaths, Job = (sbyte)p.Job, Level = 30,
                    SliderPoint = (short)(p.Camp == 0 ? 12 : 3),
                })],
            };
            // The same Serialize method writes or reads depending on the wrapper, so the write
            // must come first to fill the buffer.
            var buffer = new KaByteBuffer(1024);
            sent.Serialize(KaWire.Writer(buffer));
            var msg = new PK_SC_PvpBattleResult();
            msg.Serialize(KaWire.Reader(buffer));
            return msg;
        }
    }
}
