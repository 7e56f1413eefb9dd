using System.Globalization;
using Game.Scene.Preview;

namespace Game.Features.Magic;

// The detail view of one magic: its case (passed, locked, not activated, growing, complete), stars, attribute
// lines, material lines and model; stepping between magics, equipping, star-up and activation.
public abstract partial class RuUIPanelMagicKind
{
    [KaWidget("BtnRide")] private KaUIButton? _btnRide;
    [KaWidget("BtnLeftChange")] private KaUIButton? _btnLeftChange;
    [KaWidget("BtnRightChange")] private KaUIButton? _btnRightChange;
    [KaWidget("BtnUp")] private KaUIButton? _btnUp;
    [KaWidget("BtnOpen")] private KaUIButton? _btnOpen;
    [KaWidget("ItemIcon")] private KaUISprite? _itemIcon;
    [KaWidget("MaterBtn")] private KaUIButton? _materBtn;
    [KaWidget("MarkBtnOpen")] private KaUISprite? _markBtnOpen;
    [KaWidget("ProgressExpSelf")] private KaUISlider? _progressExpSelf;
    [KaWidget("OneMaterBtn")] private KaUIButton? _oneMaterBtn;
    [KaWidget("MaterGet")] private GameObject? _materGet;
    [KaWidget("MaterName")] private KaUILabel? _materName;
    [KaWidget("MaterDes")] private KaUILabel? _materDes;
    [KaWidget("OneMaterGet")] private GameObject? _oneMaterGet;
    [KaWidget("OneMaterName")] private KaUILabel? _oneMaterName;
    [KaWidget("OneMaterDes")] private KaUILabel? _oneMaterDes;
    [KaWidget("MarkBtnUp")] private KaUISprite? _markBtnUp;
    [KaWidget("SpriteTrue")] private KaUISprite? _spriteTrue;
    [KaWidget("LabelRide")] private KaUILabel? _labelRide;
    [KaWidget("LabelBtnOpen")] private KaUILabel? _labelBtnOpen;
    [KaWidget("LabelBtnUp")] private KaUILabel? _labelBtnUp;
    [KaWidget("LabelAttrTitle")] private KaUILabel? _labelAttrTitle;
    [KaWidget("LabeNeedMagicTitle")] private KaUILabel? _labeNeedMagicTitle;
    [KaWidget("LabelNotOpenSkillName")] private KaUILabel? _labelNotOpenSkillName;
    [KaWidget("LabelRideName")] private KaUILabel? _labelRideName;
    [KaWidget("LabelSumPower")] private KaUILabel? _labelSumPower;
    [KaWidget("LabelGrade")] private KaUILabel? _labelGrade;
    [KaWidget("LabelPower")] private KaUILabel? _labelPower;
    [KaWidget("LabelSkillDes")] private KaUILabel? _labelSkillDes;
    [KaWidget("LabelNeedName")] private KaUILabel? _labelNeedName;
    [KaWidget("LabelNotOpenSkillDes")] private KaUILabel? _labelNotOpenSkillDes;
    [KaWidget("LabelPercent")] private KaUILabel? _labelPercent;
    [KaWidget("NotOpenPassive")] private GameObject? _notOpenPassive;
    [KaWidget("guangtiao")] private GameObject? _guangtiao;
    [KaWidget("UpContent")] private GameObject? _upContent;
    [KaWidget("NotOpenContent")] private GameObject? _notOpenContent;
    [KaWidget("InitContent")] private GameObject? _initContent;
    [KaWidget("AttrValue")] private GameObject? _attrValue;
    [KaWidget("Passive")] private GameObject? _passive;
    [KaWidget("MaxStarContent")] private GameObject? _maxStarContent;
    [KaWidget("TextureHero1")] private GameObject? _textureHero1;
    [KaWidget("TextureHero")] private Transform? _textureHero;

    public const int StarCount = 10;
    private const string Red = "[db0d0d]", Enough = "[1E55A7]", Green = "[0e8e08]", Close = "[-]";
    private static readonly Vector3 ModelViewCamera = new(-4000f, 0f, 0f);
    private static readonly Vector3 DefaultModelPos = new(-0.55f, -0.73f, 0f);

    private const int LineCount = 4;

