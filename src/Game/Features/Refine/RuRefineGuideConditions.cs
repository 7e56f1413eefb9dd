using Game.Story;

namespace Game.Features.Refine;

/// <summary>The guide's conditions on refining a part and inlaying a gem: each skips once done or while impossible.</summary>
public sealed class RuRefineGuideConditions : KaGameServices, IRuGuideConditions
{
    private const int InlayParts = 10;

    public IEnumerable<(RuGuideCompleteConditon Condition, Func<string, bool> Skips)> SkipChecks =>
    [
        (RuGuideCompleteConditon.RefinePart, IsRefinePointless),
        (RuGuideCompleteConditon.DiamondInlay, _ => IsInlayPointless()),
    ];

    private static bool IsRefinePointless(string param)
    {
        if (Data<RuDataRefinePart>() is not { } refine) return false;
        return RuDataGuide.Skips(refine.HasRefinedAnyPart(), "refine part is done ,skip the guide")
            || RuDataGuide.Skips(!refine.CanLevelup((RuEquipPart)KaStringConvert.ToInt(param)), "refine pat cant do ,skip the guide ");
    }

    /// <summary>Skips when no part could take a gem, or when a gem is inlaid anywhere already.</summary>
    private static bool IsInlayPointless()
    {
        var gems = Data<RuDataGemstone>();
        bool canInlay = false;
        for (int part = 0; part < InlayParts && !canInlay; part++) canInlay = gems?.HasInlayStone((RuEquipPart)part) == true;
        if (!canInlay)
        {
            RuDataGuide.Log("no gemstone inlay ,skip the guide");
            return true;
        }
        for (int part = 0; part < InlayParts; part++)
        {
            if (!gems!.GetEquipPartStoneIds((RuEquipPart)part).Any(id => id > 0)) continue;
            RuDataGuide.Log("have inlaied ,skip the guide");
            return true;
        }
        return false;
    }
}
