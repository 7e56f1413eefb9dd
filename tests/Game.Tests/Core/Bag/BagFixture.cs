/*
 * Builds a ready bag for tests on top of a TipsFixture that serves small in-memory tables. The
 * constructor loads the tables, registers player, guide and bag with that fixture, then fills the
 * bag and clears the log. Tests then act on Bag and read the outcome from Toasts or from what the
 * guide probe recorded.
 */
using Game.Config;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Framework;
using Game.Framework.Ui;
using Game.Framework.Net.Records;
using Game.Tests.Ui.Tips;
using static Game.Tests.Resources.TempContent;

namespace Game.Tests.Core.Bag;

/// <summary>
/// A bag over small tables: three presets, two worn pieces in preset 0, stacks in each stack bag, two reel
/// families, and a guide that records what it is handed.
/// </summary>
public sealed class BagFixture : IDisposable
{
    /// <summary>
    /// These ids tie the table rows to the pieces added below. The two OtherProf items carry prof
    /// 2, while the player has prof 1; the other items carry 0.
    /// </summary>
    public const int Helm = 1001, Robe = 1002, Potion = 3001, Ore = 8001, ReelItem = 5001, FreeBox = 3101, TimedBox = 3102, PaidBox = 3103, OtherProfGloves = 1003, TreasureMap = 3201, OtherProfBox = 3104;

    /// <summary>With <paramref name="ui"/>, panels are only recorded and no tips panel is loaded.</summary>
    public BagFixture(int bagPieces = 0, KaUIManager? ui = null)
    {
        // Every table listed needs its file below, and ids must agree across them: the helm's
        // spacialAtt 701 has a PassiveSkill row, while 799 on the robe and gloves has none.
        F = new TipsFixture(
            withTipsPanel: ui is null,
            ui: ui is null ? null : () => ui,
            tables: [RuCfgItem.Id, RuCfgEquipment.Id, RuCfgEquipAttr.Id, RuCfgPassiveSkill.Id, RuCfgQualityPower.Id, RuCfgVip.Id, RuCfgConst.Id, RuCfgReel.Id, RuCfgGiftBox.Id, RuCfgPreciousHunt.Id],
            files:
            [
                ("Config/Item.txt", Table("id bagType itemSpecies quality prof", $"{Helm} 0 0 3 0", $"{Robe} 0 0 2 0", $"{OtherProfGloves} 0 0 2 2", $"{Potion} 1 1 1 0",
                    $"{Ore} 2 2 1 0", $"{ReelItem} 3 6 1 0", $"{FreeBox} 1 11 1 0", $"{TimedBox} 1 11 1 0", $"{PaidBox} 1 11 1 0", $"{TreasureMap} 1 21 4 0",
                    $"{OtherProfBox} 1 11 1 2")),
                ("Config/PreciousHunt.txt", Table("id NPC map", $"{TreasureMap} 61;62;63;64;65;66;67;68 3100")),
                ("Config/GiftBox.txt", Table("id time moneyType", $"{FreeBox} 0 0", $"{TimedBox} 3600 0", $"{PaidBox} 0 1", $"{OtherProfBox} 0 0")),
                ("Config/Equipment.txt", Table("id type spacialAtt", $"{Helm} 1 701", $"{Robe} 2 799", $"{OtherProfGloves} 2 799")),
                ("Config/EquipAttr.txt", Table("id quality", "1 1")),
                ("Config/PassiveSkill.txt", Table("id scriptType fightpower", "701 SkillPassiveMonk1 40")),
                ("Config/QualityPower.txt", Table("id qualityPower", "20 2_5;3_9")),
                ("Config/Vip.txt", Table("id addBagNum", "0 20", "1 40")),
                ("Config/Const.txt", Table("id param", "1 50", "3 100", "145 60")),
                // Family 9000 lists its second level first; family 9100 is learned at its first level.
                ("Config/Reel.txt", Table("id rootReel preReel nextReel prof", "9002 9000 9001 0 0", "9001 9000 0 9002 0",
                    "9101 9100 0 9102 0", "9102 9100 9101 0 0")),
            ]);
        F.Add(Player);
        F.Add(Guide);
        F.Add(Bag);
        // Gives each preset an empty list before Wear puts the two pieces into preset 0; presets
        // after it stay empty.
        for (int preset = 0; preset < RuDataBag.PresetCount; preset++) Bag.SetPresetEquips(preset, []);
        Bag.Wear(0, RuEquipPart.EquipPart_Head, new RuNetstEquipsInfo(0, 10, Helm, 1, 20, 1, 0, 0, 100));
        Bag.Wear(0, RuEquipPart.EquipPart_Body, new RuNetstEquipsInfo(1, 11, Robe, 1, 20, 1, 0, 0, 50));
        // The second argument runs from 100, so three pieces get 100, 101 and 102, apart from the
        // worn pieces' 10 and 11. With the default of zero nothing is added.
        for (int i = 0; i < bagPieces; i++) Bag.AddBagEquip(new RuNetstEquipsInfo((short)i, 100 + i, Robe, 1, 1, 0, 0, 0, 0));
        // Index 0 is reused by the three stacks because each goes into a different bag.
        Bag.AddBagItem(RuItemBagType.Consume, new PK_SC_BagItemsInfo.ItemsInfoVo { Bagindex = 0, Tableid = Potion, Num = 3 });
        Bag.AddBagItem(RuItemBagType.Material, new PK_SC_BagItemsInfo.ItemsInfoVo { Bagindex = 0, Tableid = Ore, Num = 7 });
        Bag.AddBagItem(RuItemBagType.Reel, new PK_SC_BagItemsInfo.ItemsInfoVo { Bagindex = 0, Tableid = ReelItem, Num = 1 });
        // Level 9002 comes before 9001 here as well, so code that relies on list order instead of
        // preReel and nextReel shows up.
        Bag.AllReels.AddRange([9002, 9001, 9101, 9102]);
        Bag.CurLearnReels.Add(9101);
        // Runs last so that anything logged during the setup is gone before a test starts looking.
        F.Log.Clear();
    }

    public TipsFixture F { get; }
    public RuDataPlayer Player { get; } = new() { Level = 30, Prof = (RuCharJob)1 };
    public GuideProbe Guide { get; } = new();
    public RuDataBag Bag { get; } = new();

    /// <summary>
    /// The query is evaluated at each enumeration, so it reflects toasts shown after the property
    /// was read.
    /// </summary>
    public IEnumerable<string> Toasts => F.Tips.Toasts.Select(t => t.Tips);

    public void Dispose() => F.Dispose();

    /// <summary>Records what the guide is told; it holds every guide finished, as no guide would.</summary>
    public sealed class GuideProbe() : KaDataModule(RuDataType.Guide), IRuGuideSteps
    {
        /// <summary>
        /// Holds entries in call order, including any made while the constructor filled the bag,
        /// since only F.Log is cleared there.
        /// </summary>
        public List<string> Told { get; } = new();

        /// <summary>
        /// Keeps just the runtime type name, so tests can tell which operation arrived but not its
        /// contents.
        /// </summary>
        public override void OnOperate(KaDataOperate operate) => Told.Add(operate.GetType().Name);

        public void SetGuideData(long data1, long data2) => Told.Add("guide data");

        public bool IsGuideComplete(int guideId) => true;

        public void OnEquipBagFull() => Told.Add("bag full");

        /// <summary>
        /// The reason is kept in the entry: "level" is recorded as "check: level".
        /// </summary>
        public void CheckAndBeginGuide(string reason) => Told.Add("check: " + reason);
    }
}
