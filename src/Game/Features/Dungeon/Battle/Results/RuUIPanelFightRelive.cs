/*
 * Holds the relive panel's widgets, its shortcuts to the game data and its running state, and lets
 * callers read what is on screen. The mode code fills the labels and stars, and the public
 * properties read those same widgets back, so they report what is displayed and not the data
 * behind it. Widgets and data may be null, and the properties then fall back to an empty text,
 * false or None. Battle and DungeonType are the two values the mode code branches on.
 */
using Engine.Ui;
using Game.Core.Player;
using Game.Features.Team;
using Game.Scene.Battle;
using Game.Ui.Items;

namespace Game.Features.Dungeon.Battle.Results;

/// <summary>
/// Opens when the hero dies in the in-process and realm battles: the fight time, the drops so far and the mode's
/// conditions, with a relive for diamonds, a free relive after a wait counted in fight seconds, and leaving.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelFightRelive, KaUIPanelLayer.Panel)]
public sealed partial class RuUIPanelFightRelive(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const int ReliveSound = 503307;
    public const int AcedCountDown = 10;

    /// <summary>
    /// As long as the number of lines RuProfTestLines works with, since its Fill writes into this
    /// array.
    /// </summary>
    private readonly KaUILabel?[] _profStateLables = new KaUILabel?[RuProfTestLines.LineCount];
    /// <summary>
    /// Shares its index with the stars below: label 1 and star 1 belong to the same condition. Its
    /// length is also the number of conditions the panel accepts, so change both arrays together.
    /// </summary>
    private readonly KaUILabel?[] _conditionLabels = new KaUILabel?[3];
    private readonly KaUISprite?[] _conditionStars = new KaUISprite?[3];
    [KaWidget("Logic")] private GameObject? _logicGameobject;
    [KaWidget("LabelBattleTime")] private KaUILabel? _battleTime;
    [KaWidget("LabelZuan")] private KaUILabel? _labelZuan;
    [KaWidget("ReliveWaitTime")] private KaUILabel? _waitLabel;
    [KaWidget("LabelExp")] private KaUILabel? _labelExp;
    [KaWidget("LabelDiamond")] private KaUILabel? _labelDiamond;
    [KaWidget("LabelGold")] private KaUILabel? _labelGold;
    [KaWidget("CurRound")] private KaUILabel? _curRound;
    [KaWidget("MaxRound")] private KaUILabel? _maxRound;
    [KaWidget("EndNote")] private KaUILabel? _endNote;
    [KaWidget("titleSprite")] private KaUISprite? _title;
    [KaWidget("BtnRelive")] private KaUIButton? _btnRelive;
    [KaWidget("BtnWaitRelive")] private KaUIButton? _btnWaitRelive;
    [KaWidget("Reward")] private GameObject? _reward;
    [KaWidget("Results")] private GameObject? _results;
    [KaWidget("TuiTu")] private GameObject? _tuiTu;
    [KaWidget("Trials")] private GameObject? _trials;
    [KaWidget("ProfTest")] private GameObject? _profTest;
    [KaWidget("Note")] private GameObject? _note;
    [KaWidget(RuResultRewardCell.List, Template = RuResultRewardCell.Template)] private KaUIList<RuResultRewardCell>? _rewardList;
    [KaWidget("BtnBack")] private KaUIButton? _btnBack;

    // Escape pauses the battle here, as over the fight; leaving is the Back button's alone.
    public override Engine.Ui.UiButton? WayBack => null;
    private RuReliveDelayedShow? _content;
    /// <summary>
    /// These getters ask for the data on each read, so no reference is kept from an earlier battle.
    /// </summary>
    private RuDataBattle? _dataBattle => Data<RuDataBattle>();
    private RuDataBattleCenter? _dataBattleCenter => Data<RuDataBattleCenter>();
    private RuDataPlayer? _dataPlayer => Data<RuDataPlayer>();
    private RuDataTeam? _dataTeam => Data<RuDataTeam>();
    private int? _activityEndTime;
    private int _reliveWaitTime;
    private int _reliveCost;
    private int _lastFightSec;
    private bool _missingLogged;

    /// <summary>
    /// False as well while there is no delayed show yet.
    /// </summary>
    public bool IsContentShown => _content?.IsContentShown ?? false;
    public string BattleTimeText => _battleTime?.Text ?? "";
    /// <summary>
    /// A hidden label reads as empty, so a text left over from before is not reported.
    /// </summary>
    public string WaitText => _waitLabel is { Visible: true } label ? label.Text : "";
    public bool IsWaitReliveEnabled => _btnWaitRelive?.IsEnabled ?? false;
    public bool IsWaitReliveShown => _btnWaitRelive?.IsActive ?? false;
    public bool IsDiamondReliveShown => _btnRelive?.IsActive ?? false;
    public bool IsDiamondReliveEnabled => _btnRelive?.IsEnabled ?? false;
    public string EndNoteText => _endNote?.Text ?? "";
    public bool IsNoteShown => _note?.ActiveSelf ?? false;
    public IReadOnlyList<RuUIItem> Rewards => RuResultRewardCell.Shown(_rewardList);
    /// <summary>
    /// Read from the labels, so the diamond text is returned even in modes that hide that label.
    /// </summary>
    public (string Exp, string Gold, string Diamond) Sums => (_labelExp?.Text ?? "", _labelGold?.Text ?? "", _labelDiamond?.Text ?? "");
    /// <summary>
    /// A new list on each read, with one entry per label slot; a missing label gives an empty text
    /// and does not shift the others.
    /// </summary>
    public IReadOnlyList<string> ConditionTexts => _conditionLabels.Select(l => l?.Text ?? "").ToList();
    /// <summary>
    /// A star is lit when it exists and its colour is not the grey signal; a missing star counts as
    /// unlit.
    /// </summary>
    public IReadOnlyList<bool> ConditionStarsLit => _conditionStars.Select(s => s is not null && s.GetColor() != UiWidget.GreySignal).ToList();

    private RuBattleBase? Battle => _dataBattle?.Battle;
    /// <summary>
    /// None stands in when there is no battle data, so callers can switch on it without a null
    /// check.
    /// </summary>
    private RuDungeonType DungeonType => _dataBattle?.DungeonType ?? RuDungeonType.None;
}
