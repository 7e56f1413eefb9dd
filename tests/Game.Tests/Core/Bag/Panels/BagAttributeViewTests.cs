/*
 * Tests the attribute sheet that slides in over the bag page: how it formats values, which
 * experience row it reads, what the remedy labels hold and how it behaves during its slide. The
 * fixture supplies small tables, and the constructor picks the Monk and empties the presets so
 * that worn pieces add nothing. Tests open the real panel through Open, then read its AttriView or
 * click its nodes and step time forward.
 */
using Game.Config;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Framework.Ui;
using Game.VirtualServer;
using static Game.Tests.Resources.TempContent;

namespace Game.Tests.Core.Bag.Panels;

public sealed class BagAttributeViewTests : IDisposable
{
    /// <summary>
    /// Level rows are keyed by profession and next level: 1031 answers a Monk at level 30 and 1032
    /// one at level 31. The remedy rows differ only in id, so labels are told apart by the item
    /// names.
    /// </summary>
    private readonly BagPanelFixture _f = new([RuCfgLevelUp.Id, RuCfgPeakLevelUp.Id, RuCfgRemedy.Id], [
        ("Config/Item.txt", Table("id itemSpecies bagType quality name", "8401 20 2 3 Might", "8402 20 2 3 Stone", "8403 20 2 3 Life", "8404 20 2 3 Grace")),
        ("Config/Remedy.txt", Table("id attribute attributeValue dailyNum sumNum powerUp remedyDesc",
            "8401 AAT_Atk 5 5 20 10 +{0}", "8402 AAT_Atk 5 5 20 10 +{0}", "8403 AAT_Atk 5 5 20 10 +{0}", "8404 AAT_Atk 5 5 20 10 +{0}")),
        ("Config/LevelUp.txt", Table("id exp", "1031 9999", "1032 123456")),
        ("Config/PeakLevelUp.txt", Table("id exp", "1 500")),
    ], RuUIPanelType.UIPanelBag);

    public BagAttributeViewTests()
    {
        _f.Player.Prof = RuCharJob.Monk;
        for (int preset = 0; preset < RuDataBag.PresetCount; preset++) _f.Bag.SetPresetEquips(preset, []);
    }

    public void Dispose() => _f.Dispose();

    private RuUIPanelBag Open() => _f.Show<RuUIPanelBag>(RuUIPanelType.UIPanelBag)!;

    /// <summary>
    /// The values are passed straight to RefreshValues, so no equipment or level affects them: 1.26
    /// becomes 1.3, and 12.6 becomes 13%.
    /// </summary>
    [Fact]
    public void Values_show_one_decimal_for_attack_speed_and_a_rounded_percentage_under_per_keys()
    {
        var view = Open().AttriView!;
        var total = new VSCharProperty { AttackSpeedBonus = 12.6 };
        view.RefreshValues(total, new VSCharProperty.FinalData { AttackSpeed = 1.26 }, _f.Player);
        Assert.EndsWith("[9e541d]1.3[-]", view.Line("LabelTimesPreSec"));
        Assert.EndsWith("[9e541d]13%[-]", view.Line("LabelAtkSpeedAdd"));
    }

    /// <summary>
    /// Level 30 reads 9999 from row 1031 and prints it in full. Level 31 reads 123456 from row
    /// 1032, which is shortened to 123.5 and wrapped in its own unit text. Level 40 with peak level
    /// 5 has a next row in neither table, so the line says the experience is full.
    /// </summary>
    [Theory]
    [InlineData(30, 0, 9999, "9999", "9999")]
    [InlineData(31, 0, 9999, "9999", "123.5")]
    [InlineData(40, 5, 0, null, null)]
    public void The_experience_line_reads_the_next_level_then_the_next_peak_level_then_full(int level, int peak, long exp, string? have, string? need)
    {
        (_f.Player.Level, _f.Player.PeakLevel, _f.Player.Exp) = (level, peak, exp);
        var text = Open().AttriView!.Exp;
        if (have is null) Assert.Equal(BagPanelFixture.Language("Role_Attr_ExpFull"), text);
        else Assert.Equal(BagPanelFixture.Language("Role_Attr_Exp", have, need == "123.5" ? BagPanelFixture.Language("UICommon_ExpWan", need) : need!), text);
    }

