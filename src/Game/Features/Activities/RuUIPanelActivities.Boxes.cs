/*
 * Shows today's activity points on a bar with numbered boxes, and the rewards of a pressed box in
 * a sub-panel. InitBoxes binds and places the boxes once; RefreshBoxes then sets their looks from
 * the points and the state RuDataActivities gives. A press on a box runs ShowBoxReward, which
 * stores the box's table row in the sub-panel's tabItem, and the claim button reads that row back
 * in OnGetBox to send the request.
 */
using Game.Core.Bag;
using Game.Ui.Items;
using BoxState = Game.Features.Activities.RuDataActivities.BoxState;

namespace Game.Features.Activities;

// Today's points bar with its five boxes, and the reward sub-panel of one box.
public sealed partial class RuUIPanelActivities
{
    /// <summary>The points the bar spans, whatever the boxes' thresholds.</summary>
    public const int FullPoints = 150;
    private const int RewardCells = 10;
    private const int SoundBagFull = 503220;

    [KaWidget("StarBar")] private KaUISlider? _activeSlider;
    [KaWidget("LabelStarCount")] private KaUILabel? _activeValueCount;

    private readonly List<UIActiveBox> _boxList = new();
    [field: KaWidget("PanelBoxReward")] public PanelBoxReward? BoxReward { get; }

    public IReadOnlyList<UIActiveBox> Boxes => _boxList;
    public float PointsFraction => _activeSlider?.Value ?? 0;

    /// <summary>One box of the points bar.</summary>
    public sealed class UIActiveBox : KaUIPart
    {
        public int boxId;
        [KaWidget("ParticlePoint")] public GameObject? ParticleObj;
        [KaWidget("Close")] public KaUISprite? SpriteClose;
        [KaWidget("Open")] public KaUISprite? SpriteOpen;
        [KaWidget("LabelStarNum")] public KaUILabel? LabelStarNum;
        [KaWidget("BoxBtn")] public KaUIButton? Btn;
    }

    /// <summary>The rewards of one box, with its claim button.</summary>
    public sealed class PanelBoxReward : KaUIPart
    {
        [KaWidget("LabelStarNum")] public KaUILabel? LabelStarNum;
        [KaWidget("ButtonGet")] public KaUIButton? BtnGet;
        [KaWidget("ButtonClose")] public KaUIButton? CloseBtn;
        [KaWidget("RewardList")] public Transform? ScrollList;
        [KaWidget("BoxFrame")] public Transform? Frame;
        /// <summary>The rewards rise over the box pressed.</summary>
        public KaUIPopupPlace? Place;
        public readonly List<RuUIItem> ItemList = new();
        /// <summary>
        /// The box the sub-panel stands for. HideBoxReward clears it, while a claim hides the panel
        /// and leaves it set until the next box is shown; RefreshGetButton and OnGetBox do nothing
        /// while it is null.
        /// </summary>
        public RuCfgActivityAwardTab? tabItem;

        public bool IsShown => Visible;

        protected override void OnBound()
        {
            // The cells are copies of one template, made once.
            var template = KaUIFind.Node("GridItem", ScrollList);
            // Switched off so the template does not stand in the grid beside its own copies.
            template?.SetActive(false);
            Place = new KaUIPopupPlace(Root, KaUIPopupPlace.Side.Above, KaUIPopupPlace.Side.Below);
            if (template is null || ScrollList is not { } list) return;
            for (int i = 0; i < RewardCells; i++)
            {
                var cell = new RuUIItem(GameObject.Instantiate(template, list), false);
                cell.RegisterClick(RuUIItem.OnItemClick);
                ItemList.Add(cell);
            }
        }
    }

    private static RuCfgActivityAward? Awards => Table<RuCfgActivityAward>();

    /// <summary>The bar's length in the layout, its left end at minus half of it.</summary>
    private const float BarLength = 760f;

    // A box stands where the bar's fill reaches its points, so the fill passes a box exactly when it can be opened.
    private static void PlaceOnBar(Transform box, int points)
    {
        // A box without a table row arrives with 0 points and keeps its place from the layout.
        if (points <= 0) return;
        var at = box.LocalPosition;
        // A box at 30 points lands at -380 + 760 * 30 / 150 = -228. Points above 150 are capped,
        // so such a box stands at the right end, 380.
        box.LocalPosition = at with { X = -BarLength / 2 + BarLength * Math.Min(points, FullPoints) / FullPoints };
    }

