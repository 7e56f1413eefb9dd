using Engine.Canvas;
using Engine.Rendering;
using Engine.Ui;
using Game.Core.Player;
using Game.Framework.Pools;
using Game.Framework.Resources;
using Game.Scene.Battle;
using Game.Scene.Entities;
using Game.Ui.Items;

namespace Game.Ui.Hud;

/// <summary>
/// What is drawn over the 3D scene: name plates over characters, damage numbers and attack words, labels over drops
/// and magic globes, drifting money and experience, and the guide-post arrow. It owns the pools and the shared canvas,
/// turns data events into elements and places every live element once a frame.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelHUD, KaUIPanelLayer.Background)]
public sealed partial class RuUIPanelHUD : KaUIPanel
{
    public enum HudItemParentType
    {
        hudGroup = 0,
        hurtGoup = 1,
        spriteWordGroup = 2,
        itemGroup = 3,
        max = 4,
    }

    public const int EmoticonsResID = 800201;
    public const int TitleResID = 800202;
    public const string ShowTitleKey = "ShowTitle";
    public const string CanvasPanelPath = "UguiCamera/Panel";
    private const int UILayer = 5;

    private static readonly string[] GroupNames = ["hudGroup", "hurtGoup", "spriteWordGroup", "itemGroup"];

    private const int HurtLabelsAhead = 20, AttackWordsAhead = 10;
    // Each character on the field brings its share of damage numbers and drop labels, so neither pool grows in the
    // fight: the busiest fights hold about two numbers a character at once, and a crowd felled together drops a label
    // for one character in four at the most.
    private const int HurtLabelsPerCharacter = 2, CharactersPerItemLabel = 4;

    /// <summary>The pools made from the canvas panel's own children: type, template, capacity, copies made ahead, what readies a new copy.</summary>
    private static readonly (KaPrefabPoolType Type, string Template, int Capacity, int Ahead, KaPrefabPool.Action Made)[] ChildPools =
    [
        (KaPrefabPoolType.HUDHead, "HudHead", 100, 50, SetOutWindowPosition),
        (KaPrefabPoolType.HUDLabelHurt, "LabelHurt", HurtLabelsAhead, HurtLabelsAhead, MakeHurtLabel),
        (KaPrefabPoolType.HUDSpriteWord, "SpriteWord", AttackWordsAhead, AttackWordsAhead, MakeAttackWord),
        (KaPrefabPoolType.HUDItemLabel, "ItemLabel", 10, 5, SetOutWindowPosition),
        (KaPrefabPoolType.HUDDriftWord, "DriftWord", 10, 10, SetOutWindowPosition),
    ];

    private readonly Transform?[] _hudItemParents = new Transform?[(int)HudItemParentType.max];
    private readonly KaRepeatTimer _towsecTimer = new(1f, 1f);
    private readonly List<EntityHUDInfo> _entitys = new();
    private readonly Dictionary<int, EntityHUDInfo> _entityInfoDic = new();
    private readonly List<ItemLabelInfo> _itemLabels = new();
    private readonly PlateSpacing _plateSpacing = new();
    private readonly List<ItemLabelInfo> _magicGlobeNames = new();
    private readonly List<DriftWordInfo> _moneyLabelInfos = new();
    private readonly KeptItems<HurtLabelInfo> _hurtLabels = new();
    private readonly KeptItems<ItemLabelInfo> _keptItemLabels = new();
    private readonly KeptItems<DriftWordInfo> _driftWords = new();
    private readonly KeptItems<AttackResultWordInfo> _attackWords = new();
    private readonly ParkedItems _parkedHurtLabels = new(KaPrefabPoolType.HUDLabelHurt, HurtLabelsAhead);
    private readonly ParkedItems _parkedAttackWords = new(KaPrefabPoolType.HUDSpriteWord, AttackWordsAhead);
    // Copies covered ahead get their elements as they are made, so their first use in the fight makes none.
    private readonly KaPrefabPool.Action _readyHurtLabel, _readyItemLabel, _readyAttackWord;
    private readonly DropTexts _dropTexts = new();
    private Camera? _mainCamera;
    private RuDataBattle? _dataBattle;
    private Transform? _autoFightIcon;
    private Transform? _autoFightArrow;
    private RuUIHudPath? _hurtInfoPath;
    private RuUIHudPath? _aRWordInfoPath;
    private RuUIHudPath? _moneyPath;
    private GameObject? _canvasObj;
    private UiCamera? _uiCamera;
    private bool _isGuidePost;
    private Vector3 _guidePos;
    private RuEntityPlayer? _player;
    private RuBattleBase? _playerBattle;
    private readonly Random _random = new(Time.Seed);

