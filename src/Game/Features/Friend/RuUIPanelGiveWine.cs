/*
 * Lets the player choose how much wine to send to one friend and sends it. OnShow takes the
 * friend's guid from the show command and starts the count at 1; RefreshContent then works out the
 * limit from the wine held and the intimacy still missing. The plus and minus buttons and the
 * typed text all change _useNum, and RefreshItemNum writes it back to the field and the preview
 * label. OnBtnUse sends the operation, and the window closes when the success event arrives.
 */
using System.Globalization;
using Game.Core.Player;

namespace Game.Features.Friend;

/// <summary>
/// Gives a friend a count of wine to raise intimacy. The count stops at the wine held and at what the missing
/// intimacy needs; the last wine may carry the intimacy past the top.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelGiveWine, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelGiveWine(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    private const string AddKey = "UIGiveWine_AddFriendClose";

    [KaWidget("LabelItemName")] private KaUILabel? _labelItemName;
    [KaWidget("IconColor")] private KaUISprite? _itemColor;
    [KaWidget("ItemIcon")] private KaUISprite? _itemIcon;
    [KaWidget("LabelOwnNum")] private KaUILabel? _labelOwnNum;
    [KaWidget("LabelItemDesc")] private KaUILabel? _labelItemDesc;
    [KaWidget("LabelAdd")] private KaUILabel? _labelAddFriend;
    [KaWidget("InputNum")] private KaUIInput? _inputNum;
    [KaWidget("BtnAdd")] private KaUIButton? _btnAdd;
    [KaWidget("BtnReduce")] private KaUIButton? _btnReduce;
    [KaWidget("BtnUse")] private KaUIButton? _btnUse;
    [KaWidget("BtnClose")] private KaUIButton? _btnClose;
    private RuDataPlayer? _dataPlayer => Data<RuDataPlayer>();
    private RuDataFriend? _dataFriend => Data<RuDataFriend>();

    private long _playerGUID;
    /// <summary>
    /// Recomputed by RefreshContent. It can be 0, or negative if the friend's intimacy is above the
    /// maximum; RefreshItemNum treats both as nothing to give.
    /// </summary>
    private int _maxNum;
    /// <summary>
    /// The count that will be sent. It is 0 while the field is empty or when nothing may be given.
    /// </summary>
    private int _useNum;

    public int MaxNum => _maxNum;
    public int UseNum => _useNum;

    protected override void OnInitialize()
    {
        _btnAdd?.AddListener(_ => OnBtnAdd());
        _btnReduce?.AddListener(_ => OnBtnReduce());
        _btnUse?.AddListener(_ => OnBtnUse());
        _inputNum?.SubmitsWith(_btnUse);
        _btnClose?.AddListener(_ => Close());
        _inputNum?.OnValueChage(OnInputValueChange);
        ListenWhileShown<RuDataFriend.EventGiveWineSuccess>(_ =>
        {
            RefreshContent();
            Close();
        });
    }

    protected override void OnShow()
    {
        // The pattern matches only a boxed long; an int guid would be ignored and the window left
        // unfilled.
        if (ShowCmd is not long guid) return;
        _playerGUID = guid;
        // The friendship may have ended before the window opens, and wine is offered only to a
        // current friend.
        if (_dataFriend?.IsFriend(guid) != true)
        {
            Close();
            return;
        }
        // Has to be set before RefreshContent, which writes the count to the field and turns it
        // into 0 when no wine may be given.
        _useNum = 1;
        RefreshContent();
        if (Table<RuCfgItem>()?.TryGetTab(RuDefine.AllianceWineId) is not { } item) return;
        _labelItemName?.Text = item.Name ?? "";
        _itemColor?.SetSprite(RuUITools.GetItemFrameColor(item, -1));
        _itemIcon?.SetAtlas(item.IconAtlas);
        _itemIcon?.SetSprite(RuUITools.GetIconSpriteName(RuDefine.AllianceWineId));
        _labelItemDesc?.Text = item.DetailDesc ?? "";
    }

    protected override bool TakesEscape => RuFriendEscape.WindowStandsAlone;

    private void Close() => UIManager.Hide(PanelType);

    private static int WineAddValue => RuCfgConst.GetConstValue(RuConstsType.FriendWineAddValue);

    /// <summary>The most wine that may be given: what is held, and no more than the missing intimacy needs.</summary>
    public static int MaxWine(int held, int missing, int addValue)
    {
        if (addValue <= 0)
        {
            // A table without a value per wine would let any count through; nothing may be given instead.
            KaDebug.LogError("Wine adds no intimacy: FriendWineAddValue is {0}", addValue);
            return 0;
        }
        // The division is done in double so that a remainder rounds up. With 25 missing and 10 per
        // wine, 2.5 becomes 3, where integer division would stop at 2 and leave the friend short.
        // Holding 5 allows 3; holding 2 allows 2.
        return (int)Math.Min(held, Math.Ceiling(missing / (double)addValue));
    }

    private void RefreshContent()
    {
        int held = (int)(_dataPlayer?.GetItemNum(RuDefine.AllianceWineId) ?? 0);
        // Without a friend record the present intimacy counts as 0, so the whole maximum is
        // missing.
        int missing = RuCfgConst.GetConstValue(RuConstsType.FriendValueMax) - (_dataFriend?.GetFriend(_playerGUID)?.Close ?? 0);
        _maxNum = MaxWine(held, missing, WineAddValue);
        _labelOwnNum?.Text = "x" + held.ToString(CultureInfo.InvariantCulture);
        RefreshItemNum();
    }

    private void RefreshItemNum()
    {
        // Catches the 1 that OnShow, OnBtnReduce and OnInputValueChange can set when the limit is
        // below 1.
        if (_maxNum < 1) _useNum = 0;
        _inputNum?.Text = _useNum.ToString(CultureInfo.InvariantCulture);
        // The preview is the count times the value per wine: 3 wines at 10 each show 30, even if
        // the friend needs only 25.
        _labelAddFriend?.Text = RuUITools.GetLanguage(AddKey, _useNum * WineAddValue);
    }

    private void OnBtnAdd()
    {
        _useNum = Math.Min(_useNum + 1, _maxNum);
        RefreshItemNum();
    }

    private void OnBtnReduce()
    {
        // Stops at 1, so the button cannot bring the count to 0; from an emptied field it gives 1.
        _useNum = Math.Max(_useNum - 1, 1);
        RefreshItemNum();
    }

    private void OnInputValueChange()
    {
        string text = _inputNum?.Text ?? "";
        if (text.Length == 0)
        {
            // The field is left blank here, because RefreshItemNum would write a 0 into it while
            // the player is still typing.
            _useNum = 0;
            _labelAddFriend?.Text = RuUITools.GetLanguage(AddKey, 0);
            return;
        }
        // Text that is no number, overflows int or is below 2 becomes 1, and larger values are cut
        // to the limit: with a limit of 3, typing 7 gives 3 and typing -4 gives 1.
        int typed = int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) && value > 1 ? Math.Min(value, _maxNum) : 1;
        _useNum = typed;
        RefreshItemNum();
    }

    private void OnBtnUse()
    {
        // Tests the text itself, so a field the player has emptied brings a hint instead of a
        // request.
        if (string.IsNullOrEmpty(_inputNum?.Text))
        {
            RuUITools.ShowHintTipsByKey("UIInput_NumCannotNull");
            return;
        }
        DataManager.Operate<RuDataFriend>(new RuDataFriend.OpSendWine { FriendGUID = _playerGUID, UseNum = _useNum });
    }
}
