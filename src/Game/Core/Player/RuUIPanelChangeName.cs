/*
 * Shows the rename dialog and turns an accepted name into an OpChangeName operation on
 * RuDataPlayer. OnShow stores the kind from the show command in _changeNameType; Current then
 * picks the card, length limits and text keys for the other methods, so the kind has to be set
 * before they run. Confirm looks for the card first and then checks the text, stopping at the
 * first failure. Bag changes refresh the card line while the panel is shown.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Game.Core.Bag;
using Game.Ui.Words;

namespace Game.Core.Player;

/// <summary>
/// The rename panel, for the hero or the family; the show command names which. It checks the new name here and
/// hands the rename to the player module; a missing card is bought first.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelChangeName, KaUIPanelLayer.Panel)]
public sealed partial class RuUIPanelChangeName(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public enum ChangeNameType
    {
        Role = 0,
        Guild = 1,
    }

    /// <summary>
    /// Longest and Shortest are both inclusive and compared with string.Length, so they count
    /// UTF-16 units, not bytes: 2 to 6 for a hero, 1 to 8 for a family.
    /// </summary>
    private sealed record Kind(int CardId, int Longest, int Shortest, string TitleKey, string TipsKey, string EmptyKey, string TooLongKey, string InvalidKey);

    private static readonly Kind RoleKind = new(132, 6, 2, "UIChangeName_Title", "UIChangeName_Tips", "UI_NameIsEmpty", "UI_NameTooLong", "UI_NameIsInvalid");
    private static readonly Kind GuildKind = new(133, 8, 1, "UIChangeName_TitleGuild", "UIChangeName_TipsGuild", "UIFamily_Error_EmptyName", "UI_NameFamily",
        "UIFamily_Error_FamilyName");

    private const int SoundConfirm = 503200;
    private const int SoundClose = 503208;

    [KaWidget("InputName")] private KaUIInput? _inputName;
    [KaWidget("LabelTitle")] private KaUILabel? _labelTitle;
    [KaWidget("LabelTips")] private KaUILabel? _labelTips;
    [KaWidget("CardIcon")] private KaUISprite? _cardIcon;
    [KaWidget("LabelName")] private KaUILabel? _labelName;
    [KaWidget("BtnOK")] private KaUIButton? _btnOk;
    [KaWidget("BtnClose")] private KaUIButton? _btnClose;
    private ChangeNameType _changeNameType;

    public string CardLine => _labelName?.Text ?? "";
    public string InputText
    {
        get => _inputName?.Text ?? "";
        set { if (_inputName is not null) _inputName.Text = value; }
    }

    /// <summary>
    /// Allows Chinese characters from U+4E00 to U+9FA5, ASCII letters and digits; a space, hyphen
    /// or underscore is refused.
    /// </summary>
    [GeneratedRegex("^[\u4e00-\u9fa5a-zA-Z0-9]+$")]
    private static partial Regex NamePattern();

    private Kind Current => _changeNameType == ChangeNameType.Guild ? GuildKind : RoleKind;

    protected override void OnInitialize()
    {
        _btnOk?.AddListener(_ => Confirm());
        _inputName?.SubmitsWith(_btnOk);
        _btnClose?.AddListener(_ => OnClose());
        // A card bought from this panel reaches the bag later, and this event then updates the
        // count without reopening. A hidden panel can skip it, since OnShow refreshes the card
        // anyway.
        Listen<RuDataBag.EventBagChangeSuccess>(_ =>
        {
            if (KaGame.Instance.UIManager.IsShow(PanelType)) RefreshCard();
        });
    }

    protected override void OnShow()
    {
        // Without a command of this type there is no kind to choose, so the panel closes before
        // any text is filled in.
        if (ShowCmd is not ChangeNameType kind)
        {
            Hide();
            return;
        }
        _changeNameType = kind;
        if (_labelTitle is not null) _labelTitle.Text = RuUITools.GetLanguage(Current.TitleKey);
        if (_labelTips is not null) _labelTips.Text = RuUITools.GetLanguage(Current.TipsKey);
        if (_inputName is not null)
        {
            _inputName.Text = CurrentName();
            _inputName.SetFocus();
        }
        RefreshCard();
    }

    /// <summary>Checks the typed name in the specified order and hands the rename over, or shows why not.</summary>
    public void Confirm()
    {
        var kind = Current;
        // The name is not checked while the card is missing. This press ends with the purchase
        // request, so the player has to confirm again once the card is there.
        if (CardCount() < 1)
        {
            KaGame.Instance.DataManager.FirstOf<IRuItemShop>()?.AutoBuy(kind.CardId, 1);
            return;
        }
        KaGame.Instance.AudioManager?.PlayUI(SoundConfirm);
        string text = InputText;
        if (string.IsNullOrEmpty(text))
        {
            RuUITools.ShowHintTipsByKey(kind.EmptyKey);
            return;
        }
        // OnShow fills in the present name, so confirming it untouched only closes the panel and
        // starts no rename. This comes before the length checks, so a present name outside the
        // limits closes quietly too.
        if (text == CurrentName())
        {
            Hide();
            return;
        }
        if (text.Length > kind.Longest)
        {
            RuUITools.ShowHintTipsByKey(kind.TooLongKey);
            return;
        }
        if (text.Length < kind.Shortest)
        {
            RuUITools.ShowHintTipsByKey("UI_NameTooShort");
            return;
        }
        // Only a family name may not be a plain number: "2024" is refused here but passes for a
        // hero. The length check has already capped the text at 8 characters, so every run of
        // ASCII digits fits an int.
        if (_changeNameType == ChangeNameType.Guild && int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out _))
        {
            RuUITools.ShowHintTipsByKey("UIFamily_Error_NameIsNum");
            return;
        }
        if (!NamePattern().IsMatch(text))
        {
            RuUITools.ShowHintTipsByKey(kind.InvalidKey);
            return;
        }
        // A true result refuses the name outright; the filtered text is discarded, not used as a
        // replacement.
        if (RuWordsFilter.FilterWords(text, out _, 0, false, true, "*"))
        {
            RuUITools.ShowHintTipsByKey("UI_NameIsSensitive");
            return;
        }
        KaGame.Instance.DataManager.Operate<RuDataPlayer>(new RuDataPlayer.OpChangeName { ChangeType = _changeNameType, ChangeName = text });
        Hide();
    }

    private void OnClose()
    {
        Hide();
        KaGame.Instance.AudioManager?.PlayUI(SoundClose);
    }

    private void RefreshCard()
    {
        var cardId = Current.CardId;
        // With no table row for the card, the icon and card line keep what they showed before.
        if (Table<RuCfgItem>()?.TryGetTab(cardId) is not { } row) return;
        _cardIcon?.SetAtlas(row.IconAtlas);
        _cardIcon?.SetSprite(RuUITools.GetIconSpriteName(cardId));
        long count = CardCount();
        // The count has its own colour inside the blue line: red at 0, green from 1, the same
        // limit Confirm applies.
        var countText = RuUITools.AddFontColor(count.ToString(CultureInfo.InvariantCulture), count >= 1 ? RuUIFontColor.Green : RuUIFontColor.Red);
        if (_labelName is not null)
            _labelName.Text = RuUITools.AddFontColor(RuUITools.GetLanguage("UIChangeName_CardNum", row.Name, countText, 1), RuUIFontColor.BBlue);
    }

    /// <summary>
    /// A missing player module counts as no card, which sends Confirm to the shop.
    /// </summary>
    private long CardCount() => Data<RuDataPlayer>()?.GetItemNum(Current.CardId) ?? 0;

    private string CurrentName() => _changeNameType == ChangeNameType.Guild
        ? KaGame.Instance.DataManager.FirstOf<IRuHeroFamily>()?.FamilyName ?? ""
        : Data<RuDataPlayer>()?.Name ?? "";

    private void Hide() => KaGame.Instance.UIManager.Hide(PanelType);

}
