/*
 * Drives the player menu and the found family's card of the tips panel and checks what their
 * buttons hand to the data modules. The constructor registers recording modules for friend, chat
 * and family, a battle module set in the main city and a team that accepts an invitation. A test
 * opens a menu through RuUITools, clicks through the fixture, then reads the recorded operations
 * or the shared event list. Robots and players are told apart by their id alone.
 */
using System.Numerics;
using Engine.Application;
using Game.Config;
using Game.Framework;
using Game.Features.Chat;
using Game.Features.Family;
using Game.Features.Friend;
using Game.Features.Team;
using Game.Scene.Battle;
using Game.Ui;

namespace Game.Tests.Ui.Tips;

public sealed class PlayerMenuTests : IDisposable
{
    /// <summary>
    /// CanInvite answers true for any team, so the invitation shows wherever the place allows it.
    /// The invitation itself arrives as a method call, not as an operation, and so goes to the
    /// event list.
    /// </summary>
    private sealed class InvitingTeam(List<string> events) : RuDataTeam
    {
        public override bool CanInvite(int targetTeamId, bool targetOnLine) => true;

        public override void InvitePlayer(long guid) => events.Add("invite " + guid);
    }

    // The card reaches the modules through what they serve it; each keeps the operations it is handed.
    private sealed class Friends : RuDataFriend
    {
        public List<KaDataOperate> Operations { get; } = new();

        public override void OnOperate(KaDataOperate operate) => Operations.Add(operate);
    }

    private sealed class Chat : RuDataChat
    {
        public List<KaDataOperate> Operations { get; } = new();

        public override void OnOperate(KaDataOperate operate) => Operations.Add(operate);
    }

    private sealed class Family : RuDataFamily
    {
        public List<KaDataOperate> Operations { get; } = new();

        public override void OnOperate(KaDataOperate operate) => Operations.Add(operate);
    }

    private readonly TipsFixture _f = new();
    private readonly Friends _friend;
    private readonly Chat _chat;
    private readonly Family _family;

