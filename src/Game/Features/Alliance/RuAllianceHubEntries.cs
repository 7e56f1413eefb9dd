using Game.Features.Friend;

namespace Game.Features.Alliance;

/// <summary>The alliance button, and the friend button's point for the alliance lists' news.</summary>
internal sealed class RuAllianceHubEntries : RuHubEntries
{
    public RuAllianceHubEntries()
    {
        Button("BtnAlliance", RuUIPanelMain.MainMenuBtn.MBH_Alliance, RuGameModule.Alliance, RuUIPanelType.UIPanelAllianceRule);
        Mark("BtnFriend", () => Data<RuDataAlliance>() is { _showRedPointAddNew: true } or { _showRedPointDel: true });
        On<RuDataAlliance.EventDelListInfo>(RuFriendHubEntries.RefreshSocial);
        On<RuDataAlliance.EventAddNewListInfo>(RuFriendHubEntries.RefreshSocial);
    }
}
