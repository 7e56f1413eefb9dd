/*
 * Models each fight button as a SkillWrapper that holds a skill's id and costs, answers whether a
 * press may act and redraws itself in Update. The panel fills a wrapper from a config row, asks
 * CheckCanUse on a press and submits the operation; OnUseSkill later takes over the cool-down and
 * cost reported with the skill's start. CoolDownSkillWrapper gives the cast buttons a shared
 * timer, while the big skill runs on power, the dodge on energy and the ride on a click timer.
 * CheckCanUse may show a hint, open a panel or restart a timer, so call it for a press and never
 * just to draw.
 */
using Engine.Ui;

namespace Game.Features.Dungeon.Battle;

public sealed partial class RuUIPanelFightSkill
{
    /// <summary>One skill button: its skill, whether a click may become an operation, and what it draws each frame.</summary>
    public abstract class SkillWrapper
    {
        /// <summary>Binds the parts every kind of button declares below <paramref name="go"/>.</summary>
        protected SkillWrapper(RuUIPanelFightSkill panel, SkillType skillType, GameObject? go)
        {
            Panel = panel;
            SkillType = skillType;
            Go = go;
            Listener = go is null ? null : Bind(go, skillType);
            // Called from the base constructor with the derived object, so the parts declared in
            // derived classes are bound as well. C# runs derived field initialisers before this
            // constructor, so none of them overwrites what is bound here.
            KaWidgetBinder.Bind(this, go?.Transform);
        }

        protected RuUIPanelFightSkill Panel { get; }

        /// <summary>False once the battle rule switched the button off: it then stays hidden.</summary>
        public bool Enable { get; private set; } = true;

        public SkillType SkillType { get; }
        public GameObject? Go { get; }
        public UiEventListener? Listener { get; }
        [field: KaWidget("SpriteSkillIcon")] public KaUISprite? Icon { get; }
        /// <summary>
        /// Zero stands for a button without a skill; the cast buttons and the enhancement refresh
        /// test for it.
        /// </summary>
        public int SkillID { get; protected set; }
        public int RuneIndex { get; protected set; }
        public int UltraValue { get; protected set; }
        public float SkillCD { get; protected set; }
        public float Consume { get; protected set; }

        public bool IsShown => Go?.ActiveInHierarchy ?? false;

        private static UiEventListener Bind(GameObject go, SkillType type)
        {
            var listener = UiEventListener.Get(go);
            // The type travels with the listener, so that a handler which receives just the
            // GameObject can find the wrapper again.
            listener.Parameter = type;
            return listener;
        }

        public abstract bool CheckCanUse();

        public abstract void Update(float dt);

        /// <summary>
        /// The values reported with the start replace those of the config row, so later drawing and
        /// cost checks follow what was really charged.
        /// </summary>
        public virtual void OnUseSkill(float skillCD, float consume)
        {
            SkillCD = skillCD;
            Consume = consume;
        }

        public void SetActive(bool active)
        {
            if (Enable) Go?.SetActive(active);
        }

        public void Disable()
        {
            // Hides the object directly, because SetActive ignores calls once Enable is false.
            Enable = false;
            Go?.SetActive(false);
        }

        /// <summary>
        /// Replaces the skill's figures but leaves a running cool-down or stored energy alone, as
        /// those belong to the derived classes.
        /// </summary>
        public void FillBaseData(int skillId, int runeIndex, int ultraValue, float skillCD, float consume)
        {
            SkillID = skillId;
            RuneIndex = runeIndex;
            UltraValue = ultraValue;
            SkillCD = skillCD;
            Consume = consume;
        }

        public void ResetData() => FillBaseData(0, 0, 0, 0f, 0f);

        /// <summary>Takes the row's icon and values for the skill; false without a row.</summary>
        internal bool FillFromRow(RuCfgSkillNewTab? row, int skillId, int runeIndex)
        {
            // Without a row the earlier icon and values stay as they were; the result lets a
            // caller stop before it hooks up the click.
            if (row is null) return false;
            Icon?.SetSprite(row.IconName);
            if (Icon is not null) Icon.Visible = true;
            FillBaseData(skillId, runeIndex, row.UltraValue, row.CD, row.ConsumeValue);
            return true;
        }

