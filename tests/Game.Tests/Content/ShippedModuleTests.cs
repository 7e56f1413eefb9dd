/*
 * Checks the packaged module table on two counts, that a bag group panel's id leads back to its
 * module and that a module's preview levels lie below the level it opens at.
 */
using Game.Config;
using Game.Framework.Ui;
using Game.Tests.Config.Links;

namespace Game.Tests.Content;

/// <summary>The packaged module table gives each tab panel of the bag group its module, so no tab is locked for want of a row.</summary>
public sealed class ShippedModuleTests : PackagedContent
{
    [Theory]
    [InlineData(RuUIPanelType.UIPanelBag, RuGameModule.Bag)]
    [InlineData(RuUIPanelType.UIPanelFashion, RuGameModule.Fashion)]
    [InlineData(RuUIPanelType.UIPanelRefine, RuGameModule.Refine)]
    [InlineData(RuUIPanelType.UIPanelEquipmentTryOn, RuGameModule.EquipmentTryOn)]
    [InlineData(RuUIPanelType.UIPanelGemstone, RuGameModule.Gemstone)]
    public void Each_bag_group_tab_panel_opens_with_its_module(RuUIPanelType panel, RuGameModule module) =>
        Assert.Equal((int)module, Table<RuCfgGameModule>(RuCfgGameModule.Id).GetRelationModule((int)panel));

    [Fact]
    public void Every_preview_level_of_a_module_comes_before_it_opens()
    {
        var table = Table<RuCfgGameModule>(RuCfgGameModule.Id);
        // A preview at the opening level itself is already late: with an opening level of 20,
        // previews at 10 and 15 pass and one at 20 is listed. A row with no preview levels passes.
        var late = table.GetTabKeys().Select(key => table.TryGetTab(key)!)
            .Where(row => row.TipsLevel?.Any(level => level >= row.OpenLevel) == true)
            .Select(row => $"{row.Id} {row.Name}: open at {row.OpenLevel}, previewed at {string.Join("_", row.TipsLevel!)}");
        Assert.Empty(late);
    }
}
