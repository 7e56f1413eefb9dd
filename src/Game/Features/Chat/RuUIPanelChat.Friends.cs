/*
 * Shows the friends a private chat can be opened with. ShowFriends fills a pool of rows cloned
 * from a hidden template, and each row's button carries its friend as UserData. A tap reads that
 * friend back in PickFriend, closes the list and selects the partner through the chat data.
 * WireFriends hides the template and the list and attaches the open and close buttons.
 */
using Engine.Text;
using Engine.Ui;
using Game.Features.Friend;

namespace Game.Features.Chat;

// The private page's friend list: one row per friend, a tap picks the partner of the private chat.
public sealed partial class RuUIPanelChat
{
    [KaWidget("FriendBg")] private GameObject? _friendBg;
    [KaWidget("FriendTemplate")] private GameObject? _friendTemplate;
    [KaWidget("FriendGrid")] private GameObject? _friendGrid;
    [KaWidget("LabelNoFriend")] private KaUILabel? _noFriend;

    [KaWidget("FriendBgEl")] private KaUIButton? _friendBgClose;

    /// <summary>
    /// Grows to the longest list shown so far and is never trimmed; row i shows friend i, and
    /// surplus rows are hidden.
    /// </summary>
    private readonly List<FriendPick> _friendItems = new();

    public int FriendRows => _friendItems.Count(f => f.Visible);
    /// <summary>
    /// An index past the pool gives null, while a hidden surplus row still returns its button.
    /// </summary>
    public KaUIButton? FriendButton(int row) => row < _friendItems.Count ? _friendItems[row].Button : null;

    /// <summary>A friend of the pick list: his look, and the button that opens the private chat with him.</summary>
    public sealed class FriendPick : KaUIPart
    {
        [field: KaWidget("BtnItem")] public KaUIButton? Button { get; }
        [KaWidget("LabelName")] private KaUILabel? _name;
        [KaWidget("LabelLevel")] private KaUILabel? _level;
        [KaWidget("LabelFP")] private KaUILabel? _power;
        [KaWidget("Icon")] private KaUISprite? _icon;
        [KaWidget("VipBg")] private GameObject? _vipBg;

        public void Show(PK_SC_FriendInfo.FriendInfoVo friend)
        {
            // Escaped so that markup typed into a name is shown as plain text rather than applied
            // by the label.
            _name?.Text = Markup.Escape(friend.Name);
            _level?.Text = friend.Level.ToString(System.Globalization.CultureInfo.InvariantCulture);
            _power?.Text = friend.Power.ToString(System.Globalization.CultureInfo.InvariantCulture);
            _icon?.SetSprite(RuUITools.GetProfIconSpriteName(friend.Prof));
            _vipBg?.SetActive(false);
            // PickFriend reads this at tap time, so refilling a row also changes whom it picks.
            Button?.UserData = friend;
        }
    }

    private void WireFriends()
    {
        _friendTemplate?.SetActive(false);
        _friendBg?.SetActive(false);
        _btnFriend?.AddListener(_ => ShowFriends());
        _friendBgClose?.AddListener(_ => _friendBg?.SetActive(false));
    }

    public void ShowFriends()
    {
        if (_friendTemplate is null || _friendGrid is null) return;
        _friendBg?.SetActive(true);
        var friends = Data<RuDataFriend>()?.FriendInfos ?? [];
        // An empty pick list says there is no one to pick, rather than showing a bare frame.
        _noFriend?.Visible = friends.Count == 0;
        if (friends.Count == 0) _noFriend?.Text = RuUITools.GetLanguage("UIFriend_NoFriend");
        while (_friendItems.Count < friends.Count)
        {
            var row = new FriendPick();
            row.Bind(GameObject.Instantiate(_friendTemplate, _friendGrid.Transform).Transform);
            var button = row.Button;
            // Added once, when the row is created. The variable is local to the loop body, so each
            // handler keeps its own button.
            button?.AddListener(_ => PickFriend(button));
            _friendItems.Add(row);
        }
        // With 5 pooled rows and 3 friends, rows 0 to 2 are refilled and rows 3 and 4 are hidden.
        for (var i = 0; i < _friendItems.Count; i++)
        {
            _friendItems[i].Visible = i < friends.Count;
            if (i < friends.Count) _friendItems[i].Show(friends[i]);
        }
        // Laid out last, once the rows' visibility is final.
        _friendGrid.GetComponent<UiTable>()?.Reposition();
    }

    private void PickFriend(KaUIButton? button)
    {
        if (button?.UserData is not PK_SC_FriendInfo.FriendInfoVo friend) return;
        _friendBg?.SetActive(false);
        DataManager.Operate<RuDataChat>(new RuDataChat.OpSelectPrivateChat { PlayerGUID = friend.Guid, PlayerName = friend.Name });
    }
}
