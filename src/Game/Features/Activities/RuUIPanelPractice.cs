/*
 * Draws six attribute parts, a radar and the current floor from the practice data, and sends the
 * level-up and advance operations. OnShow redraws everything; later events redraw what they touch,
 * and only while the panel is shown. Each refresh leaves the outcome of its check on the part's
 * button, and a click acts on that. After a level-up or an advance, a one-shot timer driven by
 * OnUpdate delays the settled look while a burst shows. Slots 0 to 5 stand for attribute kinds 1
 * to 6 in the arrays here, and the caps must be computed before labels or radar read them.
 */
using System.Globalization;
using Engine.Rendering;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Features.Shop;
using Game.Framework.Resources;
using Game.Scene.Behaviours;
using UpResult = Game.Features.Activities.RuDataPractice.RuUpPracticeResult;

namespace Game.Features.Activities;

/// <summary>
/// The practice screen: six attribute parts around a radar of how far each attribute has come between the floor
/// caps, each part its own level-up button, and the floor with its bonuses and the advance to the next floor.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelPractice, KaUIPanelLayer.Panel)]
public sealed partial class RuUIPanelPractice(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    /// <summary>
    /// AttrKeys and CornerParts must have this many entries as well, since both are used together
    /// with the per-part arrays.
    /// </summary>
    public const int Parts = 6;
    /// <summary>
    /// The first is how long a part's burst holds back its select mark; the second is how long the
    /// mask stays up before a new floor is drawn.
    /// </summary>
    public const float SelectResetSeconds = 0.8f, FloorSeconds = 0.3f;
    /// <summary>
    /// Indexed by attribute kind minus one.
    /// </summary>
    private static readonly string[] AttrKeys = ["Practive_OneAAT", "Practive_TwoAAT", "Practive_ThreeAAT", "Practive_FourAAT", "Practive_FiveAAT", "Practive_SixAAT"];
    /// <summary>The radar's corners in drawing order: Evade, Armor, MainAttr, HitRate, Vitality, AllResistance.</summary>
    private static readonly int[] CornerParts = [3, 1, 0, 2, 4, 5];

    private RuDataPractice? _dataPractice => Data<RuDataPractice>();
    private RuDataPlayer? _dataPlayer => Data<RuDataPlayer>();
    [KaWidget("MeshBgDraw")] private GameObject? _innerMesh;
    [KaWidget("MeshBgDraw1")] private GameObject? _outerMesh;
    [KaWidget("FloorUpBtn")] private KaUIButton? _floorUpBtn;
    [KaWidget("FloorUpSprite")] private KaUISprite? _floorUpSprite;
    [KaWidget("FloorLbl", Under = "CenterParent")] private KaUILabel? _floorLbl;
    [KaWidget("TotalFightPowerLbl", Under = "CenterParent")] private KaUILabel? _totalFightPowerLbl;
    [KaWidget("FloorTitleDes", Under = "FloorParent")] private KaUILabel? _floorTitleDes;
    [KaWidget("OneFeatureNameDes", Under = "FloorParent")] private KaUILabel? _oneName;
    [KaWidget("OneFeatureCurrDes", Under = "FloorParent")] private KaUILabel? _oneCurr;
    [KaWidget("OneFeatureNextDes", Under = "FloorParent")] private KaUILabel? _oneNext;
    [KaWidget("TwoFeatureNameDes", Under = "FloorParent")] private KaUILabel? _twoName;
    [KaWidget("TwoFeatureCurrDes", Under = "FloorParent")] private KaUILabel? _twoCurr;
    [KaWidget("TwoFeatureNextDes", Under = "FloorParent")] private KaUILabel? _twoNext;
    [KaWidget("OperFloorPanel")] private Transform? _operFloorPanel;
    [KaWidget("MaterialDes", Under = "OperFloorPanel")] private KaUILabel? _operMaterial;
    [KaWidget("AddBtn", Under = "OperFloorPanel")] private KaUIButton? _operAddBtn;
    [KaWidget("SureBtn", Under = "OperFloorPanel")] private KaUIButton? _operSureBtn;
    [KaWidget("BtnClose", Under = "OperFloorPanel")] private KaUIButton? _operCloseBtn;
    [KaWidget("CancelBtn", Under = "OperFloorPanel")] private KaUIButton? _operCancelBtn;

    private readonly ItemPart[] _parts = new ItemPart[Parts];
    private readonly AdLevelLimite[] _limits = new AdLevelLimite[Parts];
    /// <summary>
    /// Two meshes take the same six corner values: the inner one as a clip, the outer one as a
    /// stretch.
    /// </summary>
    private RuBhvDrawPracticeMesh? _inner, _outer;
    private RuBhvUIMask? _uiMask;
    /// <summary>
    /// Not null only between an advance and the redraw of the new floor.
    /// </summary>
    private KaOnceTimer? _floorTimer;
    private KaAssetTexture? _frameTexture;
    /// <summary>
    /// The id the frame texture was last requested for, whether or not that load has finished.
    /// </summary>
    private int _frameTextureId;

    public IReadOnlyList<ItemPart> PartsShown => _parts;
    public string FloorTitle => _floorLbl?.Text ?? "";
    public bool IsAdvanceShown => _floorUpBtn?.Visible == true;
    public bool AreNextBonusesShown => _oneNext?.Visible == true || _twoNext?.Visible == true;
    public bool IsConfirmShown => _operFloorPanel?.GameObject.ActiveSelf == true;
    public string ConfirmMaterialText => _operMaterial?.Text ?? "";
    /// <summary>
    /// Kept in part order; DrawRadar reorders a copy for the corners.
    /// </summary>
    public float[] RadarValues { get; private set; } = new float[Parts];

    /// <summary>The caps of one attribute: the current floor's and the previous floor's (0 without one).</summary>
    public struct AdLevelLimite
    {
        public int CurrLimite;
        public int LastLimite;
    }

    /// <summary>What a part's level-up button does: the result of the check and the row it was made on.</summary>
    public sealed class BtnData
    {
        public UpResult Result;
        public RuCfgPracticeLevelTab? LevelTab;
    }

    /// <summary>One attribute part.</summary>
    public sealed class ItemPart
    {
        /// <summary>
        /// UserData carries what a click needs: a BtnData on PartBtn, the material's item id on
        /// GetMateBtn.
        /// </summary>
        public KaUIButton? PartBtn, GetMateBtn;
        public KaUISprite? PartSprite;
        public KaUILabel? NameLbl, AttrLevelDes, CurrAttrTotLbl, NextAttrTotlbl, NeedMateDes;
        /// <summary>
        /// The parent of the part's select mark and burst. Its children are destroyed whenever a
        /// new pair is made, so nothing else should live under it.
        /// </summary>
        public Transform? CanOperTran;
        /// <summary>
        /// Not null while a burst is showing; refreshes then leave the select mark alone.
        /// </summary>
        public KaOnceTimer? ResetSelectTimer;
        public GameObject? SelectEffect, BoomEffect;

        public bool IsSelectShown => SelectEffect?.ActiveSelf == true;
        public BtnData? Data => PartBtn?.UserData as BtnData;
    }

    private static RuCfgPracticeAdvanced? Floors => Table<RuCfgPracticeAdvanced>();
    private static RuCfgPracticeLevel? Levels => Table<RuCfgPracticeLevel>();
    /// <summary>
    /// Reads 0 when the practice data is absent, which is the same value as the starting floor.
    /// </summary>
    private int CurFloor => _dataPractice?.GetPracticedFloor ?? 0;

    protected override void OnInitialize()
    {
        var center = Child("CenterParent");
        for (int i = 0; i < Parts; i++)
        {
            // The button, sprite, name and mark are looked up under the part's own node; the
            // level, value and cost labels are looked up without that root.
            var partRoot = KaUIFind.Child("SpriteTran" + i, center);
            var part = new ItemPart
            {
                PartBtn = Find<KaUIButton>("PartBtn" + i, partRoot), PartSprite = Find<KaUISprite>("PartSprite" + i, partRoot),
                GetMateBtn = Find<KaUIButton>("Btn" + i, partRoot), NameLbl = Find<KaUILabel>("NameDesLbl" + i, partRoot),
                CanOperTran = KaUIFind.Child("SelectBg" + i, partRoot), AttrLevelDes = Find<KaUILabel>("AttrLevelDes" + i),
                CurrAttrTotLbl = Find<KaUILabel>("CurrDes" + i), NextAttrTotlbl = Find<KaUILabel>("NextDes" + i), NeedMateDes = Find<KaUILabel>("MaterialDes" + i),
            };
            part.PartBtn?.AddListener(OnPartClick);
            part.GetMateBtn?.AddListener(OpenGetWay);
            _parts[i] = part;
        }
        _inner = _innerMesh?.GetComponent<RuBhvDrawPracticeMesh>();
        _outer = _outerMesh?.GetComponent<RuBhvDrawPracticeMesh>();
        _floorUpBtn?.AddListener(_ => OnAdvanceClick());
        _operAddBtn?.AddListener(OpenGetWay);
        _operSureBtn?.AddListener(_ => OnSureClick());
        _operCloseBtn?.AddListener(_ => _operFloorPanel?.GameObject.SetActive(false));
        _operCancelBtn?.AddListener(_ => _operFloorPanel?.GameObject.SetActive(false));
        _operFloorPanel?.GameObject.SetActive(false);
        if (CachedTransform is { } rootTransform)
        {
            // Placed 5 above the panel's depth; it is shown only while an advance plays.
            _uiMask = RuUITools.AddUIMask(rootTransform, PanelDepth + 5);
            RuUITools.AddTopbar(rootTransform, RuUIPanelType.UIPanelPractice, true, true, null, -1, -1);
        }
        Listen<RuDataBag.EventRefreshBag>(OnRefreshBag);
        Listen<RuDataPractice.EventLevelUp>(OnLevelUp);
        Listen<RuDataPractice.EventAdvanced>(OnAdvanced);
        Listen<RuDataPractice.EventLevelUpRefused>(_ =>
        {
            // A refused level-up leaves its button disabled by OnPartClick; refreshing the parts
            // enables it again.
            if (IsShow) RefreshParts();
        });
    }

    protected override void OnShow()
    {
        RefreshParts();
        RefreshFloor();
        // Needed beside RefreshParts, which shows or hides the cost labels but does not write
        // their text.
        RefreshMaterials();
        DrawRadar();
        SetSpriteColors();
    }

    private void RefreshParts()
    {
        foreach (var row in _dataPractice?.GetCurrentPraLevelTab ?? [])
            if (row is not null) RefreshPart(row.PracticeType, false);
    }

    /// <summary>
    /// Releasing sets the held colour back to Max, so the next show loads the templates afresh and
    /// replaces the old marks.
    /// </summary>
    protected override void OnHide() => ReleaseEffects();

    // Escape closes the advance confirmation first, then the panel.
    protected override bool TakesEscape => true;

    protected override void OnEscape()
    {
        if (IsConfirmShown) _operFloorPanel?.GameObject.SetActive(false);
        else base.OnEscape();
    }

    protected override void OnUpdate()
    {
        for (int i = 0; i < Parts; i++)
        {
            var part = _parts[i];
            if (part.ResetSelectTimer?.Update(Time.DeltaTime) != true) continue;
            part.ResetSelectTimer = null;
            // Uses the result stored by the latest refresh, which may have been renewed while the
            // timer ran, instead of checking again.
            if (part.Data is { } data) ShowSelect(i, data.Result == UpResult.Succ);
        }
        // Leaves the method on each frame on which no floor timer ends, so per-frame work added
        // below this line would not run.
        if (_floorTimer?.Update(Time.DeltaTime) != true) return;
        // The parts and the floor are drawn for the new floor only now, after the burst of the old
        // one has had its time.
        _floorTimer = null;
        _uiMask?.HideMask();
        RefreshParts();
        RefreshFloor();
    }

    private void OnRefreshBag(RuDataBag.EventRefreshBag refresh)
    {
        // Costs are paid in materials, so changes to other bags are ignored.
        if (!IsShow || refresh.RefreshType != RuItemBagType.Material) return;
        RefreshMaterials();
        // Runs the click handler again to rewrite the held amount in the open confirmation.
        if (IsConfirmShown) OnAdvanceClick();
    }

    private void OnLevelUp(RuDataPractice.EventLevelUp up)
    {
        if (!IsShow) return;
        // Comes before RefreshMaterials, because it starts the timer that keeps that method from
        // replacing the burst with a select mark.
        RefreshPart(up.RefreshType, true);
        DrawRadar();
        RefreshMaterials();
    }

    private void OnAdvanced(RuDataPractice.EventAdvanced _)
    {
        if (!IsShow) return;
        // The data already stands on the new floor here: after an advance from 3 to 4, row 3 is
        // looked up, the same row that gives the burst its colour.
        if (Floors?.TryGetTab(CurFloor - 1) is not null)
        {
            _floorTimer = new KaOnceTimer(FloorSeconds);
            _uiMask?.ShowMask();
            BurstFloor();
        }
        DrawRadar();
        SetSpriteColors();
        RefreshMaterials();
    }

    private static void OpenGetWay(object widget)
    {
        if (widget is KaUIButton { UserData: int itemId }) RuUITools.ShowPanel(RuUIPanelType.UIPanelItemGetWay, itemId);
    }

    /// <summary>
    /// A kind outside 1 to 6 would throw; RefreshPart rules that out before calling.
    /// </summary>
    private static string AttrName(RuPracticeAttr kind) => RuUITools.GetLanguage(AttrKeys[(int)kind - 1]);

    /// <summary>The material's name in its quality colour, then held/price in red when short, green otherwise.</summary>
    public string MaterialText(RuMaterialWrapper? price)
    {
        if (price is null) return "";
        long held = _dataPlayer?.GetItemNum(price.ItemId) ?? 0;
        // Holding exactly the price is enough: 4/5 is red, 5/5 is green.
        string mark = held < price.Num ? "[db0d0d]" : "[0e8e08]";
        return RuUITools.GetItemColorName(price.ItemId, false) + " " + mark + held.ToString(CultureInfo.InvariantCulture) + "/" + price.Num.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Empty without a floor row, so callers check the length before indexing. The first colour
    /// tints the parts and the inner mesh, the second the advance button.
    /// </summary>
    private Color32[] FloorColors() => Floors?.TryGetTab(CurFloor) is { } floor ? RuUITools.GetPracticeColor(floor.practiceColor) : [];

    private void RefreshPart(RuPracticeAttr kind, bool burst)
    {
        int slot = (int)kind - 1;
        if (_dataPractice is not { } data || slot < 0 || slot >= Parts || data.GetCurrentPraLevelTab[slot] is not { } row) return;
        // The part is chosen by the row's own type, but the cap below by the slot asked for. Both
        // agree only while the rows stand in the order of the kinds, which RefreshMaterials and
        // DrawRadar also count on.
        int index = (int)row.PracticeType - 1;
        var part = _parts[index];
        part.CurrAttrTotLbl?.Text = row.AttrValue.ToString(CultureInfo.InvariantCulture);
        // A next id of 0 or one without a row means the last level; the next value, the cost and
        // the material button are then hidden.
        bool hasNext = row.NextLevelID != 0 && Levels?.TryGetTab(row.NextLevelID) is not null;
        if (hasNext) part.NextAttrTotlbl?.Text = Levels!.TryGetTab(row.NextLevelID)!.AttrValue.ToString(CultureInfo.InvariantCulture);
        part.NextAttrTotlbl?.Visible = hasNext;
        part.NeedMateDes?.Visible = hasNext;
        part.GetMateBtn?.Visible = hasNext;
        ComputeLimits();
        string name = AttrName(kind);
        // The box's title already names the attribute; its second line says only how far it has come.
        part.AttrLevelDes?.Text = RuUITools.GetLanguage("UIPractice_PartLevel", row.PracticeLevel, _limits[slot].CurrLimite);
        part.NameLbl?.Text = name;
        bool can = data.CanLevelUpPra(kind, out var result);
        if (burst)
        {
            // Set on every burst, so a second level-up within the time starts the wait anew.
            part.ResetSelectTimer = new KaOnceTimer(SelectResetSeconds);
            if (Floors?.TryGetTab(CurFloor) is not null) Burst(index, FloorColor);
        }
        else if (part.ResetSelectTimer is null) ShowSelect(index, can);
        // Undoes the disabling done by OnPartClick when it sent the request.
        part.PartBtn?.EnableButton();
        // Also holds the row the check was made on, so the operation sent by a click belongs to
        // the same level as the result.
        part.PartBtn?.UserData = new BtnData { Result = result, LevelTab = row };
        part.GetMateBtn?.UserData = row.PayMaterial?.ItemId ?? 0;
        RefreshAdvanceButton();
        _totalFightPowerLbl?.Text = data.CurrFightPower.ToString(CultureInfo.InvariantCulture);
    }

    private void RefreshAdvanceButton()
    {
        bool shown = _dataPractice?.LevelEnoughToAdvancedPrac(false) == true;
        _floorUpBtn?.Visible = shown;
        var colors = FloorColors();
        if (shown && colors.Length == 2) _floorUpSprite?.SetColor(ToColor(colors[1]));
        // This also turns off a floor burst, so calling it before the floor timer ends can cut the
        // burst short.
        ShowFloorSelect(shown);
    }

    private static Color ToColor(Color32 c) => Color.FromBytes(c.R, c.G, c.B, c.A);

    private void RefreshFloor()
    {
        _floorLbl?.Text = CurFloor != 0 ? RuUITools.GetLanguage("UIPractice_PraFloor", CurFloor) : RuUITools.GetLanguage("UIPractice_Practice");
        _totalFightPowerLbl?.Text = (_dataPractice?.CurrFightPower ?? 0).ToString(CultureInfo.InvariantCulture);
        // Without a row holding two features, only the floor name and the fight power above are
        // refreshed.
        if (Floors?.TryGetTab(CurFloor) is not { } floor || floor.FeaturesArray.Count < 2 || floor.FeaturesArray[0] is not { } one || floor.FeaturesArray[1] is not { } two) return;
        var next = floor.NextLevelID != 0 ? Floors.TryGetTab(floor.NextLevelID) : null;
        var (typeOne, typeTwo) = (one.Type, two.Type);
        // A floor without bonuses of its own borrows the names of the next floor's, while its own
        // values stay in the current column.
        if (typeOne == RuFeatureType.None && next?.FeaturesArray is [{ } nextOne, { } nextTwo, ..]) (typeOne, typeTwo) = (nextOne.Type, nextTwo.Type);
        _oneName?.Text = FeatureName(typeOne);
        _twoName?.Text = FeatureName(typeTwo);
        _oneCurr?.Text = Percent(one.Value);
        _twoCurr?.Text = Percent(two.Value);
        if (next is not null)
        {
            if (next.FeaturesArray.ElementAtOrDefault(0) is { } n1) _oneNext?.Text = Percent(n1.Value);
            if (next.FeaturesArray.ElementAtOrDefault(1) is { } n2) _twoNext?.Text = Percent(n2.Value);
        }
        _oneNext?.Visible = next is not null;
        _twoNext?.Visible = next is not null;
        // The two columns are this floor's bonuses and the next one's; the last floor has only its own.
        _floorTitleDes?.Text = next is not null ? RuUITools.GetLanguage("UIPractice_FloorUpAddDes", next.Id) : RuUITools.GetLanguage("UIPractice_FloorAddDes", floor.Id);
        RefreshAdvanceButton();
        var colors = FloorColors();
        if (colors.Length == 2) _inner?.SetColor(colors[0]);
        SetFrameTexture(floor.FrameAssetId);
    }

    /// <summary>
    /// Adds the sign without scaling: 5 reads 5% and 0.05 reads 0.05%.
    /// </summary>
    private static string Percent(float value) => value.ToString(CultureInfo.InvariantCulture) + "%";

    private static string FeatureName(RuFeatureType type)
    {
        // The blank passed as argument fills the place of the value, and everything from the first
        // blank on is cut: a text coming back as "Dodge %" gives "Dodge". A text with no blank is
        // kept whole.
        string text = RuUITools.GetLanguage("FT_Pra" + type, " ");
        int blank = text.IndexOf(' ', StringComparison.Ordinal);
        return blank >= 0 ? text[..blank] : text;
    }

    private void SetFrameTexture(int resourceId)
    {
        // The same frame is not loaded twice. If its texture is not there yet, nothing is set here
        // and the pending callback does it on arrival.
        if (_frameTexture is not null && _frameTextureId == resourceId)
        {
            if (_frameTexture.Tex is { } held) _outer?.SetMaterial(held);
            return;
        }
        // The old texture is let go before the new one is requested, so one frame asset is held at
        // a time.
        _frameTexture?.UnLoad();
        _frameTextureId = resourceId;
        var asset = _frameTexture = new KaAssetTexture();
        asset.Load(resourceId, (_, result) =>
        {
            if (result == KaResult.OK && asset.Tex is { } texture) _outer?.SetMaterial(texture);
        });
    }

    private void RefreshMaterials()
    {
        if (_dataPractice is not { } data) return;
        for (int i = 0; i < Parts; i++)
        {
            // Parts at their last level have no cost to show, and RefreshPart has already hidden
            // those labels.
            if (data.GetCurrentPraLevelTab[i] is not { NextLevelID: not 0 } row) continue;
            var part = _parts[i];
            part.NeedMateDes?.Text = MaterialText(row.PayMaterial);
            bool can = data.CanLevelUpPra(row.PracticeType, out var result);
            // While a burst runs only the stored result changes; OnUpdate turns it into a mark
            // when the timer ends.
            if (part.ResetSelectTimer is null) ShowSelect(i, can);
            part.PartBtn?.UserData = new BtnData { Result = result, LevelTab = row };
            part.GetMateBtn?.UserData = row.PayMaterial?.ItemId ?? 0;
        }
    }

    private void SetSpriteColors()
    {
        var colors = FloorColors();
        if (colors.Length == 0) return;
        foreach (var part in _parts) part.PartSprite?.SetColor(ToColor(colors[0]));
    }

    private void ComputeLimits()
    {
        // Without a floor row the caps computed last stay in place; before any computation they
        // are all 0.
        if (Floors is not { } floors || floors.TryGetTab(CurFloor) is not { } floor) return;
        for (int i = 0; i < Parts; i++)
        {
            var kind = (RuPracticeAttr)(i + 1);
            int Cap(int id) => floors.TryGetTab(id)?.GetLevelLimit(kind) ?? 0;
            // Floor 0 measures from 0 to its own cap, and a middle floor from the previous cap to
            // its own. The last floor uses the pair one step back. With caps 10, 20 and 30 on
            // floors 0 to 2 and floor 3 as the last, floor 1 gives 20 and 10, floor 3 gives 30 and
            // 20.
            _limits[i] = floor.Id == 0 ? new AdLevelLimite { CurrLimite = floor.GetLevelLimit(kind), LastLimite = 0 }
                : floor.NextLevelID != 0 ? new AdLevelLimite { CurrLimite = floor.GetLevelLimit(kind), LastLimite = Cap(floor.Id - 1) }
                : new AdLevelLimite { CurrLimite = Cap(floor.Id - 1), LastLimite = Cap(floor.Id - 2) };
        }
    }

    /// <summary>
    /// How far a level has come between two caps, scaled for the radar; equal caps would divide by nothing, so the
    /// corner then stands at the centre's value.
    /// </summary>
    public static float RadarValue(int level, AdLevelLimite limit)
    {
        // The distance between the caps is spread over 2.3 units above a base of 0.5. With caps 10
        // and 20, level 10 gives 0.5, level 15 gives 1.65 and level 20 gives 2.8. Nothing is
        // clamped, so a level under the lower cap falls below 0.5.
        float span = (limit.CurrLimite - limit.LastLimite) / 2.3f;
        return span == 0f ? 0.5f : (level - limit.LastLimite) / span + 0.5f;
    }

    private void DrawRadar()
    {
        if (_dataPractice is not { } data) return;
        ComputeLimits();
        // A slot without a row counts as level 0.
        for (int p = 0; p < Parts; p++) RadarValues[p] = RadarValue(data.GetCurrentPraLevelTab[p]?.PracticeLevel ?? 0, _limits[p]);
        // Puts the values in drawing order: the first corner takes part 3, the second part 1, the
        // third part 0.
        var v = Array.ConvertAll(CornerParts, p => RadarValues[p]);
        _inner?.SetClipValue(v[0], v[1], v[2], v[3], v[4], v[5]);
        _outer?.SetStretchValue(v[0], v[1], v[2], v[3], v[4], v[5]);
    }

    private void OnPartClick(object widget)
    {
        if (widget is not KaUIButton { UserData: BtnData data } button) return;
        // A result not listed does nothing, and neither does a material shortage on a row without
        // a price.
        switch (data.Result)
        {
            case UpResult.Succ:
                // Keeps a second click from sending the request again before the answer;
                // RefreshPart enables the button once more.
                button.DisableButton("Your practice is on its way");
                DataManager.Operate<RuDataPractice>(new RuDataPractice.OperPracticeAttr { Tab = data.LevelTab });
                break;
            case UpResult.NeedAdFirst:
                RuUITools.ShowHintTips(RuUITools.GetLanguage("UIPractice_NeedFloorUp"));
                break;
            case UpResult.FullLevel:
                RuUITools.ShowHintTips(RuUITools.GetLanguage("UIPractice_MaxLevel"));
                break;
            case UpResult.LessMaterial when data.LevelTab?.PayMaterial is { } price:
                Data<RuDataShop>()?.AutoBuy(price.ItemId, price.Num);
                break;
        }
    }

    private void OnAdvanceClick()
    {
        if (Floors?.TryGetTab(CurFloor) is not { } floor) return;
        // The hero's level is checked before the confirmation opens; missing player data counts as
        // level 0.
        if ((_dataPlayer?.Level ?? 0) < floor.LevelLimit)
        {
            RuUITools.ShowHintTipsByKey("UIPractice_LevelLimit", floor.LevelLimit);
            return;
        }
        _operAddBtn?.UserData = floor.PayMaterial?.ItemId ?? 0;
        _operMaterial?.Text = MaterialText(floor.PayMaterial);
        _operFloorPanel?.GameObject.SetActive(true);
    }

    private void OnSureClick()
    {
        if (Floors?.TryGetTab(CurFloor) is not { PayMaterial: { } price }) return;
        // The amount is checked only here, not when the confirmation opens. On a shortage the
        // confirmation stays up, and OnRefreshBag rewrites its count once the material arrives.
        if ((_dataPlayer?.GetItemNum(price.ItemId) ?? 0) < price.Num)
        {
            Data<RuDataShop>()?.AutoBuy(price.ItemId, price.Num);
            return;
        }
        // The new floor is not drawn here; that follows from the advance event.
        DataManager.Operate<RuDataPractice>(new RuDataPractice.OperPracticeAdvanced());
        _operFloorPanel?.GameObject.SetActive(false);
    }
}
