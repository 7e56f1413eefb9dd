using Game.Scene.Entities;
using Game.Core.Bag;

namespace Game.Features.Dungeon.Battle;

// The target frame (head by kind of entity, name, hit points, a pet's life) and the bar that stays on a boss.
public sealed partial class RuUIPanelFightSkill
{
    public const string DeadText = "死亡";

    /// <summary>Hit points of a character, shown on a slider and as a percent with one decimal.</summary>
    public abstract class HpBarWrapper(RuUIPanelFightSkill panel)
    {
        protected RuUIPanelFightSkill Panel { get; } = panel;
        public GameObject? Go { get; protected set; }
        [field: KaWidget("HpLabel")] public KaUILabel? UIHPValue { get; protected set; }
        [field: KaWidget("HpSlider")] public KaUISlider? UIHPSlider { get; protected set; }
        protected RuEntityObject? Entity { get; set; }

        public RuEntityObject? CurrentEntity => Entity;

        public bool IsShown => Go?.ActiveSelf ?? false;

        public virtual void Update(float dt)
        {
            if (Entity is not RuEntityCharacter character) return;
            if (character.EntityState != RuEntityObject.RuEntityState.Life)
            {
                SetDead();
                return;
            }
            var percent = character.InfoMgr.GetHpPercent();
            if ((int)((UIHPSlider?.Value ?? 0f) * 1000f) != (int)(percent * 10f)) SetHp(percent);
        }

        public void SetHp(float percent)
        {
            if (UIHPSlider is not null) UIHPSlider.Value = percent / 100f;
            if (UIHPValue is not null) UIHPValue.Text = RuPercentText.Of(percent);
        }

        public void SetDead()
        {
            if (UIHPSlider is not null) UIHPSlider.Value = 0f;
            if (UIHPValue is not null) UIHPValue.Text = RuUITools.Shown(DeadText);
        }
    }

    public sealed class TargetWrapper(RuUIPanelFightSkill panel) : HpBarWrapper(panel)
    {
        private int _cacheLifeTime = -1;
        private readonly GameObject?[] _heads = new GameObject?[3];
        private readonly KaUISprite?[] _headIcons = new KaUISprite?[3];

        /// <summary>False in the newbie battle: the frame then never shows.</summary>
        public bool Enable { get; set; } = true;

        [field: KaWidget("HeadName")] public KaUILabel? UIHeadName { get; private set; }
        [field: KaWidget("HeadMark")] public GameObject? HeadMark { get; private set; }
        [field: KaWidget("LifeTimeLbl")] public KaUILabel? UILifeTimeLbl { get; private set; }

        public string HeadIconName => Array.FindIndex(_heads, h => h?.ActiveSelf == true) is var i and >= 0 ? _headIcons[i]?.GetSpriteName() ?? "" : "";

        public void Init(Transform? group)
        {
            Go = group?.GameObject;
            KaWidgetBinder.Bind(this, group);
            // Every tenth is written once and drawn with glyphs ready, and the label first shows its longest text, so
            // the target's health walking down in a fight makes nothing.
            RuPercentText.Ready();
            UIHPValue?.ReadyGlyphs(RuPercentText.Characters);
            if (UIHPValue is not null) UIHPValue.Text = RuPercentText.Of(100f);
            // The heads are numbered from 1.
            for (var i = 0; i < 3; i++)
            {
                _heads[i] = Child("Head" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), group)?.GameObject;
                _headIcons[i] = Find<KaUISprite>("HeadIcon", _heads[i]?.Transform);
            }
            Find<KaUIButton>("Head1", group)?.AddListener(_ => OnClickHeadBtn());
            Go?.SetActive(false);
        }

        /// <summary>In the main city and the botting ground another player's head opens the menu of what to do with him.</summary>
        public void OnClickHeadBtn()
        {
            if (Entity is not RuEntityUser user || user == Panel.Battle?.GetMainPlayer()) return;
            if (Panel.DungeonType is not (RuDungeonType.MainCity or RuDungeonType.BottingGround)) return;
            var data = user.PlayerData;
            RuUITools.ShowViewPlayer(data.PlayerGUID, data.Name ?? "", HeadMark?.Transform.Position ?? default, data.TeamId, !data.IsOutline,
                RuPresetFunction.MainInterface);
        }

