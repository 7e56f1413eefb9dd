using Game.VirtualServer.Actions;

namespace Game.Core.Town;

// A room's guide, HUD and bubble nodes reach the screen through the server's own interface, so the server names no client module.
public partial class RuDataPanel : IVSBattleHud
{
    void IVSBattleHud.ShowGuide(int guideType) => OnOperate(new OpShowBattleGuide { GuideType = (BattleGuideType)guideType });

    void IVSBattleHud.EndGuide(int guideType) => SendDataEvent(new EventBattleGuideEnd { GuideType = (BattleGuideType)guideType });

    void IVSBattleHud.ShowHideHud(bool show) => SendDataEvent(new EventShowHideHUD { IsShow = show });

    void IVSBattleHud.FinishNodeTriggered() => OnOperate(new OpOnTriggerLinishFinishNode());

    void IVSBattleHud.ShowChatBox(int entityId, string text, float seconds) =>
        OnOperate(new OpShowChatBox { EntityID = entityId, Text = text, LifeTime = seconds });
}
