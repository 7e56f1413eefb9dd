using System.Collections;
using Game.Scene.Battle;
using Game.Ui.Demos;

namespace Game.Features.Dungeon.Battle.Demos;

/// <summary>The experience ground's control screen with an open super state, its time counting down.</summary>
[RuUIDemo("ExpGround", 290)]
public sealed class RuUIDemoExpGround : RuUIDemoOverTown
{
    public override string Description => "the experience-ground panel over the town: times, experience, an open super state and its remaining time";

    // The bought time and the opened super state are told by toasts, which have drifted away by then.
    public override int Frame => 240;

    protected override RuUIPanelType Panel => RuUIPanelType.UIPanelFightExpGround;

    protected override RuDungeonType Mode => RuDungeonType.BottingGround;

    protected override IEnumerator Feed(KaUIPanel panel)
    {
        RuDataBattle.SendEvent(new RuBattleBase.EventUpdateExpGroundNumState(3725, 1_250_000, 0, 180_000, 95_000));
        RuDataBattle.SendEvent(new RuBattleBase.EventUpdateExpGroundTimeState(5400, false, 1));
        RuDataBattle.SendEvent(new RuBattleBase.EventUpdateExpGroundToggleState(true));
        RuDataBattle.SendEvent(new RuBattleBase.EventUpdateExpGroundItem([new RuNetstItemInfo(3001, 12), new RuNetstItemInfo(2006, 3), new RuNetstItemInfo(2003, 40)]));
        yield break;
    }
}
