/*
 * Shows a magic kind's passives in numbered slots and handles their activation. InitPassives
 * attaches the listeners, and RefreshSkillContent then draws the slots and stores each passive in
 * its button's UserData. A slot press reads that passive back and opens the tips if it is active,
 * or the activation window if not. RefreshActiveWindow in turn hands the passive to the activate
 * button, whose press sends the operation, reports a material shortage or names the magic still
 * needed. This works because Widget returns one cached wrapper per node, so writer and listener
 * share the same UserData.
 */
using System.Globalization;
using Engine.Ui;

namespace Game.Features.Magic;

// The five passive slots, the tips of an active passive and the activation window of an inactive one.
public abstract partial class RuUIPanelMagicKind
{
    [KaWidget("BtnActiveWindow")] private KaUIButton? _btnActiveWindow;
    [KaWidget("BtnCloseActive")] private KaUIButton? _btnCloseActive;
    [KaWidget("BtnCloseWindow")] private KaUIButton? _btnCloseWindow;
    /// <summary>
    /// InitDetail attaches this button's listener; RefreshActiveWindow only stores the material id
    /// in it.
    /// </summary>
    [KaWidget("BtnWindow")] private KaUIButton? _btnWindow;
    [KaWidget("MaterGetWindow")] private GameObject? _materGetWindow;
    [KaWidget("NameWindow")] private KaUILabel? _nameWindow;
    [KaWidget("DesWindow")] private KaUILabel? _desWindow;
    [KaWidget("MarkBtnActiveWindow")] private KaUISprite? _markBtnActiveWindow;
    [KaWidget("TipsTitle")] private KaUILabel? _tipsTitle;
    [KaWidget("LabeTipsDes")] private KaUILabel? _labeTipsDes;
    [KaWidget("LabelPassivePowerTips")] private KaUILabel? _labelPassivePowerTips;
    [KaWidget("LabeNeedMagicName")] private KaUILabel? _labeNeedMagicName;
    [KaWidget("ActiveTitle")] private KaUILabel? _activeTitle;
    [KaWidget("LabePassiveDes")] private KaUILabel? _labePassiveDes;
    [KaWidget("LabelPassivePower")] private KaUILabel? _labelPassivePower;
    [KaWidget("ActiveWindow")] private GameObject? _activeWindow;
    [KaWidget("TipsDes")] private GameObject? _tipsDes;

    /// <summary>
    /// Slot nodes end in 1 to 5, so a larger count needs matching nodes in the layout; Widget gives
    /// null for a missing one and the slot is silently skipped.
    /// </summary>
    public const int SkillSlots = 5;

    private void InitPassives()
    {
        for (int n = 1; n <= SkillSlots; n++) Widget<KaUIButton>("BtnSkill" + n)?.AddListener(w => OnSkillSelect((KaUIButton)w));
        _btnActiveWindow?.AddListener(w => OnBtnActiveWindow((KaUIButton)w));
        _btnCloseActive?.AddListener(_ => _activeWindow?.SetActive(false));
        _btnCloseWindow?.AddListener(_ => _tipsDes?.SetActive(false));
        ShadeCloses(_activeWindow);
        ShadeCloses(_tipsDes);
    }

    /// <summary>A press on a window's shade, beside the window, closes it as its close button does.</summary>
    private static void ShadeCloses(GameObject? window)
    {
        // The shade is found by name: a window named TipsDes needs a node TipsDesShade. Without
        // one, only the close button closes the window.
        if (window is not null && KaUIFind.Child(window.Name + "Shade", window.Transform) is { } shade)
            UiEventListener.Get(shade.GameObject).Click = _ => window.SetActive(false);
    }

    /// <summary>Whether the passive slot's icon is greyed, for tests.</summary>
    public bool IsSkillGreyed(int slot) => Widget<KaUISprite>("ItemIcon" + slot)?.GetColor() == Engine.Ui.UiWidget.GreySignal;

