using System.Collections;
using Game.Level;
using Game.Ui.Demos;

namespace Game.Features.Dungeon;

/// <summary>
/// From the offline town into story dungeon 1001: the dungeon module lists it open and enters it, and a fixture
/// battle start answers the request through the network queue, so the battle centre's own handling moves the game.
/// </summary>
[RuUIDemo("EnterDungeon", 510)]
public sealed class RuUIDemoEnterDungeon : RuUIDemo
{
    public const int StoryDungeonId = 1001;

    // The road into the dungeon loads its scene and battle: this is the hero in it with its panels.
    public override int Frame => 450;

    public override string Description =>
        "the offline town entering story dungeon 1001 through the dungeon module, a fixture battle start answering it, and the hero in the dungeon with its battle panels";

    public override IEnumerator Run(Action shown)
    {
        // The dungeon's fighters take their skills from the static skill documents, which the launch road loads.
        RuStaticXmlLoader.LoadAllStaticXmlConfig();
        while (!RuStaticXmlLoader.IsAllPreapre()) yield return null;
        yield return new RuUIDemoTown { HoldsStaff = true }.Run(() => { });
        var game = KaGame.Instance;
        // A level-30 monk goes in with his skills on his page, as the server's role information gives them.
        Data<Core.Player.RuDataPlayer>()!.SkillPages[0].MainSkills = Battle.Demos.RuUIDemoFightPanels.MonkSkills();
        var dungeon = Data<RuDataDungeon>();
        dungeon.OnDataReceive(Reply<PK_SC_DungeonInfo>(wire =>
        {
            wire.Int(0);
            wire.List<PK_SC_DungeonInfo.DungeonInfoVo>([new(StoryDungeonId, 1, 0, 0)]);
        }));
        dungeon.CurDungeonId = StoryDungeonId;
        var offline = game.NetManager.OfflineReply;
        game.NetManager.OfflineReply = msg => msg is PK_CS_BattleStart start ? FixtureStart(start) : offline?.Invoke(msg);
        game.DataManager.Operate<RuDataDungeon>(new RuDataDungeon.OpGoDungeon());
        var ui = game.UIManager;
        while (game.FsmManager.CurState != KaFsmStateType.BattleLocal || !ui.IsShow((int)RuUIPanelType.UIPanelFightTuitu)
               || ui.IsShow((int)RuUIPanelType.UIPanelLoading)) yield return null;
        for (var i = 0; i < 30; i++) yield return null;
        shown();
    }

    /// <summary>The logic server's answer: the battle of the asked dungeon, with no drops.</summary>
    private static PK_SC_BattleStart FixtureStart(PK_CS_BattleStart start) => Reply<PK_SC_BattleStart>(wire =>
    {
        wire.Sbyte((sbyte)start.BattleType);
        wire.Int(start.SubMapID);
        wire.Int(-1);
        wire.Int(0);
    });
}
