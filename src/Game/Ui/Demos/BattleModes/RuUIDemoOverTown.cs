using System.Collections;
using Game.Config;
using Game.Features.Dungeon;
using Game.Framework;
using Game.Scene.Battle;

namespace Game.Ui.Demos.BattleModes;

/// <summary>
/// A battle-mode panel of a remote battle, shown over the offline town: the town comes up as its own demonstration
/// brings it, then the panel opens as its battle would open it and is fed packaged sample data as its events would.
/// </summary>
public abstract class RuUIDemoOverTown : RuUIDemo
{
    protected abstract RuUIPanelType Panel { get; }

    /// <summary>The battle kind the panel believes it is in.</summary>
    protected abstract RuDungeonType Mode { get; }

    protected virtual int MapRow => 0;

    protected virtual object? ShowCmd => null;

    /// <summary>How long the panel runs before the picture counts as drawn.</summary>
    protected virtual float SettleSeconds => 0.2f;

    public override IEnumerator Run(Action shown)
    {
        yield return new RuUIDemoTown().Run(() => { });
        var game = KaGame.Instance;
        game.UIManager.LoadResidentAtlas(RuUIDemoItemCells.ItemAtlas);
        var center = game.DataManager.TryGetData<RuDataBattleCenter>((int)RuDataType.BattleCenter)!;
        center.BattleServerBattleType = Mode;
        if (MapRow != 0) center.BattleConfigID = MapRow;
        if (game.DataManager.TryGetData<RuDataBattle>((int)RuDataType.Battle) is { } battle) battle.DungeonType = Mode;
        BeforeShow(center);
        RuUITools.ShowPanel(Panel, ShowCmd);
        while (!game.UIManager.IsShow((int)Panel)) yield return null;
        var panel = game.UIManager.GetPanel((int)Panel)!;
        yield return Feed(panel);
        for (var waited = 0f; waited < SettleSeconds; waited += Engine.Time.DeltaTime) yield return null;
        shown();
        yield return KeepLively(panel);
    }

    /// <summary>What the demonstration goes on doing while the window runs.</summary>
    protected virtual IEnumerator KeepLively(Framework.Ui.KaUIPanel panel)
    {
        yield break;
    }

    /// <summary>Sets what the panel reads when it opens.</summary>
    protected virtual void BeforeShow(RuDataBattleCenter center)
    {
    }

    /// <summary>Gives the shown panel its sample events.</summary>
    protected virtual IEnumerator Feed(Framework.Ui.KaUIPanel panel)
    {
        yield break;
    }

    protected static RuBattleBase? Battle => KaGame.Instance.DataManager.TryGetData<RuDataBattle>((int)RuDataType.Battle)?.Battle;

    protected static long HeroGuid => KaGame.Instance.DataManager.TryGetData<Features.Player.RuDataPlayer>((int)RuDataType.Player)?.PlayerGUID ?? 0;
}
