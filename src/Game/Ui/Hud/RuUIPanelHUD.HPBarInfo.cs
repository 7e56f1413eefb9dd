/*
 * Drives the health and mana bars of one plate. Init finds the bar's parts under the plate's root,
 * and a part that is missing stays null and is skipped from then on. For health, Refresh picks
 * colours and level badge from the entity, SetValue moves the fill, and Update decides whether an
 * auto-hiding bar is visible. Showing or hiding a bar makes the parent plate lay out its parts
 * again, so visibility should be changed through Show and Hide.
 */
using Engine.Canvas;
using Game.Scene.Entities;
using Game.Ui.Items;

namespace Game.Ui.Hud;

public sealed partial class RuUIPanelHUD
{
    /// <summary>A plate's health bar: wide player-style or narrow monster-style by colour mode, shown always, never, or while hits float.</summary>
    public sealed class HPBarInfo
    {
        /// <summary>
        /// The numbers are indexes into Looks, so a new mode needs its row at the same place there.
        /// </summary>
        public enum HPBarMode
        {
            HPRed = 0,
            HPGreen = 1,
            HPBlue = 2,
            MonsterRed = 3,
            MonsterYellow = 4,
            MonsterGray = 5,
            HPLightGreen = 6,
        }

        /// <summary>
        /// AlwaysShow and AlwaysHide take effect once, in SetHpBarShowMode; AutoHide relies on
        /// Update being called each frame.
        /// </summary>
        public enum HPBarShowMode
        {
            AutoHide = 0,
            AlwaysHide = 1,
            AlwaysShow = 2,
        }

        /// <summary>
        /// The numbers are indexes into LevelSprites.
        /// </summary>
        public enum LevelBGMode
        {
            None = 0,
            Normal = 1,
            Elite = 2,
            Boss = 3,
        }

        /// <summary>
        /// Seconds a bar stays after the last frame in which words floated over its plate.
        /// </summary>
        public const float AutoHideDelay = 3f;
        public const float LevelHeight = 18f;
        // Compared in single precision, so a bar at exactly 5 % or 95 % hides its handle.
        private const float HandleLow = 0.05f, HandleHigh = 0.95f;

        /// <summary>
        /// One row per HPBarMode, in its order: MonsterRed is 3 and takes the fourth row. The wide
        /// look has a fill of 98 in a frame of 104 by 16, the narrow one 86 in 90 by 10.
        /// </summary>
        private static readonly (string Fill, string Background, float FillWidth, Vector2 BackgroundSize)[] Looks =
        [
            ("ui_dsj_xuetiao", "ui_dsj_bg21", 98, new(104, 16)),
            ("ui_dsj_xuetiaolv", "ui_dsj_bg21", 98, new(104, 16)),
            ("ui_dsj_xuetiao_jiazu", "ui_dsj_bg21", 98, new(104, 16)),
            ("ui_dsj_bg22", "ui_dsj_bg25", 86, new(90, 10)),
            ("ui_dsj_bg23", "ui_dsj_bg25", 86, new(90, 10)),
            ("ui_dsj_bg24", "ui_dsj_bg25", 86, new(90, 10)),
            ("ui_dsj_xuetiaohuang", "ui_dsj_bg21", 98, new(104, 16)),
        ];

        /// <summary>
        /// None has no sprite: SetLevel then leaves the image alone, and Show does not switch the
        /// badge on.
        /// </summary>
        private static readonly string?[] LevelSprites = [null, "ui_dsj_putong", "ui_dsj_jingying", "ui_dsj_boss"];

