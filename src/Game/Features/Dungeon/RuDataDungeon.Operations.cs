using Game.Features.Team;

namespace Game.Features.Dungeon;

// The panels' requests: enter, sweep, take a pass box, open the level map on a box to take.
public partial class RuDataDungeon
{
    /// <summary>The UI sound of entering a story dungeon.</summary>
    public const int EnterSound = 503200;

    /// <summary>Enters <see cref="CurDungeonId"/>; the level, cost and bag checks are the caller's.</summary>
    public sealed class OpGoDungeon : KaDataOperate;

    /// <summary>Enters a task's dungeon; its chapter comes from the dungeon's row, not from <see cref="ChapterId"/>.</summary>
    public sealed class OpGoDungeonTask : KaDataOperate
    {
        public int ChapterId;
        public int DungeonId;
    }

    public sealed class OpSweep : KaDataOperate;

    /// <summary>Takes the pass box <see cref="PassBoxIndex"/> of chapter <see cref="PassBoxMapId"/>.</summary>
    public sealed class OpGetPassBoxRewards : KaDataOperate;

    /// <summary>Opens the level map on the first chapter with a box to take.</summary>
    public sealed class OpShowDungeonBoxs : KaDataOperate;

    public sealed class OpBuyBattleEnterTime : KaDataOperate;

    private void HandleOperations()
    {
        Handle<OpGoDungeon>(_ =>
        {
            int dungeonId = CurDungeonId;
            RuTeamChecks.CheckShouldQuitTeam(dungeonId, () =>
            {
                SendBattleStart(GetCurChapterId(dungeonId), dungeonId);
                Game.AudioManager?.PlayUI(EnterSound);
            });
        });
        Handle<OpGoDungeonTask>(task =>
        {
            CurChapterId = GetCurChapterId(task.DungeonId);
            CurDungeonId = task.DungeonId;
            RuTeamChecks.CheckShouldQuitTeam(task.DungeonId, () => SendBattleStart(CurChapterId, CurDungeonId));
        });
        Handle<OpSweep>(_ => Send(new PK_CS_BattleSweep { MapID = GetCurChapterId(CurDungeonId), StoryMapID = CurDungeonId }));
        Handle<OpGetPassBoxRewards>(_ => Send(new PK_CS_GetBattlePassBox { MapId = (short)PassBoxMapId, BoxIndex = (sbyte)PassBoxIndex }));
        Handle<OpShowDungeonBoxs>(_ => ShowDungeonBoxs());
    }

    private void SendBattleStart(int chapterId, int dungeonId) =>
        Send(new PK_CS_BattleStart { BattleType = (int)RuDungeonType.TuiTu, MapID = chapterId, SubMapID = dungeonId });


    private void ShowDungeonBoxs()
    {
        object? command = FirstUnlockedChapter() is { } chapterId
            ? new ShowLevelMapParam { TargetChapterId = chapterId, TargetDungeonId = ActiveMapInfoDic[chapterId].AllSubMapsId.FirstOrDefault(), IsShowDungeonSelect = false }
            : null;
        WantPanelAsIs(RuUIPanelType.UIPanelLevelMap, command);
    }
}
