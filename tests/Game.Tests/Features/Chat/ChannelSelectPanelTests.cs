/*
 * Opens the window that asks in which channel to share a piece of equipment, and follows a choice
 * through to the chat request, the toast and the closing of the window. The command given to Show
 * must be an equipment record; the player's family and team decide which buttons can be pressed.
 * Tests set that state first, call Open, then press a button or call OnBtnChannel directly, and
 * step the host a frame where the result is due later. A refused share sends nothing and leaves
 * the window open.
 */
using Game.Config;
using Game.Features.Chat;
using Game.Core.Player;
using Game.Features.Team;
using Game.Framework.Net.Records;
using Game.Framework.Ui;
using Game.Ui;

namespace Game.Tests.Features.Chat;

/// <summary>The equipment share's channel window on the packaged asset; the world channel opens at level 10 (constant 184).</summary>
public sealed class ChannelSelectPanelTests : IDisposable
{
    private const int Id = (int)RuUIPanelType.UIPanelShowChannelSel;
    private readonly ChatWorld _w = new(RuCfgConst.Id);
    private readonly RuDataTeam _team;

    /// <summary>
    /// The team module is added before a window is opened, since the team button reads its state
    /// from there.
    /// </summary>
    public ChannelSelectPanelTests() => _team = _w.F.Add(new RuDataTeam());

    public void Dispose() => _w.Dispose();

    private RuDataPlayer Hero => _w.F.Game.DataManager.Get<RuDataPlayer>()!;
    private bool Shown => _w.F.Game.UIManager.IsShow(Id);

    /// <summary>
    /// Loading takes frames, so the panel is fetched only after StepUntilLoaded. A null from
    /// GetPanel passes through the cast unnoticed, so a caller whose window closes itself should
    /// look at Shown and not use the result.
    /// </summary>
    private RuUIPanelShowChannelSel Open(object? command)
    {
        _w.F.Game.UIManager.Show(Id, command);
        _w.F.StepUntilLoaded();
        return (RuUIPanelShowChannelSel)_w.F.Game.UIManager.GetPanel(Id)!;
    }

    /// <summary>
    /// A new record on each use, with item id 77, which comes back in the share's link.
    /// </summary>
    private static RuNetstEquipsInfo Equip => new() { Itemguid = 77, Tableid = 35 };

    private bool Enabled(RuUIPanelShowChannelSel panel, string button) => panel.FindWidget<KaUIButton>(button)!.IsEnabled;

    [Fact]
    public void Without_an_equipment_record_the_window_closes_at_once()
    {
        Open("not an equipment");
        Assert.False(Shown);
    }

    /// <summary>
    /// Family 0 and team -1 mean none. World is enabled whatever the two are. A disabled button
    /// must also carry a reason to show the player.
    /// </summary>
    [Theory]
    [InlineData(0, -1, false, false)]
    [InlineData(5, -1, true, false)]
    [InlineData(0, 3, false, true)]
    public void The_family_and_team_buttons_follow_family_and_team(int family, int team, bool guildEnabled, bool teamEnabled)
    {
        Hero.FamilyId = family;
        _team.TeamID = team;
        var panel = Open(Equip);
        Assert.Equal((true, guildEnabled, teamEnabled), (Enabled(panel, "BtnWorld"), Enabled(panel, "BtnGuild"), Enabled(panel, "BtnTeam")));
        Assert.All(new[] { "BtnGuild", "BtnTeam" }.Where(b => !Enabled(panel, b)), b => Assert.NotEmpty(panel.FindWidget<KaUIButton>(b)!.DisabledReason!));
    }

    /// <summary>
    /// The window is hidden and a frame is run before the family changes, so the second Open is a
    /// fresh show. It proves that the buttons are set on each show and not once at loading.
    /// </summary>
    [Fact]
    public void Shown_again_after_joining_a_family_the_family_button_is_enabled()
    {
        Open(Equip);
        _w.F.Game.UIManager.Hide(Id);
        _w.F.Host.Step();
        Hero.FamilyId = 5;
        Assert.True(Enabled(Open(Equip), "BtnGuild"));
    }

