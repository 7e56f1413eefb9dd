using System.Collections;
using Game.Core.Player;
using Game.Ui.Demos;
using static Game.Features.Family.PK_SC_FamilyBossInfos;

namespace Game.Features.Family;

/// <summary>
/// Family news over the town, each reply read as the wire carries it and handled by the family module: the hero is
/// dismissed from one family and joins another, its bosses call for the entries left today, and the area's defence
/// is won. The toasts follow one another and the hub's family button keeps its mark.
/// </summary>
[RuUIDemo("FamilyNotices", 592)]
public sealed class RuUIDemoFamilyNotices : RuUIDemo
{
    public override string Description => "family news over the town: a dismissal, a new family whose bosses call, and the area's defence won, with the hub's family mark";

    public override IEnumerator Run(Action shown)
    {
        yield return new RuUIDemoTown().Run(() => { });
        var player = Data<RuDataPlayer>()!;
        foreach (var module in (ReadOnlySpan<RuGameModule>)[RuGameModule.Family, RuGameModule.FamilyBoss])
            player.SetGameModuleState(module, RuDataPlayer.GameModuleOpenState.Open);
        var family = Data<RuDataFamily>();
        family.OnDataReceive(RuUIDemoReplies.AsReceived(new PK_SC_FamilyInfo { FamilyId = 7, FamilyName = "Oak", FamilyLevel = 2 }));
        family.OnDataReceive(RuUIDemoReplies.AsReceived(new PK_SC_OperateFamilyMember { OperateType = (int)RuFamilyOperMember.Dismiss, PlayerID = player.PlayerGUID }));
        family.OnDataReceive(RuUIDemoReplies.AsReceived(new PK_SC_FamilyInfo { FamilyId = 8, FamilyName = "Birch", FamilyLevel = 3 }));
        family.OnDataReceive(RuUIDemoReplies.AsReceived(new PK_SC_FamilyBossInfos { DayLeftTimer = 2, BossInfoList = [new BossInfo(2, 1, 0, 620)] }));
        family.OnDataReceive(RuUIDemoReplies.AsReceived(new PK_SC_FamilyDefendState { State = (sbyte)RuDataFamily.MonsterWaveState.End }));
        for (var i = 0; i < 20; i++) yield return null;
        shown();
    }
}
