/*
 * Drives the gem module through a RefineWorld and asks the DiamondInlay skip check before and
 * after a gem sits in a hole.
 */
using Game.Config;
using Game.Features.Refine;

namespace Game.Tests.Features.Refine;

/// <summary>The inlay guide's skip on the real gem module: empty holes are no inlaid gem.</summary>
public sealed class GemGuideConditionTests : IDisposable
{
    private readonly RefineWorld _w = new();

    public void Dispose() => _w.Dispose();

    private static bool Skips() =>
        new RuRefineGuideConditions().SkipChecks.Single(c => c.Condition == RuGuideCompleteConditon.DiamondInlay).Skips("");

    [Fact]
    public void The_inlay_guide_runs_while_every_hole_is_empty_and_a_worn_part_can_take_a_held_gem_and_skips_once_one_is_inlaid()
    {
        _w.OpenGems();
        _w.Wear(RuEquipPart.EquipPart_Head);
        _w.Materials(true, (0, 8111));
        // Three zeros give the part a row of empty holes, so the check has to look at the gem ids
        // and not merely at whether a row exists.
        _w.GemInfos((RuEquipPart.EquipPart_Body, [0, 0, 0]));

        Assert.False(Skips());

        _w.GemInfos((RuEquipPart.EquipPart_Body, [0, 8121, 0]));
        Assert.True(Skips());
    }
}
