using System.Collections;
using Game.Scene.Battle;
using Game.Features.Dungeon.Battle.Modes;
using Game.Ui.Demos;

namespace Game.Features.Dungeon.Battle.Demos;

/// <summary>The botting ground's HUD on the Wild Plains, line 2, with the line list open, slaughter mode and a kill hint.</summary>
[RuUIDemo("Botting", 300)]
public sealed class RuUIDemoBotting : RuUIDemoOverTown
{
    private const int PlainsRow = 300001;

    public override string Description => "the botting-ground HUD over the town: the mini map and position, the line list, the PK mode with a slaughter count and a kill hint";

    protected override RuUIPanelType Panel => RuUIPanelType.UIPanelFightBotting;

    protected override RuDungeonType Mode => RuDungeonType.BottingGround;

    protected override int MapRow => PlainsRow;

    protected override void BeforeShow(RuDataBattleCenter center)
    {
        center.LineIndex = 2;
        center.BattleServerRoomID = 12;
    }

    protected override IEnumerator Feed(KaUIPanel panel)
    {
        var hud = (RuUIPanelFightBotting)panel;
        RuDataBattle.SendEvent(new RuBattleBase.EventMainPlayerJoinBattle());
        hud.Mode.SetNewMode(RuPlayerAttackMode.Slaughter);
        hud.Mode.SetNewKillValue(3);
        List<RuDataBattleCenter.LineInfo> lines =
            [new() { LineId = 11, LineIndex = 1 }, new() { LineId = 12, LineIndex = 2 }, new() { LineId = 13, LineIndex = 3, ConnectInfo = 1 }];
        KaGame.Instance.DataManager.SendDataEvent<RuDataBattleCenter>(new RuDataBattleCenter.EventRefreshLineInfo(lines));
        hud.Hints.AddHint("Mira");
        hud.Map.UpdatePlayerPos(12.5f, 3.49f);
        yield break;
    }

    // A hint lasts a second and a half; a new one comes so that any later frame shows one.
    protected override IEnumerator KeepLively(KaUIPanel panel)
    {
        while (true)
        {
            for (var waited = 0f; waited < 1.2f; waited += Engine.Time.DeltaTime) yield return null;
            ((RuUIPanelFightBotting)panel).Hints.AddHint("Mira");
        }
    }
}
