/*
 * Builds the node chart from pools that grow by copying templates and hide what a smaller atronach
 * leaves over. CreateAtronachItems and CreateKismetItems fill the nodes through PoolNode and
 * Place, and Place draws each node's lines with CreateLine. Both builds count their lines in the
 * shared _lineIndex, so LineVisible has to run after the two of them: it shows the lines counted
 * and resets the count for the next build. GetDefaultClickedBtn then reads the filled pools, and
 * SetDefaultSelected sends its choice through the same handlers as a click.
 */
using Engine.Ui;

namespace Game.Features.Atronach;

// The chart: pooled birth and kismet nodes, the lines between them and the node chosen when an atronach is shown.
public sealed partial class RuUIPanelAtronachMain
{
    /// <summary>
    /// EffectPrefix is joined with the short names passed to PoolNode, giving for example
    /// "UI_UIPanelAtronachMain_LifeTempBtn_g_01", the name Make searches for below the copy.
    /// </summary>
    private const string GreenIcon = "ui_qs_lv", GoldIcon = "ui_qs_huang", OrangeIcon = "ui_qs_cheng", EffectPrefix = "UI_UIPanelAtronachMain_";

    /// <summary>One line of the chart; its sprite's width is the line's length.</summary>
    public sealed class LineInfo
    {
        public GameObject? Go;
        public KaUISprite? Icon;
    }

    /// <summary>One node of the chart, a birth or a kismet.</summary>
    public sealed class BtnInfo : KaUIPart
    {
        /// <summary>
        /// Priority for the default selection, taken from the table row's OrderSelecteId; the
        /// highest wins and a missing row counts as 0.
        /// </summary>
        public int SelectId;
        public int Index;
        public int AtronachId;
        /// <summary>
        /// Tells whether Id is a birth id or a kismet id, and so which click handler fits the node.
        /// </summary>
        public RuAtronachKismet OperType;
        public int Id;
        [KaWidget("Icon")] public KaUISprite? Icon;
        [KaWidget("NameDes")] public KaUILabel? NameLbl;
        [KaWidget("SelectSprite")] public KaUISprite? SelectSprite;
        [KaWidget("BirhLbl")] public KaUILabel? BirthLbl;
        [KaWidget("CanOperSprite")] public KaUISprite? CanOperSprite;

        public GameObject Go => Node;
        public KaUIButton? Btn { get; private set; }
        public GameObject? EffectOne { get; private set; }
        public GameObject? EffectTwo { get; private set; }

        public bool Shown => Visible;

        /// <summary>A node on a copy of a template: its button is the copy's own node, its glows named after the template.</summary>
        internal static BtnInfo Make(GameObject go, int index, string effectOne, string effectTwo, KaUIMsgListener click)
        {
            var node = new BtnInfo { Index = index };
            node.Bind(go.Transform);
            node.Btn = KaUIFind.Widget<KaUIButton>(go.Name, go.Transform);
            node.EffectOne = KaUIFind.Node(effectOne, go.Transform);
            node.EffectTwo = KaUIFind.Node(effectTwo, go.Transform);
            node.Btn?.AddListener(click);
            return node;
        }

        /// <summary>The icon and which glow, or none of them.</summary>
        internal void Mark(string? icon, bool one, bool two)
        {
            // A null icon only hides the sprite, while both glows are set on each call, so a
            // reused node keeps no glow from its former state.
            Icon?.Visible = icon is not null;
            if (icon is not null) Icon?.SetSprite(icon);
            EffectOne?.SetActive(one);
            EffectTwo?.SetActive(two);
        }
    }

    /// <summary>The pool's node at the index, made from the template when the pool is shorter; shown only for an active atronach's row.</summary>
    private BtnInfo PoolNode(List<BtnInfo> pool, int index, GameObject template, (string One, string Two) effects, KaUIMsgListener click,
        RuDataAtronach.AtronachInfo info, int rows)
    {
        if (index >= pool.Count)
        {
            var go = UiHierarchy.AddChild(_tempParent!.GameObject, template);
            // The name must be set before Make, which finds the copy's button by go.Name.
            go.Name = template.Name;
            pool.Add(BtnInfo.Make(go, index, EffectPrefix + effects.One, EffectPrefix + effects.Two, click));
        }
        var node = pool[index];
        // Runs for surplus nodes too: with 8 pooled and 5 rows, nodes 5 to 7 are hidden here.
        node.Visible = index < rows && info.IsActive;
        node.AtronachId = info.Id;
        return node;
    }

