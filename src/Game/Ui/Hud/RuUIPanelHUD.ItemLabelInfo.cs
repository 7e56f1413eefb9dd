/*
 * Two floating HUD labels built on HudItem, each holding back its own Update until a condition is
 * met: ItemLabelInfo waits for a time, DriftWordInfo with money waits for Pick. Init finds the
 * child objects and resets defaults, so it has to run before the setters fill in text and
 * visibility. Missing children are tolerated: the parts that need them are skipped.
 */
using Engine.Canvas;
using Game.Scene.Battle;
using Game.Ui.Items;

namespace Game.Ui.Hud;

public sealed partial class RuUIPanelHUD
{
    /// <summary>The name over a dropped item or a magic globe; hidden until its delay has passed.</summary>
    public sealed class ItemLabelInfo : HudItem
    {
        public const int DefaultFontSize = 16;
        /// <summary>
        /// The padding is added to the text width and the minimum wins for short names: a width of
        /// 20 gives 84, a width of 60 gives 110.
        /// </summary>
        public const float MinBackgroundWidth = 84f, BackgroundPadding = 50f;

        private CanvasRect? _spriteBg;
        private CanvasText? _labelItem;
        private CanvasOutline? _outLine;
        /// <summary>
        /// A moment on the Time.TimeSinceStart clock, not a remaining duration; 0 means no wait.
        /// </summary>
        private float _delayShowTime;

        public int ID { get; private set; }
        public string Text => _labelItem?.Text ?? "";
        public bool IsBackgroundShown => _spriteBg?.GameObject.GetComponent<CanvasImage>()?.Enabled ?? false;

        protected override void Init()
        {
            _spriteBg = _rootObj?.GetComponent<CanvasRect>();
            var label = _rootTran?.Find("LabelItem")?.GameObject;
            _labelItem = label?.GetComponent<CanvasText>();
            _outLine = label?.GetComponent<CanvasOutline>();
            if (_labelItem is not null) _labelItem.FontSize = DefaultFontSize;
            if (_outLine is not null) _outLine.Enabled = false;
        }

        public void SetLabelInfo(int id, float delay, string text, bool showBackground)
        {
            ID = id;
            // Cleared first, so a label used again without a delay does not inherit the earlier
            // wait.
            _delayShowTime = 0f;
            if (delay > 0f)
            {
                _delayShowTime = Time.TimeSinceStart + delay;
                _rootObj?.SetActive(false);
            }
            // The text must be set before the background is sized, since PreferredWidth is
            // measured from it.
            if (_labelItem is not null) _labelItem.Text = text;
            if (_rootObj?.GetComponent<CanvasImage>() is { } background) background.Enabled = showBackground;
            if (showBackground && _spriteBg is not null && _labelItem is not null)
                _spriteBg.SetSizeWithCurrentAnchors(new Vector2(MathF.Max(_labelItem.PreferredWidth + BackgroundPadding, MinBackgroundWidth), _spriteBg.Size.Y));
        }

        /// <summary>
        /// Leaves the background width alone, so call it before SetLabelInfo when the width should
        /// fit the new font size.
        /// </summary>
        public void SetFont(bool outline, int fontSize)
        {
            if (_labelItem is not null) _labelItem.FontSize = fontSize;
            if (_outLine is not null) _outLine.Enabled = outline;
        }

        /// <summary>
        /// While the delay runs, the base update is not called at all and the result is false.
        /// </summary>
        public override bool Update(float deltaTime) => Time.TimeSinceStart > _delayShowTime && base.Update(deltaTime);
    }

    /// <summary>"+N" money or experience drifting up; money waits until its drop is picked.</summary>
    public sealed class DriftWordInfo : HudItem
    {
        private GameObject? _expObj;
        private RuUIImage? _moneyObj;
        private CanvasText? _expLabel;
        private CanvasText? _moneyLabel;
        /// <summary>
        /// False only between a money word's SetWorldInfo and its Pick.
        /// </summary>
        private bool _active = true;

        public int DropId { get; private set; }
        public bool IsActive => _active;

        protected override void Init()
        {
            // Lifts a hold left from earlier use; SetWorldInfo never sets this back to true, so
            // experience words rely on it.
            _active = true;
            var exp = _rootTran?.Find("Exp");
            _expObj = exp?.GameObject;
            _expLabel = exp?.Find("ExpText")?.GameObject.GetComponent<CanvasText>();
            var gold = _rootTran?.Find("Gold");
            _moneyObj = gold?.GameObject.GetComponent<RuUIImage>();
            _moneyLabel = gold?.Find("GoldText")?.GameObject.GetComponent<CanvasText>();
        }

        public void SetWorldInfo(int dropId, RuDropType dropType, string text)
        {
            DropId = dropId;
            var icon = dropType switch
            {
                RuDropType.MoneySliver => "ui_iconitem_yinbi",
                RuDropType.MoneyGold => "ui_iconitem_jinbi",
                RuDropType.MoneyDiammond => "ui_iconitem_baizuan",
                _ => null,
            };
            // The three money types have an icon, and having one is what marks a drop as money
            // here. The word is filled in now but switched off and held, so it is ready when Pick
            // comes.
            if (icon is not null)
            {
                HPBarInfo.Switch(_moneyObj?.GameObject, true);
                _moneyObj?.SetSprite(icon);
                if (_moneyLabel is not null) _moneyLabel.Text = text;
                HPBarInfo.Switch(_expObj, false);
                _rootObj?.SetActive(false);
                _active = false;
            }
            else if (dropType == RuDropType.Exp)
            {
                // Experience is not held: its word can update at once, with the money part
                // switched off.
                HPBarInfo.Switch(_expObj, true);
                if (_expLabel is not null) _expLabel.Text = text;
                HPBarInfo.Switch(_moneyObj?.GameObject, false);
            }
            else _rootObj?.SetActive(false);
        }

        /// <summary>
        /// Only lifts the hold; the next Update then reaches the base class.
        /// </summary>
        public void Pick() => _active = true;

        public override bool Update(float deltaTime) => _active && base.Update(deltaTime);
    }
}