        public void SetVisible(bool visible)
        {
            if (Enable) Go?.SetActive(visible);
        }

        public void Clear()
        {
            Entity = null;
            Go?.SetActive(false);
        }

        public void OnConfirmTarget(int entityId)
        {
            if (entityId == 0)
            {
                Clear();
                return;
            }
            if (Panel.Battle?.GetEntity(entityId) is not { } entity) return;
            Entity = entity;
            if (UILifeTimeLbl is not null) UILifeTimeLbl.Visible = false;
            ShowHitPoints(!IsTownsperson);
            // Each kind is tested in turn: a pet is also a monster and gets its head besides its life time.
            if (entity is RuEntityNpc npc) SetHead(2, "ui_mubiao_npc", npc.Data?.Name ?? "");
            if (entity is RuEntityUser user && user != Panel.Battle?.GetMainPlayer()) SetHead(0, RuUITools.GetFightCharHeadIconName(user.CharJob), Engine.Text.Markup.Escape(user.PlayerData.Name ?? ""));
            if (entity is RuEntityMonster monster) SetHead(2, MonsterIcon(monster.Data?.Type ?? 0), monster.Data?.Name ?? "");
            if (entity is RuEntityPartner partner) SetHead(1, partner.Data?.IconName ?? "", partner.Data?.Name ?? "");
            if (entity is RuEntityPet pet) SetLifeTime(pet.RemainingTime);
            SetVisible(true);
        }

        public static string MonsterIcon(RuMonsterType type)
        {
            switch (type)
            {
                case RuMonsterType.General or RuMonsterType.Champion or RuMonsterType.Box: return "ui_mubiao_xiaoguai";
                case RuMonsterType.BlueElite or RuMonsterType.YellowElite: return "ui_mubiao_jingying";
                case RuMonsterType.Boss: return "ui_mubiao_boss";
                default:
                    KaDebug.LogError("Should never get here.");
                    return "";
            }
        }

        private void SetHead(int index, string icon, string name)
        {
            for (var i = 0; i < _heads.Length; i++) _heads[i]?.SetActive(i == index);
            _headIcons[index]?.SetSprite(icon);
            if (UIHeadName is not null) UIHeadName.Text = name;
        }

        /// <summary>An NPC is nobody's foe: his frame names him, with no hit points to follow.</summary>
        public bool IsTownsperson => Entity is RuEntityNpc;

        private void ShowHitPoints(bool shown)
        {
            UIHPSlider?.Visible = shown;
            UIHPValue?.Visible = shown;
        }

        public override void Update(float dt)
        {
            if (Entity is null || IsTownsperson) return;
            base.Update(dt);
            if (Entity is RuEntityPet pet) SetLifeTime(pet.RemainingTime);
        }

        public void SetLifeTime(float seconds)
        {
            if (UILifeTimeLbl is null) return;
            UILifeTimeLbl.Visible = seconds > 0f;
            if (seconds <= 0f || (int)seconds == _cacheLifeTime) return;
            _cacheLifeTime = (int)seconds;
            UILifeTimeLbl.Text = TimeToString(_cacheLifeTime);
        }

        public static string TimeToString(int seconds) => seconds < 3600
            ? RuNumberText.Clock(seconds)
            : RuNumberText.Of(seconds / 3600) + ":" + RuNumberText.Clock(seconds % 3600);
    }

    public sealed class BloodWrapper(RuUIPanelFightSkill panel) : HpBarWrapper(panel)
    {
        [field: KaWidget("Name")] public KaUILabel? UIName { get; private set; }

        public void Init(Transform? group)
        {
            Go = group?.GameObject;
            KaWidgetBinder.Bind(this, group);
        }

        // The bar is never hidden by the panel: a later target that is no boss leaves it on the last boss.
        public void SetCharacter(int entityId)
        {
            if (Panel.Battle?.GetEntity(entityId) is not RuEntityMonster { Data.Type: RuMonsterType.Boss } boss) return;
            Entity = boss;
            if (UIName is not null) UIName.Text = boss.Data?.Name ?? "";
            Go?.SetActive(true);
        }
    }
}
