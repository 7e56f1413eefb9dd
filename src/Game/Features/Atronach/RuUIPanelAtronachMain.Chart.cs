using System.Numerics;
using Engine;
using Engine.Ui;
using Game.Config;
using Game.Framework;
using Game.Framework.Ui;

namespace Game.Features.Atronach;

// The chart: pooled birth and kismet nodes, the lines between them and the node chosen when an atronach is shown.
public sealed partial class RuUIPanelAtronachMain
{
    private const string GreenIcon = "ui_qs_lv", GoldIcon = "ui_qs_huang", OrangeIcon = "ui_qs_cheng";

    /// <summary>One line of the chart; its sprite's width is the line's length.</summary>
    public sealed class LineInfo
    {
        public GameObject? Go;
        public KaUISprite? Icon;
    }

    /// <summary>One node of the chart, a birth or a kismet.</summary>
    public sealed class BtnInfo
    {
        public int SelectId;
        public int Index;
        public GameObject? Go;
        public KaUIButton? Btn;
        public KaUISprite? Icon;
        public KaUILabel? NameLbl;
        public int AtronachId;
        public RuAtronachKismet OperType;
        public KaUISprite? SelectSprite;
        public int Id;
        public KaUILabel? BirthLbl;
        public KaUISprite? CanOperSprite;
        public GameObject? EffectOne;
        public GameObject? EffectTwo;

        public bool Shown => Go is { ActiveSelf: true };

        internal static BtnInfo Make(GameObject go, int index, string effectOne, string effectTwo, KaUIMsgListener click)
        {
            var node = new BtnInfo
            {
                Index = index, Go = go,
                Btn = KaUIFind.Widget<KaUIButton>(go.Name, go.Transform),
                Icon = KaUIFind.Widget<KaUISprite>("Icon", go.Transform),
                NameLbl = KaUIFind.Widget<KaUILabel>("NameDes", go.Transform),
                SelectSprite = KaUIFind.Widget<KaUISprite>("SelectSprite", go.Transform),
                BirthLbl = KaUIFind.Widget<KaUILabel>("BirhLbl", go.Transform),
                CanOperSprite = KaUIFind.Widget<KaUISprite>("CanOperSprite", go.Transform),
                EffectOne = KaUIFind.Node(effectOne, go.Transform),
                EffectTwo = KaUIFind.Node(effectTwo, go.Transform),
            };
            node.Btn?.AddListener(click);
            return node;
        }

        /// <summary>The icon and which glow, or none of them.</summary>
        internal void Mark(string? icon, bool one, bool two)
        {
            Icon?.Visible = icon is not null;
            if (icon is not null) Icon?.SetSprite(icon);
            EffectOne?.SetActive(one);
            EffectTwo?.SetActive(two);
        }
    }

    private BtnInfo NewNode(GameObject template, int index, string effectOne, string effectTwo, KaUIMsgListener click)
    {
        var go = UiHierarchy.AddChild(_tempParent!.GameObject, template);
        go.Name = template.Name;
        return BtnInfo.Make(go, index, effectOne, effectTwo, click);
    }

    private void CreateAtronachItems(RuDataAtronach.AtronachInfo info)
    {
        if (_lifeTemplateGo is null || _tempParent is null) return;
        int n = info.TabInfo.BirthTabDic.Count;
        int count = Math.Max(_birthItemList.Count, n);
        for (int index = 0; index < count; index++)
        {
            if (index >= _birthItemList.Count)
                _birthItemList.Add(NewNode(_lifeTemplateGo, index, "UI_UIPanelAtronachMain_LifeTempBtn_g_01", "UI_UIPanelAtronachMain_LifeTempBtn_y_01", ClickAtronachBtn));
            var node = _birthItemList[index];
            node.Go?.SetActive(index < n && info.IsActive);
            node.AtronachId = info.Id;
            if (index >= info.BirthDataDic.Count) continue;
            var (birthId, birth) = info.BirthDataDic.GetAt(index);
            info.TabInfo.BirthTabDic.TryGetValue(birthId, out var row);
            node.NameLbl?.Text = row?.Name ?? "";
            node.BirthLbl?.Text = $"{birth.CurrLevel}/{TopLevel(info, birthId)}";
            node.SelectSprite?.Visible = false;
            node.Index = index;
            node.OperType = RuAtronachKismet.Birth;
            node.Id = birthId;
            node.SelectId = row?.OrderSelecteId ?? 0;
            node.Btn?.UserData = node;
            node.Go?.Transform.LocalPosition = birth.Position;
            foreach (var point in birth.ConnectPositionList) CreateLine(++_lineIndex, birth.Position, point);
            if (!info.IsActive)
            {
                node.Mark(null, false, false);
                continue;
            }
            switch (_dataAtronach?.CanAchieveBirth(info.Id, birthId))
            {
                case RuBirthState.MaxLevelBirht: node.Mark(GoldIcon, false, true); break;
                case RuBirthState.UnOpenBirth: node.Mark(null, false, false); break;
                default: node.Mark(GreenIcon, true, false); break;
            }
        }
    }

    private void CreateKismetItems(RuDataAtronach.AtronachInfo info)
    {
        if (_talentTemplateGo is null || _tempParent is null) return;
        int tableCount = info.TabInfo.KismetTabDic.Count;
        int count = Math.Max(_kismetIemList.Count, tableCount);
        for (int index = 0; index < count; index++)
        {
            if (index >= _kismetIemList.Count)
                _kismetIemList.Add(NewNode(_talentTemplateGo, index, "UI_UIPanelAtronachMain_TalentTempBtn_g_01", "UI_UIPanelAtronachMain_TalentTempBtn_o_01", ClickKismetBtn));
            var node = _kismetIemList[index];
            node.Go?.SetActive(index < tableCount && info.IsActive);
            node.AtronachId = info.Id;
            if (index >= info.KismetDataDic.Count) continue;
            var (kismetId, kismet) = info.KismetDataDic.GetAt(index);
            info.TabInfo.KismetTabDic.TryGetValue(kismetId, out var row);
            node.SelectSprite?.Visible = false;
            node.OperType = RuAtronachKismet.Kismet;
            node.Id = kismetId;
            node.SelectId = row?.OrderSelecteId ?? 0;
            node.NameLbl?.Text = row?.Name ?? "";
            node.Btn?.UserData = node;
            node.Go?.Transform.LocalPosition = kismet.Position;
            foreach (var point in kismet.ConnectPositionList) CreateLine(++_lineIndex, kismet.Position, point);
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
            if (!info.IsActive)
            {
                candidates.Clear();
                if (_birthItemList.Count > 0) candidates.Add(_birthItemList[0]);
                break;
            }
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
            if (node.Shown && info.KismetDataDic.TryGetValue(node.Id, out var kismet) && !kismet.IsActive
                && _dataAtronach.CanActiveKismet(info.Id, node.Id, out _, needMaterial: false, showAutoShop: false))
                candidates.Add(node);
        }
        candidates.Sort((a, b) => b.SelectId.CompareTo(a.SelectId));
        return candidates.Count > 0 ? candidates[0] : _birthItemList.FirstOrDefault();
    }

    public void SetDefaultSelected()
    {
        if (GetDefaultClickedBtn() is not { Btn: { } button } node) return;
        if (node.OperType == RuAtronachKismet.Kismet) ClickKismetBtn(button);
        else ClickAtronachBtn(button);
    }
}
