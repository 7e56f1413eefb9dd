using System.Collections;
using Game.Features.Dungeon;
using Game.Framework.Net.Messages.Battle;

namespace Game.Ui.Demos.BattleModes;

/// <summary>The world relive panel of a hero fallen in the world battleground, the boss due and the free relive counting.</summary>
[RuUIDemo("WorldRelive", 240)]
public sealed class RuUIDemoWorldRelive : RuUIDemoOverTown
{
    public override string Description => "the world relive panel over the town: the killer named, the line counts, the free relives, the price and the count to the free relive";

    // The board comes up once the fall has settled, two seconds and a half after the panel opens.
    public override int Frame => 240;

    protected override RuUIPanelType Panel => RuUIPanelType.UIPanelFightWorldRelive;

    protected override RuDungeonType Mode => RuDungeonType.BattleGround;

    protected override object? ShowCmd => new PK_BC_CharDead { SourceEntityId = RivalEntity };

    protected override IEnumerator PrepareBattle() => CreateFighters(RuCampType.Bright, "Mira");

    protected override float SettleSeconds => 2.5f;

    protected override void BeforeShow(RuDataBattleCenter center) =>
        (center.CurrentNum, center.FamilyNum, center.BossAppearTime) = (23, 4, 3725);
}
