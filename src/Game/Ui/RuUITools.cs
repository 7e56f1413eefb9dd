using System.Globalization;
using Engine.Rendering;
using Engine.Text;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Core.Town;
using Game.Scene.Battle;
using Game.Ui.Tips;

namespace Game.Ui;

/// <summary>
/// The game's UI toolbox, stateless: language texts, the commands of the tips panel, the shared templates, panel
/// opening behind the module rules, and (in the other files of this class) colours, names, equipment and time texts.
/// </summary>
public static partial class RuUITools
{
    public const string InvalidDic = "Invalid Dic ";

    /// <summary>The question dialogs' default text colour; the dialogs colour their text themselves.</summary>
    public static readonly Color DefaultAskColor = new(0.784f, 0.706f, 0.588f, 1f);

    private static KaGame? Game => KaGame.Instance.IsInitialized ? KaGame.Instance : null;

    private static RuDataPlayer? Player => KaGameServices.Data<RuDataPlayer>();

    private static RuUIPanelTips? Tips => Game?.UIManager?.GetPanel((int)RuUIPanelType.UIPanelTips) as RuUIPanelTips;

    // Language: every language row reaches a label through these lookups, which turn its "\n" pairs into line breaks
    // and fill its placeholders through Fill.

    /// <summary>The language row of the key; a missing one warns "Not found language key {0}".</summary>
    public static RuCfgLanguageTab? GetCfgLanguageTab(string? key) => KaGameServices.Table<RuCfgLanguage>()?.Find(key);

    /// <summary>Whether the language table has loaded, so that shown texts come out in the player's language.</summary>
    public static bool HasLanguageTable => KaGameServices.Table<RuCfgLanguage>() is not null;

    /// <summary>A failed reply code's hint text, or the code itself where the language table has none.</summary>
    public static string ResultText(short resultCode)
    {
        var key = resultCode.ToString(CultureInfo.InvariantCulture);
        return KaGameServices.Table<RuCfgLanguage>()?.TryGetText(key) ?? key;
    }

    public const string ListRefusedKey = "UI_ListRefused";

    /// <summary>
    /// The words a list shows in place of its rows while the server refuses the request that fills it: the failure's
    /// hint, and how to ask again; none while it is not refused.
    /// </summary>
    public static string? RefusedListText(KaRefusal? refusal, string key = ListRefusedKey) =>
        refusal?.Code is { } code ? GetLanguage(key, ResultText(code)) : null;

    public const string ListNotAnsweredKey = "UI_ListNotAnswered";

    /// <summary>
    /// The words a list shows in place of its rows while a request that fills it is refused (the first refused one's),
    /// or while one has had no answer yet; none once every one is answered, when the list's own empty words stand.
    /// </summary>
    public static string? UnfilledListText(params ReadOnlySpan<KaRefusal?> refusals)
    {
        foreach (var refusal in refusals)
            if (RefusedListText(refusal) is { } refused) return refused;
        foreach (var refusal in refusals)
            if (refusal is { IsAnswered: false }) return GetLanguage(ListNotAnsweredKey);
        return null;
    }

    /// <summary>Shows a list's empty line only while the list has no rows: why it has none, or its own words.</summary>
    public static void SayUnfilledList(KaUILabel? label, bool empty, string emptyWords, params ReadOnlySpan<KaRefusal?> refusals)
    {
        label?.Visible = empty;
        if (empty) label?.Text = UnfilledListText(refusals) ?? emptyWords;
    }

    /// <summary>Whether the language table has a text for the key; asks silently.</summary>
    public static bool HasLanguage(string key) => KaGameServices.Table<RuCfgLanguage>()?.TryGetTab(RuCfgLanguage.HashKey(key)) is not null;

    public static string GetLanguage(string? key) => LanguageText(key) ?? InvalidDic + key;

