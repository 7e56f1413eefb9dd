/*
 * Builds the emoticon list from the RuCfgEmoticon table and runs its cool-down. PrepareLocalFace
 * copies the template once per table key and gives each copy OnChooseFace as its click. The face
 * button opens or folds the list; a choice sends OpShowEmoticon, starts the cool-down and folds
 * the list. FaceWrapper keeps the timer that both click handlers ask through CheckCanUse, and its
 * Update counts it down and draws cover and number.
 */
using Game.Scene.Battle;

namespace Game.Features.Dungeon.Battle;

// The emoticon button and its list; a chosen emoticon plays on the hero for everybody around, then the button cools down.
public sealed partial class RuUIPanelFightSkill
{
    /// <summary>A face of the choice: its icon, and its button telling the panel which face was chosen.</summary>
    public sealed class FaceItemWrapper(int faceId) : KaUIPart
    {
        [KaWidget("ItemBtn")] private GameObject? _button;
        [KaWidget("FaceIcon")] private KaUISprite? _icon;

        public int FaceId { get; } = faceId;
        public GameObject ObjItem => Node;

        /// <summary>
        /// Needs Bind first, as icon and button are bound fields. The id travels as the listener's
        /// Parameter, where OnChooseFace reads it back; without a button of its own the whole node
        /// takes the click.
        /// </summary>
        public void Show(string icon, Action<GameObject> onChoose)
        {
            _icon?.SetSprite(icon);
            var listener = Engine.Ui.UiEventListener.Get(_button ?? Node);
            listener.Parameter = FaceId;
            listener.Click = onChoose;
        }
    }

    public sealed class FaceWrapper
    {
        private float _recoverTime;
        /// <summary>
        /// Seconds until the next emoticon; zero or less means ready.
        /// </summary>
        private float _cdTimer;

        [field: KaWidget("FaceChoose")] public GameObject? ObjFaceChoose { get; private set; }
        [field: KaWidget("FaceBg")] public KaUISprite? UIFaceBg { get; private set; }
        [field: KaWidget("FaceItem")] public GameObject? ObjFaceTemplate { get; private set; }
        [field: KaWidget("FaceGrid")] public GameObject? ObjFaceGrid { get; private set; }
        [field: KaWidget("FaceScroll")] public KaUIScrollList? UIScrollList { get; private set; }
        public List<FaceItemWrapper> ItemList { get; } = new();
        [field: KaWidget("FaceBtn")] public GameObject? ObjFace { get; private set; }
        [field: KaWidget("FaceCover")] public KaUISprite? UIFaceCover { get; private set; }
        [field: KaWidget("FaceCD")] public KaUILabel? UIFaceCD { get; private set; }
        [field: KaWidget("FaceBtn")] public KaUIButton? UIFaceBtn { get; private set; }

        public bool IsChooseShown => ObjFaceChoose?.ActiveSelf ?? false;

        public void Init(Transform? group, RuUIPanelFightSkill panel)
        {
            KaWidgetBinder.Bind(this, group);
            if (ObjFaceChoose?.GetComponent<Engine.Ui.UiPanel>() is { } choose) choose.Depth = ChooseDepth;
            // The scroll list has a panel of its own and is put one step above the choice, 41 over
            // 40, to be drawn in front of it.
            if (UIScrollList?.CachedTransform.GameObject.GetComponent<Engine.Ui.UiPanel>() is { } list) list.Depth = ChooseDepth + 1;
            // The template serves only for copying; being inactive, it makes each copy need its
            // own SetActive(true).
            ObjFaceTemplate?.SetActive(false);
        }

        private const int ChooseDepth = 40;

        public void FillData(float recoverTime) => _recoverTime = recoverTime;

        public bool CheckCanUse() => !(_cdTimer > 0f);

        /// <summary>
        /// With a recover time of 0 the timer stays at 0, so CheckCanUse lets the next emoticon
        /// through at once.
        /// </summary>
        public void OnUseFace() => _cdTimer = _recoverTime;

