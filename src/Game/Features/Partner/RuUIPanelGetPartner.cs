/*
 * Presents a queue of partners on one panel, restarting the same tween chain for each. The fight
 * scale tween starts the alpha tween, whose end reveals the confirm button and, for a masterpiece,
 * plays the container's tween, which ends by lighting the title effect. The confirm either
 * presents the next partner or hides the panel. The list and the masterpiece flag carry state
 * between these callbacks.
 */
using Engine.Ui;
using Game.Scene.Preview;

namespace Game.Features.Partner;

/// <summary>
/// Announces the partners just obtained, one per confirm, in list order; the confirm shows only once the opening tweens have ended, so a
/// partner cannot be skipped mid-animation. The command is their list of <see cref="RuDataPartner.PartnerInfo"/>.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelGetPartner, KaUIPanelLayer.UserDialog)]
public sealed class RuUIPanelGetPartner(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const int SoundNewPartner = 503207;
    private static readonly Vector3 MasterpieceTypePos = new(322, 106, 0), CommonTypePos = new(365, 106, 0);
    private static readonly Vector3 ModelViewCamera = new(-5600f, 0f, 0f);

    [KaWidget("Container")] private GameObject? _container;
    [KaWidget("Title_effect", Under = "Container")] private GameObject? _titleEffect;
    [KaWidget("QualiitySprite", Under = "Container")] private KaUISprite? _qualitySprite;
    [KaWidget("QualityShen", Under = "Container")] private GameObject? _qualityShen;
    [KaWidget("PartnerName", Under = "Container")] private KaUILabel? _partnerName;
    [KaWidget("LblDescription", Under = "Container")] private KaUILabel? _description;
    [KaWidget("TextureHero", Under = "Container")] private Transform? _textureHero;
    [KaWidget("AttrSprite", Under = "Container")] private KaUISprite? _attrSprite;
    [field: KaWidget("SureBtn", Under = "Container")] public KaUIButton? SureButton { get; }
    [KaWidget("FightScale")] private GameObject? _fightScale;
    private RuDataPartner? _dataPartner => Data<RuDataPartner>();

    private readonly List<RuDataPartner.PartnerInfo> _infoList = new();
    private UiPlayTween? _containerPlay;
    private TweenScale? _containerScale, _fightScaleTween;
    private TweenAlpha? _fightAlpha;
    private RuBhvUIPartnerTexture? _heroAvatar;
    /// <summary>
    /// Written by RefreshPanel and read when the alpha tween ends, so it has to describe the
    /// partner on screen by then.
    /// </summary>
    private bool _isMasterpiece;

    /// <summary>
    /// Entry 0 stays the first partner presented, whichever one is on screen; the entries after it
    /// are still waiting.
    /// </summary>
    public IReadOnlyList<RuDataPartner.PartnerInfo> InfoList => _infoList;
    public string NameText => _partnerName?.Text ?? "";
    public bool IsSureShown => SureButton?.IsActive ?? false;

    /// <summary>
    /// The tween listeners are added here and not in OnShow, where each showing would add another
    /// set and run the callbacks repeatedly.
    /// </summary>
    protected override void OnInitialize()
    {
        _containerPlay = _container?.GetComponent<UiPlayTween>();
        _containerScale = _container?.GetComponent<TweenScale>();
        _fightScaleTween = _fightScale?.GetComponent<TweenScale>();
        _fightAlpha = _fightScale?.GetComponent<TweenAlpha>();
        _containerPlay?.OnFinished.Add(() => _titleEffect?.SetActive(true));
        _fightScaleTween?.OnFinished.Add(FightScaleFinished);
        _fightAlpha?.OnFinished.Add(() =>
        {
            SureButton?.Visible = true;
            if (_isMasterpiece) _containerPlay?.Play(true);
        });
        SureButton?.AddListener(_ => ChangeShow());
        if (_textureHero is not null)
            _heroAvatar = RuBhvUIRenderTexture.AttachTo<RuBhvUIPartnerTexture>(_textureHero, RuBhvUIRenderTexture.UIRenderTexType.Partner, ModelViewCamera);
        if (CachedTransform is { } panelRoot) RuUITools.AddTopbar(panelRoot, RuUIPanelType.UIPanelGetPartner, true, true, null, PanelDepth - 1, PanelDepth - 1);
    }

    private void FightScaleFinished() => _fightAlpha?.PlayForward();

    /// <summary>
    /// Without a command the previous list is kept. A command of another type, or an empty list,
    /// leaves the list empty, so the next confirm hides the panel.
    /// </summary>
    protected override void OnShow()
    {
        if (ShowCmd is null) return;
        ResetTweens();
        _infoList.Clear();
        if (ShowCmd is not List<RuDataPartner.PartnerInfo> { Count: > 0 } list) return;
        _infoList.AddRange(list);
        Present(_infoList[0]);
    }

    /// <summary>
    /// Entry 0 is never removed, so a count below 2 means nobody waits. With A, B, C: A is shown by
    /// OnShow, the first confirm shows B and leaves A, C, the second shows C and leaves A, and the
    /// third hides the panel.
    /// </summary>
    private void ChangeShow()
    {
        if (_infoList.Count < 2)
        {
            UIManager.Hide(PanelType);
            return;
        }
        Present(_infoList[1]);
        _infoList.RemoveAt(1);
    }

    private void Present(RuDataPartner.PartnerInfo info)
    {
        AudioManager?.PlayUI(SoundNewPartner);
        if (_dataPartner is not null) RuUITools.PlayPartnerSound(info.Id, ref _dataPartner.PlayPartnerTime, 0);
        FirstBigger();
        RefreshPanel(info);
    }

    private void ResetTweens()
    {
        foreach (UiTweener? tween in new UiTweener?[] { _containerScale, _fightScaleTween, _fightAlpha }) tween?.ResetToBeginning();
    }

    /// <summary>
    /// Rewinds the tweens before playing them, since they stand at their end after the previous
    /// partner, and hides the button until the alpha tween finishes again.
    /// </summary>
    private void FirstBigger()
    {
        ResetTweens();
        SureButton?.Visible = false;
        _fightScaleTween?.PlayForward();
        _containerScale?.PlayForward();
    }

    private void RefreshPanel(RuDataPartner.PartnerInfo info)
    {
        // A partner the hero's module does not hold has no TabInfo, so its row is looked up in the
        // partner table by id.
        if ((info.TabInfo?.MainTab ?? Table<RuCfgPartnerMain>()?.TryGetTab(info.Id)) is not { } row) return;
        _isMasterpiece = row.Quality == RuPartnerQuality.Masterpiece;
        _qualitySprite?.Visible = _isMasterpiece;
        _qualityShen?.SetActive(false);
        // Switched off for each partner, as the effect lit for an earlier masterpiece would
        // otherwise stay on.
        _titleEffect?.SetActive(false);
        string name = _isMasterpiece ? RuUITools.GetLanguage("UIPartner_GoodQuality") + "•" + row.Name : row.Name ?? "";
        _partnerName?.Text = RuUITools.GetPartnerRealmDes(name, row.RealmOrigion, false);
        // The type icon sits 43 units further left for a masterpiece, at x 322 instead of 365.
        _attrSprite?.LocalPosition = _isMasterpiece ? MasterpieceTypePos : CommonTypePos;
        _attrSprite?.SetSprite(RuUITools.GetPartnerTypeName(row.Type));
        _heroAvatar?.SetHeroBody(row.ModelResId, row.UIModelScaleRate);
        _description?.Text = row.Des;
    }
}