    public RuUIPanelHUD(int panelType, KaUIPanelLayer layer, Transform? root) : base(panelType, layer, root)
    {
        Relation = new HudRelation(this);
        _readyHurtLabel = obj => _hurtLabels.Of(obj);
        _readyItemLabel = obj => _keptItemLabels.Of(obj);
        _readyAttackWord = obj => _attackWords.Of(obj);
    }

    public RuDataPlayer? DataPlayer { get; private set; }
    public IRuHeroFriends? DataFriend { get; private set; }
    public IRuHeroTeam? DataTeam { get; private set; }
    public IRuHeroPartners? DataPartners { get; private set; }
    public bool IsShowTitle { get; private set; } = true;
    public int ChangeSlaughterModeLimitNum { get; private set; }
    public RuCfgBattleRuleTab? RuleTab { get; private set; }
    public HudRelation Relation { get; }

    public IReadOnlyList<EntityHUDInfo> Plates => _entitys;
    /// <summary>Where the hero's figure stood when the plates were last placed, which they keep off.</summary>
    public UiRect? HeroFigure => _plateSpacing.HeroFigure;
    public IReadOnlyList<ItemLabelInfo> ItemLabels => _itemLabels;
    public IReadOnlyList<ItemLabelInfo> MagicGlobeNames => _magicGlobeNames;
    public IReadOnlyList<DriftWordInfo> DriftWords => _moneyLabelInfos;
    public bool IsCanvasEnabled => Canvas?.Enabled ?? false;

    /// <summary>The one canvas the HUDs of this world share, made by the first and kept across scenes.</summary>
    private static ScreenCanvas? Canvas
    {
        get => HudStage.Current.Canvas;
        set => HudStage.Current.Canvas = value;
    }
    public bool IsCanvasShown => _canvasObj?.ActiveSelf ?? false;
    public bool IsGuidePostShown => _autoFightIcon?.GameObject.ActiveSelf ?? false;
    public Transform? GuideArrow => _autoFightArrow;
    public Transform? GroupOf(HudItemParentType type) => _hudItemParents[(int)type];

    public EntityHUDInfo? FindPlate(int entityId) => _entityInfoDic.GetValueOrDefault(entityId);

    /// <summary>Damage numbers floating now over every plate.</summary>
    public int LiveHurtCount
    {
        get
        {
            var count = 0;
            foreach (var plate in _entitys) count += plate.LabelHurts.Count;
            return count;
        }
    }

    protected override void OnInitialize()
    {
        HudItem.InitCommonZLimitDis();
        DataPlayer = Data<RuDataPlayer>();
        _dataBattle = Data<RuDataBattle>();
        var modules = KaGame.Instance.DataManager;
        DataFriend = modules.FirstOf<IRuHeroFriends>();
        DataTeam = modules.FirstOf<IRuHeroTeam>();
        DataPartners = modules.FirstOf<IRuHeroPartners>();
        RuleTab = Table<RuCfgBattleRule>()?.TryGetTab((int)(_dataBattle?.DungeonType ?? RuDungeonType.None));
        ChangeSlaughterModeLimitNum = RuCfgConst.GetConstValue(RuConstsType.ChangeSlaughterSlaughterNumLimit);
        var root = CachedTransform;
        if (root is not null) ReadPaths(root);
        InitCanvas(root);
        MakePools();
        var panel = _canvasObj?.Transform.Find(CanvasPanelPath);
        InitGuidePost(panel);
        for (var i = 0; i < GroupNames.Length; i++) _hudItemParents[i] = panel?.Find(GroupNames[i]);
        // The words' group holds the words shown and those parked for the next hits: room for all kept ahead.
        if (GroupOf(HudItemParentType.spriteWordGroup) is { } words
            && KaPrefabPoolMgr.Instance.GetPool((int)KaPrefabPoolType.HUDSpriteWord) is { } wordPool)
            words.EnsureChildCapacity(words.ChildCount + wordPool.FreeCount);
        ListenToData();
    }

