using Engine;
using Game.Config;
using Game.Framework.Ui;
using Game.Ui;

namespace Game.Features.Dungeon;

public sealed partial class RuUIPanelTower
{
    /// <summary>One of the three floor cells; its button's user data is its floor.</summary>
    public sealed class FloorItem
    {
        public readonly Transform? Go;
        public readonly KaUITexture? Bg;
        public readonly KaUISprite? SelectBg;
        public readonly KaUILabel? FloorLabel;
        public readonly KaUIButton? FloorBtn;
        public readonly KaUISprite? BoxBtn;
        public readonly KaUISprite? DiffSprite;
        public readonly GameObject? CommonParticle;
        public readonly GameObject? DiffParticle;

        public FloorItem(Transform? go)
        {
            Go = go;
            Bg = KaUIFind.Widget<KaUITexture>("BG", go);
            SelectBg = KaUIFind.Widget<KaUISprite>("SelectBg", go);
            FloorLabel = KaUIFind.Widget<KaUILabel>("FloorLabel", go);
            FloorBtn = KaUIFind.Widget<KaUIButton>("FloorBtn", go);
            BoxBtn = KaUIFind.Widget<KaUISprite>("BoxBtn", go);
            DiffSprite = KaUIFind.Widget<KaUISprite>("DiffBtnSprite", go);
            CommonParticle = KaUIFind.Node("CommonParticlePoint", go);
            DiffParticle = KaUIFind.Node("DiffParticlePoint", go);
            SelectBg?.Visible = false;
            DiffSprite?.Visible = false;
        }

        public int Floor => FloorBtn?.UserData is int floor ? floor : 0;
    }

    /// <summary>The detail view of the skill whose rune a floor unlocks.</summary>
    public sealed class SkillItem
    {
        private const string DarkText = "[1c2832]";

        public readonly Transform? Go;
        public readonly KaUISprite? SkillIcon;
        public readonly KaUILabel? SkillName;
        public readonly KaUILabel? SkillCd;
        public readonly KaUILabel? SkillCost;
        public readonly KaUILabel? SkillDesc;
        public readonly KaUISprite? SkillNewIcon;
        public readonly KaUILabel? SkillNewName;
        public readonly KaUILabel? SkillNewDesc;

        public SkillItem(Transform? go)
        {
            Go = go;
            SkillIcon = KaUIFind.Widget<KaUISprite>("Icon", go);
            SkillName = KaUIFind.Widget<KaUILabel>("LabelName", go);
            SkillCd = KaUIFind.Widget<KaUILabel>("LabelCD", go);
            SkillCost = KaUIFind.Widget<KaUILabel>("LabelCost", go);
            SkillDesc = KaUIFind.Widget<KaUILabel>("LabelDesc", go);
            var rune = KaUIFind.Child("RuneItem", go);
            SkillNewIcon = KaUIFind.Widget<KaUISprite>("IconRune", rune);
            SkillNewName = KaUIFind.Widget<KaUILabel>("LabelRuneName", rune);
            SkillNewDesc = KaUIFind.Widget<KaUILabel>("LabelRuneDesc", rune);
            KaUIFind.Widget<KaUIButton>("BtnReturn", go)?.AddListener(_ => go?.GameObject.SetActive(false));
        }

        public void SetInfo(RuCfgSkillNewTab skill)
        {
            SkillIcon?.SetSprite(skill.IconName);
            SkillName?.Text = skill.Name;
            SkillCd?.Text = DarkText + RuUITools.GetLanguage("UISkill_SkillCD", skill.CD) + "[-]";
            SkillCost?.Text = DarkText + RuUITools.GetSkillConsumeStr(skill.ConsumeType, skill.ConsumeValue) + "[-]";
            SkillDesc?.Text = DarkText + skill.SkillDesc + "[-]";
            SkillNewIcon?.SetSprite(skill.RuneIconName);
            SkillNewName?.Text = skill.RuneName;
            SkillNewDesc?.Text = DarkText + skill.RuneDesc + "[-]";
            Go?.GameObject.SetActive(true);
        }
    }
}