    /// <summary>The attribute lines of a carried magic, in order.</summary>
    private static readonly RuAddAttrType[] FourLines = [RuAddAttrType.AAT_Damage, RuAddAttrType.AAT_Armor, RuAddAttrType.AAT_Vitality, RuAddAttrType.AAT_AllResistance];

    /// <summary>The attribute lines of a mount or a wing, in order.</summary>
    protected static readonly RuAddAttrType[] ThreeLines = [RuAddAttrType.AAT_Damage, RuAddAttrType.AAT_Armor, RuAddAttrType.AAT_Vitality];

    /// <summary>The attributes of the detail view's lines, in order; a layout line past them stays hidden.</summary>
    protected virtual IReadOnlyList<RuAddAttrType> LineAttrs => FourLines;

    /// <summary>The key of the equip button's text.</summary>
    protected virtual string RideLabelKey => "UIPanelDevelop_LabelEquip";

    /// <summary>The toast that refuses taking the equipped object off; none lets the button take it off.</summary>
    protected virtual string? TakeOffRefusal => null;

    /// <summary>Whether every equip event shows the equipped mark, whatever is shown.</summary>
    protected virtual bool EquipAlwaysMarks => false;

    /// <summary>What the detail view shows of the magic on screen.</summary>
    public enum DetailCase
    {
        Passed,
        Locked,
        NotActivated,
        Growing,
        Complete,
    }

    private readonly Dictionary<(string, Type), KaUIWidget> _widgets = new();
    private RuBhvUIPartnerTexture? _heroTexture;

    /// <summary>The case last drawn, for tests and the demonstration.</summary>
    public DetailCase ShownCase { get; private set; }

    /// <summary>The lit stars, by position.</summary>
    public IEnumerable<bool> LitStars => Enumerable.Range(1, StarCount).Select(k => Node("Star" + k)?.ActiveSelf == true);

    /// <summary>The model view the panel shows its objects on.</summary>
    public virtual RuBhvUIPartnerTexture? HeroTexture => _heroTexture;

    private void InitDetail()
    {
        _heroTexture = RuBhvUIRenderTexture.AttachTo<RuBhvUIPartnerTexture>(_textureHero, RuBhvUIRenderTexture.UIRenderTexType.Partner, ModelViewCamera);
        _btnRide?.AddListener(_ => OnBtnRide());
        _btnLeftChange?.AddListener(_ => OnBtnLeftChange());
        _btnRightChange?.AddListener(_ => OnBtnRightChange());
        foreach (var button in new[] { _oneMaterBtn, _materBtn, _btnWindow, _btnGet }) button?.AddListener(OnBtnGetWay);
        _btnUp?.AddListener(_ => OnBtnUp());
        _btnOpen?.AddListener(_ => OnBtnUp());
        _labelRide?.Text = RuUITools.GetLanguage(RideLabelKey);
        _labelBtnOpen?.Text = Key("{0}Open");
        _labelBtnUp?.Text = Key("{0}Up");
        _labelAttrTitle?.Text = Key("{0}AttrTitle");
        _labeNeedMagicTitle?.Text = Key("NeedActive{0}");
        _labelNotOpenSkillName?.Text = Key("{0}Effect");
    }

    private KaUILabel? Label(string name) => Widget<KaUILabel>(name);

    /// <summary>One wrapper per node and type, so what a refresh stores in a widget is what its listener reads.</summary>
    private T? Widget<T>(string name) where T : KaUIWidget
    {
        if (_widgets.TryGetValue((name, typeof(T)), out var known)) return (T)known;
        if (Find<T>(name) is not { } found) return null;
        _widgets[(name, typeof(T))] = found;
        return found;
    }

