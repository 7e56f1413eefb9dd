using Engine;
using Engine.Animation;
using Engine.Rendering;
using Game.Framework.Ui;

namespace Game.Ui.Skills;

// The records of the own slots and of the list rows, bound once to their objects.
public sealed partial class RuUIPanelSkill
{
    public sealed class OwnActiveSkillItemInfo
    {
        public GameObject? ItemGo;
        public KaUISprite? IconSel, IconSkill, IconRune, IconLock, IconMark, IconPassiveEffect;
        public KaUILabel? LabelLevel;
        public bool IsLock;
        public int MainSkillId;
        public int RuneIndex;
        public int Index;
    }

    public sealed class OwnPassiveSkillItemInfo
    {
        public GameObject? ItemGo;
        public KaUISprite? IconBg, IconSkill, IconLock, IconMark;
        public KaUILabel? LabelLevel;
        public int PassiveId;
        public bool IsLock;
        public int Index;
    }

    public sealed class SelActiveSkillItemInfo
    {
        public GameObject? ItemGo, GoSkillContent, PanelRune, GridRune;
        public KaUIButton? BtnBg, BtnEquip;
        public KaUISprite? IconSkill, IconLock, IconRune, IconEquipFlag, IconSel, IconNew, IconPassiveEffect, IconVip;
        public KaUILabel? LabelLevel, LabelName, LabelCost, LabelCd, LabelDesc, LabelVip;
        public GameObject? VipGroup;
        public Animator? AnimRune;
        public readonly SelRuneItemInfo[] SkillRunes = [new(), new(), new(), new()];
        public int ActiveSkillType;
        public int MainSkillId;
        public bool IsShow;
        public int SkillIndex;

        public void SetGray(bool isGray)
        {
            if (isGray)
            {
                BtnBg?.DisableButton();
                BtnEquip?.DisableButton();
                IconSkill?.SetColor(new Color(1f, 0f, 1f, 1f));
                IconEquipFlag?.Grayed();
                IconLock?.Grayed();
                IconNew?.Grayed();
                return;
            }
            BtnBg?.EnableButton();
            BtnEquip?.EnableButton();
            IconSkill?.SetColor(Color.White);
            IconEquipFlag?.DisGrayed();
            IconLock?.DisGrayed();
            IconNew?.DisGrayed();
        }

        public bool IsGray => BtnEquip is { IsEnabled: false } || BtnBg is { IsEnabled: false };
    }

    public sealed class SelRuneItemInfo
    {
        public GameObject? ItemGo;
        public KaUISprite? IconRune, IconEquip, IconBg, LockIcon, IconNew;
        public KaUILabel? LabelName, LabelDesc, LabelLock;
        public KaUIButton? BtnView, BtnBg;
        public SelActiveSkillItemInfo? ItemInfo;
        public int RuneIndex;
    }

    public sealed class SelPassiveSkillItenInfo
    {
        public GameObject? ItemGo, GoSkillContent;
        public KaUIButton? BtnBg;
        public KaUISprite? IconSkill, IconLock, IconEquipFlg, IconBg, IconNew;
        public KaUILabel? LabelLevel, LabelName, LabelDesc;
        public int PassiveSkillId;
        public int PassiveSkillIndex;
    }

    private static void SetVisible(KaUIWidget? widget, bool visible)
    {
        if (widget is not null) widget.Visible = visible;
    }
}
