/*
 * Holds two bound parts of the tower panel: a floor cell and the skill detail view. The panel's
 * ShowFloors writes a floor number into each cell's button and later reads it back through Floor
 * to place the highlight and particles. The detail view stays passive until OnShowAll passes it a
 * skill row; SetInfo then fills and shows it, and its return button hides it again.
 */
namespace Game.Features.Dungeon;

public sealed partial class RuUIPanelTower
{
    /// <summary>One of the three floor cells; its button's user data is its floor.</summary>
    public sealed class FloorItem : KaUIPart
    {
        [field: KaWidget("BG")] public KaUITexture? Bg { get; }
        [field: KaWidget("SelectBg")] public KaUISprite? SelectBg { get; }
        [field: KaWidget("FloorLabel")] public KaUILabel? FloorLabel { get; }
        [field: KaWidget("FloorBtn")] public KaUIButton? FloorBtn { get; }
        [KaWidget("BoxBtn")] private KaUISprite? _boxBtn;
        [field: KaWidget("DiffBtnSprite")] public KaUISprite? DiffSprite { get; }
        [field: KaWidget("CommonParticlePoint")] public GameObject? CommonParticle { get; }
        [field: KaWidget("DiffParticlePoint")] public GameObject? DiffParticle { get; }

        public Transform Go => Root;
        public KaUISprite? BoxBtn => _boxBtn;

        protected override void OnBound()
        {
            // Both start hidden; SetSelectBg and ShowFloors later turn them on for the cells that
            // need them.
            SelectBg?.Visible = false;
            DiffSprite?.Visible = false;
        }

        /// <summary>
        /// Reads the number ShowFloors stored on the button, or 0 while none is stored or the
        /// button is missing. Shown floors start at 1, so 0 stands for no floor.
        /// </summary>
        public int Floor => FloorBtn?.UserData is int floor ? floor : 0;
    }

    /// <summary>The detail view of the skill whose rune a floor unlocks.</summary>
    public sealed class SkillItem : KaUIPart
    {
        /// <summary>
        /// Opens a colour tag, so each text that starts with it must end with "[-]" to close it.
        /// </summary>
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

        /// <summary>
        /// Needs the part to be bound, as unbound widgets are skipped silently. All texts and icons
        /// are replaced before the view becomes visible, so the previous skill does not show
        /// through.
        /// </summary>
        public void SetInfo(RuCfgSkillNewTab skill)
        {
            _icon?.SetSprite(skill.IconAltasResID, skill.IconName);
            _name?.Text = skill.Name;
            _cd?.Text = DarkText + RuUITools.GetLanguage("UISkill_SkillCD", skill.CD) + "[-]";
            _cost?.Text = DarkText + RuUITools.GetSkillConsumeStr(skill.ConsumeType, skill.ConsumeValue) + "[-]";
            _desc?.Text = DarkText + skill.SkillDesc + "[-]";
            _runeIcon?.SetSprite(skill.RuneIconAtlasResId, skill.RuneIconName);
            _runeName?.Text = skill.RuneName;
            _runeDesc?.Text = DarkText + skill.RuneDesc + "[-]";
            Visible = true;
        }
    }
}
