/*
 * Builds the setup that the result panel tests share: a TipsFixture with the config tables loaded,
 * a recording battle, and the data modules registered before a panel opens. A test changes the
 * modules through the properties, then calls Show, which steps the game until the panel is up and
 * returns it typed. Button effects are read back from the recorders: operations from Battle and
 * Center, hidden panels from UI. Disposing it disposes the TipsFixture underneath.
 */
using Game.Config;
using Game.Core.Bag;
using Game.Features.Dungeon;
using Game.Core.Player;
using Game.Core.Town;
using Game.Framework.Ui;
using Game.Framework;
using Game.Framework.Net;
using Game.Framework.Net.Records;
using Game.Scene.Battle.Messages;
using Game.Tests.Ui.Tips;

namespace Game.Tests.Ui.Battle;

/// <summary>The packaged result tables over a recording battle, with the modules the result panels read.</summary>
public sealed class ResultFixture : IDisposable
{
    public ResultFixture(RuDungeonType type = RuDungeonType.TuiTu, (string Path, string Text)[]? files = null, int[]? tables = null)
    {
        // Tables passed by a test are added to the base set, so a test names just the extra ones
        // it needs, such as the secret map table.
        F = new TipsFixture(tables: [RuCfgConst.Id, RuCfgItem.Id, RuCfgStoryMap.Id, RuCfgMonster.Id, RuCfgTowerMap.Id, RuCfgWelfare.Id, .. tables ?? []],
            files: files, ui: () => UI);
        Player = F.Add(new RuDataPlayer { Prof = RuCharJob.Monk, PlayerGUID = 42 });
        Battle = new PanelBattle(type);
        // The battle and its data module get the same dungeon type, so code that asks either one
        // gets the same answer.
        F.Add(new Game.Scene.Battle.RuDataBattle { Battle = Battle, DungeonType = type });
        F.Add(new RuDataDungeon { CurDungeonId = 1001 });
        Center = F.Add(new RecordingCenter());
        Bag = F.Add(new FullBag());
        Town = F.Add(new RuDataTown());
    }

    public ShowRecordingUIManager UI { get; } = new();
    public TipsFixture F { get; }
    public RuDataPlayer Player { get; }
    public PanelBattle Battle { get; }
    public RecordingCenter Center { get; }
    public FullBag Bag { get; }
    public RuDataTown Town { get; }

    public T Show<T>(RuUIPanelType type, object? cmd) where T : Game.Framework.Ui.KaUIPanel
    {
        F.Game.UIManager.Show((int)type, cmd);
        // The panel is fetched only once the manager reports it shown. A command that makes the
        // panel hide itself therefore should not go through here.
        F.StepUntil(() => F.Game.UIManager.IsShow((int)type));
        return (T)F.Game.UIManager.GetPanel((int)type)!;
    }

    public bool IsShow(RuUIPanelType type) => F.Game.UIManager.IsShow((int)type);

    /// <summary>A settlement as it arrives: encoded and decoded again, so the panels read what the wire carries.</summary>
    public static PK_SC_BattleSettlement Settlement(sbyte result, sbyte stars, params RuNetstAwardBagItemVo[] awards)
    {
        var buffer = new KaByteBuffer(256);
        // Serialize both writes and reads; the KaWire passed in decides the direction.
        new PK_SC_BattleSettlement(RuPKResultCode.Success, result, stars, awards).Serialize(KaWire.Writer(buffer));
        var msg = new PK_SC_BattleSettlement();
        msg.Serialize(KaWire.Reader(buffer));
        return msg;
    }

    public void Dispose() => F.Dispose();

    public sealed class RecordingCenter : RuDataBattleCenter
    {
        public List<KaDataOperate> Operations { get; } = new();

        /// <summary>
        /// The base is not called, so an operation is recorded and has no further effect.
        /// </summary>
        public override void OnOperate(KaDataOperate operate) => Operations.Add(operate);
    }

    public sealed class FullBag : RuDataBag
    {
        public int FreeCells { get; set; } = 10;

        /// <summary>The consumables held, by item id: what a stone check finds.</summary>
        public HashSet<int> Held { get; } = new();

        /// <summary>
        /// The bag type is ignored: setting FreeCells to 0 makes every equipment bag full.
        /// </summary>
        public override int RestEquipBagNum(RuBagFullType type) => FreeCells;

        /// <summary>
        /// An id outside Held gives null; a held one gives a fresh record with a count of 1.
        /// </summary>
        public override PK_SC_BagItemsInfo.ItemsInfoVo? GetBagItem(int itemId) =>
            Held.Contains(itemId) ? new PK_SC_BagItemsInfo.ItemsInfoVo { Tableid = itemId, Num = 1 } : null;
    }
}
