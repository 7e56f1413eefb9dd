using System.Collections;
using Game.Scene.Battle.Messages;
using Game.Ui.Demos;

namespace Game.Features.Dungeon.Battle.Demos;

/// <summary>
/// The win panel of story dungeon 1001 won with two stars, from the settlement the logic server sends, with its
/// star timeline and rewards; its count-down then opens the boxes.
/// </summary>
[RuUIDemo("Settlement", 160)]
public sealed class RuUIDemoSettlement : RuUIDemoOverStoryBattle
{
    public override string Description => "the win panel of story dungeon 1001 won with two stars, from the settlement as it arrives, whose count-down opens the boxes";

    protected override RuUIPanelType Panel => RuUIPanelType.UIPanelFightResultWin;

    protected override object? ShowCmd => Won();

    /// <summary>
    /// The two stars were earned by two conditions, as the room reported them: the pack leader down and every monster
    /// down, past the time limit, so the middle medal stands grey beside the time.
    /// </summary>
    protected override IEnumerator Prepare()
    {
        if (Data<Scene.Battle.RuDataBattle>().Battle is Scene.Battle.RuBattleTuiTu tuitu)
        {
            tuitu.RateCondType[RuBattleRateCondType.KillTarget] = new Scene.Battle.RuBattleTuiTu.RateRes { condRes = RuBattleCondRes.Finish };
            tuitu.RateCondType[RuBattleRateCondType.Time] = new Scene.Battle.RuBattleTuiTu.RateRes { condRes = RuBattleCondRes.Fail };
            tuitu.PassCondType[RuBattlePassCondType.AllMonsterDead] = RuBattleCondRes.Finish;
        }
        yield break;
    }

    // After the stars and the banner have landed; the settling gives the fortieth frame.
    protected override IEnumerator Feed(KaUIPanel panel)
    {
        for (var frame = 1; frame < 40; frame++) yield return null;
    }

    /// <summary>Success, a win with two stars, three items and the experience and silver it earned, all outside the bag.</summary>
    public static PK_SC_BattleSettlement Won() => new(RuPKResultCode.Success, 1, 2,
        [new(-1, 3001, 4), new(-1, 1001, 1), new(-1, 2001, 500), new(-1, 1021, 1), new(-1, ExperienceItem, 1200)]);

    private const int ExperienceItem = 9106;
}
