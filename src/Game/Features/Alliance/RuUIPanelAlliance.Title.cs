/*
 * Collects the alliance's title and suffix, checks the title locally, and asks the alliance module
 * to accept both. InitLastTitleInfos clones one toggle per suffix row, and picking one writes its
 * text to _lastTitleLabel, which is where OnClickSureTitle reads it back. The title comes from
 * typing or from RandomTitle, and either way passes TitleFault before it is sent. The wizard moves
 * to the invitation step in OnTitleResult, not on the click.
 */
using Game.Ui.Words;
using static Game.Features.Alliance.RuDataAlliance;

namespace Game.Features.Alliance;

// The title step: a title of one to three characters and a name suffix from the list.
public sealed partial class RuUIPanelAlliance
{
    public const int TitleLengthMax = 3;
    /// <summary>
    /// Names both the template node and, with a number added, its copies.
    /// </summary>
    private const string SuffixTemplate = "LastTitleItem";

    [KaWidget("LastTitleGrid")] private Transform? _lastTitleGrid;
    [KaWidget("InputTitle")] private KaUIInput? _inputTitle;
    [KaWidget("LastTitleLabel")] private KaUILabel? _lastTitleLabel;
    [KaWidget("LastTitleBg")] private KaUISprite? _lastTitleBg;
    [KaWidget("BtnTriangleBg")] private KaUISprite? _btnTriangleBg;
    [KaWidget("BtnRandom")] private KaUIButton? _btnRandom;
    [KaWidget("BtnSureTitle")] private KaUIButton? _btnSureTitle;
    [KaWidget("BtnTitleClose")] private KaUIButton? _btnTitleClose;
    [KaWidget("BtnLastTitle")] private KaUIButton? _btnLastTitle;

    private readonly List<LastTitleItemInfo> _lastTitleItems = new();

    public string TitleText
    {
        get => _inputTitle?.Text ?? "";
        set => _inputTitle?.Text = value;
    }

    public IReadOnlyList<LastTitleItemInfo> SuffixItems => _lastTitleItems;

    private void InitTitle()
    {
        // The number source is passed in, so a caller can supply its own draw in place of the
        // shared random one.
        _btnRandom?.AddListener(_ => RandomTitle(Random.Shared.Next));
        _btnSureTitle?.AddListener(_ => OnClickSureTitle());
        _inputTitle?.SubmitsWith(_btnSureTitle);
        _btnTitleClose?.AddListener(_ => OnClickClose());
        _btnLastTitle?.AddListener(_ => OnClickBtnLastTitle());
    }

    private void InitLastTitleInfos()
    {
        // Without a template there is nothing to clone: the error is logged and the list stays
        // empty.
        if (Child(SuffixTemplate, _lastTitleGrid) is not { } template)
        {
            KaDebug.LogError("No {0} template under the suffix grid", SuffixTemplate);
            return;
        }
        var table = Table<RuCfgAllianceSuffix>();
        for (int i = 0; i < (table?.GetTabCount() ?? 0); i++)
        {
            // Table rows count from 1 and copies from 0, so row 1 becomes LastTitleItem0; a
            // missing row leaves a gap in the names.
            if (table!.TryGetTab(i + 1) is not { } row) continue;
            var copy = Engine.Ui.UiHierarchy.AddChild(_lastTitleGrid!.GameObject, template.GameObject);
            copy.Name = SuffixTemplate + i;
            copy.SetActive(true);
            var item = new LastTitleItemInfo();
            item.Bind(copy.Transform);
            item.LastTitle?.Text = row.Suffix ?? "";
            // Never null, because OnLastTitleItemToggle accepts nothing but a string here.
            item.ToggleTitle?.UserData = row.Suffix ?? "";
            item.ToggleTitle?.AddListener(OnLastTitleItemToggle);
            _lastTitleItems.Add(item);
        }
        // Laid out once after the loop, when all the copies are in the grid.
        _lastTitleGrid?.GameObject.GetComponent<Engine.Ui.UiGrid>()?.Reposition();
    }

    /// <summary>
    /// Flips the grid, its background and the arrow, each from its own current state, so the three
    /// must start out in agreement.
    /// </summary>
    private void OnClickBtnLastTitle()
    {
        if (_lastTitleGrid?.GameObject is { } grid) grid.SetActive(!grid.ActiveSelf);
        _lastTitleBg?.Visible = !_lastTitleBg.Visible;
        // Negating Z reverses the arrow's turn about that axis, and a second click restores it.
        if (_btnTriangleBg is { } arrow) arrow.LocalRotation = arrow.LocalRotation with { Z = -arrow.LocalRotation.Z };
    }

    private void OnLastTitleItemToggle(object widget)
    {
        // The toggle being switched off is ignored; otherwise one choice could flip the list
        // twice.
        if (widget is not KaUIToggle { IsCheck: true, UserData: string suffix }) return;
        _lastTitleLabel?.Text = suffix;
        // Closes the list by flipping it, which relies on it being open when a suffix is picked.
        OnClickBtnLastTitle();
    }

    /// <summary>
    /// A title drawn from every row of the table; <paramref name="next"/> gives a number from its first argument up
    /// to, not including, its second.
    /// </summary>
    public void RandomTitle(Func<int, int, int> next)
    {
        var table = Table<RuCfgAllianceTitle>();
        int rows = table?.GetTabCount() ?? 0;
        // With no rows the current title stays. With 10 rows the draw below is next(1, 11), giving
        // 1 to 10.
        if (rows == 0) return;
        // Every row may come up, the last one included.
        if (table!.TryGetTab(next(1, rows + 1)) is { } row) TitleText = (row.TitleFirst ?? "") + (row.TitleSecond ?? "");
    }

    /// <summary>The key of what is wrong with a title, or none for a title that may be sent.</summary>
    public static string? TitleFault(string title)
    {
        // The first fault found wins, so four characters report the length even if they are not
        // Chinese, and the word filter sees just titles that passed the rest.
        if (title.Length == 0) return "UIAllianceInputTitle";
        if (title.Length > TitleLengthMax) return "UIAllianceTooLong";
        if (!RuUITools.IsChinese(title)) return "UI_NameIsInvalid";
        return RuWordsFilter.FilterWords(title, out _, 0, false, true, "*") ? "UI_NameIsSensitive" : null;
    }

    private void OnClickSureTitle()
    {
        string title = TitleText;
        if (TitleFault(title) is { } fault)
        {
            RuUITools.ShowHintTipsByKey(fault);
            return;
        }
        // Sends the request and changes nothing on screen; the title step stays up until the
        // answer comes.
        Operate(new OpSureAllianceTitle { Title = title, LastTitle = _lastTitleLabel?.Text ?? "" });
    }

    private void OnTitleResult(EventAllianceTitleResult result)
    {
        // On failure the title step stays as it is, so the player can try again.
        if (result.Result != (short)RuPKResultCode.Success) return;
        ShowStatePanel(AllianceState.Invite);
        InitLeftPanel();
        SetFriendList();
        UpdateInviteNextState();
    }
}
