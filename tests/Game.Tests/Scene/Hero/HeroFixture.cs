/*
 * Gives the hero tests a data manager whose battle module records instead of acting, along with a
 * ready-made hero and main camera. The constructor empties the manager and fills it again, so a
 * hero must be created after it has run. Tests then drive the hero and read his requests through
 * Ops<T>() and the events through _ops.Events.
 */
using System.Numerics;
using Engine;
using Game.Config;
using Game.Features.Magic;
using Game.Features.Dungeon;
using Game.Core.Player;
using Game.Features.Tasks;
using Game.Features.Team;
using Game.Core.Town;
using Game.Framework;
using Game.Scene.Entities;
using Game.VirtualServer;
using Game.Scene.Battle;

namespace Game.Tests.Scene.Hero;

/// <summary>The entity fixture with the battle module replaced by one that records the hero's operations and events.</summary>
public abstract class HeroTestBase : EntityTestBase
{
    protected sealed class RecordingBattleData() : KaDataModule(RuDataType.Battle)
    {
        public readonly List<KaDataOperate> Ops = [];
        public readonly List<KaDataEvent> Events = [];

        /// <summary>
        /// The operation is stored and goes no further, so a test that needs its consequence has to
        /// bring it about itself.
        /// </summary>
        public override void OnOperate(KaDataOperate operate) => Ops.Add(operate);
    }

    protected readonly RecordingBattleData _ops = new();
    protected readonly RuDataPlayer _player = new();

    protected HeroTestBase()
    {
        var data = _game.Game.DataManager;
        data.ClearAllData();
        foreach (var module in new KaDataBase[] { _ops, _player, new RuDataTeam(), new RuDataMagic(), new RuDataTask(), new RuDataBattleCenter(), new RuDataPanel() })
            data.AddData(module);
        data.AddListener<RuDataBattle>(_ops.Events.Add);
        _player.Level = 30;
    }

    /// <summary>
    /// Returns a new list, so a result taken earlier does not grow with later operations.
    /// </summary>
    protected List<T> Ops<T>() where T : KaDataOperate => _ops.Ops.OfType<T>().ToList();

    protected RuEntityPlayer Hero(TestBattle? battle = null, Vector3 at = default, RuCharJob job = RuCharJob.Mage) =>
        _game.Prepared(new RuEntityPlayer(1, RuEntityType.Player, RuCampType.Bright, job, new VSPlayerData { Job = job, PlayerGUID = 77 }),
            battle ?? _battle, at);

    protected static void MainCamera()
    {
        var camera = new GameObject("Main Camera") { Tag = Engine.Rendering.Camera.MainCameraTag };
        camera.AddComponent<Engine.Rendering.Camera>();
    }
}