    /// <summary>Names the node's point, places it and draws its lines from the shared line count.</summary>
    private void Place(BtnInfo node, RuAtronachKismet kind, int id, string name, int selectId, Vector3 position, List<Vector3> connections)
    {
        node.NameLbl?.Text = name;
        // A pooled node may still carry the highlight from the atronach shown before.
        node.SelectSprite?.Visible = false;
        node.OperType = kind;
        node.Id = id;
        node.SelectId = selectId;
        // Click handlers receive only the button and get the node back from its UserData.
        node.Btn?.UserData = node;
        node.Root.LocalPosition = position;
        // The increment comes first, so a count of -1 makes the first line number 0; kismet and
        // birth lines continue one sequence and never share a line.
        foreach (var point in connections) CreateLine(++_lineIndex, position, point);
    }

    private void CreateAtronachItems(RuDataAtronach.AtronachInfo info)
    {
        // PoolNode uses _tempParent without a check of its own, so this guard must stay ahead of
        // it.
        if (_lifeTemplateGo is null || _tempParent is null) return;
        int n = info.TabInfo.BirthTabDic.Count;
        for (int index = 0; index < Math.Max(_birthItemList.Count, n); index++)
        {
            var node = PoolNode(_birthItemList, index, _lifeTemplateGo, ("LifeTempBtn_g_01", "LifeTempBtn_y_01"), ClickAtronachBtn, info, n);
            // PoolNode has already set the visibility, so a node without birth data can be left
            // unfilled from here.
            if (index >= info.BirthDataDic.Count) continue;
            // The node's place in the pool follows the data's order; the table row is found by id,
            // so the two dictionaries need not be ordered alike.
            var (birthId, birth) = info.BirthDataDic.GetAt(index);
            info.TabInfo.BirthTabDic.TryGetValue(birthId, out var row);
            node.Index = index;
            node.BirthLbl?.Text = $"{birth.CurrLevel}/{TopLevel(info, birthId)}";
            Place(node, RuAtronachKismet.Birth, birthId, row?.Name ?? "", row?.OrderSelecteId ?? 0, birth.Position, birth.ConnectPositionList);
            if (!info.IsActive) node.Mark(null, false, false);
            else if (_dataAtronach?.CanAchieveBirth(info.Id, birthId) is var state && state == RuBirthState.MaxLevelBirht) node.Mark(GoldIcon, false, true);
            else if (state == RuBirthState.UnOpenBirth) node.Mark(null, false, false);
            else node.Mark(GreenIcon, true, false);
        }
    }

    private void CreateKismetItems(RuDataAtronach.AtronachInfo info)
    {
        if (_talentTemplateGo is null || _tempParent is null) return;
        int n = info.TabInfo.KismetTabDic.Count;
        for (int index = 0; index < Math.Max(_kismetIemList.Count, n); index++)
        {
            var node = PoolNode(_kismetIemList, index, _talentTemplateGo, ("TalentTempBtn_g_01", "TalentTempBtn_o_01"), ClickKismetBtn, info, n);
            if (index >= info.KismetDataDic.Count) continue;
            var (kismetId, kismet) = info.KismetDataDic.GetAt(index);
            info.TabInfo.KismetTabDic.TryGetValue(kismetId, out var row);
            Place(node, RuAtronachKismet.Kismet, kismetId, row?.Name ?? "", row?.OrderSelecteId ?? 0, kismet.Position, kismet.ConnectPositionList);
            if (!info.IsActive) node.Mark(null, false, false);
            else if (kismet.IsActive) node.Mark(OrangeIcon, false, true);
            else if (_dataAtronach?.CanActiveKismet(info.Id, kismetId, out _, needMaterial: false, showAutoShop: false) == true) node.Mark(GreenIcon, true, false);
            else node.Mark(null, false, false);
        }
    }

