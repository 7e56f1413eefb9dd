using Engine.Input;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Ui.Player;

namespace Game.Features.Partner;

/// <summary>The partner button, its key and its point for a fighting partner that can grow.</summary>
internal sealed class RuPartnerHubEntries : RuHubEntries
{
    public RuPartnerHubEntries()
    {
        Button("BtnMercenary", RuUIPanelMain.MainMenuBtn.MBV_Partner, RuGameModule.Partner, RuUIPanelType.UIPanelPartnerMain, points: RuHubPoint.Menu | RuHubPoint.MenuState);
        Key(KeyCode.P, "BtnMercenary");
        Mark("BtnMercenary", () => Data<RuDataPartner>()?.PartnerInfoDic.Values.Any(p => p.IsBattle && p.RedState != RuPartnerFlag.UnAble) == true);
        On<RuDataPartner.EventRedMask>(Refresh);
        On<RuPartnerEvents.EventOperPartner>(Refresh);
        // What the bag and the hero's values hold only matters to a partner in battle.
        On<RuDataBag.EventBagChangeSuccess>(RefreshInBattle);
        On<RuDataPlayer.EventSpecialValueChange>(RefreshInBattle);
    }

    private static void Refresh(RuUIPanelMain hub) => hub.Marks("BtnMercenary").RefreshMenuMarks();

    private static void RefreshInBattle(RuUIPanelMain hub)
    {
        if (IsSomePartnerInBattle()) hub.RefreshMark("BtnMercenary");
    }

    private static bool IsSomePartnerInBattle()
    {
        if (Data<RuDataPartner>() is not { } partners) return false;
        foreach (var key in partners.GetPartnerKeys(false))
            if (key != 0 && partners.PartnerInfoDic.GetValueOrDefault(key) is { IsBattle: true }) return true;
        return false;
    }
}