    private void RefreshDetailContent()
    {
        if (CurrentStar() is not { } cur || Info is not { } info || _dataMagic is null) return;
        if (MainRow(_showMagicId) is not { } main)
        {
            KaDebug.LogError("{0} magic {1} has no main row", Kind, _showMagicId);
            return;
        }
        var open = StarRow(main.OpenStar);
        _labelRideName?.Text = main.Name ?? "";
        _labelSumPower?.Text = RuUITools.GetLanguage("UIEquip_FightPower", _dataMagic.FightPowerOf(Kind));
        SetShown(_labelGrade, open is not null);
        if (open is not null) _labelGrade?.Text = RuUITools.GetLanguage("UIMagic_Grade", open.Grade);
        SetHero(main);
        int index = _keyList.IndexOf(_showMagicId);
        SetShown(_btnLeftChange, index > 0);
        SetShown(_btnRightChange, index < _keyList.Count - 1);
        for (int n = 1; n <= LineCount; n++) SetShown(Label("LabelUpValue" + n), false);
        SetShown(_labelPower, false);

        bool complete = cur.NextStarId == 0 && info.MasteryVal >= cur.LevelLimit;
        ShownCase = _showMagicId < cur.MagicId ? DetailCase.Passed
            : _showMagicId > cur.MagicId ? DetailCase.Locked
            : AtInitStar ? DetailCase.NotActivated
            : complete ? DetailCase.Complete : DetailCase.Growing;
        SetSections(ShownCase, cur is RuCfgMagicPassiveStarTab);
        int lit = ShownCase switch
        {
            DetailCase.Passed or DetailCase.Complete => StarCount,
            DetailCase.Growing => RuDataMagic.GetStar(cur.Id) - 1,
            _ => 0,
        };
        for (int k = 1; k <= StarCount; k++)
        {
            SetActive("Star" + k, k <= lit);
            SetActive("NoStar" + k, k > lit);
            SetActive("xingxing_" + k, false);
        }
        switch (ShownCase)
        {
            case DetailCase.Passed or DetailCase.Complete:
                FillSums();
                PackLines();
                var skillRow = ShownCase == DetailCase.Complete || complete ? cur : StarRow(cur.FrontStarId) ?? cur;
                if (skillRow is RuCfgMagicPassiveStarTab passive) _labelSkillDes?.Text = PassiveSkill(passive.PassiveId)?.SkillDesc ?? "";
                break;
            case DetailCase.Locked:
                _labelNeedName?.Text = index > 0 ? MainRow(_keyList[index - 1])?.Name ?? "" : "";
                _notOpenPassive?.SetActive(open is RuCfgMagicPassiveStarTab);
                if (open is RuCfgMagicPassiveStarTab opening) _labelNotOpenSkillDes?.Text = PassiveSkill(opening.PassiveId)?.SkillDesc ?? "";
                break;
            case DetailCase.NotActivated:
                _itemIcon?.SetSprite(main.IconName ?? "");
                FillMaterialLine(_materGet, _materName, _materDes, cur.levelUpPay);
                _materBtn?.UserData = cur.levelUpPay?.MaterialId ?? 0;
                SetShown(_markBtnOpen, _dataMagic.CouldUpKind(Kind));
                break;
            case DetailCase.Growing:
                FillGrowing(cur, info);
                PackLines();
                break;
        }
        RefreshEquipped();
        _guangtiao?.SetActive(false);
    }

    private void SetSections(DetailCase shown, bool passiveLine)
    {
        bool summed = shown is DetailCase.Passed or DetailCase.Growing or DetailCase.Complete;
        _upContent?.SetActive(shown == DetailCase.Growing);
        _notOpenContent?.SetActive(shown == DetailCase.Locked);
        _initContent?.SetActive(shown == DetailCase.NotActivated);
        _attrValue?.SetActive(summed);
        _passive?.SetActive(summed && passiveLine);
        _maxStarContent?.SetActive(shown is DetailCase.Passed or DetailCase.Complete);
        SetShown(_btnRide, summed);
    }

    private void FillSums()
    {
        var sums = _dataMagic!.AttrsOf(Kind);
        for (int n = 1; n <= LineCount; n++)
        {
            bool has = n <= LineAttrs.Count && sums.ContainsKey(LineAttrs[n - 1]);
            SetShown(Label("LabelAtt" + n), has);
            if (has) FillAttr(n, LineAttrs[n - 1], sums[LineAttrs[n - 1]]);
        }
    }