    private void InitBoxes()
    {
        for (int i = 0; i < RuDataActivities.Box_Count; i++)
        {
            // The boxes are numbered, so they are looked up by the number.
            var box = new UIActiveBox { boxId = i + 1 };
            // Nodes count from 0 and box ids from 1, so node Box0 is box 1.
            if (Child("Box" + i) is { } root)
            {
                box.Bind(root);
                PlaceOnBar(root, Awards?.TryGetTab(box.boxId)?.ActivityValue ?? 0);
            }
            box.ParticleObj?.SetActive(false);
            box.Btn?.UserData = box.boxId;
            box.Btn?.AddListener(w => { if (w is KaUIButton { UserData: int id }) ShowBoxReward(id); });
            box.LabelStarNum?.Text = RuUITools.AddFontColor(Number(Awards?.TryGetTab(box.boxId)?.ActivityValue ?? 0), RuUIFontColor.Beige);
            _boxList.Add(box);
        }
        BoxReward?.CloseBtn?.AddListener(_ => HideBoxReward());
        BoxReward?.Place?.Within = Child("Frame");
        BoxReward?.BtnGet?.AddListener(_ => OnGetBox());
    }

    private void RefreshBoxes()
    {
        if (_dataActivities is not { } data) return;
        // Read once, so that the boxes, the label and the bar go by the same total.
        int points = data.GetCurActiveValue();
        foreach (var box in _boxList)
        {
            var state = data.GetBoxState(box.boxId, points);
            // Locked and claimable boxes both show the closed sprite; the particles are what tells
            // them apart.
            box.ParticleObj?.SetActive(state == BoxState.UnLock);
            box.SpriteOpen?.Visible = state == BoxState.Empty;
            box.SpriteClose?.Visible = state != BoxState.Empty;
        }
        _activeValueCount?.Text = $"{points}/{FullPoints}";
        // The cast keeps the fraction: 45 points give 0.3, where whole-number division would give
        // 0.
        _activeSlider?.Value = (float)points / FullPoints;
        // An open reward panel has to follow the new points too, or its claim button would keep
        // the state it had when the box was pressed.
        if (BoxReward is { IsShown: true }) RefreshGetButton();
    }

    private void ShowBoxReward(int boxId)
    {
        if (BoxReward is not { } reward || Awards?.TryGetTab(boxId) is not { } row) return;
        // Set before RefreshGetButton runs below, which takes the box from here and returns early
        // on null.
        reward.tabItem = row;
        // The cells are shared by the boxes, so a short reward list would otherwise leave cells of
        // a longer one standing.
        foreach (var cell in reward.ItemList) cell.SetVisible(false);
        var items = row.ItemList ?? [];
        // A row of more than ten entries shows its first ten.
        for (int i = 0; i < Math.Min(items.Count, reward.ItemList.Count); i++)
            reward.ItemList[i].FillData(items[i].ItemId, items[i].Num, items[i].ItemLevel, items[i].ItemAttrLevel, true, false, false);
        reward.Visible = true;
        reward.LabelStarNum?.Text = RuUITools.AddFontColor(RuUITools.Shown("活跃度达到{0}可领取", row.ActivityValue),
            RuUIFontColor.BBlue);
        reward.ScrollList?.GameObject.GetComponent<Engine.Ui.UiGrid>()?.Reposition();
        reward.Place?.Place(reward.Frame);
        RefreshGetButton();
    }

    private void RefreshGetButton()
    {
        if (BoxReward is not { tabItem: { } row, BtnGet: { } get } || _dataActivities is not { } data) return;
        var state = data.GetBoxState(row.Id, data.GetCurActiveValue());
        // An emptied box has nothing to claim and loses the button; a locked one keeps it,
        // disabled with the reason.
        get.Visible = state != BoxState.Empty;
        if (state == BoxState.UnLock) get.EnableButton();
        else get.DisableButton("Earn more activity points to open this box");
    }

    private void HideBoxReward()
    {
        if (BoxReward is not { } reward) return;
        reward.Visible = false;
        reward.tabItem = null;
    }

    private void OnGetBox()
    {
        if (BoxReward?.tabItem is not { } row) return;
        var bag = Data<RuDataBag>();
        // Missing bag data counts as no free grid and leads to the request to clear the bag, with
        // the reward panel left open.
        if ((bag?.RestEquipBagNum(RuBagFullType.OpenGrid) ?? 0) > 0)
        {
            DataManager.Operate<RuDataActivities>(new RuDataActivities.OpGetActiveAward { Id = row.Id });
            // The panel goes as soon as the request is made, without waiting for an answer; the
            // box itself changes its look at the next RefreshBoxes.
            BoxReward.Visible = false;
            return;
        }
        RuUITools.AskToClearBag(RuUIPanelType.UIPanelDungeonSelect, RuUIPanelType.UIPanelLevelMap, RuUIPanelType.UIPanelPassBoxReward);
        AudioManager?.PlayUI(SoundBagFull);
    }
}
