/*
 * Checks what RuDataBattle.PrepareResource sets up for a dungeon type: the panels it shows and
 * their order, the bodies it pools, and the chat banner's layout. The constructor boots the game
 * on a headless host with a recording UI manager, then loads the config tables and builds the
 * static data. A test then calls SetBattleType before PrepareResource, because the type decides
 * what is prepared. Results are read back from the recorder, the asset pool, the chat data or the
 * captured log.
 */
using Engine;
using Game.Config;
using Game.Features.Chat;
using Game.Framework.Ui;
using Game.Framework;
using Game.Framework.Config;
using Game.Framework.Pools;
using Game.Framework.Resources;
using Game.Level;
using Game.Scene.Battle;
using Game.Scene.Behaviours;
using Game.Tests.Framework;
using Game.Tests.Login;

namespace Game.Tests.Scene.Battle;

public sealed class PrepareResourceTests : IDisposable
{
    private const int FemaleCloth = 900303;
    private readonly LogCapture _log = new();
    private readonly HeadlessHost _host = new();
    private readonly RecordingUIManager _ui = new();

    /// <summary>
    /// The order matters: the game is initialized and stepped once before tables are requested, and
    /// the tables are in before CreateAllData runs. The log is cleared last, so errors from
    /// start-up cannot leak into a test that compares logged messages.
    /// </summary>
    public PrepareResourceTests()
    {
        var starter = new GameObject("Starter").AddComponent<KaStarter>();
        starter.ShowConsole = true;
        KaGame.Instance.Initialize(starter, new KaManagerFactory { UI = () => _ui });
        _host.Step();
        Load(KaCfgManager.ResourceConfigId);
        Load(RuCfgBattleRule.Id, RuCfgPlayerInfo.Id, RuCfgWorldMap.Id, RuCfgStoryMap.Id);
        RuStaticData.CreateAllData();
        _log.Clear();
    }

    public void Dispose()
    {
        _host.Dispose();
        _log.Dispose();
    }

    private RuDataBattle Data => KaGame.Instance.DataManager.Get<RuDataBattle>()!;

    /// <summary>
    /// Requests the tables together, then steps the host until none of them still reports
    /// KaResult.None. A result other than None ends the wait, so a failed load is not told apart
    /// here. The 10 s deadline turns a load that never answers into a test failure instead of a
    /// hang.
    /// </summary>
    private void Load(params int[] ids)
    {
        foreach (int id in ids) KaGame.Instance.CfgManager.Load(id, null);
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (ids.Any(id => KaGame.Instance.CfgManager.Result(id) == KaResult.None))
        {
            Assert.True(DateTime.UtcNow < deadline, "timed out");
            _host.Step();
            Thread.Sleep(1);
        }
    }

    private const string Common = "UIPanelHUD UIPanelFight UIPanelFightSkill";

    /// <summary>
    /// The expected names are compared as a sequence, so order and repeats both count: the
    /// BottingGround row needs UIPanelHead twice, once before and once after UIPanelMain.
    /// </summary>
    [Theory]
    [InlineData(RuDungeonType.ArenaOutline, Common + " UIPanelFightArena")]
    [InlineData(RuDungeonType.Newbie, Common + " UIPanelJoystick")]
    [InlineData(RuDungeonType.MultiSecret, Common + " UIPanelHead UIPanelJoystick UIPanelFightTeam UIPanelFightMijing")]
    [InlineData(RuDungeonType.ArenaOnline, Common + " UIPanelHead UIPanelJoystick UIPanelFightTeam UIPanelFightPvp")]
    [InlineData(RuDungeonType.TuiTu, Common + " UIPanelHead UIPanelJoystick UIPanelFightTuitu")]
    [InlineData(RuDungeonType.BottingGround,
        Common + " UIPanelHead UIPanelJoystick UIPanelMain UIPanelHead UIPanelFightBotting UIPanelOutTask")]
    public void Each_battle_type_opens_its_panels_in_order(RuDungeonType type, string panels)
    {
        Data.SetBattleType(type);
        Data.PrepareResource(new RuXmlLevel());
        // A recorded call such as "show 12" loses its first five characters, and the 12 left over
        // is cast to the panel enum to get a readable name.
        var shown = _ui.Calls.Select(c => ((RuUIPanelType)int.Parse(c["show ".Length..])).ToString());
        // Chat and announcement are left out of the order check because tests below cover them on
        // their own.
        string[] besides = [nameof(RuUIPanelType.UIPanelChat), nameof(RuUIPanelType.UIPanelAnnouncement)];
        Assert.Equal(panels.Split(' '), shown.Where(p => !besides.Contains(p)));
        // ArenaOutline is the one row without UIPanelJoystick; there a scene object named JoyStick
        // must carry the behaviour instead, and in the other rows it must not.
        Assert.Equal(type == RuDungeonType.ArenaOutline, GameObject.Find("JoyStick")?.GetComponent<RuBhvJoystick>() is not null);
    }

