/*
 * Stages the friend window with made-up data. Run shows the town, fills the friend module through
 * AddFriends, opens the panel, then hands the module a model reply as if the server had sent it,
 * and calls shown once the model is ready or the wait has run out.
 */
using Game.Features.Alliance;
using System.Collections;
using Game.Ui.Demos;

namespace Game.Features.Friend;

/// <summary>The friend window on its friends page: three friends, the first (a close friend) selected with his model.</summary>
[RuUIDemo("Friend", 830)]
public sealed class RuUIDemoFriend : RuUIDemo
{
    public const long Selected = 7001;
    private const float ModelWait = 3f;

    public override string Description =>
        "the friend window over the town on its friends page: three friends (a sworn brother first, a marked name shown literally) and the first selected with his model and actions";
    public override string Keys =>
        "O on the hub opens it; Escape closes an open window (rules, votes, give wine, black list), then the panel; Enter in the search input searches; the wheel scrolls the list";

    public override IEnumerator Run(Action shown)
    {
        // The town holds the model camera.
        yield return new RuUIDemoTown().Run(() => { });
        AddFriends();
        yield return ShowPanel(RuUIPanelType.UIPanelFriend, 0);
        var panel = Panel<RuUIPanelFriend>(RuUIPanelType.UIPanelFriend);
        Data<RuDataFriend>().OnDataReceive(RuUIDemoReplies.AsReceived(Model(Selected)));
        // Without an avatar the pattern fails and the wait ends at once; an unprepared one is
        // given at most three seconds of unscaled time.
        for (var waited = 0f; panel.HeroAvatar is { IsHeroPrepare: false } && waited < ModelWait; waited += Engine.Time.UnscaledDeltaTime) yield return null;
        for (var i = 0; i < 5; i++) yield return null;
        shown();
    }

    internal static void AddFriends()
    {
        var friends = Data<RuDataFriend>();
        Data<RuDataAlliance>();
        // Deliberately unsorted: RuFriendSorts.Friends puts Bo first as a close friend despite his
        // 150, then Mei with 900, then Lin with 300. Mei's 7200 seconds offline give the key
        // UIFriend_Offline1h.
        friends.FriendInfos.Reset(
        [
            Friend(7002, "Lin", 41, 300, RuCharJob.Mage, 0),
            Friend(Selected, "Bo", 38, 150, RuCharJob.Soldier, 0),
            Friend(7003, "[FF0000]Mei", 35, 900, RuCharJob.Soldier, 7200),
        ]);
        friends.CloseFriendInfos.Reset([new PK_SC_CloseFriendInfo.CloseFriendInfo { Guid = Selected, AllianceSortIndex = 1, Silver = 20 }]);
        // Seat 0 already counts as being in an alliance; −1 would mean none.
        friends.MyAllianceSortIndex = 0;
    }

    private static PK_SC_FriendInfo.FriendInfoVo Friend(long guid, string name, int level, int close, RuCharJob prof, int offline) => new()
    {
        Guid = guid, Name = name, Level = level, Close = close, Prof = prof, OfflineTime = offline, Power = level * 250, GetState = 0, GiveState = -1,
    };

    /// <summary>What the server says a friend's model wears: a weapon.</summary>
    internal static PK_SC_PlayerInfo Model(long guid)
    {
        var info = new PK_SC_PlayerInfo { RoleID = guid };
        // Each slot gets its own part before the weapon's is written; the others keep their
        // defaults.
        for (int k = 0; k < info.EquipPartVo.Length; k++) info.EquipPartVo[k] = new PK_SC_PlayerInfo.EquipPart();
        info.EquipPartVo[(int)RuEquipPart.EquipPart_MainWeapon].Equipid = 1001;
        return info;
    }
}