    /// <summary>
    /// Level 10 is the lowest that may speak in World, and the family and team are set so that no
    /// button is disabled. The press goes through the button itself, which covers its link to the
    /// right channel.
    /// </summary>
    [Theory]
    [InlineData("BtnWorld", RuChatChannelType.World)]
    [InlineData("BtnGuild", RuChatChannelType.Guild)]
    [InlineData("BtnTeam", RuChatChannelType.Team)]
    public void Each_channel_button_shares_the_equipment_there_from_the_world_level_on_and_closes_the_window(string button, RuChatChannelType channel)
    {
        (Hero.Level, Hero.FamilyId, _team.TeamID) = (10, 5, 1);
        Assert.True(RuHotKeys.Press(Open(Equip).FindWidget<KaUIButton>(button)!));
        _w.F.Host.Step();
        Assert.Equal(channel, Assert.IsType<PK_CS_ChatRequest>(Assert.Single(_w.Chat.Sent)).Channel);
        Assert.False(Shown);
    }

    /// <summary>
    /// Escape is held for one frame so that the input is seen, then released so that it does not
    /// stay down. The button and the shade are clicked through the event system by node name.
    /// </summary>
    [Theory]
    [InlineData("BtnClose")]
    [InlineData("Dim")]
    [InlineData("Escape")]
    public void The_close_button_the_shade_and_Escape_close_the_window_sharing_nothing(string how)
    {
        var panel = Open(Equip);
        if (how == "Escape")
        {
            _w.F.Host.Input.Press(Engine.Input.KeyCode.Escape);
            _w.F.Host.Step();
            _w.F.Host.Input.Release(Engine.Input.KeyCode.Escape);
        }
        else Engine.Ui.UiEventSystem.Click(KaUIFind.Node(how, panel.GetPanelRoot())!);
        _w.F.Host.Step();
        Assert.False(Shown);
        Assert.Empty(_w.Chat.Sent);
    }

    /// <summary>
    /// Level 9 is one short of the limit. The handler is called directly, and it makes the level
    /// check itself.
    /// </summary>
    [Fact]
    public void Below_the_world_level_the_world_channel_is_refused_and_the_window_stays()
    {
        Hero.Level = 9;
        Open(Equip).OnBtnChannel(RuChatChannelType.World);
        Assert.Equal(["The world channel opens at a higher level."], _w.Toasts);
        Assert.True(Shown);
        Assert.Empty(_w.Chat.Sent);
    }

    [Fact]
    public void A_channel_in_cool_down_is_refused_and_the_window_stays()
    {
        // Speaking once starts the channel's cool-down. Its own request is then cleared, or the
        // last assertion would find it and take it for a share.
        _w.Say(RuChatChannelType.World, "hi");
        _w.Chat.Sent.Clear();
        Open(Equip).OnBtnChannel(RuChatChannelType.World);
        Assert.Equal(["You are speaking too fast; wait a moment."], _w.Toasts);
        Assert.True(Shown);
        Assert.Empty(_w.Chat.Sent);
    }

    /// <summary>
    /// No level is set here, so the test relies on ChatWorld's hero being high enough for World.
    /// The link joins the owner's id and the equipment's id with an underscore, here 1 and 77.
    /// </summary>
    [Fact]
    public void A_free_channel_shares_the_equipment_and_closes_the_window()
    {
        Open(Equip).OnBtnChannel(RuChatChannelType.World);
        _w.F.Host.Step();
        var sent = Assert.IsType<PK_CS_ChatRequest>(Assert.Single(_w.Chat.Sent));
        Assert.Contains("[url=1_77]", sent.Content);
        Assert.Equal(["Your equipment is shown in the chat."], _w.Toasts);
        Assert.False(Shown);
    }
}