        private CanvasSlider? _hpBar;
        private RuUIImage? _hpBarImage;
        private RuUIImage? _hpBarBGImage;
        private CanvasRect? _hpBarImageTran;
        private CanvasRect? _hpBarBackGroundTran;
        private GameObject? _hpBarHandle;
        private RuUIImage? _levelBGImage;
        private CanvasText? _level;
        private EntityHUDInfo? _parent;
        /// <summary>
        /// Starts at 1, so a bar that has seen no hit yet passes the delay of 3 after a little over
        /// two seconds.
        /// </summary>
        private float _usedTime = 1f;
        private HPBarMode _hpBarMode = HPBarMode.HPRed;
        private HPBarShowMode _hpBarShowMode = HPBarShowMode.AutoHide;
        private LevelBGMode _levelMode = LevelBGMode.None;
        // Switched off by Hide and not shown since: a crowd's idle bars are hidden again every frame, and asking each
        // bar's objects whether they are off touches four objects a plate for nothing.
        private bool _hidden;

        public Transform? Tran { get; private set; }
        /// <summary>
        /// Stays at this value until SetLevel raises it to LevelHeight.
        /// </summary>
        public float Height { get; private set; } = 5.5f;
        public bool NeedUpdate { get; set; }
        public HPBarMode Mode => _hpBarMode;
        public HPBarShowMode ShowMode => _hpBarShowMode;
        public float Value => _hpBar?.Value ?? 0f;
        public bool IsHandleShown => _hpBarHandle?.ActiveSelf ?? false;
        public Transform? LevelBadge => _levelBGImage?.Transform;
        public string LevelText => _level?.Text ?? "";

        public void Init(EntityHUDInfo parent, Transform root)
        {
            _parent = parent;
            Tran = root.Find("HPBar");
            _hpBar = Tran?.GameObject.GetComponent<CanvasSlider>();
            // The handle's parent is taken, the area the handle moves in, because SetHpBarMode
            // must size that area like the fill.
            _hpBarHandle = _hpBar?.HandleRect?.Transform.Parent?.GameObject;
            _hpBarImageTran = _hpBar?.FillRect;
            _hpBarImage = _hpBarImageTran?.GameObject.GetComponent<RuUIImage>();
            var background = Tran?.Find("Background");
            _hpBarBackGroundTran = background?.GameObject.GetComponent<CanvasRect>();
            _hpBarBGImage = background?.GameObject.GetComponent<RuUIImage>();
            root.Find("HPText")?.GameObject.SetActive(false);
            var level = root.Find("Level");
            _levelBGImage = level?.GameObject.GetComponent<RuUIImage>();
            _level = level?.Find("Num")?.GameObject.GetComponent<CanvasText>();
            // Written straight to the slider, so none of what SetValue sets off happens during
            // setup.
            if (_hpBar is not null) _hpBar.Value = 1f;
            _hpBarHandle?.SetActive(false);
            level?.GameObject.SetActive(false);
        }

        public bool IsShow() => Tran?.GameObject.ActiveSelf ?? false;

        /// <summary>
        /// Picks the look by the kind of entity. A kind without a case here, or one whose object is
        /// not of the expected class, keeps the look it had.
        /// </summary>
        public void Refresh()
        {
            if (_parent?.Entity is not { } entity) return;
            switch (entity.EntityType)
            {
                case RuEntityType.Player:
                    SetHpBarMode(HPBarMode.HPGreen);
                    break;
                case RuEntityType.People when entity is RuEntityUser user:
                    SetHpBarMode(_parent.Relations.GetPeopleHPBarMode(user.PlayerData));
                    break;
                case RuEntityType.Monster when entity is RuEntityMonster monster:
                    // Pets pass true instead, so that level plays no part in their colour.
                    SetMonsterHPBar(monster, false);
                    break;
                case RuEntityType.Partner:
                    SetHpBarMode(_parent.Relations.GetPartnerOrPetHPBarMode(entity));
                    break;
                // A treasure-map pet, or one whose master the battle does not know, is a monster to the hero, never grey.
                case RuEntityType.Pet when entity is RuEntityPet pet:
                    if (!pet.IsTreasureMapPet && _parent.Relations.MasterRecord(pet) is not null) SetHpBarMode(_parent.Relations.GetPartnerOrPetHPBarMode(pet));
                    else SetMonsterHPBar(pet, true);
                    break;
            }
        }