    private void ReadPaths(Transform root)
    {
        foreach (var path in root.GameObject.GetComponents<RuUIHudPath>())
        {
            switch (path.PathTag)
            {
                case RuUIHudPath.HudPathTag.Hurt: _hurtInfoPath = path; break;
                case RuUIHudPath.HudPathTag.AttackWorld: _aRWordInfoPath = path; break;
                case RuUIHudPath.HudPathTag.Money: _moneyPath = path; break;
            }
        }
    }

    private void InitCanvas(Transform? root)
    {
        var template = KaTools.FindChild("Canvas", root, true)?.GameObject;
        template?.SetActive(false);
        if (Canvas is { } shared && shared.IsAlive())
        {
            _canvasObj = shared.GameObject;
            _uiCamera = shared.Camera;
            return;
        }
        if (template is null)
        {
            KaDebug.LogError("HUD panel has no Canvas");
            return;
        }
        var copy = EngineObject.Instantiate(template);
        copy.AddComponent<KaBhvDontDestroy>();
        _canvasObj = copy;
        Canvas = copy.GetComponent<ScreenCanvas>();
        _uiCamera = Canvas?.Camera;
        SetLayer(copy.Transform, UILayer);
        copy.SetActive(true);
        LoadPart(TitleResID, (asset, result) => OnTemplateLoad(asset, result, KaPrefabPoolType.HUDTitle, 15));
        LoadPart(EmoticonsResID, (asset, result) => OnTemplateLoad(asset, result, KaPrefabPoolType.HUDEmoticon, 2));
    }

    private static void SetLayer(Transform tran, int layer)
    {
        tran.GameObject.Layer = layer;
        foreach (var child in tran.Children) SetLayer(child, layer);
    }

    /// <summary>A loaded title or emoticon template becomes its pool; a failed load leaves the pool unmade.</summary>
    private static void OnTemplateLoad(object? asset, KaResult result, KaPrefabPoolType type, int ahead)
    {
        if (result != KaResult.OK || asset is not KaAssetObject { GameObj: { } template }) return;
        template.SetActive(false);
        // Loaded apart from the canvas, so it joins the layer the HUD's camera draws.
        SetLayer(template.Transform, UILayer);
        KaPrefabPoolMgr.Instance.MakeModelPool((int)type, 30, template, null, SetOutWindowPosition);
        KaPrefabPoolMgr.Instance.LazyInit((int)type, ahead);
    }

    private void MakePools()
    {
        var panel = _canvasObj?.Transform.Find(CanvasPanelPath);
        if (panel is null) return;
        var pools = KaPrefabPoolMgr.Instance;
        foreach (var (type, name, capacity, ahead, made) in ChildPools)
        {
            if (pools.Contains((int)type) || panel.Find(name)?.GameObject is not { } template) continue;
            template.SetActive(false);
            ReadyRoom(template);
            pools.MakeModelPool((int)type, capacity, template, null, made);
            pools.LazyInit((int)type, ahead);
        }
        pools.GetPool((int)KaPrefabPoolType.HUDSpriteWord)?.Cover(AttackWordsAhead, _readyAttackWord);
    }

    // Each pool's template has its graphics drawn once, a plate's name as long as names run and its level at two
    // digits: every copy is then made with room for what it shows, so a plate or word first shown in a fight grows no
    // list.
    private const string LongestPlateName = "WWWWWWWWWWWWWWWWWWWW", WidestPlateLevel = "99";

    private static void ReadyRoom(GameObject template)
    {
        var root = template.Transform;
        var name = root.Find("Name")?.GameObject.GetComponent<CanvasText>();
        var level = root.Find("Level/Num")?.GameObject.GetComponent<CanvasText>();
        foreach (var graphic in template.GetComponentsInChildren<CanvasGraphic>(includeInactive: true))
        {
            var sample = graphic == name ? LongestPlateName : graphic == level ? WidestPlateLevel : null;
            if (sample is null || graphic is not CanvasText text) { graphic.GetVertices(); continue; }
            var shown = text.Text;
            text.Text = sample;
            text.GetVertices();
            text.Text = shown;
        }
    }