    /// <summary>The key's text as shown; none, after a warning, for a key the table lacks or before it has loaded.</summary>
    public static string? LanguageText(string? key) => KaGameServices.Table<RuCfgLanguage>()?.FindText(key);

    /// <summary>
    /// The system's own text as the player reads it: the language row keyed by the text itself, else the text as it
    /// stands. Texts already looked up pass through unchanged, so every tip and dialog can go through here.
    /// </summary>
    public static string Shown(string text) => KaGameServices.Table<RuCfgLanguage>()?.TryGetText(LanguageKeyOf(text)) ?? text;

    /// <summary>The system's own text as the player reads it (<see cref="Shown(string)"/>), its placeholders filled.</summary>
    public static string Shown(string text, params object?[] args) => Fill(Shown(text), args);

    /// <summary>A table cell holds no line break, so a text's breaks are written "\n" in its key.</summary>
    public static string LanguageKeyOf(string text) => text.Replace("\n", "\\n");

    /// <summary>The key's text with its "{0}" placeholders filled; an empty key gives "" without a lookup.</summary>
    public static string GetLanguage(string? key, params object?[] args)
    {
        if (string.IsNullOrEmpty(key)) return "";
        return FilledText(key, args);
    }

    private static string FilledText(string? key, object?[] args) => LanguageText(key) is { } text ? Fill(text, args) : InvalidDic + key;

    // Which lacking keys end the game: a key the client names, in its code or in a packaged table's cell, is shipped
    // with the language table and checked against it, so a table without it is damaged and the lookups above end the
    // road on the damaged-files screen. A key that arrives in a server message (a mail's template, a tip, a notice) may
    // belong to a newer table than this one: it goes through the two lookups below, which show it as lacking and go on.

    /// <summary>The text of a key a server message names; "Invalid Dic " and the key, as typed, when the table lacks it.</summary>
    public static string GetServerLanguage(string? key) => ServerLanguageText(key) ?? InvalidDic + Markup.Escape(key ?? "");

    /// <summary>The text of a key a server message names, its placeholders filled; an empty key gives "" without a lookup.</summary>
    public static string GetServerLanguage(string? key, params object?[] args)
    {
        if (string.IsNullOrEmpty(key)) return "";
        return ServerLanguageText(key) is { } text ? Fill(text, args) : InvalidDic + Markup.Escape(key);
    }

    private static string? ServerLanguageText(string? key) => KaGameServices.Table<RuCfgLanguage>()?.FindServerText(key);

    /// <summary>
    /// An attribute's text split at its colon: its name with a colon, and the unit after the value (none without a
    /// colon). Only the spaces around the colon go; a name of several words keeps its own.
    /// </summary>
    public static (string Name, string Unit) AttrNameAndUnit(string key)
    {
        var parts = GetLanguage(key, "").Split(':', StringSplitOptions.TrimEntries);
        return (parts[0] + ":", parts.Length > 1 ? parts[1] : "");
    }

