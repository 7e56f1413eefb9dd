using System.Collections;
using Game.Core.Player;
using Game.Ui.Demos;

namespace Game.Features.Family;

/// <summary>
/// The family list of a level-30 hero without a family, as the server lists it: five families by power, one already
/// applied to, one whose name carries colour marks that show literally, one with a Chinese name.
/// </summary>
[RuUIDemo("FamilyList", 640)]
public sealed class RuUIDemoFamilyList : RuUIDemo
{
    /// <summary>A player's family name, kept as typed and never translated.</summary>
    private const string ChineseName = "\u9752\u9f99\u4f1a";

    public override string Description => "the family list of a hero without a family: five families by power, one applied to, a marked name shown literally and a Chinese name";
    public override string Keys => "Escape closes the founding window, then the page";

    public override IEnumerator Run(Action shown)
    {
        var player = Data<RuDataPlayer>();
        player.Level = 30;
        player.Gold = 250000;
        player.Diamond = 60;
        player.SetGameModuleState(Config.RuGameModule.Family, RuDataPlayer.GameModuleOpenState.Open);
        var family = Data<RuDataFamily>();
        family.OnDataReceive(RuUIDemoReplies.AsReceived(new PK_SC_FamilyListInfo
        {
            FamilyListInfoVo =
            [
                Row(11, "Oak", 3, 21, 182000), Row(12, "[FF0000]x[-]", 1, 9, 64000), Row(13, ChineseName, 5, 33, 391500),
                Row(14, "Birch", 2, 18, 120400), Row(15, "Ember", 1, 4, 12800),
            ],
        }));
        family.OnDataReceive(RuUIDemoReplies.AsReceived(new PK_SC_RequestJoinFamily { FamilyId = 14 }));
        yield return ShowPanel(RuUIPanelType.UIPanelFamilyList, null);
        for (var i = 0; i < 5; i++) yield return null;
        shown();
    }

    private static RuFamilyListRecord Row(int id, string name, int level, int members, int power) =>
        new() { FamilyId = id, FamilyName = name, FamilyLevel = level, MemberNum = members, FamilyFightPower = power };
}
