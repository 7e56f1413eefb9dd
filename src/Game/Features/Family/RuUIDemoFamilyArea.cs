using System.Collections;
using Game.Features.Dungeon;
using Game.Ui.Demos;
using Game.Features.Dungeon.Battle.Demos;

namespace Game.Features.Family;

/// <summary>The family area during a defence: the wave and the time left above the town, and an award playing its cells.</summary>
[RuUIDemo("FamilyArea", 731)]
public sealed class RuUIDemoFamilyArea : RuUIDemoOverTown
{
    private const int FamilyAreaMap = 340001;

    public override string Description => "the family area's wave and time left over the town during a defence, with the defence award playing its cells";

    // The award's cells start 0.4 s apart and rise for 1.2 s: here two of them are up.
    public override int Frame => 136;

    protected override RuUIPanelType Panel => RuUIPanelType.UIPanelFightFamliy;

    protected override int MapRow => FamilyAreaMap;

    protected override float SettleSeconds => 0.9f;

    protected override void BeforeShow(RuDataBattleCenter center)
    {
        var family = Data<RuDataFamily>();
        (family.IsMonsterWaveFighting, family.MonsterWaveNum, family.MonsterWaveLeftTime) = (true, 4, 725);
    }

    protected override IEnumerator Feed(KaUIPanel panel)
    {
        var ui = UIManager;
        ui.Show((int)RuUIPanelType.UIPanelMonsterWaveAward, null);
        while (!ui.IsShow((int)RuUIPanelType.UIPanelMonsterWaveAward)) yield return null;
        var family = Data<RuDataFamily>()!;
        family.SendDataEvent(new RuDataFamily.EventMonsterWaveAward(new PK_SC_FamilyDefendAward
        {
            GoldNum = 500, FamilyGold = 20, ExpNum = 1200, ShowAwardItemList = [], ShowAwardItemListLen = 0,
        }));
    }
}
