using System.Collections;
using Game.Framework.Net.Messages.Battle;
using Game.Scene.Battle.Messages;
using Game.Ui.Demos;

namespace Game.Features.Dungeon.Battle.Demos;

/// <summary>
/// The world relive panel of a hero fallen in the world battleground, the boss due and the last free relive counting:
/// two are taken, so its count is long enough to run on through the frames a check looks at.
/// </summary>
[RuUIDemo("WorldRelive", 240)]
public sealed class RuUIDemoWorldRelive : RuUIDemoOverTown
{
    public override string Description => "the world relive panel over the town: the killer named, the line counts, two of three free relives taken, the price and the count to the last free relive";

    // The board comes up once the fall has settled, two seconds and a half after the panel opens.
    public override int Frame => 240;

    protected override RuUIPanelType Panel => RuUIPanelType.UIPanelFightWorldRelive;

    protected override RuDungeonType Mode => RuDungeonType.BattleGround;

    protected override object? ShowCmd => new PK_BC_CharDead { SourceEntityId = RivalEntity };

    public const sbyte FreeRelivesTaken = 2;

    protected override IEnumerator PrepareBattle()
    {
        yield return CreateFighters(RuCampType.Bright, "Mira");
        Battle?.OnDataReceive(RuUIDemoReplies.AsReceived(new PK_SC_BattleState { FreeReliveTime = FreeRelivesTaken }));
    }

    protected override float SettleSeconds => 2.5f;

    protected override void BeforeShow(RuDataBattleCenter center) =>
        (center.CurrentNum, center.FamilyNum, center.BossAppearTime) = (23, 4, 3725);
}