        internal void SetCallbacks(bool click, bool press)
        {
            if (Listener is null) return;
            // Handlers are assigned, not added, so repeated calls do not stack them, and passing
            // false removes the one set before.
            Listener.Click = click ? Panel.OnClickSkillBtn : null;
            Listener.Press = press ? Panel.OnPressSkillBtn : null;
        }

        protected static void Grey(KaUISprite? sprite, bool grey)
        {
            if (sprite is null) return;
            if (grey) sprite.Grayed();
            else sprite.DisGrayed();
        }
    }

    /// <summary>A cool-down cover with its seconds, shared by the cast and poly cast buttons.</summary>
    public abstract class CoolDownSkillWrapper(RuUIPanelFightSkill panel, SkillType skillType, GameObject? go) : SkillWrapper(panel, skillType, go)
    {
        [field: KaWidget("SkillCover")] public KaUISprite? CDIcon { get; }
        [field: KaWidget("LabelSkillCD")] public KaUILabel? CDTimeLabel { get; }

        protected float CdTimer { get; private set; }

        /// <summary>The hero's MP as last reported; the largest float until then.</summary>
        public float KeepMp { get; set; } = float.MaxValue;

        public float RemainingCD => CdTimer;

        /// <summary>
        /// Moves the timer alone. SkillCD stays the full length of the cover, so 4 seconds set on a
        /// skill of 10 draw it 0.4 full.
        /// </summary>
        public void SetRemainingCD(float seconds) => CdTimer = seconds;

        /// <summary>A button that shows something else in its middle (a lock) draws no cool-down there.</summary>
        protected virtual bool HidesCoolDown => false;

        public override void OnUseSkill(float skillCD, float consume)
        {
            base.OnUseSkill(skillCD, consume);
            // Starts the timer from the reported value, which the base call has just stored as
            // SkillCD too, so the cover begins full.
            CdTimer = skillCD;
        }

        public override void Update(float dt)
        {
            // The timer stops at its first value below zero, and that last step hides cover and
            // label. With SkillCD 8, 2.5 left and a step of 0.5, the label shows 2 and the cover
            // is 0.25 full.
            if (CdTimer >= 0f)
            {
                CdTimer -= dt;
                // A hidden cool-down still counts down, so when the lock goes away the cover
                // appears with the time that is really left.
                var cooling = CdTimer >= 0f && !HidesCoolDown;
                if (CDTimeLabel is not null)
                {
                    CDTimeLabel.Visible = cooling;
                    // The cast drops the fraction, so the label reads 0 during the last second.
                    RuNumberText.Show(CDTimeLabel, (int)CdTimer);
                }
                if (CDIcon is not null)
                {
                    CDIcon.Visible = cooling;
                    // A skill without a cool-down would divide by zero here.
                    CDIcon.FillAmount = SkillCD > 0f ? CdTimer / SkillCD : 0f;
                }
            }
            else
            {
                if (CDTimeLabel is not null) CDTimeLabel.Visible = false;
                if (CDIcon is not null) CDIcon.Visible = false;
            }
            Grey(Icon, Consume > KeepMp);
        }

        protected void SetNullState()
        {
            // Clears the look of an empty slot; FillFromRow makes the icon visible again when a
            // skill is set.
            if (Icon is not null) Icon.Visible = false;
            if (CDIcon is not null) CDIcon.Visible = false;
            if (CDTimeLabel is not null) CDTimeLabel.Visible = false;
        }
    }

    public sealed class GeneralSkillWrapper(RuUIPanelFightSkill panel, GameObject? go) : SkillWrapper(panel, SkillType.GeneralSkill, go)
    {
        [field: KaWidget("SpriteZengQiang")] public KaUISprite? ZengQiangIcon { get; }

        /// <summary>
        /// The general attack has no cool-down or cost of its own to test, so presses and held
        /// repeats all pass.
        /// </summary>
        public override bool CheckCanUse() => true;

        public override void Update(float dt)
        {
        }

        public void RefreshEnhan(bool flag)
        {
            if (ZengQiangIcon is not null) ZengQiangIcon.Visible = flag;
        }
    }

