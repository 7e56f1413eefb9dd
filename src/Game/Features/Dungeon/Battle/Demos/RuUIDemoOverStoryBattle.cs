using Game.Core.Player;
using Game.Ui.Demos;


namespace Game.Features.Dungeon.Battle.Demos;

/// <summary>A battle panel over a battle of story dungeon 1001 fought by a monk, the item atlas loaded for its rewards.</summary>
public abstract class RuUIDemoOverStoryBattle : RuUIDemoOver
{
    protected sealed override RuUIDemoBackdrop Backdrop => RuUIDemoBackdrop.Battle;

    protected sealed override RuDungeonType Mode => RuDungeonType.TuiTu;

    protected sealed override void BeforeBattle()
    {
        KaGame.Instance.UIManager.LoadResidentAtlas(RuUIDemoItemCells.ItemAtlas);
        Data<RuDataPlayer>().Prof = RuCharJob.Monk;
        Data<RuDataDungeon>().CurDungeonId = RuUIDemoFightPanels.StoryDungeonId;
    }
}
