using Engine;
using Engine.Text;
using Engine.Ui;
using Game.Features.Friend;
using Game.Framework;
using Game.Framework.Ui;
using Game.Ui;

namespace Game.Features.Chat;

// The private page's friend list: one row per friend, a tap picks the partner of the private chat.
public sealed partial class RuUIPanelChat
{
    [KaWidget("FriendBg")] private GameObject? _friendBg;
    [KaWidget("FriendTemplate")] private GameObject? _friendTemplate;
    [KaWidget("FriendGrid")] private GameObject? _friendGrid;

    private readonly List<(GameObject Row, KaUIButton? Button)> _friendItems = new();

    public int FriendRows => _friendItems.Count(f => f.Row.ActiveSelf);
    public KaUIButton? FriendButton(int row) => row < _friendItems.Count ? _friendItems[row].Button : null;

    private void WireFriends()
    {
        _friendTemplate?.SetActive(false);
        _friendBg?.SetActive(false);
        _btnFriend?.AddListener(_ => ShowFriends());
        Find<KaUIButton>("FriendBgEl")?.AddListener(_ => _friendBg?.SetActive(false));
    }

    public void ShowFriends()
    {
        if (_friendTemplate is null || _friendGrid is null) return;
        _friendBg?.SetActive(true);
        var friends = RuUITools.Data<RuDataFriend>()?.FriendInfos ?? [];
        while (_friendItems.Count < friends.Count)
        {
            var row = GameObject.Instantiate(_friendTemplate, _friendGrid.Transform);
            var button = Find<KaUIButton>("BtnItem", row.Transform);
            button?.AddListener(_ => PickFriend(button));
            _friendItems.Add((row, button));
        }
        for (var i = 0; i < _friendItems.Count; i++)
        {
            var (row, button) = _friendItems[i];
            row.SetActive(i < friends.Count);
            if (i >= friends.Count) continue;
            var friend = friends[i];
            Find<KaUILabel>("LabelName", row.Transform)?.Text = Markup.Escape(friend.Name);
            Find<KaUILabel>("LabelLevel", row.Transform)?.Text = friend.Level.ToString(System.Globalization.CultureInfo.InvariantCulture);
            Find<KaUILabel>("LabelFP", row.Transform)?.Text = friend.Power.ToString(System.Globalization.CultureInfo.InvariantCulture);
            Find<KaUISprite>("Icon", row.Transform)?.SetSprite(RuUITools.GetProfIconSpriteName(friend.Prof));
            KaUIFind.Node("VipBg", row.Transform)?.SetActive(false);
            button?.UserData = friend;
        }
        _friendGrid.GetComponent<UiTable>()?.Reposition();
    }

    private void PickFriend(KaUIButton? button)
    {
        if (button?.UserData is not PK_SC_FriendInfo.FriendInfoVo friend) return;
        _friendBg?.SetActive(false);
        KaGame.Instance.DataManager.Operate<RuDataChat>(new RuDataChat.OpSelectPrivateChat { PlayerGUID = friend.Guid, PlayerName = friend.Name });
    }
}