    private void RefreshSkillContent()
    {
        if (Info is not { } info || _dataMagic is null) return;
        var passives = info.MagicPassiveList;
        SetShown(Widget<KaUILabel>("LabelSkillCaption"), passives.Count > 0);
        // The list counts from 0 and the nodes from 1, so passives[0] fills ItemIcon1. Passives
        // past the fifth are not drawn.
        for (int i = 0; i < passives.Count && i < SkillSlots; i++)
        {
            var passive = passives[i];
            int state = _dataMagic.CouldActiveSkill(passive);
            int n = i + 1;
            if (Widget<KaUISprite>("ItemIcon" + n) is { } icon)
            {
                icon.SetSprite(passive.MagicPassiveTab?.IconName ?? "");
                // Slots are redrawn in place, so the grey must also be taken off, or an icon
                // greyed by an earlier refresh would stay grey.
                if (state is 3 or 4) icon.Grayed();
                else icon.DisGrayed();
            }
            SetShown(Widget<KaUISprite>("Mark" + n), state == 1);
            SetShown(Widget<KaUISprite>("LockIcon" + n), !passive.IsActive);
            Widget<KaUIButton>("BtnSkill" + n)?.UserData = passive;
            SetShown(Widget<KaUIButton>("BtnSkill" + n), true);
        }
        // A slot past the kind's passives holds nothing to show or press.
        for (int n = passives.Count + 1; n <= SkillSlots; n++) SetShown(Widget<KaUIButton>("BtnSkill" + n), false);
    }

    private void OnSkillSelect(KaUIButton button)
    {
        if (button.UserData is not RuDataMagic.MagicPassiveInfo passive || Info is not { } info) return;
        PlaySound(RuUISoundType.SmallWindowOpen);
        if (passive.IsActive)
        {
            _tipsDes?.SetActive(true);
            RefreshTipsDes(passive);
        }
        else
        {
            _activeWindow?.SetActive(true);
            RefreshActiveWindow(passive);
        }
        // Clearing every toggle first leaves one slot marked at most. With the third passive,
        // IndexOf gives 2 and ToggleItem3 is lit.
        for (int n = 1; n <= SkillSlots; n++) SetShown(Widget<KaUISprite>("ToggleItem" + n), false);
        SetShown(Widget<KaUISprite>("ToggleItem" + (info.MagicPassiveList.IndexOf(passive) + 1)), true);
    }

    private void RefreshTipsDes(RuDataMagic.MagicPassiveInfo passive)
    {
        var skill = PassiveSkillOrLog(passive.PassiveId);
        _tipsTitle?.Text = skill?.Name ?? "";
        _labeTipsDes?.Text = skill?.SkillDesc ?? "";
        _labelPassivePowerTips?.Text = (passive.MagicPassiveTab?.PowerUp ?? 0).ToString(CultureInfo.InvariantCulture);
    }

    private void RefreshActiveWindow(RuDataMagic.MagicPassiveInfo passive)
    {
        if (passive.MagicPassiveTab is not { } row) return;
        // At the initial star no magic counts as reached, whatever its id. Past it, with OpenMagic
        // 3, a current star of magic 2 gives red and one of magic 3 gives green.
        bool below = AtInitStar || (CurrentStar()?.MagicId ?? 0) < row.OpenMagic;
        _labeNeedMagicName?.Text = $"{(below ? Red : Green)}{MainRow(row.OpenMagic)?.Name}{Close}";
        var skill = PassiveSkillOrLog(passive.PassiveId);
        _activeTitle?.Text = skill?.Name ?? "";
        _labePassiveDes?.Text = skill?.SkillDesc ?? "";
        _labelPassivePower?.Text = row.PowerUp.ToString(CultureInfo.InvariantCulture);
        FillMaterialLine(_materGetWindow, _nameWindow, _desWindow, row.OpenPay);
        _btnWindow?.UserData = row.OpenPay?.MaterialId ?? 0;
        _btnActiveWindow?.UserData = passive;
        SetShown(_markBtnActiveWindow, _dataMagic?.CouldActiveSkill(passive) == 1);
    }

    private void OnBtnActiveWindow(KaUIButton button)
    {
        if (button.UserData is not RuDataMagic.MagicPassiveInfo { MagicPassiveTab: { } row } passive) return;
        // Tests the condition again at the press, since progress may have changed after the window
        // was filled.
        if (!AtInitStar && (CurrentStar()?.MagicId ?? 0) >= row.OpenMagic)
        {
            // A missing cost or material id 0 means free. When the bag holds too little, this
            // press sends no activation, only the toast and the purchase.
            if (row.OpenPay is not { MaterialId: not 0 } pay || Holds(pay)) DataManager.Operate<RuDataMagic>(new RuDataMagic.OpActivePassive { Type = Kind, PassiveId = passive.PassiveId });
            else LackOf(pay);
            return;
        }
        RuUITools.ShowHintTips(Key("NeedActive{0}") + MainRow(row.OpenMagic)?.Name);
    }

    private Config.RuCfgPassiveSkillTab? PassiveSkillOrLog(int id)
    {
        // Logs a missing row but still returns null, so callers fall back to empty text.
        var row = PassiveSkill(id);
        if (row is null) KaDebug.LogError("{0} passive {1} has no passive-skill row", Kind, id);
        return row;
    }
}
