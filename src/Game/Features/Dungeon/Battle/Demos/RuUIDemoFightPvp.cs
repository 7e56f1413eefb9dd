using System.Collections;
using Game.Scene.Battle;
using Game.Features.Dungeon.Battle.Modes;
using Game.Ui.Demos;

namespace Game.Features.Dungeon.Battle.Demos;

/// <summary>
/// The online arena's HUD as a player who joins a running fight sees it: the fight group at once with the scores,
/// the kill feed and the notice of a kill by the hero, and the time left.
/// </summary>
[RuUIDemo("FightPvp", 260)]
public sealed class RuUIDemoFightPvp : RuUIDemoOverTown
{
    private const int ArenaRow = 800001;

    public override string Description => "the PvP HUD over the town as a late joiner of an arena fight sees it: the scores, the kill feed with the notice of the hero's kill, and the time left";

    // The join comes three seconds into the fight, and the hero's kill notice stands for two more.
    public override int Frame => 210;

    protected override RuUIPanelType Panel => RuUIPanelType.UIPanelFightPvp;

    protected override RuDungeonType Mode => RuDungeonType.ArenaOnline;

    protected override int MapRow => ArenaRow;

    protected override float SettleSeconds => 0.5f;

    /// <summary>The fight has run past the opening presentation when the player joins it.</summary>
    protected override IEnumerator PrepareBattle()
    {
        while (Battle is { } battle && battle.BattleTime <= RuUIPanelFightPvp.PrepareUI.LateJoinSeconds) yield return null;
    }

    protected override IEnumerator Feed(KaUIPanel panel)
    {
        yield return CreateFighters(RuCampType.Bright, "Kai");
        RuDataBattle.SendEvent(new RuBattleBase.EventPlayerKilled(HeroEntity, RivalEntity, new() { [RuCampType.Bright] = 2, [RuCampType.Dark] = 1 }));
    }
}
