using Engine.Input;

namespace Game.Features.Friend;

/// <summary>The friend button, its key and its point for the waiting applications.</summary>
internal sealed class RuFriendHubEntries : RuHubEntries
{
    public RuFriendHubEntries()
    {
        Button("BtnFriend", RuUIPanelMain.MainMenuBtn.MBH_Firend, RuGameModule.Friend, RuUIPanelType.UIPanelFriend, points: RuHubPoint.Menu | RuHubPoint.MenuState);
        Key(KeyCode.O, "BtnFriend");
        Mark("BtnFriend", () => Data<RuDataFriend>()?.ApplyInfos.Count > 0);
        On<RuDataFriend.EventApplyNumChange>(RefreshSocial);
    }

    /// <summary>The friend button's point, the social group it stands in, and the menu point.</summary>
    public static void RefreshSocial(RuUIPanelMain hub)
    {
        hub.RefreshMark("BtnFriend");
        hub.RefreshSocial();
        hub.RefreshMenuMarks();
    }
}