        /// <summary>
        /// Refresh has already made sure there is a parent. A monster without a data row gets its
        /// colour but keeps its former level and badge.
        /// </summary>
        private void SetMonsterHPBar(RuEntityMonster monster, bool ignoreLevel)
        {
            SetHpBarMode(_parent!.Relations.GetMonsterHPBarMode(monster, _parent.IsMainPlayerEnemy, ignoreLevel));
            if (monster.Data is { } row) SetLevel(_parent.Relations.MonsterLevel(row), GetMonsterLevelBGMode(row.Type));
        }

        /// <summary>
        /// A type not named here gets None and so shows no badge.
        /// </summary>
        public static LevelBGMode GetMonsterLevelBGMode(RuMonsterType type) => type switch
        {
            RuMonsterType.Boss => LevelBGMode.Boss,
            RuMonsterType.BlueElite or RuMonsterType.YellowElite => LevelBGMode.Elite,
            RuMonsterType.General or RuMonsterType.Champion => LevelBGMode.Normal,
            _ => LevelBGMode.None,
        };

        public void SetLevel(int level, LevelBGMode mode)
        {
            _levelMode = mode;
            if (LevelSprites[(int)mode] is { } sprite) _levelBGImage?.SetSprite(sprite);
            if (_level is not null)
            {
                _level.Text = level.ToString(System.Globalization.CultureInfo.InvariantCulture);
                // Set while the plate hides: a plate first seen deep in a fight draws no glyph then.
                _level.ReadyGlyphs(_level.Text);
            }
            Height = LevelHeight;
        }

        /// <summary>
        /// Changes sprites and sizes together, since the wide and narrow looks differ in both; the
        /// value and the visibility stay as they are.
        /// </summary>
        public void SetHpBarMode(HPBarMode mode)
        {
            _hpBarMode = mode;
            var look = Looks[(int)mode];
            _hpBarImage?.SetSprite(look.Fill);
            _hpBarBGImage?.SetSprite(look.Background);
            // The slider moves the fill's own anchors, so the width goes on the area the fill spans.
            if (_hpBarImageTran?.Transform.Parent?.GameObject.GetComponent<CanvasRect>() is { } fillArea)
                fillArea.SetSizeWithCurrentAnchors(new Vector2(look.FillWidth, fillArea.Size.Y));
            // Kept as wide as the fill, so the handle stands where the fill ends.
            if (_hpBarHandle?.GetComponent<CanvasRect>() is { } handleArea) handleArea.SetSizeWithCurrentAnchors(new Vector2(look.FillWidth, handleArea.Size.Y));
            _hpBarBackGroundTran?.SetSizeWithCurrentAnchors(look.BackgroundSize);
        }

        /// <summary>
        /// An auto-hiding bar starts hidden too; Update shows it once words float over the plate.
        /// </summary>
        public void SetHpBarShowMode(HPBarShowMode mode)
        {
            _hpBarShowMode = mode;
            if (mode == HPBarShowMode.AlwaysShow)
            {
                Show();
                return;
            }
            if (mode == HPBarShowMode.AutoHide) NeedUpdate = true;
            Hide();
        }

        public void SetValue(float value)
        {
            if (_hpBar is null) return;
            _hpBar.Value = value;
            // A full bar tells the plate at once, whatever its colour mode.
            if (value >= 1f) _parent?.RefreshAnimy(false);
            // Only these three modes use the handle; light green and the monster looks leave here.
            if (_hpBarMode is not (HPBarMode.HPRed or HPBarMode.HPGreen or HPBarMode.HPBlue) || _hpBarHandle is null) return;
            var inside = value > HandleLow && value < HandleHigh;
            // The handle is switched on only while the bar shows, but off in either case. A value
            // of 0.5 shows it, 0.02 or 0.97 hides it.
            if (inside && IsShow() && !_hpBarHandle.ActiveSelf) _hpBarHandle.SetActive(true);
            else if (!inside && _hpBarHandle.ActiveSelf) _hpBarHandle.SetActive(false);
        }

