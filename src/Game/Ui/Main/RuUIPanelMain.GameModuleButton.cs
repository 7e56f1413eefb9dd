using Game.Core.Player;

namespace Game.Ui;

public sealed partial class RuUIPanelMain
{
    /// <summary>A button tied to a game module: its look follows the module's unlock state and its red point the module's news.</summary>
    public sealed class GameModuleButton
    {
        private readonly KaUIButton? _btnModule;
        [KaWidget("SpriteBg")] private KaUISprite? _bgSprite;
        [KaWidget("Label")] private KaUILabel? _labelModule;
        [KaWidget("Lock")] private KaUISprite? _lockModule;
        [KaWidget("LabelLock")] private KaUILabel? _labelLock;
        private readonly KaUISprite? _markModule;
        private readonly GameObject? _goParticle;
        private readonly bool _isGameModule;
        private readonly RuUIPanelType _panelType;
        private readonly RuGameModule _gameModule;

        /// <summary>A module button with the panel's handler.</summary>
        public GameModuleButton(Transform button, object userData, KaUIMsgListener listener, RuGameModule module)
        {
            (_btnModule, _markModule, _goParticle) = Bind(button);
            if (_btnModule is not null)
            {
                _btnModule.UserData = userData;
                _btnModule.AddListener(listener);
            }
            Show(_markModule, false);
            _gameModule = module;
            _isGameModule = true;
        }

        /// <summary>A button that opens its panel with its user data as command, governed by the module that names that panel.</summary>
        public GameModuleButton(Transform button, RuUIPanelType panelType, object userData)
        {
            (_btnModule, _markModule, _goParticle) = Bind(button);
            if (_btnModule is not null)
            {
                _btnModule.UserData = userData;
                _btnModule.AddListener(OnBtnClick);
            }
            Show(_markModule, false);
            _gameModule = (RuGameModule)(Table?.GetRelationModule((int)panelType) ?? 0);
            _isGameModule = _gameModule > 0;
            if (!_isGameModule) Show(_lockModule, false);
            _panelType = panelType;
        }

        /// <summary>Tells the player why the module does not open now (its opening level, or that it opens in the town).</summary>
        public void ShowHint() => RuUITools.ShowModuleHint((int)_gameModule);

        private static RuCfgGameModule? Table => Table<RuCfgGameModule>();

        private static RuDataPlayer? Player => Data<RuDataPlayer>();

        // The button is the node itself; some buttons have no red point, and only a particle point right below the
        // button is its own, so those two are looked for quietly.
        private (KaUIButton?, KaUISprite?, GameObject?) Bind(Transform button)
        {
            KaWidgetBinder.Bind(this, button);
            return (
                KaUIWidgetContainer.FindWidget<KaUIButton>(button.GameObject.Name, button.Parent),
                KaTools.FindChild("Mark", button, false) is { } mark ? new KaUISprite("Mark", mark) : null,
                KaTools.FindChildEx("ParticlePoint", button, false) is { } particle && particle.Parent == button ? particle.GameObject : null);
        }

        public RuGameModule GameModule => _gameModule;
        public KaUIButton? Button => _btnModule;
        public object? UserData => _btnModule?.UserData;
        public string LockText => _labelLock?.Text ?? "";
        public bool IsEnabled => _btnModule?.IsEnabled ?? false;
        public bool IsGrey => _bgSprite is not null && _bgSprite.GetColor() != Engine.Rendering.Color.White;

        public bool Visible
        {
            // A button of the folded menu, put away, is still one the hub shows.
            get => _btnModule?.CachedTransform is { } node && RuUIPutAway.IsShownOrPutAway(node);
            set => Show(_btnModule, value);
        }

        public bool IsActive => _btnModule?.IsActive ?? false;
        public bool IsShowMark => Visible && (_markModule is null || RuUIPutAway.IsShownOrPutAway(_markModule.CachedTransform));
        public bool IsActiveMark => IsActive && _markModule is not null && _markModule.IsActive;
        public bool IsLock => _lockModule?.Visible ?? false;

        public bool ParticleVisible
        {
            get => Visible && (_goParticle?.ActiveInHierarchy ?? false);
            set => _goParticle?.SetActive(value);
        }

        public void ShowGoParticle() => _goParticle?.SetActive(true);
        public void HideGoParticle() => _goParticle?.SetActive(false);

        public void SetModuleName(string text)
        {
            if (_labelModule is not null) _labelModule.Text = text;
        }

        public void SetBtnSprite(string spriteName) => _bgSprite?.SetSprite(spriteName);

        public void SetBtnUserData(object userData)
        {
            if (_btnModule is not null) _btnModule.UserData = userData;
        }

        /// <summary>The unlock look: hidden while closed, greyed and locked with its reason before it opens, normal once open.</summary>
        public void RefreshGameModule()
        {
            if (!_isGameModule || _gameModule == RuGameModule.None || Player is not { } player) return;
            switch (player.GetGameModuleState(_gameModule))
            {
                case RuDataPlayer.GameModuleOpenState.Close:
                    Visible = false;
                    break;
                case RuDataPlayer.GameModuleOpenState.PreOpen:
                    Lock(row => RuUITools.GetLanguage("UIMain_GameModuleLevel", row.OpenLevel));
                    break;
                case RuDataPlayer.GameModuleOpenState.TownOpen:
                    Lock(_ => RuUITools.GetLanguage("UIMain_GameModuleTown"));
                    break;
                case RuDataPlayer.GameModuleOpenState.Open:
                    Visible = true;
                    _btnModule?.EnableButton();
                    _bgSprite?.DisGrayed();
                    Show(_lockModule, false);
                    Show(_labelLock, false);
                    break;
            }
        }

        // Without its row the module keeps the look it had.
        private void Lock(Func<RuCfgGameModuleTab, string> reason)
        {
            if (Table?.TryGetTab((int)_gameModule) is not { } row)
            {
                RuMissingRow.Warn("game-module", (int)_gameModule);
                return;
            }
            Visible = true;
            // A press on the locked button says when the module opens.
            _btnModule?.DisableButton(() => RuUITools.HintText(row));
            _bgSprite?.Grayed();
            Show(_markModule, false);
            Show(_lockModule, true);
            Show(_labelLock, true);
            if (_labelLock is not null) _labelLock.Text = reason(row);
        }

        /// <summary>Shows the red point as asked, but never while the module cannot be opened.</summary>
        public void RefreshMark(bool isShow)
        {
            if (_markModule is null) return;
            _markModule.Visible = isShow && (_gameModule == RuGameModule.None || RuUITools.IsCanOpenGameModule((int)_gameModule));
        }

        private static void Show(KaUIWidget? widget, bool visible)
        {
            if (widget is not null) widget.Visible = visible;
        }

        private void OnBtnClick(object widget)
        {
            if (!IsLock) PlayUI((int)RuUISoundType.BigWindowOpen);
            RuUITools.ShowPanel(_panelType, (widget as KaUIWidget)?.UserData);
        }
    }
}
