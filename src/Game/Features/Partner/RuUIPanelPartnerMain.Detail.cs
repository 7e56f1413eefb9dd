/*
 * Shows one partner in detail through three classes, each built on the one before: written facts
 * and stars, then the model with the mark of no partner, then the main panel's buttons and refusal
 * card. Binding comes first: Init binds the widgets, and OnBound sets up the stars and keeps the
 * card's own words. After that each refresh takes a PartnerInfo, finds its table row, fills the
 * widgets and leaves the partner on the click listener or the buttons, where the click handlers
 * read it later. Widgets are nullable, so a layout without one just shows less.
 */
using System.Globalization;
using Engine.Ui;
using Game.Scene.Preview;

namespace Game.Features.Partner;

public sealed partial class RuUIPanelPartnerMain
{
    /// <summary>
    /// Used for clicks on the model only; selecting a partner in the list or in a slot passes 0 in
    /// its place, so that voice does not wait.
    /// </summary>
    public const int VoiceCoolDown = 6;
    public const string ListRefusedTitleKey = "UIPartner_ListRefused", ListRefusedHintKey = "UIPartner_ListRefusedHint";
    // Apart from the hero views' cameras.
    private static readonly System.Numerics.Vector3 PartnerViewCamera = new(5000f, 0f, 0f);

    /// <summary>A partner's name, fight power, level, quality, type and stars.</summary>
    public class PartnerFacts : KaUIPart
    {
        public readonly StarManager StarManager = new();
        [KaWidget("PartnerName")] protected KaUILabel? NameLabel;
        [KaWidget("FightPowerLbl")] protected KaUILabel? FightPowerLabel;
        [KaWidget("LevelLbl")] protected KaUILabel? LevelLabel;
        [KaWidget("QualiitySprite")] protected KaUISprite? QualitySprite;
        [KaWidget("AttrSprite")] protected KaUISprite? TypeSprite;
        [KaWidget("StarGrid")] private Transform? _starGrid;

        public string NameText => NameLabel?.Text ?? "";
        public string FightPowerText => FightPowerLabel?.Text ?? "";
        public string LevelText => LevelLabel?.Text ?? "";

        protected override void OnBound() => StarManager.Init(_starGrid);

        /// <summary>
        /// Fight power and level come from the partner itself, so they are right even without a
        /// table row. Without a row the name is emptied, but the type sprite keeps its last
        /// picture, as there is no type to look up.
        /// </summary>
        protected void FillFacts(RuDataPartner.PartnerInfo info, RuCfgPartnerMainTab? row)
        {
            if (NameLabel is not null) NameLabel.Text = row is null ? "" : RuUITools.GetPartnerRealmDes(row.Name ?? "", row.RealmOrigion, false);
            if (FightPowerLabel is not null) FightPowerLabel.Text = info.FightPower.ToString(CultureInfo.InvariantCulture);
            if (LevelLabel is not null) LevelLabel.Text = info.Level.ToString(CultureInfo.InvariantCulture);
            // Two pictures cover all cases: Masterpiece gets the first, and any other quality, or
            // a missing row, gets the second.
            QualitySprite?.SetSprite(row?.Quality == RuPartnerQuality.Masterpiece ? "ui_huoban_shen" : "ui_huoban_putong");
            if (row is not null) TypeSprite?.SetSprite(RuUITools.GetPartnerTypeName(row.Type));
        }

        /// <summary>The facts and the stars of <paramref name="info"/>, the stars shown for a partner owned.</summary>
        protected void FillFactsAndStars(RuDataPartner.PartnerInfo info, RuCfgPartnerMainTab? row, bool starsShown)
        {
            FillFacts(info, row);
            StarManager.StarGrid?.GameObject.SetActive(starsShown);
            // The row is as long as the partner's highest star level, with StarLevel of the stars
            // lit: at level 3 of 5 it has five stars, three of them lit. False keeps them
            // ungreyed; a partner not owned has the whole grid hidden instead.
            StarManager.InitAndRefreshStar(info.Id, info.StarLevel, false);
        }

        /// <summary>
        /// The row already attached to the partner wins; the table is searched by id only when
        /// there is none. The result is null when both fail, and callers must allow for that.
        /// </summary>
        protected static RuCfgPartnerMainTab? RowOf(RuDataPartner.PartnerInfo info) =>
            info.TabInfo?.MainTab ?? Table<RuCfgPartnerMain>()?.TryGetTab(info.Id);
    }

    /// <summary>The selected partner's facts with its model, or the mark of no partner.</summary>
    public class PartnerCommonDetail : PartnerFacts
    {
        [KaWidget("nonSprite")] protected GameObject? noneSpriteBg;
        [KaWidget("TextureHero")] private Transform? _texture;
        public UiEventListener? EventListner;

        public RuBhvUIPartnerTexture? HeroAvatar { get; private set; }
        public bool IsNoneShown => noneSpriteBg?.ActiveSelf ?? false;

        /// <summary>Binds the detail below <paramref name="root"/>; with <paramref name="showPartner"/> its model answers a click with the partner's voice.</summary>
        public void Init(Transform? root, bool showPartner)
        {
            if (root is null) return;
            Bind(root);
            // Without showPartner no model and no listener are made, so HeroAvatar and
            // EventListner stay null and the refreshes skip them.
            if (!showPartner || _texture is null) return;
            HeroAvatar = RuBhvUIRenderTexture.AttachTo<RuBhvUIPartnerTexture>(_texture, RuBhvUIRenderTexture.UIRenderTexType.Partner, PartnerViewCamera);
            EventListner = UiEventListener.Get(_texture.GameObject);
            // The handler ignores its argument and reads the partner from EventListner.Parameter
            // at the time of the click. It is therefore set once, and a refresh only has to change
            // the parameter.
            EventListner.Click = _ => OnClickHero();
        }