    public sealed class CastSkillWrapper(RuUIPanelFightSkill panel, SkillType skillType, GameObject? go, int index)
        : CoolDownSkillWrapper(panel, skillType, go)
    {
        /// <summary>
        /// Starts at zero, so the first update at any real level sets the lock state.
        /// </summary>
        private int _lastPlayerLevel;
        private int _openLevel;

        public int Index { get; } = index;
        [field: KaWidget("SkillLock")] public KaUISprite? LockIcon { get; }
        [field: KaWidget("SkillLockLevel")] public KaUILabel? LockLevelLabel { get; }
        [field: KaWidget("SpriteAddIcon")] public KaUISprite? AddIcon { get; }
        [field: KaWidget("SpriteZengQiang")] public KaUISprite? ZengQiangIcon { get; }
        public string SkillDesc { get; private set; } = "";

        public bool IsLocked => LockIcon?.IsActive ?? false;

        protected override bool HidesCoolDown => IsLocked;

        public void FillData(Framework.Net.Records.RuNetstMainSkill entry)
        {
            // An empty slot keeps its click, because CheckCanUse answers it with the lock hint or
            // the skill panel. It gets no press handler, since there is no skill to describe on a
            // long hold.
            SetCallbacks(click: true, press: false);
            if (entry.SkillID == 0)
            {
                ResetData();
                SetNullState();
                return;
            }
            SetCallbacks(click: true, press: true);
            FillFromRow(RuCfgSkillNew.GetSkillTab(entry.SkillID, entry.RuneIndex), entry.SkillID, entry.RuneIndex);
        }

        public override bool CheckCanUse()
        {
            // The lock comes first, so a locked button names the level it needs whether or not a
            // skill is set. The level in the hint is the one last passed to SetLockState.
            if (IsLocked)
            {
                RuUITools.ShowHintTipsByKey("UIFight_Levelopen", _openLevel);
                return false;
            }
            // Only the cool-down decides here. Missing MP greys the icon in Update, but the press
            // still passes.
            if (SkillID >= 1) return !(CdTimer > 0f);
            // An empty slot with its add mark leads to the skill panel, except during a fight. The
            // answer stays false either way, as there is no skill to start.
            if (AddIcon is { IsActive: true } && Panel.DungeonType == RuDungeonType.BottingGround)
            {
                if (Panel.Battle?.IsInFightState == true) RuUITools.ShowHintTipsByKey("InFight_NoSkill");
                else
                {
                    RuUITools.ShowPanel(RuUIPanelType.UIPanelSkill, null);
                    KaGame.Instance.AudioManager.PlayUI((int)RuUISoundType.BigWindowOpen);
                }
            }
            return false;
        }

        public override void Update(float dt)
        {
            base.Update(dt);
            var level = Panel.PlayerLevel;
            // The opening level is looked up again only when the player's level changed. If a slot
            // opens at 20, level 19 locks it and level 20 frees it.
            if (level == _lastPlayerLevel) return;
            _lastPlayerLevel = level;
            var open = RuCfgOpenLevel.GetActiveSkillPosOpenlLevel(Index);
            SetLockState(level < open, open);
        }

        public void SetLockState(bool locked, int openLevel)
        {
            _openLevel = openLevel;
            if (LockIcon is not null) LockIcon.Visible = locked;
            if (LockLevelLabel is not null)
            {
                LockLevelLabel.Visible = locked;
                LockLevelLabel.Text = RuUITools.GetLanguage("UISkillLockLevel", openLevel);
            }
            // The add mark does not look at whether a skill is set, which is why CheckCanUse tests
            // SkillID before it.
            if (AddIcon is not null) AddIcon.Visible = Panel.DungeonType == RuDungeonType.BottingGround && !locked;
        }

        public void RefreshEnhan(bool flag, string desc)
        {
            if (ZengQiangIcon is not null) ZengQiangIcon.Visible = flag;
            SkillDesc = desc;
        }
    }

    public sealed class BigSkillWrapper(RuUIPanelFightSkill panel, GameObject? go) : SkillWrapper(panel, SkillType.BigSkill, go)
    {
        public const int FullPower = 100;