    [Theory]
    [InlineData(RuDungeonType.MultiSecret, true)]
    [InlineData(RuDungeonType.Newbie, false)]
    public void Every_battle_but_the_newbie_one_pools_the_profession_bodies(RuDungeonType type, bool pooled)
    {
        Data.SetBattleType(type);
        Data.PrepareResource(new RuXmlLevel());
        Assert.Equal(pooled, KaAssetPoolMgr.Instance.GetPool(FemaleCloth) is not null);
    }

    [Fact]
    public void A_battle_without_a_rule_row_opens_no_chat_and_says_so()
    {
        // Max has no row in the battle rule table. Preparation must still go on: the HUD opens,
        // chat does not, and exactly one matching error is logged.
        Data.SetBattleType(RuDungeonType.Max);
        Data.PrepareResource(new RuXmlLevel());
        Assert.False(_ui.Showed((int)RuUIPanelType.UIPanelChat));
        Assert.True(_ui.Showed((int)RuUIPanelType.UIPanelHUD));
        Assert.Equal(["Error batttle Max not config rule tab!"], _log.Errors.Where(e => e.StartsWith("Error batttle")));
    }

    [Theory]
    [InlineData(RuDungeonType.TuiTu, RuDataChat.OpenAnnouncement.Battle)]
    [InlineData(RuDungeonType.MultiSecret, RuDataChat.OpenAnnouncement.Battle)]
    [InlineData(RuDungeonType.Newbie, RuDataChat.OpenAnnouncement.Battle)]
    [InlineData(RuDungeonType.Max, RuDataChat.OpenAnnouncement.Battle)]
    [InlineData(RuDungeonType.BottingGround, RuDataChat.OpenAnnouncement.Town)]
    public void Every_battle_opens_the_banner_in_the_battle_layout_but_the_botting_ground_in_the_town_one(
        RuDungeonType type, RuDataChat.OpenAnnouncement layout)
    {
        var chat = KaGame.Instance.DataManager.Get<RuDataChat>()!;
        // The chat starts in the opposite layout, so the final check passes only if
        // PrepareResource really switched it. The recorder is then cleared so that a show caused
        // by this set-up cannot count as the banner's opening.
        var other = layout == RuDataChat.OpenAnnouncement.Town ? RuDataChat.OpenAnnouncement.Battle : RuDataChat.OpenAnnouncement.Town;
        chat.OnOperate(new RuDataChat.OpOpenAnnoucement { OpenType = other });
        _ui.Calls.Clear();
        Data.SetBattleType(type);
        Data.PrepareResource(new RuXmlLevel());
        Assert.Equal(layout, chat.OpenType);
        Assert.True(_ui.Showed((int)RuUIPanelType.UIPanelAnnouncement));
    }

    [Fact]
    public void Nothing_is_prepared_without_a_level()
    {
        // A valid type is set first, so the missing level is what keeps the UI untouched.
        Data.SetBattleType(RuDungeonType.MultiSecret);
        Data.PrepareResource(null);
        Assert.Empty(_ui.Calls);
    }
}
