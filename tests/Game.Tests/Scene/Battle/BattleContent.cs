/*
 * Base for battle tests that run on packaged config. The constructor makes sure the data modules
 * exist, starts recording the battle module's events and sets the hero's id; Start then replaces
 * the current battle, and Dispose destroys the one that is current at the end.
 */
using Game.Config;
using Game.Framework;
using Game.Scene.Battle;
using Game.Tests.Config.Links;
using Game.VirtualServer;

namespace Game.Tests.Scene.Battle;

/// <summary>Every packaged table and data module, with the battle's events recorded and a hero of player id 77.</summary>
public abstract class BattleContent : PackagedContent
{
    public const long HeroGuid = 77;

    protected BattleContent()
    {
        if (Game.DataManager.Get<RuDataBattle>() is null) RuStaticData.CreateAllData();
        Game.DataManager.AddListener<RuDataBattle>(Events.Add);
        Game.DataManager.Get<global::Game.Core.Player.RuDataPlayer>()!.PlayerGUID = HeroGuid;
        // Cleared last, so lines logged during setup cannot reach a test's log assertions.
        Log.Clear();
    }

    protected List<KaDataEvent> Events { get; } = new();

    protected RuDataBattle DataBattle => Game.DataManager.Get<RuDataBattle>()!;

    /// <summary>A battle of the type, current in the battle module.</summary>
    protected TestBattle Start(RuDungeonType type = RuDungeonType.TuiTu)
    {
        var battle = new TestBattle(type);
        DataBattle.Battle = battle;
        return battle;
    }

    protected static VSPlayerData User(long guid, RuCharJob job = RuCharJob.Monk, int fashion = 0)
    {
        var data = new VSPlayerData { PlayerGUID = guid, Job = job, Name = "P" + guid, Level = 9 };
        data.SetShowFashion(fashion, 0);
        return data;
    }

    protected IEnumerable<T> Raised<T>() where T : KaDataEvent => Events.OfType<T>();

    public override void Dispose()
    {
        // The battle goes before base.Dispose, while the modules it may use still exist. It is
        // null when a test started none.
        DataBattle.Battle?.Destroy();
        DataBattle.Battle = null;
        base.Dispose();
    }
}