        /// <summary>
        /// A null partner changes at most the mark of no partner: with showPartner the mark appears
        /// unless this is a player view, without it nothing happens. The facts on show are not
        /// cleared in either case.
        /// </summary>
        public void RefreshLeftDetail(RuDataPartner.PartnerInfo? info, bool isPlayerView, bool showPartner)
        {
            if (info is null && showPartner)
            {
                noneSpriteBg?.SetActive(!isPlayerView);
                return;
            }
            if (info is null) return;
            if (EventListner is not null) EventListner.Parameter = info;
            if (isPlayerView || showPartner) noneSpriteBg?.SetActive(false);
            var row = RowOf(info);
            if (showPartner && row is not null) HeroAvatar?.SetHeroBody(row.ModelResId, row.UIModelScaleRate);
            FillFactsAndStars(info, row, info.IsGet);
        }

        public void OnClickHero()
        {
            // A click before the first refresh finds no partner on the listener and does nothing.
            if (EventListner?.Parameter is not RuDataPartner.PartnerInfo info || Data<RuDataPartner>() is not { } data) return;
            // PlayPartnerTime goes by reference and is the same field the list and slot selections
            // pass, so all voices share one timing.
            RuUITools.PlayPartnerSound(info.Id, ref data.PlayPartnerTime, VoiceCoolDown);
        }
    }

    /// <summary>The main panel's detail: the common block with the battle or rest, get-partner and bring-up buttons.</summary>
    public sealed class MainDetail : PartnerCommonDetail
    {
        [KaWidget("BattleRestBtn")] public KaUIButton? BattleRestBtn;
        [KaWidget("GetParnerBtn")] public KaUIButton? GetPartnerBtn;
        [KaWidget("BringUpBtn")] public KaUIButton? BringupBtn;
        [KaWidget("BringUpLbl")] public KaUILabel? BringupLbl;
        [KaWidget("BattleRestLbl")] private KaUILabel? _battleRestLbl;
        [KaWidget("BringRedMark")] private KaUISprite? _redMark;
        [KaWidget("Parent")] private GameObject? _modelParent;

        [KaWidget("NoneTitle")] private KaUILabel? _noneTitle;
        [KaWidget("NoneHint")] private KaUILabel? _noneHint;
        /// <summary>
        /// The card's words as the layout gives them. They have to be read at binding, because
        /// SayRefused overwrites both labels and needs them to go back.
        /// </summary>
        private (string Title, string Hint) _noneWords;

        public string BattleRestText => _battleRestLbl?.Text ?? "";
        public string NoneWords => $"{_noneTitle?.Text} {_noneHint?.Text}";

        protected override void OnBound()
        {
            base.OnBound();
            _noneWords = (_noneTitle?.Text ?? "", _noneHint?.Text ?? "");
        }

        /// <summary>
        /// The card in the detail's place says the partner list was refused, with the refusal's hint; with none it
        /// says again that there is no partner yet.
        /// </summary>
        public void SayRefused(short? code)
        {
            // Only a refusal switches the card on. A null code restores the words but does not
            // hide the card; RefreshMainDetial does that once there is a partner.
            if (code is not null) noneSpriteBg?.SetActive(true);
            _noneTitle?.Text = code is null ? _noneWords.Title : RuUITools.GetLanguage(ListRefusedTitleKey);
            _noneHint?.Text = code is { } c ? RuUITools.GetLanguage(ListRefusedHintKey, RuUITools.ResultText(c)) : _noneWords.Hint;
        }
        public string BringupText => BringupLbl?.Text ?? "";
        public bool IsRedShown => _redMark?.IsActive ?? false;

        public void SetRed(bool on)
        {
            if (_redMark is not null) _redMark.Visible = on;
        }

        /// <summary>
        /// Three cases: an owned partner shows battle or rest and bring-up, one not owned shows
        /// get-partner and bring-up, and null hides the three buttons and the model and shows the
        /// card instead.
        /// </summary>
        public void RefreshMainDetial(RuDataPartner.PartnerInfo? info)
        {
            bool owned = info is { IsGet: true };
            if (BattleRestBtn is not null) BattleRestBtn.Visible = owned;
            // The pattern fails on null as well, so this is not simply the opposite of owned: with
            // no partner both buttons are hidden.
            if (GetPartnerBtn is not null) GetPartnerBtn.Visible = info is { IsGet: false };
            if (BringupLbl is not null) BringupLbl.Text = RuUITools.GetLanguage(owned ? "UIPartner_BringBtn" : "UIPartner_ViewBtn");
            if (BringupBtn is not null) BringupBtn.Visible = info is not null;
            _modelParent?.SetActive(info is not null);
            noneSpriteBg?.SetActive(info is null);
            if (info is null) return;
            if (EventListner is not null) EventListner.Parameter = info;
            var row = RowOf(info);
            if (row is not null) HeroAvatar?.SetHeroBody(row.ModelResId, row.UIModelScaleRate);
            // The label names what a click will do, not the present state: a partner in battle
            // reads as rest, a resting one as battle.
            if (owned && _battleRestLbl is not null) _battleRestLbl.Text = RuUITools.GetLanguage(info.IsBattle ? "UIPartner_RestBtn" : "UIPartner_BattleBtn");
            FillFactsAndStars(info, row, owned);
            // MainBtnClicked takes the partner from the clicked button alone, so the three must
            // carry the one now shown, or a click would act on the partner before it.
            foreach (var button in new[] { BattleRestBtn, GetPartnerBtn, BringupBtn })
                if (button is not null) button.UserData = info;
            if (Data<RuDataPartner>() is { } data) data.SelectInfo = info;
        }
    }
}