    public PlayerMenuTests()
    {
        _friend = _f.Add(new Friends());
        _chat = _f.Add(new Chat());
        _family = _f.Add(new Family());
        // The team buttons are offered only in certain places; without a town here ButtonInvite
        // would be missing from the menus below.
        _f.Add(new RuDataBattle { DungeonType = RuDungeonType.MainCity });
        _f.Add(new InvitingTeam(_f.Events));
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// ShowViewPlayer takes a world position, so a point given in screen pixels goes through the UI
    /// camera first.
    /// </summary>
    private Vector3 WorldAtScreen(float x, float y) => _f.Game.UIManager.GetUICamera()!.ScreenToWorld(new Vector2(x, y));

    [Theory]
    [InlineData(20000L, false)]
    [InlineData(20001L, true)]
    public void OneRobotRuleHidesBlockAndFriendAndRefusesPrivateChat(long guid, bool isPlayer)
    {
        // 20000 is the last id treated as a robot and 20001 the first treated as a player, so the
        // two rows stand on either side of the limit.
        RuUITools.ShowViewPlayer(guid, "Aria", WorldAtScreen(400, 400), 3, true, Game.Core.Bag.RuPresetFunction.MainInterface);
        Assert.Equal(isPlayer, _f.Tips.ShownMenuButtons.Contains("ButtonBlack"));
        Assert.Equal(isPlayer, _f.Tips.ShownMenuButtons.Contains("ButtonFriend"));
        _f.Click("ButtonPrivate");
        // The menu closes for both ids; only what follows differs, an operation for the chat
        // module or a refusing toast.
        Assert.False(_f.Tips.IsViewPlayerShown);
        Assert.Equal(isPlayer, _chat.Operations.Count == 1);
        Assert.Equal(!isPlayer, _f.Tips.Toasts.Any(t => t.Tips == "You cannot chat with this player."));
    }

    // The ground holds the name and the three fixed buttons; each optional button shown adds a row.
    [Theory]
    [InlineData(20000L, 1)]
    [InlineData(20001L, 3)]
    public void TheMenuGroundGrowsARowForEachOptionalButtonShown(long guid, int optional)
    {
        RuUITools.ShowViewPlayer(guid, "Aria", WorldAtScreen(400, 400), 3, true, Game.Core.Bag.RuPresetFunction.MainInterface);
        Assert.Equal(optional, _f.Tips.ShownMenuButtons.Count());
        // Robot 20000 gets the invitation only, 245 + 55 = 300 high; player 20001 gets friend and
        // block as well, 245 + 3 * 55 = 410.
        Assert.Equal(245 + 55 * optional, _f.Tips.MenuContent!.GameObject.GetComponent<Engine.Ui.UiWidget>()!.Height);
    }

    [Fact]
    public void TheButtonsHandTheirOperationsToTheFriendChatTeamAndFamilyModules()
    {
        // The menu is opened afresh before each click, because a click can close it.
        void Open() => RuUITools.ShowViewPlayer(30001, "Aria", WorldAtScreen(400, 400), 3, true, Game.Core.Bag.RuPresetFunction.SinglePvp);
        Open();
        _f.Click("ButtonView");
        Open();
        _f.Click("ButtonFriend");
        Open();
        _f.Click("ButtonBlack");
        Open();
        _f.Click("ButtonPrivate");
        Open();
        Assert.Contains("ButtonInvite", _f.Tips.ShownMenuButtons);
        _f.Click("ButtonInvite");
        RuUITools.ShowSearchFamily(new Game.Ui.Tips.RuSearchedFamily(77, "[ff0000]Red", 2, 0, 3), false);
        _f.Click("BtnJoin");

        // The friend module receives three of the clicks, in the order they were made: view,
        // friend, block.
        Assert.Collection(_friend.Operations,
            op => Assert.Equal((30001L, Game.Core.Bag.RuPresetFunction.SinglePvp),
                (((RuDataFriend.OpReqPlayerDetail)op).PlayerGUID, ((RuDataFriend.OpReqPlayerDetail)op).presetFunction)),
            op => Assert.Equal([30001L], ((RuDataFriend.OpApplyFriend)op).ApplyGUIDs),
            op => Assert.Equal(30001L, ((RuDataFriend.OpAddToBlackList)op).PlayerGUID));
        var chat = Assert.IsType<RuDataChat.OpSelectPrivateChat>(Assert.Single(_chat.Operations));
        Assert.Equal((30001L, "Aria"), (chat.PlayerGUID, chat.PlayerName));
        Assert.Equal(["invite 30001"], _f.Events);
        Assert.Equal(77, Assert.IsType<RuDataFamily.OpRequestJoinFamily>(Assert.Single(_family.Operations)).familyId);
        // The outer mark is the card's own colour. The family's name gets an extra bracket in
        // front, so the colour mark inside it shows as text instead of tinting the label.
        Assert.Equal("[1c2832][[ff0000]Red[-]", _f.Tips.SearchFamilyPanel!.SFamilyName!.Text);
    }

    [Fact]
    public void TheHerosOwnIdAndInvalidIdsOpenNoMenu()
    {
        _f.Add(new Game.Core.Player.RuDataPlayer { PlayerGUID = 30005 });
        // The hero's own id is refused just as zero and negative ids are; one menu opened by any
        // of the three would fail the check after the loop.
        foreach (var guid in new long[] { 30005, 0, -4 })
            RuUITools.ShowViewPlayer(guid, "Me", WorldAtScreen(400, 400), 3, true, Game.Core.Bag.RuPresetFunction.MainInterface);
        Assert.False(_f.Tips.IsViewPlayerShown);
    }

    [Fact]
    public void AMenuOpenedBelowTheBottomEdgeIsPushedUpOntoIt()
    {
        RuUITools.ShowViewPlayer(30001, "Aria", WorldAtScreen(300, -80), 3, true, Game.Core.Bag.RuPresetFunction.MainInterface);
        var content = _f.Tips.MenuContent!;
        var background = content.GameObject.GetComponent<Engine.Ui.UiWidget>()!;
        // The content's position is its centre, so its lower edge lies half the background's
        // height below it. That edge must land on screen row 0, within half a pixel.
        var bottom = content.LocalPosition with { Y = content.LocalPosition.Y - background.Height / 2f };
        Assert.Equal(0f, RuUITools.ConvertLocationToScreen(content.Parent, bottom).Y, 0.5f);
        // Only the height is corrected: the menu's centre still lies to the right of the point it
        // was opened at, x = 300.
        Assert.True(RuUITools.ConvertLocationToScreen(content.Parent, content.LocalPosition).X > 300);
        Assert.True(Screen.Height > 0);
    }
}