    [Fact]
    public void Remedy_labels_are_empty_before_any_remedy_record_and_show_the_first_three_after()
    {
        var panel = Open();
        Assert.All(Enumerable.Range(0, 3), i => Assert.Equal(("", ""), panel.AttriView!.Remedy(i)));
        // Four records are added for three labels, so the fourth, Grace, must not appear. Only
        // 8402 has a count, 4, which the label sets against the sumNum of 20 from the table.
        foreach (int id in new[] { 8401, 8402, 8403, 8404 }) _f.Player.RemedyInfos[id] = new PK_SC_RemedyInfo.RemedyInfoList(id, 0, id == 8402 ? 4 : 0);
        _f.Player.SendDataEvent(new RuDataPlayer.EventSpecialValueChange());
        // The recorder opens only panels listed here, so without this line the group would never
        // show and the wait inside Show could not be met. The event is then sent again with the
        // group on screen.
        _f.UI.Opened.Add((int)RuUIPanelType.UIPanelBagGroup);
        _f.Show<RuUIPanelBagGroup>(RuUIPanelType.UIPanelBagGroup);
        _f.Player.SendDataEvent(new RuDataPlayer.EventSpecialValueChange());
        // The text before " : " starts with a colour tag of eight characters, such as [9e541d];
        // cutting it leaves the bare name.
        Assert.Equal(["Might", "Stone", "Life"], Enumerable.Range(0, 3).Select(i => panel.AttriView!.Remedy(i).Name.Split(" : ")[0][8..]));
        Assert.Contains("4/20", panel.AttriView!.Remedy(1).Name);
    }

    [Fact]
    public void A_second_detail_press_or_a_touch_on_the_left_while_sliding_does_nothing()
    {
        var panel = Open();
        // The sheet waits hidden out of the window, is shown for its slide in and hidden again once it is back out;
        // while it is out, the bag page's tabs and cells are gone from under it.
        Assert.False(Node(panel, "AttriTab").ActiveSelf);
        Assert.True(Node(panel, "BagList").ActiveSelf && Node(panel, "BagTab").ActiveSelf);
        BagPanelFixture.Click(Find(panel, "BtnDetail"));
        Assert.True(panel.IsShowAttri && panel.IsAttriPlaying && Node(panel, "AttriTab").ActiveSelf);
        Assert.False(Node(panel, "BagList").ActiveSelf || Node(panel, "BagTab").ActiveSelf);
        // The sheet is still sliding in, so neither this press nor the touch after it may turn it
        // back.
        BagPanelFixture.Click(Find(panel, "BtnDetail"));
        Engine.Ui.UiEventListener.Get(Node(panel, "LeftBgEvent")).Click!(Node(panel, "LeftBgEvent"));
        Assert.True(panel.IsShowAttri);
        // Stepping 0.7 seconds outlasts the slide; from here on a touch on the left is accepted
        // again.
        _f.F.StepSeconds(0.7f);
        Assert.False(panel.IsAttriPlaying);
        Engine.Ui.UiEventListener.Get(Node(panel, "LeftBgEvent")).Click!(Node(panel, "LeftBgEvent"));
        Assert.False(panel.IsShowAttri);
        Assert.Contains(_f.F.Events, e => e.Contains(RuUIPanelBag.SoundCloseAttri.ToString()));
        // IsShowAttri drops as soon as closing starts, but the node must stay active until the
        // slide out ends, or the sheet would vanish at once.
        Assert.True(Node(panel, "AttriTab").ActiveSelf);
        _f.F.StepSeconds(0.7f);
        Assert.False(Node(panel, "AttriTab").ActiveSelf);
        Assert.True(Node(panel, "BagList").ActiveSelf && Node(panel, "BagTab").ActiveSelf);
    }

    private static Engine.GameObject Node(RuUIPanelBag panel, string name) => Game.Framework.Ui.KaUIFind.Node(name, panel.GetPanelRoot())!;

    private static Game.Framework.Ui.KaUIButton? Find(RuUIPanelBag panel, string name) => Game.Framework.Ui.KaUIFind.Widget<Game.Framework.Ui.KaUIButton>(name, panel.GetPanelRoot());
}