    private void FillGrowing(RuCfgMagicStarTab cur, RuDataMagic.MagicInfo info)
    {
        var sums = _dataMagic!.AttrsOf(Kind);
        var opened = MagicKindTables.OpenAttributes(cur).ToList();
        for (int n = 1; n <= LineCount; n++)
        {
            if (n > LineAttrs.Count)
            {
                SetShown(Label("LabelAtt" + n), false);
                continue;
            }
            var attr = LineAttrs[n - 1];
            int? gain = null;
            foreach (var (open, value) in opened)
                if (open == attr) gain = value; // a later slot of the same attribute wins
            bool shown = sums.ContainsKey(attr) || gain is not null;
            SetShown(Label("LabelAtt" + n), shown);
            if (shown) FillAttr(n, attr, sums.GetValueOrDefault(attr));
            SetShown(Label("LabelUpValue" + n), gain is not null);
            if (gain is { } up) Label("LabelUpValue" + n)?.Text = up.ToString(CultureInfo.InvariantCulture);
        }
        if (cur.PowerUp > 0)
        {
            SetShown(_labelPower, true);
            int before = StarRow(cur.FrontStarId)?.PowerUp ?? 0;
            _labelPower?.Text = (cur.PowerUp - before).ToString(CultureInfo.InvariantCulture);
        }
        if (cur is RuCfgMagicPassiveStarTab passive) _labelSkillDes?.Text = passive.PassiveDesc ?? "";
        // A star whose limit is 0 or less counts as full rather than dividing by it.
        _progressExpSelf?.Value = cur.LevelLimit > 0 ? (float)info.MasteryVal / cur.LevelLimit : 1f;
        _labelPercent?.Text = $"{info.MasteryVal}/{cur.LevelLimit}";
        FillMaterialLine(_oneMaterGet, _oneMaterName, _oneMaterDes, cur.levelUpPay);
        _oneMaterBtn?.UserData = cur.levelUpPay?.MaterialId ?? 0;
        SetShown(_markBtnUp, _dataMagic.CouldUpKind(Kind));
    }

    private readonly Dictionary<string, float> _lineHomes = new();

    /// <summary>
    /// Closes up the shown attribute lines under the first, the glow of each line going with it, so an attribute the
    /// kind lacks leaves no empty line between the others.
    /// </summary>
    private void PackLines()
    {
        int row = 0;
        for (int n = 1; n <= LineCount; n++)
        {
            if (Label("LabelAtt" + n) is not { IsActive: true }) continue;
            row++;
            foreach (var part in new[] { "LabelAtt", "LabelValue", "LabelUpValue", "ui_plane_hengtiaolasi_" })
                if (Node(part + n) is { } moved && Node(part + row) is { } home) MoveToHome(moved.Transform, part + n, home.Transform, part + row);
        }
    }

    private void MoveToHome(Transform moved, string movedName, Transform home, string homeName)
    {
        float HomeY(Transform t, string name) => _lineHomes.TryGetValue(name, out var y) ? y : _lineHomes[name] = t.LocalPosition.Y;
        HomeY(moved, movedName);
        var p = moved.LocalPosition;
        moved.LocalPosition = new Vector3(p.X, HomeY(home, homeName), p.Z);
    }

    private void FillAttr(int line, RuAddAttrType attr, float value)
    {
        var (name, text) = AttrToString(attr, value);
        Label("LabelAtt" + line)?.Text = name;
        Label("LabelValue" + line)?.Text = text;
    }

    /// <summary>
    /// Marks the worn one and names what its button does: the worn one is taken off where the kind allows that
    /// (where it refuses, the button keeps its word and tells why on a tap); any other is put on.
    /// </summary>
    private void RefreshEquipped()
    {
        bool equipped = _dataMagic is { } magic && magic.EquipIdOf(Kind) == _showMagicId;
        SetShown(_spriteTrue, equipped);
        _labelRide?.Text = RuUITools.GetLanguage(equipped && TakeOffRefusal is null ? "UIBag_Unload" : RideLabelKey);
    }

    /// <summary>The attribute's name and its value with the unit its language text carries.</summary>
    public static (string Name, string Value) AttrToString(RuAddAttrType attr, float value)
    {
        var (name, unit) = RuUITools.AttrNameAndUnit(attr.ToString());
        return (name, value.ToString(CultureInfo.InvariantCulture) + unit);
    }

    /// <summary>A cost line: hidden when free, the held count against the need otherwise; a material without an item row leaves it as it was.</summary>
    private void FillMaterialLine(GameObject? container, KaUILabel? nameLabel, KaUILabel? countLabel, PayMaterial? pay)
    {
        if (pay is null || pay.MaterialId == 0)
        {
            container?.SetActive(false);
            return;
        }
        if (Table<RuCfgItem>()?.TryGetTab(pay.MaterialId) is not { } item)
        {
            KaDebug.LogError("{0} material {1} has no item row", Kind, pay.MaterialId);
            return;
        }
        container?.SetActive(true);
        nameLabel?.Text = item.Name ?? "";
        countLabel?.Text = MaterialCount(pay);
    }