    public static void SetOutWindowPosition(GameObject? obj)
    {
        if (obj is not null) obj.Transform.Position = HudItem.OutWindowPos;
    }

    private static void MakeAttackWord(GameObject obj)
    {
        SetOutWindowPosition(obj);
        AddScaleTween(obj);
    }

    private static void MakeHurtLabel(GameObject obj)
    {
        SetOutWindowPosition(obj);
        AddScaleTween(obj);
        HurtLabelInfo.Reserve(obj);
    }

    // A word begins its scale tween at each use (a damage number on a straight path); the tween is there from the
    // start, switched off until begun, which sets it whole.
    private static void AddScaleTween(GameObject obj)
    {
        if (obj.GetComponent<TweenScale>() is null) obj.AddComponent<TweenScale>().Enabled = false;
    }

    protected override void OnDestroy()
    {
        foreach (var plate in _entitys) plate.Recycling();
        _parkedHurtLabels.ReturnLeftovers();
        _parkedAttackWords.ReturnLeftovers();
        foreach (var label in _magicGlobeNames) label.Recycling(KaPrefabPoolType.HUDItemLabel);
        foreach (var label in _itemLabels) label.Recycling(KaPrefabPoolType.HUDItemLabel);
        for (var i = _moneyLabelInfos.Count - 1; i >= 0; i--) _moneyLabelInfos[i].Recycling(KaPrefabPoolType.HUDDriftWord);
    }

    protected override void OnShow()
    {
        _canvasObj?.SetActive(true);
        if (Canvas is { } canvas) canvas.Enabled = true;
        IsShowTitle = KaPlayerSetting.GetBool(ShowTitleKey, true);
    }

    protected override void OnHide() => _canvasObj?.SetActive(false);

    protected override void OnUpdate()
    {
        _mainCamera ??= Camera.Main;
        if (_mainCamera is null)
        {
            HPBarInfo.Switch(_canvasObj, false);
            return;
        }
        if (_mainCamera != HudItem.WorldCamera) HudItem.SetCamera(_mainCamera, _uiCamera);
        if (_uiCamera is null || !_mainCamera.IsAlive() || !_mainCamera.GameObject.ActiveInHierarchy)
        {
            if (!_mainCamera.IsAlive()) _mainCamera = null;
            HPBarInfo.Switch(_canvasObj, false);
            return;
        }
        HPBarInfo.Switch(_canvasObj, true);
        if (Canvas is not { Enabled: true }) return;
        var dt = Time.DeltaTime;
        // Words that ended last frame had this frame's hits to be taken by.
        _parkedHurtLabels.ReturnLeftovers();
        _parkedAttackWords.ReturnLeftovers();
        var stage = HudStage.Current;
        stage.BeginPlacing(UIManager?.GetUICamera(), UIManager?.GetRoot()?.Transform, CachedTransform);
        try
        {
            foreach (var label in _itemLabels) label.Update(dt);
            foreach (var label in _magicGlobeNames) label.Update(dt);
            for (int i = 0; i < _entitys.Count; i++)
            {
                CacheHint.FetchAhead(_entitys, i);
                _entitys[i].Update(dt);
            }
            foreach (var word in _moneyLabelInfos) word.Update(dt);
            _plateSpacing.Separate(_entitys);
        }
        finally { stage.EndPlacing(); }
        for (var i = _moneyLabelInfos.Count - 1; i >= 0; i--)
        {
            if (!_moneyLabelInfos[i].HadEnd()) continue;
            _moneyLabelInfos[i].Recycling(KaPrefabPoolType.HUDDriftWord);
            _moneyLabelInfos.RemoveAt(i);
        }
        UpdateGuidePost();
        if (_towsecTimer.Update(dt)) IsShowTitle = KaPlayerSetting.GetBool(ShowTitleKey, true);
    }

    private bool IsMainCameraLive => Camera.Main is { } camera && camera.GameObject.ActiveInHierarchy;

    private float NextRandom(float a, float b) => a + (float)_random.NextDouble() * (b - a);
}