        private RuCharJob _charJob;
        private float _turnTotalTime;
        private float _turnTimer;

        [field: KaWidget("PowerSprite")] public KaUISprite? PowerSprite { get; }
        [field: KaWidget("ui_HouZi_DaZhao")] public GameObject? HouziEffect { get; }
        [field: KaWidget("ui_NiuMo_DaZhao")] public GameObject? NiumoEffect { get; }
        [field: KaWidget("ui_BaiGu_DaZhao")] public GameObject? BaiguEffect { get; }
        public int CurPower { get; private set; }
        public bool IsTurnState { get; private set; }

        public bool HasFullPower => CurPower > FullPower - 1;

        /// <summary>
        /// Must run before the power fills or the turn begins: the job picks the effect, and the
        /// total time sets the length of the bar.
        /// </summary>
        public void Init(RuCharJob job, float turnTotalTime)
        {
            _charJob = job;
            _turnTotalTime = turnTotalTime;
        }

        public override bool CheckCanUse()
        {
            // During the turn state the press is refused silently; outside it, a hint tells that
            // the power is short.
            if (IsTurnState) return false;
            if (CurPower >= FullPower) return true;
            RuUITools.ShowHintTipsByKey("UIFight_PowerNotFull");
            return false;
        }

        public void AddPower(int power)
        {
            // The sum is not capped, so 90 plus 15 gives 105. That does no harm to the tests,
            // which ask for at least 100, and OnUseSkill sets it back to zero.
            CurPower += power;
            if (CurPower >= FullPower) SetEffectState(true);
        }

        public void SetEffectState(bool on)
        {
            var effect = _charJob switch
            {
                RuCharJob.Monk => HouziEffect,
                RuCharJob.Soldier => NiumoEffect,
                RuCharJob.Mage => BaiguEffect,
                _ => null,
            };
            // A known job whose effect is absent from the layout passes quietly; the error is kept
            // for a job outside the three.
            if (effect is null && _charJob is not (RuCharJob.Monk or RuCharJob.Soldier or RuCharJob.Mage))
            {
                KaDebug.LogError("Should never get here {0}", _charJob);
                return;
            }
            effect?.SetActive(on);
        }

        public void SetTurnState(bool turn)
        {
            IsTurnState = turn;
            // Reloaded on entering and on leaving. The timer just drives the bar; the state lasts
            // until this method is called with false.
            _turnTimer = _turnTotalTime;
        }

        public void SimulateEffect(float seconds)
        {
            // The one effect serves to find the common parent, from where the particles of its
            // siblings are reached too, inactive ones included.
            if (HouziEffect?.Transform.Parent is not { } parent) return;
            foreach (var particles in parent.GameObject.GetComponentsInChildren<Engine.Particles.ParticleSystem>(true)) particles.Simulate(seconds);
        }

        public override void OnUseSkill(float skillCD, float consume)
        {
            CurPower = 0;
            base.OnUseSkill(skillCD, consume);
            SetEffectState(false);
        }

        public override void Update(float dt)
        {
            // Outside the turn state the bar shows the gathered power: 45 of 100 fills 0.45, and
            // the icon stays grey until 100.
            if (!IsTurnState)
            {
                if (PowerSprite is not null) PowerSprite.FillAmount = CurPower / (float)FullPower;
                Grey(Icon, !HasFullPower);
                return;
            }
            Grey(Icon, false);
            // With no known duration the bar is left as it stands, which also avoids dividing by
            // zero. With 20 in total, 5 spent leave it 0.75 full.
            if (_turnTotalTime <= 0f) return;
            _turnTimer -= dt;
            if (PowerSprite is not null) PowerSprite.FillAmount = _turnTimer / _turnTotalTime;
        }
    }

    public sealed class DodgeSkillWrapper(RuUIPanelFightSkill panel, GameObject? go) : SkillWrapper(panel, SkillType.DodgeSkill, go)
    {
        private float _fullEnergy;
        private float _spPerSecond;