    private string MaterialCount(PayMaterial pay) => _dataBag?.GetBagItem(pay.MaterialId) is { } stack
        ? $"{(stack.Num < pay.MaterialNum ? Red : Enough)}{stack.Num}/{pay.MaterialNum}{Close}"
        : $"{Red}0/{pay.MaterialNum}{Close}";

    private bool Holds(PayMaterial pay) => _dataBag?.GetBagItem(pay.MaterialId) is { } stack && stack.Num >= pay.MaterialNum;

    private static RuCfgPassiveSkillTab? PassiveSkill(int id) => Table<RuCfgPassiveSkill>()?.TryGetTab(id);

    /// <summary>The panels' model of a magic; 0 when it has none.</summary>
    protected virtual int ModelResIdOf(RuCfgMagicMainTab main) => (main as RuCfgMagicCarriedMainTab)?.UIModelResId ?? 0;

    /// <summary>Shows the panel's model view and hides the other one.</summary>
    protected virtual void ShowModelView()
    {
        _heroTexture?.GameObject.SetActive(true);
        _textureHero1?.SetActive(false);
    }

    /// <summary>Puts the shown magic on the model view, placed by its row.</summary>
    protected virtual void SetHero(RuCfgMagicMainTab main)
    {
        if (_heroTexture is null) return;
        PlaceModel(_heroTexture, main.ModelPosition, DefaultModelPos);
        _heroTexture.SetHeroBody(ModelResIdOf(main), main.UImodelScaleRate);
    }

    /// <summary>
    /// Places a model by a panel position list (x and y, rotation x and y); any other list puts it at the fallback,
    /// turned to face the camera.
    /// </summary>
    public static void PlaceModel(RuBhvUIPartnerTexture view, IReadOnlyList<float>? position, Vector3 fallback)
    {
        if (position is { Count: 4 } p)
        {
            view.ModelPos = new Vector3(p[0], p[1], 5f);
            view.ModelRotation = new Vector3(p[2], p[3], 0f);
        }
        else
        {
            view.ModelPos = fallback;
            view.ModelRotation = new Vector3(0f, 180f, 0f);
        }
    }

    private void OnBtnLeftChange()
    {
        int index = _keyList.IndexOf(_showMagicId);
        if (index < 1)
        {
            SetShown(_btnLeftChange, false);
            return;
        }
        _showMagicId = _keyList[index - 1];
        RefreshDetailContent();
    }

    private void OnBtnRightChange()
    {
        int index = _keyList.IndexOf(_showMagicId);
        if (index + 1 >= _keyList.Count)
        {
            SetShown(_btnRightChange, false);
            return;
        }
        _showMagicId = _keyList[index + 1];
        RefreshDetailContent();
    }

    private void OnBtnRide()
    {
        bool equipped = _dataMagic?.EquipIdOf(Kind) == _showMagicId;
        if (equipped && TakeOffRefusal is { } refusal) RuUITools.ShowHintTipsByKey(refusal);
        else DataManager.Operate<RuDataMagic>(new RuDataMagic.OperEquipMagic { Type = Kind, MagicMainId = equipped ? 0 : _showMagicId });
        PlaySound(RuUISoundType.ToggleSelect);
    }

    private void OnBtnUp()
    {
        if (CurrentStar() is not { } cur) return;
        var pay = cur.levelUpPay;
        if (pay is null || pay.MaterialId == 0 || Holds(pay))
        {
            DataManager.Operate<RuDataMagic>(new RuDataMagic.OpUpMagic { Type = Kind });
            return;
        }
        LackOf(pay);
    }

    /// <summary>The short-material toast and the purchase of the whole need.</summary>
    private static void LackOf(PayMaterial pay)
    {
        RuUITools.ShowHintTipsByKey("UIPanelDevelop_LessMaterial");
        Data<Shop.RuDataShop>()?.AutoBuy(pay.MaterialId, pay.MaterialNum);
    }

}
