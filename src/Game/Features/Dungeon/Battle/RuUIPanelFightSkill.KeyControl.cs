using Engine.Input;
using Engine.Ui;
using Game.Scene.Battle;

namespace Game.Features.Dungeon.Battle;

public sealed partial class RuUIPanelFightSkill
{
    /// <summary>
    /// The desktop's keys for the touch controls: a key taps its button as a finger would (the button's own checks,
    /// tips and a guide on it included), Space holds the attack, and Escape folds the emoticon choice or pauses a local battle. Keys act only on
    /// shown buttons, never while a text input has the focus, and, but Escape, never during a pause.
    /// </summary>
    public sealed class KeyControl(RuUIPanelFightSkill panel)
    {
        public const string HintName = "KeyHint";
        public const string PauseHintName = "PauseHint";

        private static readonly (KeyCode Key, SkillType Normal, SkillType Poly)[] SkillKeys =
        [
            (KeyCode.Alpha1, SkillType.CastSkill1, SkillType.PolyCastSkill1),
            (KeyCode.Alpha2, SkillType.CastSkill2, SkillType.PolyCastSkill2),
            (KeyCode.Alpha3, SkillType.CastSkill3, SkillType.PolyCastSkill3),
            (KeyCode.Alpha4, SkillType.CastSkill4, SkillType.PolyCastSkill4),
            (KeyCode.Alpha5, SkillType.BigSkill, SkillType.BigSkill),
            (KeyCode.LeftShift, SkillType.DodgeSkill, SkillType.DodgeSkill),
        ];

        [KaWidget("BtnTab")] private GameObject? _tabButton;
        [KaWidget("BtnPotion")] private GameObject? _potionButton;
        [KaWidget(PauseHintName)] private GameObject? _pauseHint;
        private GameObject? _heldAttack;
        private bool _pausedByKey;

        public bool IsPauseHintShown => _pauseHint?.ActiveSelf ?? false;

        public void Init(Transform? root)
        {
            KaWidgetBinder.Bind(this, root);
            foreach (var (key, normal, poly) in SkillKeys)
            {
                SetHint(panel.GetSkillWrapper(normal)?.Go, key);
                SetHint(panel.GetSkillWrapper(poly)?.Go, key);
            }
            SetHint(panel.GetSkillWrapper(SkillType.GeneralSkill)?.Go, KeyCode.Space);
            SetHint(panel.GetSkillWrapper(SkillType.PolyGeneralSkill)?.Go, KeyCode.Space);
            SetHint(_tabButton, KeyCode.Tab);
            SetHint(_potionButton, KeyCode.Q);
            if (_pauseHint is null) return;
            // Drawn by the story view the pause switches to, where the ordinary panels are not.
            _pauseHint.SetLayerRecursively(KaLayers.StoryDialog);
            _pauseHint.SetActive(false);
        }

        private static void SetHint(GameObject? button, KeyCode key)
        {
            if (Child(HintName, button?.Transform) is { } hint && hint.GameObject.GetComponent<UiLabel>() is { } label) label.Text = RuKeyCaps.Label(key);
        }

        public void Update()
        {
            if (KaStarter.TextInputHasFocus()) return;
            if (TakesEscape && panel.KeyDown(KeyCode.Escape)) Escape();
            if (panel.Battle is not { IsBattlePause: false }) return;
            var transformed = panel.IsTransformed;
            foreach (var (key, normal, poly) in SkillKeys)
                if (panel.KeyDown(key)) Tap(panel.GetSkillWrapper(transformed ? poly : normal)?.Go);
            if (panel.KeyDown(KeyCode.Tab)) Tap(_tabButton);
            if (panel.KeyDown(KeyCode.Q)) Tap(_potionButton);
            UpdateAttackHold(transformed);
        }

        // Space acts as a finger held on the attack button: the press starts the repeat, the release is the click.
        private void UpdateAttackHold(bool transformed)
        {
            if (_heldAttack is null && panel.KeyDown(KeyCode.Space))
            {
                var attack = panel.GetSkillWrapper(transformed ? SkillType.PolyGeneralSkill : SkillType.GeneralSkill)?.Go;
                if (attack is not { ActiveInHierarchy: true } || attack.GetComponent<UiEventListener>() is not { } listener) return;
                _heldAttack = attack;
                listener.Press?.Invoke(attack, true);
            }
            else if (_heldAttack is { } held && !panel.KeyHeld(KeyCode.Space))
            {
                _heldAttack = null;
                var listener = held.GetComponent<UiEventListener>();
                listener?.Press?.Invoke(held, false);
                if (held.ActiveInHierarchy) listener?.Click?.Invoke(held);
            }
        }

        private static void Tap(GameObject? button)
        {
            if (button is not { ActiveInHierarchy: true }) return;
            if (button.GetComponent<UiEventListener>()?.Click is { } click) click(button);
            if (button.GetComponent<UiButton>() is { } uiButton) ((IUiEventHandler)uiButton).OnClick();
        }

        // Escape is this panel's only where it does something: the town never pauses, and a window above keeps its own.
        private bool TakesEscape => panel.Face.IsChooseShown || panel.Battle is { IsLocalBattle: true } battle && !battle.IsCityBattle();

        // An open emoticon choice is folded first, as any pop-up is.
        private void Escape()
        {
            if (panel.Face.IsChooseShown) panel.Face.SetChooseUIVisible(false);
            else TogglePause();
        }

        // Pausing is for the fights that run in process; the town never stops, and a pause the level made is its own.
        private void TogglePause()
        {
            if (panel.Battle is not { IsLocalBattle: true } battle || battle.IsCityBattle()) return;
            if (!battle.IsBattlePause) _pausedByKey = true;
            else if (!_pausedByKey) return;
            Operate(new RuBattleBase.OpPauseGame { IsPause = !battle.IsBattlePause });
        }

        public void OnBattlePause(bool isPause)
        {
            if (!isPause) _pausedByKey = false;
            _pauseHint?.SetActive(isPause && _pausedByKey);
        }
    }
}