        [field: KaWidget("CountLabel")] public KaUILabel? CountLabel { get; }
        [field: KaWidget("MissRotate")] public KaUISprite? RotateSprite { get; }
        public float CurEnergy { get; private set; }
        /// <summary>
        /// No real count is negative, so the first update writes the label even when there are no
        /// charges.
        /// </summary>
        public int ChargeCount { get; private set; } = -1;

        public void InitEnergy(float fullEnergy, float spPerSecond)
        {
            _fullEnergy = CurEnergy = fullEnergy;
            _spPerSecond = spPerSecond;
        }

        /// <summary>
        /// Compares energy with the cost directly and not with ChargeCount, which is only as fresh
        /// as the last Update.
        /// </summary>
        public override bool CheckCanUse() => !(Consume > CurEnergy);

        public override void OnUseSkill(float skillCD, float consume)
        {
            base.OnUseSkill(skillCD, consume);
            CurEnergy -= consume;
        }

        // The energy refills up to the full value and no further, so a long wait never banks extra charges.
        public override void Update(float dt)
        {
            // Without a cost there are no charges to count, and the divisions below would fail to
            // give a number.
            if (Consume <= 0f) return;
            // A dodge the server took on less than a charge leaves the energy below zero: that is no charges, not minus one.
            var count = Math.Max(0, (int)MathF.Floor(CurEnergy / Consume));
            if (count != ChargeCount)
            {
                ChargeCount = count;
                if (CountLabel is not null) RuNumberText.Show(CountLabel, count);
            }
            Grey(Icon, count == 0);
            if (_fullEnergy > CurEnergy)
            {
                CurEnergy = MathF.Min(_fullEnergy, CurEnergy + _spPerSecond * dt);
                if (RotateSprite is null) return;
                RotateSprite.Visible = true;
                // The angle comes from the missing energy within one charge. With 90 full, a cost
                // of 30 and 70 left, 20 are missing: 20 / 30 * 360 gives 240 degrees, falling to 0
                // as the energy refills, while the label shows 2 charges.
                RotateSprite.LocalRotation = new(0f, 0f, (_fullEnergy - CurEnergy) % Consume / Consume * 360f);
            }
            else if (RotateSprite is not null) RotateSprite.Visible = false;
        }
    }

    public sealed class RideSkillWrapper(RuUIPanelFightSkill panel, GameObject? go) : SkillWrapper(panel, SkillType.RideSkill, go)
    {
        private readonly KaOnceTimer _clickCD = new(1f);

        public override bool CheckCanUse()
        {
            if (!_clickCD.IsOver()) return false;
            // Restarted before the checks below, so a refused click also starts the wait and quick
            // tapping does not repeat the hint each time.
            _clickCD.Reset();
            if ((Data<Features.Magic.RuDataMagic>()?.EquipMountId ?? 0) < 1)
            {
                RuUITools.ShowHintTipsByKey("UIRide_NoRide");
                return false;
            }
            if (Panel.Battle?.IsInFightState == true)
            {
                RuUITools.ShowHintTipsByKey("UIBottingNoRide");
                return false;
            }
            return true;
        }

        public override void Update(float dt) => _clickCD.Update(dt);

        /// <summary>
        /// The ride button needs its own handler, because its click may have to end a ride instead
        /// of starting a skill.
        /// </summary>
        internal void SetClick() => Listener!.Click = Panel.OnClickRideSkillBtn;
    }

    public sealed class PolyGeneralSkillWrapper(RuUIPanelFightSkill panel, GameObject? go) : SkillWrapper(panel, SkillType.PolyGeneralSkill, go)
    {
        public override bool CheckCanUse() => true;

        public override void Update(float dt)
        {
        }
    }

    // Poly cast buttons get no MP or cool-down reports from the battle: their cover follows their own starts only.
    public sealed class PolyCastSkillWrapper(RuUIPanelFightSkill panel, SkillType skillType, GameObject? go) : CoolDownSkillWrapper(panel, skillType, go)
    {
        /// <summary>
        /// Refuses without a hint, unlike the ordinary cast buttons; a timer resting at or below
        /// zero counts as ready.
        /// </summary>
        public override bool CheckCanUse() => SkillID >= 1 && CdTimer <= 0f;
    }
}