    /// <summary>Line <paramref name="index"/> from one point to another: turned by the angle of the delta, as long as the delta, fraction dropped.</summary>
    private void CreateLine(int index, Vector3 from, Vector3 to)
    {
        if (_lineTemplateGo is null || _tempParent is null) return;
        if (index >= _lineList.Count)
        {
            var go = UiHierarchy.AddChild(_tempParent.GameObject, _lineTemplateGo);
            go.Name = _lineTemplateGo.Name;
            _lineList.Add(new LineInfo { Go = go, Icon = KaUIFind.Widget<KaUISprite>(go.Name, go.Transform) });
        }
        var line = _lineList[index];
        if (line.Go is not { } lineGo) return;
        // From (0, 0) to (10, 10) this gives 45 degrees, and the width below is 14, cut from
        // 14.14. The line is placed at its start point, so the template's sprite has to extend
        // rightwards from its own origin to reach the end.
        float degrees = MathF.Atan2(to.Y - from.Y, to.X - from.X) * 180f / MathF.PI;
        lineGo.Transform.LocalEulerAngles = new Vector3(0f, 0f, degrees);
        line.Icon?.SpriteWidth = (int)(from - to).Length();
        lineGo.Transform.LocalPosition = from;
    }

    /// <summary>Shows the lines of the last build, for an active atronach only, and starts the count again.</summary>
    private void LineVisible(bool isActive)
    {
        for (int i = 0; i < _lineList.Count; i++) _lineList[i].Go?.SetActive(i <= _lineIndex && isActive);
        _lineIndex = -1;
    }

    private static BtnInfo? FindNode(List<BtnInfo> nodes, int id, int atronachId) => nodes.Find(n => n.Id == id && n.AtronachId == atronachId);

    /// <summary>The node with the highest priority among those the player can act on, else the first birth.</summary>
    public BtnInfo? GetDefaultClickedBtn()
    {
        var candidates = new List<BtnInfo>();
        foreach (var node in _birthItemList)
        {
            if (Info(node.AtronachId) is not { } info) continue;
            // An inactive atronach offers just its first birth, and the kismet loop below stops at
            // once for it.
            if (!info.IsActive)
            {
                candidates.Clear();
                if (_birthItemList.Count > 0) candidates.Add(_birthItemList[0]);
                break;
            }
            // For a full atronach no node is left to act on, so the shown ones all compete; the
            // break keeps them from being added again for each node.
            if (_dataAtronach!.IsFull(info.Id))
            {
                candidates.AddRange(_birthItemList.Where(b => b.Shown));
                break;
            }
            if (node.Shown && _dataAtronach.CanAchieveBirth(info.Id, node.Id) is not (RuBirthState.UnOpenBirth or RuBirthState.MaxLevelBirht))
                candidates.Add(node);
        }
        foreach (var node in _kismetIemList)
        {
            if (Info(node.AtronachId) is not { } info) continue;
            if (!info.IsActive) break;
            if (_dataAtronach!.IsFull(info.Id))
            {
                candidates.AddRange(_kismetIemList.Where(k => k.Shown));
                break;
            }
            // A kismet counts when it is inactive and could be activated, material aside, as for
            // its green mark.
            if (node.Shown && info.KismetDataDic.TryGetValue(node.Id, out var kismet) && !kismet.IsActive
                && _dataAtronach.CanActiveKismet(info.Id, node.Id, out _, needMaterial: false, showAutoShop: false))
                candidates.Add(node);
        }
        // Descending order: ids 3, 7 and 5 put 7 first. List.Sort is not stable, so nodes with
        // equal ids come in no promised order.
        candidates.Sort((a, b) => b.SelectId.CompareTo(a.SelectId));
        return candidates.Count > 0 ? candidates[0] : _birthItemList.FirstOrDefault();
    }

    public void SetDefaultSelected()
    {
        // An empty chart, or a node whose button was not found, leaves the selection as it is.
        if (GetDefaultClickedBtn() is not { Btn: { } button } node) return;
        if (node.OperType == RuAtronachKismet.Kismet) ClickKismetBtn(button);
        else ClickAtronachBtn(button);
    }
}
