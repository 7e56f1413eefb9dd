/*
 * Lets the player open reward boxes after a win and then leaves the battle. OnInitialize wires the
 * boxes, OnShow starts the count, and OnUpdate makes the picks itself when the count reaches zero
 * without a free pick. Clicks and automatic picks both go through Send, which notes the box and
 * queues its row, and OnBoxOpened later matches each reply to the oldest queued request. Once a
 * free box is picked, ShowButtons replaces the count with the ways out. GoToTown ends it, by
 * button or timer, and acts only once.
 */
using Engine.Mathematics;
using Game.Core.Player;
using Game.Scene.Battle;
using Game.Ui.Items;

namespace Game.Features.Dungeon.Battle.Results;

/// <summary>
/// The reward boxes after a win: one pick from the free row and, with the welfare card, one from the paid row; the
/// server decides what a box holds. A count-down picks a free box when the player does not and leaves the battle
/// three seconds later.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelFightResultChooseBox, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelFightResultChooseBox : KaUIPanel
{
    /// <summary>
    /// Boxes in each row; the layout must hold nodes Box1 to Box4 in both rows.
    /// </summary>
    public const int BoxCount = 4;
    public const int PickSound = 503308;
    public const int RandomBoxes = 3;
    public const string TeachKey = "IsTeachChooseBox";
    private const float LeaveDelay = 3f;

    /// <summary>
    /// Hidden before leaving, so that no item detail stays open over what follows.
    /// </summary>
    private static readonly int[] ItemPanels =
        [(int)RuUIPanelType.UIPanelEquipDetail, (int)RuUIPanelType.UIPanelEquipCompare, (int)RuUIPanelType.UIPanelItemDetail];

    /// <summary>
    /// Gets time only after the count has reached zero, so its three seconds come on top of the
    /// whole count.
    /// </summary>
    private readonly KaOnceTimer _onceTimer = new(LeaveDelay);
    private readonly GameObject?[] _upBox = new GameObject?[BoxCount];
    private readonly GameObject?[] _downBox = new GameObject?[BoxCount];
    private readonly KaUIButton?[] _upBtn = new KaUIButton?[BoxCount];
    private readonly KaUIButton?[] _downBtn = new KaUIButton?[BoxCount];
    private readonly GameObject?[] _particles = new GameObject?[BoxCount];
    /// <summary>
    /// Indexed by box type: the box in that row that waits for its reply, or -1 for none. Both box
    /// type constants must therefore be valid indexes here.
    /// </summary>
    private readonly int[] _waiting = [-1, -1];
    /// <summary>
    /// The box types in the order their requests were sent; the only link between a reply and its
    /// row.
    /// </summary>
    private readonly Queue<int> _requested = new();
    private readonly List<RuUIBagItem> _revealed = new();
    [KaWidget("LabelSuperBoxTip")] private GameObject? _superTip;
    [KaWidget("Up", Under = "Box")] private Transform? _up;
    [KaWidget("Down", Under = "Box")] private Transform? _down;
    [KaWidget("GuideGroup")] private Transform? _guideGroup;
    [KaWidget("VIPShowTips")] private GameObject? _vipTips;
    [KaWidget("DownEffect", Under = "Box")] private GameObject? _downEffect;
    [KaWidget("UpEffect", Under = "Box")] private GameObject? _upEffect;
    [KaWidget("Reward", Under = "Box")] private GameObject? _rewardTemplate;
    [KaWidget("BtnGoTown")] private KaUIButton? _btnGoTown;
    [KaWidget("BtnFightAgainSingleSecret")] private KaUIButton? _btnFightAgain;
    [KaWidget("BtnGoNextSingleSecret")] private KaUIButton? _btnGoNext;
    [KaWidget("FamStone", Under = "BtnFightAgainSingleSecret")] private KaUISprite? _fightAgainStone;
    [KaWidget("FamStone", Under = "BtnGoNextSingleSecret")] private KaUISprite? _goNextStone;
    [KaWidget("CountDown")] private GameObject? _countDown;
    [KaWidget("CountDownLb")] private KaUILabel? _countDownLb;
    private RuDataPlayer? _dataPlayer => Data<RuDataPlayer>();
    private RuDataBattle? _dataBattle => Data<RuDataBattle>();
    private RuDataDungeon? _dataDungeon => Data<RuDataDungeon>();
    private RuDataBattleCenter? _battleCenter => Data<RuDataBattleCenter>();
    private RuCfgSecretMap? _secretMapCfg;
    /// <summary>
    /// Decides whether the paid row is seen at all; whether it can be opened is for CanOpenPaidBox
    /// to say.
    /// </summary>
    private bool _isShowVIPExpand;
    /// <summary>
    /// Set by the player's own click, the next flag by the count-down; either one closes the free
    /// pick.
    /// </summary>
    private bool _isChooseFree;
    private bool _isRandomChooseFree;
    /// <summary>
    /// Set only by the player's click, so the count-down can tell that a paid box is already taken.
    /// </summary>
    private bool _isChoosePay;
    private float _countTimer;
    /// <summary>
    /// The whole second last shown. OnUpdate rewrites the label only when this changes.
    /// </summary>
    private int _curCountDown;
    private bool _left;

    public RuUIPanelFightResultChooseBox(int panelType, KaUIPanelLayer layer, Transform? root) : base(panelType, layer, root)
    {
        Guide = new RuUIFightGuideWrapper();
    }

    public RuUIFightGuideWrapper Guide { get; }
    public IReadOnlyList<RuUIBagItem> Revealed => _revealed;
    public bool IsGoTownShown => _btnGoTown?.IsActive ?? false;
    public KaUIButton? GoTownButton => _btnGoTown;
    public KaUIButton? FightAgainButton => _btnFightAgain;
    public KaUIButton? GoNextButton => _btnGoNext;
    public bool IsCountDownShown => _countDown?.ActiveSelf ?? false;
    /// <summary>The seconds the count shows, none while its label is hidden.</summary>
    public string? CountDownText => _countDownLb is { Visible: true } label ? label.Text : null;
    public bool IsFreeRowEnabled => _upBtn.Any(b => b is { IsEnabled: true });
    public bool IsPaidRowEnabled => _downBtn.Any(b => b is { IsEnabled: true });
    public bool IsSuperTipShown => _superTip?.ActiveSelf ?? false;

    /// <summary>The box of each row a reveal shows on: where its reward stands.</summary>
    public GameObject? Box(int boxType, int index) => boxType == RuBattleBase.FreeBox ? _upBox[index] : _downBox[index];

    protected override void OnInitialize()
    {
        var (up, down) = (_up, _down);
        // The boxes are numbered from 1.
        for (var i = 0; i < BoxCount; i++)
        {
            // The handlers need a copy of their own: a for loop shares one variable among its
            // closures, and each click would otherwise pass 4.
            var index = i;
            _upBox[i] = KaUIFind.Child("Box" + (i + 1), up)?.GameObject;
            _upBtn[i] = KaUIFind.Widget<KaUIButton>("Box" + (i + 1), up);
            _upBtn[i]?.AddListener(_ => OnClickFree(index));
            _downBox[i] = KaUIFind.Child("Box" + (i + 1), down)?.GameObject;
            // In the paid row the button is a child of the box, while in the free row it is found
            // under the box's own name.
            _downBtn[i] = KaUIFind.Widget<KaUIButton>("BoxBtn", _downBox[i]?.Transform);
            _downBtn[i]?.AddListener(_ => OnClickPaid(index));
            _particles[i] = KaUIFind.Child("ParticlePoint", _downBox[i]?.Transform)?.GameObject;
            _particles[i]?.SetActive(false);
        }
        Guide.InitUIWidget(_guideGroup);
        _btnGoTown?.AddListener(_ => GoToTown());
        _btnFightAgain?.AddListener(OnClickSecret);
        _btnGoNext?.AddListener(OnClickSecret);
        _secretMapCfg = Table<RuCfgSecretMap>();
        var consts = Table<RuCfgConst>();
        // A missing constant gives 0, and the first update then picks at once.
        _countTimer = consts?.TryGetValue(RuConstsType.FightResultCountDown) ?? 0;
        _isShowVIPExpand = (consts?.TryGetValue(RuConstsType.ShowVipFlag) ?? 0) != 0;
        Listen<RuBattleBase.EventOpenBoxRes>(OnBoxOpened);
    }

    /// <summary>Only the welfare card that gives boxes opens the paid row; what it holds is the server's to decide.</summary>
    public bool CanOpenPaidBox() => _dataPlayer?.CurWelfareType is { } type && type != RuGiftBagType.None
        && Table<RuCfgWelfare>()?.TryGetTab((int)type) is { IsgiftFree: true };

    protected override void OnShow()
    {
        // The configured flag shows or hides the paid row, while the tip and the particles follow
        // the player's card. A player without the card can thus see the row but not open it.
        _vipTips?.SetActive(_isShowVIPExpand);
        _down?.GameObject.SetActive(_isShowVIPExpand);
        var paid = CanOpenPaidBox();
        _superTip?.SetActive(paid);
        foreach (var particle in _particles) particle?.SetActive(paid);
        // The ways out stay hidden until a free box is picked; ShowButtons brings them back.
        foreach (var button in (KaUIButton?[])[_btnGoTown, _btnFightAgain, _btnGoNext]) button?.Visible = false;
        _countDown?.SetActive(true);
        TeachOnce();
    }

    // The first story dungeon shows each player once which box to touch.
    private void TeachOnce()
    {
        if (_dataBattle?.DungeonType != RuDungeonType.TuiTu || _dataDungeon?.CurDungeonId != RuUIPanelFightTuitu.FirstDungeonId) return;
        var key = TeachKey + (_dataPlayer?.PlayerGUID ?? 0);
        // The key ends in the player's id, so several players on one device are each taught once.
        // It is stored before the guide opens, so a second show does not repeat it.
        if (KaPlayerSetting.GetBool(key, false)) return;
        KaPlayerSetting.SetBool(key, true);
        Guide.OpenGuide(Core.Town.RuDataPanel.BattleGuideType.ChooseBox, RuUIFightGuideWrapper.ArrowType.Left, _upBox[0], true,
            RuUITools.GetLanguage("UIFight_TouchToGet"), new System.Numerics.Vector3(1f, 1.1f, 1f), false);
    }

    /// <summary>
    /// The count goes on after an early pick, though its display is hidden. A player who picks at
    /// once still has the rest of the count and three more seconds before the panel leaves by
    /// itself.
    /// </summary>
    protected override void OnUpdate()
    {
        var dt = Time.DeltaTime;
        _countTimer -= dt;
        // Rounded down, so a count of 10 shows 9 from the first frames. It reaches 0, which hides
        // the label and lets the pick go ahead, while up to a second is left on the timer.
        var n = (int)MathF.Floor(_countTimer);
        if (n >= 0 && n != _curCountDown)
        {
            _curCountDown = n;
            if (_countDownLb is not null)
            {
                _countDownLb.Text = n.ToString();
                _countDownLb.Visible = n > 0;
            }
        }
        // Neither the automatic pick nor the leave timer runs before the count is at zero.
        if (_curCountDown > 0) return;
        if (!_isChooseFree && !_isRandomChooseFree)
        {
            // Set before the pick, so that later frames go straight on to the leave timer.
            _isRandomChooseFree = true;
            RandomPick();
            ShowButtons();
        }
        if (_onceTimer.Update(dt)) GoToTown();
    }

    private void RandomPick()
    {
        int index;
        // While the guide points at the first free box, that box is the one opened, and the guide
        // is closed with it.
        if (Guide.GuideType == Core.Town.RuDataPanel.BattleGuideType.ChooseBox)
        {
            index = 0;
            Guide.CloseGuide();
        }
        else index = SharedRandom.Range(0, RandomBoxes);
        Send(RuBattleBase.FreeBox, index);
        // A paid box the player picked himself is the one paid box: the count-down opens no second one over it.
        if (!_isChoosePay && CanOpenPaidBox())
        {
            KaGame.Instance.AudioManager.PlayUI(PickSound);
            // The paid pick is not random: it takes the first box. It is sent after the free one,
            // so its reply is also expected second.
            Send(RuBattleBase.PaidBox, 0);
            foreach (var particle in _particles) particle?.SetActive(false);
            MoveEffect(_downEffect, _downBox[0]);
        }
        // Closes both rows, whether or not a paid box was opened.
        foreach (var button in _upBtn.Concat(_downBtn)) button?.DisableButton("You have picked your box");
    }

    /// <summary>
    /// The request names only the row. The index stays here to tell OnBoxOpened where to show the
    /// reward, so both notes are made before the request goes out.
    /// </summary>
    private void Send(int boxType, int index)
    {
        _waiting[boxType] = index;
        _requested.Enqueue(boxType);
        RuUIPanelFightSkill.Operate(new RuBattleBase.OpOpenBox { BoxType = boxType });
    }

    /// <summary>
    /// One free pick per battle, whether the player or the count-down made it. It also brings up
    /// the ways out, which a paid pick does not.
    /// </summary>
    private void OnClickFree(int index)
    {
        if (_isChooseFree || _isRandomChooseFree) return;
        KaGame.Instance.AudioManager.PlayUI(PickSound);
        _isChooseFree = true;
        Send(RuBattleBase.FreeBox, index);
        foreach (var button in _upBtn) button?.DisableButton("You have picked your free box");
        ShowButtons();
        MoveEffect(_upEffect, _upBox[index]);
    }

    /// <summary>
    /// Without the right card this only plays the sound and shows a hint; nothing is sent and the
    /// row stays open. A valid pick closes the paid row and leaves the free row and the count
    /// alone.
    /// </summary>
    private void OnClickPaid(int index)
    {
        KaGame.Instance.AudioManager.PlayUI(PickSound);
        if (!CanOpenPaidBox())
        {
            RuUITools.ShowHintTipsByKey("UIPanelFightResultChooseBoxSuperBoxLess");
            return;
        }
        _isChoosePay = true;
        Send(RuBattleBase.PaidBox, index);
        foreach (var button in _downBtn) button?.DisableButton("You have picked your paid box");
        foreach (var particle in _particles) particle?.SetActive(false);
        MoveEffect(_downEffect, _downBox[index]);
    }

    private static void MoveEffect(GameObject? effect, GameObject? box)
    {
        if (effect is null || box is null) return;
        // Copies the world position, so the effect lands on the box even though the two have
        // different parents.
        effect.Transform.Position = box.Transform.Position;
        effect.SetActive(true);
    }

    // The way back to town takes the place of the count that waited for the pick; a single-player secret realm
    // also offers its floor again and the floor after it.
    private void ShowButtons()
    {
        _countDown?.SetActive(false);
        // Centred when it stands alone; in a single-player secret realm it moves left to make room
        // for the other two buttons.
        _btnGoTown?.LocalPosition = new(0f, -270f, 0f);
        if (_dataBattle?.DungeonType == RuDungeonType.SingleSecret)
        {
            int floor = RuCfgSecretMap.SIDToFloor(_battleCenter?.BattleConfigID ?? 0);
            SetSecretButton(_btnFightAgain, _fightAgainStone, floor);
            SetSecretButton(_btnGoNext, _goNextStone, floor + 1);
            _btnGoTown?.LocalPosition = new(-234f, -270f, 0f);
        }
        _btnGoTown?.Visible = true;
    }

    // A floor without its row, or one that takes no stone, has no button; one whose stone the bag lacks shows it disabled.
    private void SetSecretButton(KaUIButton? button, KaUISprite? stoneSprite, int floor)
    {
        if (button is null) return;
        var row = _secretMapCfg?.TryGetTab(RuCfgSecretMap.FloorToSID(floor, RuDungeonType.SingleSecret));
        // A missing row or one of another map type gives -1, which the test below treats like a
        // floor without a stone. On the last floor the next one has no row, so only its button
        // goes away.
        int stone = row is { MapType: RuDungeonType.SingleSecret } ? RuDataBattleCenter.GetShownStone(row.SecretSpend) : -1;
        if (row is null || stone < 1)
        {
            button.Visible = false;
            return;
        }
        // OnClickSecret reads the realm to start from here, so the id must be set before the
        // button is shown.
        button.UserData = row.Id;
        if (RuDataBattleCenter.GetNeedStone(row.SecretSpend) >= 1) button.EnableButton();
        else button.DisableButton(() => RuUITools.GetLanguage("UISingleMJ_Tips2"));
        stoneSprite?.SetSprite(RuUIPanelSingleSecret.ShowNeedStone(stone));
        button.Visible = true;
    }

    private void OnClickSecret(object widget)
    {
        // Does nothing for a widget that carries no realm id.
        if (widget is not KaUIWidget { UserData: int secretId }) return;
        DataManager.Operate<RuDataBattleCenter>(new RuDataBattleCenter.OpRequestSingleSecretStart(secretId) { IsContinue = true });
    }

    // A reply does not name its kind of box: replies come in the order of the requests, so each answers the oldest.
    private void OnBoxOpened(RuBattleBase.EventOpenBoxRes res)
    {
        // A reply with no open request is ignored. After a count-down pick of free box 2 and paid
        // box 0, the queue holds free then paid: the first reply shows in the free row at index 2,
        // the second in the paid row at index 0.
        if (!_requested.TryDequeue(out var boxType)) return;
        var index = _waiting[boxType];
        // The request is already off the queue here, so even a reply that cannot be shown leaves
        // the later ones matched to their rows.
        if (index < 0 || Box(boxType, index) is not { } box || _rewardTemplate is null) return;
        _waiting[boxType] = -1;
        (boxType == RuBattleBase.FreeBox ? _upBtn[index] : _downBtn[index])?.CachedTransform.GameObject.SetActive(false);
        // Placed beside the box and not inside it: the free row's button, just switched off, is
        // found under the box's own name, and a child would vanish with it.
        var reward = Engine.Ui.UiHierarchy.AddChild(box.Transform.Parent!.GameObject, _rewardTemplate);
        reward.Transform.LocalPosition = box.Transform.LocalPosition;
        reward.SetActive(true);
        var cell = new RuUIBagItem(reward, true, true, false);
        cell.FillData(res.BagIndex, (RuItemBagType)res.BagType, res.ItemNum);
        cell.RegisterClick(RuUIItem.OnItemClick);
        cell.UserData = box;
        _revealed.Add(cell);
    }

    // Leaving is asked once, whether by the button or by the timer.
    private void GoToTown()
    {
        if (_left) return;
        // Set before the request is sent, so neither a second click nor the timer sends another.
        _left = true;
        var ui = KaGame.Instance.UIManager;
        foreach (var panel in ItemPanels) ui.Hide(panel);
        RuUIPanelFightSkill.Operate(new RuBattleBase.OpBattleLeave());
    }
}