        /// <summary>
        /// Each frame with floating words restarts the delay: if the last one is at 10.0, the bar
        /// hides soon after 13.0.
        /// </summary>
        public void Update(float deltaTime)
        {
            // Counted in every show mode, so switching to AutoHide goes on from the time already
            // passed.
            _usedTime += deltaTime;
            if (_hpBarShowMode != HPBarShowMode.AutoHide || _parent is null) return;
            // An empty bar is not shown again by the words still floating over a dead character.
            if (_parent.HasFloatingWords && Value > float.Epsilon)
            {
                Show();
                _usedTime = 0f;
            }
            else if (_usedTime > AutoHideDelay)
            {
                if (!_hidden) Hide();
                return;
            }
            // Emptied within the delay, the bar goes at once instead of waiting out the three
            // seconds.
            if (Value <= 0f) Hide();
        }

        public void Show()
        {
            _hidden = false;
            var changed = Switch(Tran?.GameObject, true);
            // The compound form still calls Switch when the bar itself has already changed, so the
            // badge always follows.
            if (_levelMode != LevelBGMode.None) changed |= Switch(_levelBGImage?.GameObject, true);
            if (changed) _parent?.CalculateVerticalLayout();
        }

        public void Hide()
        {
            // A single bar, not a double one: both calls must run, or the badge would stay on
            // whenever the health bar was switched off.
            var changed = Switch(Tran?.GameObject, false) | Switch(_levelBGImage?.GameObject, false);
            _hidden = true;
            // The layout is worked out again only after a real change, which keeps repeated calls
            // cheap.
            if (changed) _parent?.CalculateVerticalLayout();
        }

        /// <summary>Switches an object to a state; true when that changed it.</summary>
        internal static bool Switch(GameObject? obj, bool on)
        {
            if (obj is null || obj.ActiveSelf == on) return false;
            obj.SetActive(on);
            return true;
        }
    }

    /// <summary>The hero's mana bar; other plates never show it.</summary>
    public sealed class MPBarInfo
    {
        private CanvasSlider? _mpBar;
        private GameObject? _mpBarHandle;
        private EntityHUDInfo? _parent;

        public void Init(EntityHUDInfo parent, Transform root)
        {
            _parent = parent;
            _mpBar = root.Find("MPBar")?.GameObject.GetComponent<CanvasSlider>();
            // Here the handle itself is switched, not its parent as in the health bar.
            _mpBarHandle = _mpBar?.HandleRect?.GameObject;
            _mpBarHandle?.SetActive(false);
            if (_mpBar is not null) _mpBar.Value = 1f;
        }

        public bool IsShow() => _mpBar?.GameObject.ActiveSelf ?? false;

        public float Value => _mpBar?.Value ?? 0f;

        /// <summary>
        /// Unlike the health bar, this lays the plate out again on every call, even when the bar
        /// was already shown.
        /// </summary>
        public void Show()
        {
            _mpBar?.GameObject.SetActive(true);
            _parent?.CalculateVerticalLayout();
        }

        public void Hide()
        {
            _mpBar?.GameObject.SetActive(false);
            _parent?.CalculateVerticalLayout();
        }

        public void SetValue(float value)
        {
            if (_mpBar is null) return;
            _mpBar.Value = value;
            // A hidden bar still takes the value, but its handle is left as it was until a value
            // arrives while it shows.
            if (!IsShow() || _mpBarHandle is null) return;
            // Both ends are excluded, so the handle is off at exactly 0.05 or 0.95.
            HPBarInfo.Switch(_mpBarHandle, value > 0.05f && value < 0.95f);
        }
    }
}
