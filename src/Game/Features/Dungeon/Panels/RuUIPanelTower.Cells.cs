using Engine;
using Game.Config;
using Game.Framework.Ui;
using Game.Ui;

namespace Game.Features.Dungeon;

public sealed partial class RuUIPanelTower
{
    /// <summary>One of the three floor cells; its button's user data is its floor.</summary>
    public sealed class FloorItem : KaUIPart
    {
        [KaWidget("BG")] private KaUITexture? _bg;
        [KaWidget("SelectBg")] private KaUISprite? _selectBg;
        [KaWidget("FloorLabel")] private KaUILabel? _floorLabel;
        [KaWidget("FloorBtn")] private KaUIButton? _floorBtn;
        [KaWidget("BoxBtn")] private KaUISprite? _boxBtn;
        [KaWidget("DiffBtnSprite")] private KaUISprite? _diffSprite;
        [KaWidget("CommonParticlePoint")] private GameObject? _commonParticle;
        [KaWidget("DiffParticlePoint")] private GameObject? _diffParticle;

        public Transform Go => Root;
        public KaUITexture? Bg => _bg;
        public KaUISprite? SelectBg => _selectBg;
        public KaUILabel? FloorLabel => _floorLabel;
        public KaUIButton? FloorBtn => _floorBtn;
        public KaUISprite? BoxBtn => _boxBtn;
        public KaUISprite? DiffSprite => _diffSprite;
        public GameObject? CommonParticle => _commonParticle;
        public GameObject? DiffParticle => _diffParticle;

        protected override void OnBound()
        {
            SelectBg?.Visible = false;
            DiffSprite?.Visible = false;
        }

        public int Floor => FloorBtn?.UserData is int floor ? floor : 0;
    }

    /// <summary>The detail view of the skill whose rune a floor unlocks.</summary>
    public sealed class SkillItem : KaUIPart
    {
        private const string DarkText = "[1c2832]";

        [KaWidget("Icon")] private KaUISprite? _icon;
        [KaWidget("LabelName")] private KaUILabel? _name;
        [KaWidget("LabelCD")] private KaUILabel? _cd;
        [KaWidget("LabelCost")] private KaUILabel? _cost;
        [KaWidget("LabelDesc")] private KaUILabel? _desc;
        [KaWidget("IconRune", Under = "RuneItem")] private KaUISprite? _runeIcon;
        [KaWidget("LabelRuneName", Under = "RuneItem")] private KaUILabel? _runeName;
        [KaWidget("LabelRuneDesc", Under = "RuneItem")] private KaUILabel? _runeDesc;
        [KaWidget("BtnReturn")] private KaUIButton? _return;

        protected override void OnBound() => _return?.AddListener(_ => Visible = false);

        public void SetInfo(RuCfgSkillNewTab skill)
        {
            _icon?.SetSprite(skill.IconName);
            _name?.Text = skill.Name;
            _cd?.Text = DarkText + RuUITools.GetLanguage("UISkill_SkillCD", skill.CD) + "[-]";
            _cost?.Text = DarkText + RuUITools.GetSkillConsumeStr(skill.ConsumeType, skill.ConsumeValue) + "[-]";
            _desc?.Text = DarkText + skill.SkillDesc + "[-]";
            _runeIcon?.SetSprite(skill.RuneIconName);
            _runeName?.Text = skill.RuneName;
            _runeDesc?.Text = DarkText + skill.RuneDesc + "[-]";
            Visible = true;
        }
    }
}
