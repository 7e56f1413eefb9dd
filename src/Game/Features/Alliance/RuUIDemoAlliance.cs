/*
 * Stages the invitation step without a server. It fills the player and friend data, opens the
 * alliance panel as the starter and feeds made-up replies to the module's OnDataReceive, so the
 * real handlers and the real panel do the work. The friends have to be picked before the answers
 * arrive, because the panel finds the seat to mark by the player's id.
 */
using Game.Features.Friend;
using System.Collections;
using Engine.Ui;
using Game.Core.Player;
using Game.Ui.Demos;
using static Game.Features.Alliance.RuDataAlliance;

namespace Game.Features.Alliance;

/// <summary>The alliance wizard's invitation step for the starter: two friends invited, one accepted, one refused as offline.</summary>
[RuUIDemo("Alliance", 831)]
public sealed class RuUIDemoAlliance : RuUIDemo
{
    public override string Description =>
        "the sworn-alliance wizard's invitation step for the starter, the hero in the first seat, two friends invited (one accepted, one offline) and the friends to pick from";
    public override string Keys => "Escape leaves it";

    public override IEnumerator Run(Action shown)
    {
        var player = Data<RuDataPlayer>();
        player.PlayerGUID = 100;
        player.Name = "Hero";
        player.Level = 40;
        player.Prof = RuCharJob.Monk;
        (player.VipLevel, player.FightPower) = (2, 15800);
        var friends = Data<RuDataFriend>();
        // Friends already present are kept and four are added.
        friends.FriendInfos.Reset(
        [
            .. friends.FriendInfos, Friend(7001, "Lin", 700, RuCharJob.Mage), Friend(7002, "Bo", 520, RuCharJob.Soldier),
            Friend(7003, "[FF0000]Mei", 300, RuCharJob.Soldier), Friend(7004, "Yu", 650, RuCharJob.Mage),
        ]);
        var alliance = Data<RuDataAlliance>();
        alliance._isStater = true;
        yield return ShowPanel(RuUIPanelType.UIPanelAlliance, AllianceStep.Common);
        var panel = Panel<RuUIPanelAlliance>(RuUIPanelType.UIPanelAlliance);
        alliance.OnDataReceive(RuUIDemoReplies.AsReceived(new PK_SC_AllianceTitle()));
        yield return null;
        // Rows are sorted by closeness, highest first, so with no closer friend already listed
        // these are Lin (700) and Yu (650), the ids 7001 and 7004 answered below. The copy keeps
        // the loop independent of the rows shown.
        foreach (var row in panel.FriendRows.Take(2).ToList())
            if (row.ItemBtn?.CachedTransform.GameObject.GetComponent<UiButton>() is IUiEventHandler pick) pick.OnClick();
        // No OpSendInvite has run, so the module's sent list has no entry to remove;
        // OnInviteResult allows for that and still raises its event.
        alliance.OnDataReceive(RuUIDemoReplies.AsReceived(new PK_SC_AllianceInviteResult { Guid = 7001 }));
        // The offline code makes the panel put the refusal mark and its reason on Yu's seat.
        alliance.OnDataReceive(RuUIDemoReplies.AsReceived(new PK_SC_AllianceInviteResult { Guid = 7004 }, Framework.Net.RuPKResultCode.ReturnCode_OffLine));
        for (var i = 0; i < 5; i++) yield return null;
        shown();
    }

    /// <summary>
    /// Power follows closeness, so 700 gives 14000.
    /// </summary>
    private static PK_SC_FriendInfo.FriendInfoVo Friend(long guid, string name, int close, RuCharJob prof) => new()
    {
        Guid = guid, Name = name, Level = 35, Close = close, Prof = prof, Power = close * 20,
    };
}
