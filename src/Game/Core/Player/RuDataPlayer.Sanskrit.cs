namespace Game.Core.Player;

// Sanskrit: the ordinary stages, then the peak stages, bought for gold and materials; and the potentials, each bought once.
public sealed partial class RuDataPlayer
{
    /// <summary>Whether the next stage, ordinary or else peak, can be bought now.</summary>
    public bool IsCanUpSanskrit()
    {
        if (NextSanskritStage() is not { } target) return false;
        return CanPaySanskrit(target, unknownMaterialRefuses: false);
    }

    /// <summary>The hero has never raised the Sanskrit past its first stage.</summary>
    public bool NeverUpSanskrit() => LowerSpirit < 2;

    /// <summary>
    /// The stage test as the mart panel once asked it: past the last peak stage the current one is tested, and a
    /// material that is no known item refuses.
    /// </summary>
    public bool RefreshSanskritMart()
    {
        var target = NextSanskritStage();
        if (target == null)
        {
            if (Table<RuCfgPeakSanskrit>()?.TryGetTab(HigherSpirit) is not { } current)
            {
                KaDebug.LogError("Erro HigherSpirit" + HigherSpirit);
                return false;
            }
            target = (current, current.PeakLevel <= PeakLevel);
        }
        return CanPaySanskrit(target.Value, unknownMaterialRefuses: true);
    }

    /// <summary>Whether that potential can be bought now: it has a row, is not owned, and its material is in the bag.</summary>
    public bool CanBuySankPoten(int Id)
    {
        if (Table<RuCfgSanskritPotential>()?.TryGetTab(Id) is not { } row) return false;
        if (SankPotentList.Contains(Id)) return false;
        if (row.PayMaterial is not { ItemId: >= 1 } material) return true;
        return HoldsAtLeast(material);
    }

    /// <summary>Whether any potential can be bought now.</summary>
    public bool CanBuySankPoten()
    {
        if (Table<RuCfgSanskritPotential>() is not { } table) return false;
        foreach (int id in table.GetTabKeys())
            if (CanBuySankPoten(id)) return true;
        return false;
    }

    // The next ordinary stage needs the level of its number; past the last one, the next peak stage its peak level.
    private (RuCfgSanskritTab Row, bool LevelReached)? NextSanskritStage()
    {
        if (Table<RuCfgSanskrit>()?.TryGetTab(LowerSpirit + 1) is { } next)
            return (next, Level >= LowerSpirit + 1);
        if (Table<RuCfgPeakSanskrit>()?.TryGetTab(HigherSpirit + 1) is { } peak)
            return (peak, PeakLevel >= peak.PeakLevel);
        return null;
    }

    private bool CanPaySanskrit((RuCfgSanskritTab Row, bool LevelReached) target, bool unknownMaterialRefuses)
    {
        if (!target.LevelReached || Gold < target.Row.OpenPayGold) return false;
        var items = Table<RuCfgItem>();
        foreach (var material in new[] { target.Row.OpenPayMaterial1, target.Row.OpenPayMaterial2 })
        {
            if (material == null) continue;
            if (items?.TryGetTab(material.ItemId) == null)
            {
                if (unknownMaterialRefuses) return false;
                continue;
            }
            if (!HoldsAtLeast(material)) return false;
        }
        return true;
    }

    private static bool HoldsAtLeast(RuMaterialWrapper material) =>
        Bag()?.GetBagItem(material.ItemId) is { } stack && stack.Num >= material.Num;

    // The reply raises the stage this client counts as next, whatever it asked for.
    private void OnOpenSanskrit(PK_SC_OpenSanskrit reply)
    {
        if (!reply.IsSuccess) return;
        if (Table<RuCfgSanskrit>()?.TryGetTab(LowerSpirit + 1) != null) LowerSpirit++;
        else if (Table<RuCfgPeakSanskrit>()?.TryGetTab(HigherSpirit + 1) != null) HigherSpirit++;
        RecountFightPower();
        SendDataEvent(new EventUpgradeSanskrit());
    }

    private void OnGetSankPotentIds(PK_SC_GetSankPotentIds reply)
    {
        if (!reply.IsSuccess) return;
        SankPotentList.Clear();
        foreach (var potent in reply.SankPotentIdList) SankPotentList.Add(potent.SankPotentId);
    }

    // A potential is bought once: a repeated reply for one already owned changes nothing, so its fight power counts once.
    private void OnBuySankPotent(PK_SC_BuySankPotent reply)
    {
        if (!reply.IsSuccess || SankPotentList.Contains(reply.SankTalentId)) return;
        SankPotentList.Add(reply.SankTalentId);
        SendDataEvent(new EventBuySankPotent { SankPotentId = reply.SankTalentId });
        RecountFightPower();
    }
}
