using System.Collections;
using Game.Features.Dungeon.Battle.Demos;
using Game.Ui.Demos;

namespace Game.Features.Family.Battle;

/// <summary>The family boss HUD with the aura on, the stay time running and the hero ranked seventh below the top five.</summary>
[RuUIDemo("FamilyBoss", 320)]
public sealed class RuUIDemoFamilyBoss : RuUIDemoOverTown
{
    // The stay time is first written a second after the HUD opens.
    public override int Frame => 200;

    public override string Description => "the family boss HUD over the town: members, the aura, the stay time and the damage ranking with the hero's own row";

    protected override RuUIPanelType Panel => RuUIPanelType.UIPanelFightPartyFB;

    protected override RuDungeonType Mode => RuDungeonType.GuildBossBattle;

    protected override float SettleSeconds => 1.2f;

    protected override IEnumerator Feed(KaUIPanel panel)
    {
        var hero = Data<Core.Player.RuDataPlayer>()?.Name ?? "Hero";
        (int Rank, string Name, long Damage)[] ranks =
        [
            (1, "Mira", 1_234_567_890), (2, "Tor", 98_765_432), (3, "Ann", 5_430_000), (4, "Bo", 123_456), (5, "Kai", 9_999), (7, hero, 4_200),
        ];
        KaGame.Instance.DataManager.SendDataEvent<RuDataFamily>(new RuDataFamily.EventFamilyFightPartyInfos(6, 3,
            [.. ranks.Select(r => new PK_SC_ReqFamilyFightPartyInfos.damageRangList(r.Rank, r.Name, r.Damage))]));
        yield break;
    }
}
