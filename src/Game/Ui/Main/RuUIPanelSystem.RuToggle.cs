/*
 * Turns up to three child buttons into one choice among integer values. InitWidget ties the
 * buttons to their values and keeps the callback, InitState sets the choice from code, and
 * OnClickBtn sets it from the player. InitWidget has to come first, or InitState finds neither
 * icons nor a callback.
 */
namespace Game.Ui;

public sealed partial class RuUIPanelSystem
{
    public delegate void OnToggleChange(int value);

    /// <summary>A switch of up to three buttons; the chosen one shows its icon.</summary>
    public sealed class RuToggle
    {
        /// <summary>The system's own lock hint.</summary>
        public const string LockedHint = "该设置已被锁定，无法开启";

        private readonly KaUIButton?[] _buttons = new KaUIButton?[3];
        private readonly KaUISprite?[] _icons = new KaUISprite?[3];
        private readonly int[] _values = [-1, -1, -1];
        private OnToggleChange? _callback;
        /// <summary>
        /// Holds the chosen value, not a position: with values 1, 2, 3 the first button gives 1. It
        /// is -1 until something is chosen.
        /// </summary>
        private int _activeIndex = -1;
        private bool _isDisable;

        public int ActiveValue => _activeIndex;
        public bool IsDisabled => _isDisable;

        public void InitWidget(Transform? group, OnToggleChange callback, int btn1Index, int btn2Index, int btn3Index)
        {
            _callback = callback;
            int[] values = [btn1Index, btn2Index, btn3Index];
            for (var i = 0; i < 3; i++)
            {
                _values[i] = values[i];
                // A value of -1 leaves the position without a button: 0, 1, -1 makes a two-way
                // switch of Btn1 and Btn2.
                if (values[i] == -1 || KaTools.FindChild("Btn" + (i + 1), group, false) is not { } node) continue;
                var button = new KaUIButton(node.GameObject.Name, node) { UserData = values[i] };
                button.AddListener(OnClickBtn);
                _buttons[i] = button;
                _icons[i] = KaTools.FindChild("Icon", node, false) is { } icon ? new KaUISprite("Icon", icon) : null;
            }
        }

        public void SetIconState(int value)
        {
            var chosen = Array.IndexOf(_values, value);
            if (chosen < 0) return;
            for (var i = 0; i < 3; i++)
                if (_icons[i] is { } icon) icon.Visible = i == chosen;
        }

        /// <summary>Shows the value and calls back with it, changed or not.</summary>
        public void InitState(int value)
        {
            SetIconState(value);
            _activeIndex = value;
            _callback?.Invoke(value);
        }

        /// <summary>
        /// Stops clicks alone; InitState still works on a disabled switch. No method here lifts the
        /// lock again.
        /// </summary>
        public void Disable() => _isDisable = true;

        public void OnClickBtn(object widget)
        {
            if (_isDisable)
            {
                RuUITools.ShowHintTips(LockedHint);
                return;
            }
            if ((widget as KaUIWidget)?.UserData is not int value) return;
            SetIconState(value);
            // A click on the value already chosen ends here, without a callback.
            if (value == _activeIndex) return;
            _activeIndex = value;
            _callback?.Invoke(value);
        }
    }
}