    /// <summary>
    /// A language text with its placeholders filled. One whose placeholders do not fit its arguments (one past them,
    /// a stray brace) is a fault of the table, never of the screen: it shows unfilled, with one warning a row.
    /// </summary>
    public static string Fill(string text, params object?[] args)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, text, args);
        }
        catch (FormatException)
        {
            if (KaGameServices.Table<RuCfgLanguage>()?.IsFirstMisfit(text) ?? true)
                KaDebug.LogWarning("The language text \"{0}\" holds placeholders that its {1} arguments do not fit; it shows unfilled.", text, args.Length);
            return text;
        }
    }

    // Commands to the tips panel: each does nothing, silently, while the panel is not loaded.

    public static void ShowHintTips(string tips) => Tips?.ShowHintTips(Shown(tips));

    public static void ShowHintTipsByKey(string key, params object?[] args)
    {
        if (Tips is not { } panel) return;
        panel.ShowHintTips(FilledText(key, args));
    }

    public static void ShowDefaultAskTips(RuUIPanelTips.OnBtnClick? onOKBtnClick, RuUIPanelTips.OnBtnClick? OnCancleBtnClick, string tipsInfo) =>
        ShowDefaultAskTips(onOKBtnClick, OnCancleBtnClick, tipsInfo, DefaultAskColor);

    public static void ShowDefaultAskTips(RuUIPanelTips.OnBtnClick? onOKBtnClick, RuUIPanelTips.OnBtnClick? OnCancleBtnClick, string tipsInfo, Color textColor) =>
        Tips?.ShowDefaultAskTips(onOKBtnClick, OnCancleBtnClick, tipsInfo, textColor);

    public static void ShowTwoBtnAskTips(RuUIPanelTips.OnBtnClick? onLeftBtnClick, RuUIPanelTips.OnBtnClick? onRightBtnClick, string leftBtnTitle,
        string rightBtnTitle, string tipsInfo) =>
        ShowTwoBtnAskTips(onLeftBtnClick, onRightBtnClick, leftBtnTitle, rightBtnTitle, tipsInfo, DefaultAskColor);

    public static void ShowTwoBtnAskTips(RuUIPanelTips.OnBtnClick? onLeftBtnClick, RuUIPanelTips.OnBtnClick? onRightBtnClick, string leftBtnTitle,
        string rightBtnTitle, string tipsInfo, Color textColor) =>
        Tips?.ShowTwoBtnAskTips(onLeftBtnClick, onRightBtnClick, Shown(leftBtnTitle), Shown(rightBtnTitle), Shown(tipsInfo), textColor);

    /// <summary>The bag-full question: its clear button opens the bag group and hides the panels that asked.</summary>
    public static void AskToClearBag(params RuUIPanelType[] askers) => AskToClearBag(false, askers);

    /// <summary>The bag-full question whose clear button also sounds the big window opening.</summary>
    public static void AskToClearBagAloud(params RuUIPanelType[] askers) => AskToClearBag(true, askers);

    private static void AskToClearBag(bool playOpenSound, RuUIPanelType[] askers) =>
        ShowTwoBtnAskTips(null, () =>
        {
            if (playOpenSound) Game?.AudioManager.PlayUI((int)RuUISoundType.BigWindowOpen);
            ShowPanel(RuUIPanelType.UIPanelBagGroup, null);
            foreach (var asker in askers) Game?.UIManager.Hide((int)asker);
        }, GetLanguage("UI_Cancel"), GetLanguage("UIBtnClearBag"), GetLanguage("TIPS_BagFull"));

    public static void ShowOneBtnAskTips(RuUIPanelTips.OnBtnClick? onCenterBtnClick, string btnTitle, string tipsInfo) =>
        ShowOneBtnAskTips(onCenterBtnClick, btnTitle, tipsInfo, DefaultAskColor);

    public static void ShowOneBtnAskTips(RuUIPanelTips.OnBtnClick? onCenterBtnClick, string btnTitle, string tipsInfo, Color textColor) =>
        Tips?.ShowOneBtnAskTips(onCenterBtnClick, Shown(btnTitle), Shown(tipsInfo), textColor);

    /// <summary>The player menu over another player; nothing for an invalid id or the hero's own.</summary>
    public static void ShowViewPlayer(long guid, string name, Vector3 pos, int teamId, bool targetOnLine, RuPresetFunction presetFunc)
    {
        if (guid <= 0 || guid == Player?.PlayerGUID) return;
        Tips?.ShowViewPlayer(guid, name, pos, presetFunc, teamId, targetOnLine);
    }

    public static void SetOperFamilyAction(Action? action)
    {
        if (Tips is { } panel) panel.OperFamilyClick = action;
    }

    /// <summary>A fight-power change, unless it is no change or the level-up panel is shown or waiting to open.</summary>
    public static void ShowFightPower(int oldFp, int newFp)
    {
        if (newFp < 1 || oldFp < 1 || oldFp == newFp) return;
        const int levelUp = (int)RuUIPanelType.UIPanelLevelUp;
        if (KaGameServices.Data<RuDataTown>()?.GetDynamicPanels().Contains(levelUp) == true) return;
        if (Game?.UIManager?.IsShow(levelUp) == true) return;
        Tips?.ShowFightPower(oldFp, newFp);
    }

    public static void ShowTeamTips(TeamTipsData data) => Tips?.ShowTeamTips(data);

    public static void ShowTipsConnecting(string text) => Tips?.ShowTipsConnecting(Shown(text));

    public static void HideTipsConnecting() => Tips?.HideTipsConnecting();

    public static void ShowRollTips(RuUIPanelTips.RollTipType rollType, int showId) => Tips?.ShowRollTips(rollType, showId);

    public static void ShowSearchFamily(RuSearchedFamily info, bool isJoin) => Tips?.OpenSearchFamilyPanel(info, isJoin);

    public static void HideSearchFamily() => Tips?.OnHideSearchPanel(null);

    public static void RefreshSearchFamily(int targetFamilyId) => Tips?.RefreshFamilyPanel(targetFamilyId);

    // Templates of the tips panel, copied under a panel's node

    public static RuBhvBarHelper? AddTopbar(Transform tran) => CopyTemplate<RuBhvBarHelper>(Tips?.GetTopbarTemplate(), tran, true);

    public static RuBhvBarHelper? AddTopbar(Transform tran, RuUIPanelType panelType, bool isShowBg, bool isShowSubBg, RuBhvBarHelper.OnBtnBackClick? backClick,
        int depth, int bgDepth)
    {
        var bar = AddTopbar(tran);
        bar?.Init(panelType, isShowBg, isShowSubBg, backClick, depth, bgDepth);
        return bar;
    }

    public static RuBhvBarHelper? AddTopbar(Transform tran, RuUIPanelType panelType, List<RuShowCurrencyType> showTypes, bool isShowBg, bool isShowSubBg,
        RuBhvBarHelper.OnBtnBackClick? backClick, int depth, int bgDepth)
    {
        var bar = AddTopbar(tran);
        bar?.Init(panelType, showTypes, isShowBg, isShowSubBg, backClick, depth, bgDepth);
        return bar;
    }

    public static RuBhvPresetHelper? AddPreset(Transform tran, int panelDepth, Vector3 pos, RuPresetFunction presetFunc, bool isUp, bool showChange, bool showFp,
        RuBhvPresetHelper.OnPresetItemClick? itemClick)
    {
        var preset = CopyTemplate<RuBhvPresetHelper>(Tips?.GetPresetTemplate(), tran, true);
        preset?.InitPreset(panelDepth, pos, presetFunc, isUp, showChange, showFp, itemClick);
        return preset;
    }

    public static RuBhvUIMask? AddUIMask(Transform? tran, int panelDepth)
    {
        if (tran is null) return null;
        var mask = CopyTemplate<RuBhvUIMask>(Tips?.GetUIMaskTemplate(), tran, false);
        mask?.Init(panelDepth);
        return mask;
    }

    private static T? CopyTemplate<T>(GameObject? template, Transform parent, bool active) where T : Component
    {
        if (template is null) return null;
        var copy = GameObject.Instantiate(template);
        copy.SetActive(active);
        copy.Transform.SetParent(parent, false);
        copy.Transform.LocalScale = Vector3.One;
        copy.Transform.LocalPosition = Vector3.Zero;
        return copy.GetComponent<T>();
    }

    // Panel opening behind the game-module rules

    private static RuCfgGameModuleTab? ModuleRow(int moduleId) => KaGameServices.Table<RuCfgGameModule>()?.TryGetTab(moduleId);

    /// <summary>Shows the panel unless its module is locked (a toast) or reached by walking to its NPC; true when it was shown.</summary>
    public static bool ShowPanel(RuUIPanelType panelType, object? cmd)
    {
        if (Game is not { } game) return false;
        var moduleId = KaGameServices.Table<RuCfgGameModule>()?.GetRelationModule((int)panelType) ?? 0;
        if (moduleId == 0)
        {
            game.UIManager.Show((int)panelType, cmd);
            return true;
        }
        if (ModuleRow(moduleId) is not { } row) return false;
        if (!IsCanOpenGameModule(moduleId))
        {
            ShowHintTips(HintText(row));
            return false;
        }
        if (row.RelationNPC != 0 && row.RelationPanel != (int)RuUIPanelType.UIPanelFamilyMain)
        {
            game.DataManager.Operate<RuDataBattle>(new RuBattleBase.OpFindNpc { NpcId = row.RelationNPC, Cmd = cmd });
            return false;
        }
        game.UIManager.Show((int)panelType, cmd);
        return true;
    }

    /// <summary>
    /// Why a module does not open: that it opens back in the town when its level was reached out in the world, else
    /// its row's hint, a language key whose "{0}" is the opening level (a hint that is no key shows as written).
    /// </summary>
    internal static string HintText(RuCfgGameModuleTab row)
    {
        if (Player?.GetGameModuleState((RuGameModule)row.Id) == RuDataPlayer.GameModuleOpenState.TownOpen) return GetLanguage("UIMain_GameModuleTownHint");
        return row.Hint is { } hint && HasLanguage(hint) ? GetLanguage(hint, row.OpenLevel) : row.Hint ?? "";
    }

    /// <summary>The tip of a request that only the logic server answers, pressed while it is not connected.</summary>
    public const string NeedsServerKey = "UI_NeedsServer";

    /// <summary>Shows why a module does not open now, as a toast; nothing for a module without a row.</summary>
    public static void ShowModuleHint(int moduleId)
    {
        if (ModuleRow(moduleId) is { } row) ShowHintTips(HintText(row));
    }

    /// <summary>Open only when the level is reached, the module's map passed and its state Open.</summary>
    public static bool IsCanOpenGameModule(int moduleId)
    {
        if (ModuleRow(moduleId) is not { } row || Player is not { } player || player.Level < row.OpenLevel) return false;
        var open = player.GetGameModuleState((RuGameModule)moduleId) == RuDataPlayer.GameModuleOpenState.Open;
        if (row.OpenMap <= 0) return open;
        return open && KaGame.Instance.DataManager?.FirstOf<IRuHeroDungeon>()?.IsDungeonPass(row.OpenMap) == true;
    }

    public static void ShowGameModuleRelationPanel(int moduleId, object? cmd)
    {
        if (ModuleRow(moduleId) is not { } row || Game is not { } game) return;
        if (!IsCanOpenGameModule(moduleId))
        {
            ShowHintTips(HintText(row));
            return;
        }
        var panel = (RuGameModule)moduleId switch
        {
            RuGameModule.Bag or RuGameModule.Refine or RuGameModule.Fashion or RuGameModule.EquipmentTryOn => (int)RuUIPanelType.UIPanelBagGroup,
            RuGameModule.Family => Player?.IsHaveFamily() == true ? (int)RuUIPanelType.UIPanelFamilyGroup : (int)RuUIPanelType.UIPanelFamilyList,
            _ => row.RelationPanel,
        };
        game.UIManager.Show(panel, cmd);
    }

    public static void ShowCommonExplain(string title, string ext, bool isTask)
    {
        if (Game?.UIManager is null) return;
        ShowPanel(RuUIPanelType.UIPanelCommonExplain, new RuUIPanelCommonExplain.CommonExplainCmd { Title = title, ext = ext, isTask = isTask });
    }

    public static void OpenLineUI() => Game?.DataManager.FirstOf<IRuMapLines>()?.AskLines();
}