        public void SetChooseUIVisible(bool visible)
        {
            ObjFaceChoose?.SetActive(visible);
            // Measured while hidden the faces have no extent and the list would start past its first ones.
            if (visible) UIScrollList?.Reposition();
        }

        public void SwitchChooseUIVisible() => SetChooseUIVisible(!IsChooseShown);

        /// <summary>
        /// With 5 seconds in all and 3 left, the cover is filled to 0.6 and the label reads 3; the
        /// number is cut, so the last second reads 0. The pass that takes the timer below zero
        /// still comes through here and hides the label.
        /// </summary>
        public void Update(float dt)
        {
            if (_recoverTime <= 0f) return;
            if (_cdTimer >= 0f)
            {
                _cdTimer -= dt;
                if (UIFaceCover is not null) UIFaceCover.FillAmount = _cdTimer / _recoverTime;
                if (UIFaceCD is null) return;
                UIFaceCD.Visible = _cdTimer >= 0f;
                RuNumberText.Show(UIFaceCD, (int)_cdTimer);
            }
            else if (UIFaceCD is not null) UIFaceCD.Visible = false;
        }
    }

    /// <summary>
    /// Width of one face in the list, used to size the ground: three faces take 210, and more faces
    /// widen it only up to the ground's own width. That width must be at least 70, since Math.Clamp
    /// throws when its minimum exceeds its maximum.
    /// </summary>
    private const int FaceCellWidth = 70;

    private void PrepareLocalFace()
    {
        if (Table<RuCfgEmoticon>() is not { } emoticons)
        {
            // Without the table the whole group is hidden and marked missing, and neither list,
            // cool-down nor click is set up.
            LogMissing("table", RuCfgEmoticon.Id);
            _faceMissing = true;
            _faceGroup?.GameObject.SetActive(false);
            return;
        }
        if (Face.ObjFaceTemplate is { } template && Face.ObjFaceGrid is { } grid)
        {
            foreach (var id in emoticons.GetTabKeys())
            {
                var item = GameObject.Instantiate(template, grid.Transform);
                item.SetActive(true);
                var face = new FaceItemWrapper(id);
                face.Bind(item.Transform);
                // The row's Name serves as the icon's sprite name.
                face.Show(emoticons.TryGetTab(id)?.Name ?? "", OnChooseFace);
                Face.ItemList.Add(face);
            }
            // The grid is laid out once, after all copies hang under it.
            grid.GetComponent<Engine.Ui.UiGrid>()?.Reposition();
            // A short list stands on a ground of its own length; a long one scrolls within the full ground.
            Face.UIFaceBg?.SpriteWidth = Math.Clamp(FaceCellWidth * Face.ItemList.Count, FaceCellWidth, Face.UIFaceBg.SpriteWidth);
        }
        // A missing constant gives 0, which means no cool-down.
        Face.FillData(Table<RuCfgConst>()?.TryGetValue(RuConstsType.EmoticonCD) ?? 0);
        Face.UIScrollList?.Reposition();
        Face.SetChooseUIVisible(false);
        Face.UIFaceBtn?.AddListener(_ => OnClickFaceBtn());
    }

    /// <summary>
    /// During the cool-down a click does nothing, so the list cannot be opened then.
    /// </summary>
    public void OnClickFaceBtn()
    {
        if (Face.CheckCanUse()) Face.SwitchChooseUIVisible();
    }

    /// <summary>
    /// Asks for the cool-down again, since the click comes from a face and not from the button that
    /// checked it. A listener without an int Parameter is ignored.
    /// </summary>
    private void OnChooseFace(GameObject button)
    {
        if (!Face.CheckCanUse() || button.GetComponent<Engine.Ui.UiEventListener>()?.Parameter is not int id) return;
        Operate(new RuBattleBase.OpShowEmoticon { Id = id });
        Face.OnUseFace();
        Face.SetChooseUIVisible(false);
    }
}
