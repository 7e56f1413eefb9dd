/*
 * Builds a game with the config tables the map HUDs read and a battle whose time, rounds and
 * players are set by hand. The constructor registers the battle and the map row as data, Show
 * opens a panel and waits for it, and StepAt runs frames at a held battle time. What a panel reads
 * while opening has to be set before Show. Disposing this fixture disposes the inner one, which
 * holds the game.
 */
using Game.Config;
using Game.Features.Dungeon;
using Game.Framework.Ui;
using Game.Scene.Battle;
using Game.Scene.Entities;
using Game.Tests.Ui.Tips;
using Game.VirtualServer;

namespace Game.Tests.Ui.Battle.Modes;

/// <summary>The mode HUDs' tables over a battle whose clock a test holds, with the battle centre on one map row.</summary>
public sealed class TimedMapFixture : IDisposable
{
    private static readonly int[] Tables =
    [
        RuCfgMainMap.Id, RuCfgGuardSouthGateMap.Id, RuCfgPlaneSpaceMap.Id, RuCfgProfTest.Id, RuCfgItem.Id, RuCfgConst.Id, RuCfgTrialsReward.Id,
        RuCfgTowerMap.Id, RuCfgSkillNew.Id, RuCfgMiniGame.Id, RuCfgActiveMap.Id, RuCfgSecretMap.Id, RuCfgLevelUp.Id, RuCfgPeakLevelUp.Id,
    ];

    public TimedMapFixture(RuDungeonType type, int configId, (string Path, string Text)[]? files = null)
    {
        F = new TipsFixture(tables: Tables, files: files);
        Battle = new HeldClockBattle(type);
        F.Add(new RuDataBattle { Battle = Battle, DungeonType = type });
        F.Add(new RuDataBattleCenter { BattleConfigID = configId });
    }

    public TipsFixture F { get; }
    public HeldClockBattle Battle { get; }

    /// <summary>
    /// Frames are stepped until the manager reports the panel as shown. The cast goes through
    /// object because T is only known to be a class, and a panel of another type throws
    /// InvalidCastException.
    /// </summary>
    public T Show<T>(RuUIPanelType type) where T : class
    {
        F.Game.UIManager.Show((int)type, null);
        F.StepUntil(() => F.Game.UIManager.IsShow((int)type));
        return (T)(object)F.Game.UIManager.GetPanel((int)type)!;
    }

    /// <summary>Steps the frames the given seconds last, the battle clock re-anchored on <paramref name="battleTime"/> before each.</summary>
    public void StepAt(double battleTime, float seconds)
    {
        // The frame count rounds up, so at least the given time passes: 0.1 seconds at a Delta of
        // 0.04 would take 3 frames.
        for (var i = 0; i < (int)MathF.Ceiling(seconds / F.Delta); i++)
        {
            Battle.SetTime(battleTime);
            F.Host.Step();
        }
    }

    public void Dispose() => F.Dispose();

    public sealed class HeldClockBattle(RuDungeonType type) : RuBattleBase(type)
    {
        public void SetTime(double battleTime) => SyncBattleTime(battleTime);

        /// <summary>
        /// Sends no event, so a test that changes the rounds under an open panel has to send the
        /// round update itself.
        /// </summary>
        public void SetRounds(int cur, int max) => (CurTrialsRound, MaxTrialsRound) = (cur, max);

        /// <summary>
        /// The hero takes entity id 1, so other players added by a test need other ids.
        /// </summary>
        public void SetHero(int level) => MainPlayerEntityId = AddPlayer(1, new VSPlayerData { Job = RuCharJob.Monk, Level = level });

        public int AddPlayer(int entityId, VSPlayerData data)
        {
            AddEntity(new RuEntityPlayer(entityId, RuEntityType.Player, (RuCampType)data.CampType, data.Job, data));
            AddUserData(data);
            return entityId;
        }
    }
}
