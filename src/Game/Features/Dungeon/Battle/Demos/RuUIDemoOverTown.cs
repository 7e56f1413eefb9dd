using System.Collections;
using Game.Scene.Battle;
using Game.VirtualServer;
using Game.Ui.Demos;

namespace Game.Features.Dungeon.Battle.Demos;

/// <summary>
/// A battle-mode panel of a remote battle, shown over the offline town: the panel opens as its battle would open it
/// and is fed packaged sample data as its events would.
/// </summary>
public abstract class RuUIDemoOverTown : RuUIDemoOver
{
    protected sealed override RuUIDemoBackdrop Backdrop => RuUIDemoBackdrop.Town;

    protected override float SettleSeconds => 0.2f;

    /// <summary>The main-map row of the battle centre; 0 leaves it.</summary>
    protected virtual int MapRow => 0;

    protected sealed override IEnumerator Prepare()
    {
        var game = KaGame.Instance;
        // A battle shows its own HUD in place of the town's hub; the town stays only as the scene behind. Of the
        // town's panels only the botting ground opens the task strip again.
        game.UIManager.Hide((int)RuUIPanelType.UIPanelMain);
        if (Mode != RuDungeonType.BottingGround) game.UIManager.Hide((int)RuUIPanelType.UIPanelOutTask);
        game.UIManager.LoadResidentAtlas(RuUIDemoItemCells.ItemAtlas);
        var center = Data<RuDataBattleCenter>()!;
        center.BattleServerBattleType = Mode;
        if (MapRow != 0) center.BattleConfigID = MapRow;
        if (Data<RuDataBattle>() is { } battle) battle.DungeonType = Mode;
        BeforeShow(center);
        yield return PrepareBattle();
    }

    /// <summary>Sets what the panel reads when it opens.</summary>
    protected virtual void BeforeShow(RuDataBattleCenter center)
    {
    }

    /// <summary>Puts into the battle what the panel reads when it opens.</summary>
    protected virtual IEnumerator PrepareBattle()
    {
        yield break;
    }

    /// <summary>
    /// The hero and, unless no rival is asked, a rival of the other camp, created as the battle's creation messages
    /// would create them; the rival's entity once it stands, or none.
    /// </summary>
    protected static IEnumerator CreateFighters(RuCampType heroCamp, string? rival)
    {
        if (Battle is not { } battle) yield break;
        var otherCamp = heroCamp == RuCampType.Bright ? RuCampType.Dark : RuCampType.Bright;
        battle.AddUserData(new VSPlayerData { PlayerGUID = battle.MainPlayerGUID, Name = "Hero", Level = 30, Job = RuCharJob.Monk, CampType = (int)heroCamp });
        battle.CreatePlayer(heroCamp, 1f, 1f, 1f, 1f, new Vector3(-2, 0, 0), Vector3.Zero, HeroEntity, battle.MainPlayerGUID);
        if (rival is not null)
        {
            battle.AddUserData(new VSPlayerData { PlayerGUID = RivalGuid, Name = rival, Level = 31, Job = RuCharJob.Mage, CampType = (int)otherCamp });
            battle.CreatePeople(otherCamp, 1f, 1f, 1f, 1f, new Vector3(2, 0, 0), Vector3.Zero, RivalEntity, RivalGuid);
        }
        var awaited = rival is null ? HeroEntity : RivalEntity;
        for (var waited = 0f; waited < 5f && battle.GetEntity(awaited) is null; waited += Engine.Time.DeltaTime) yield return null;
        // The HUDs take the hero's camp in their next frame.
        for (var i = 0; i < 3; i++) yield return null;
    }

    protected const int HeroEntity = 90001, RivalEntity = 90002;
    protected const long RivalGuid = 9001;

    protected static RuBattleBase? Battle => Data<RuDataBattle>()?.Battle;

    protected static long HeroGuid => Data<Core.Player.RuDataPlayer>()?.PlayerGUID ?? 0;
}
