using System.Globalization;
using Engine.Canvas;
using Engine.Rendering;
using Engine.Ui;
using Game.Framework.Pools;
using Game.Scene.Battle;
using Game.Scene.Entities;
using Game.Ui.Items;

namespace Game.Ui.Hud;

public sealed partial class RuUIPanelHUD
{
    /// <summary>
    /// The name plate over one character: bars, name line with its icons, alliance and family lines and the title,
    /// stacked upwards from the model's HUD point; it owns the damage numbers and attack words floating over it.
    /// </summary>
    public sealed partial class EntityHUDInfo : HudItem, IFetchesParts
    {
        public const float ManaBarStep = 4.5f, NameStep = 31f, LineStep = 27f;

        /// <summary>
        /// Half the height of the bar's row (the level badge beside the bar is the tallest) and of a name line, as the
        /// plate draws them: the name stands clear above the bar.
        /// </summary>
        private const float BarRowHalfHeight = 11f, NameHalfHeight = 14f;

        /// <summary>What the name's tall letters need above its step, so the line over it (an NPC's calling) never touches them.</summary>
        private const float NameGap = 3f;

        /// <summary>The title's picture, which stands on the top line, and half a floating word: what a word clears.</summary>
        private const float TitleHeight = 34f, WordHalfHeight = 22f;
        public const float NpcDefaultDistance = 35f;
        public const int NameFontSize = 22, PetNameFontSize = 18;
        public const int MaxAllianceCount = 8;
        // A partner's stars as stars and its level captioned, as every other level in the game reads.
        private static readonly string[] StarMarks = ["★", "★★", "★★★", "★★★★", "★★★★★"];
        private const string LevelMark = "Lv ";

        private readonly RuUIPanelHUD _hudPanel;
        private readonly KaRepeatTimer _oneSecTimer = new(1f, 1.5f);
        private CanvasText? _familyName;
        private CanvasText? _allianceName;
        private string? _cacheAllianceName;
        private CanvasText? _VIPLevel;
        private CanvasText? _nameStar;
        private CanvasText? _nameLevel;
        private RuUIImage? _giftType;
        private CanvasText? _name;
        private RuUIImage? _PKModeImage;
        private string? _cacheName;
        private string? _cacheName1;
        private string? _realmName;
        private RuPartnerRealm _realmOfName;
        private int _shownLevel;
        // Where the window's top stood over the plate when it was last placed: its bubble stays under it.
        private float? _windowTop;

        public EntityHUDInfo(RuEntityCharacter entity, RuUIPanelHUD panel)
        {
            Entity = entity;
            _hudPanel = panel;
            Title = new TitleInfo();
            Chat = new ChatInfo();
            Emoticons = new EmoticonsInfo();
        }

        public RuEntityCharacter Entity { get; }

        // A name half under the hub's buttons reads as a broken one.
        protected override bool KeepsClearOfPanels => true;
        // The speech bubble floats over the plate as its words do: other plates need not rise over it.
        protected override GameObject? UnmeasuredPart => Chat.RootObject;
        public bool IsMainPlayerEnemy { get; private set; }
        public HPBarInfo HpBar { get; } = new();
        public MPBarInfo MpBar { get; } = new();
        public TitleInfo Title { get; }
        public ChatInfo Chat { get; }
        public EmoticonsInfo Emoticons { get; }
        // Sized with the plate for the numbers and words that float over one character at once, so a hit in the
        // fight does not grow them.
        public List<HurtLabelInfo> LabelHurts { get; } = new(8);
        public List<AttackResultWordInfo> SpriteWord { get; } = new(4);
        public float LastTimeAddSpriteWord { get; set; }

        public HudRelation Relations => _hudPanel.Relation;
        public bool HasFloatingWords => LabelHurts.Count > 0 || SpriteWord.Count > 0;
        public CanvasText? NameLine => _name;
        public CanvasText? FamilyLine => _familyName;
        public CanvasText? AllianceLine => _allianceName;
        public CanvasText? StarText => _nameStar;
        public CanvasText? LevelText => _nameLevel;
        public Transform? Root => _rootTran;

        protected override Transform? _anchorTran
        {
            get
            {
                if (_hudAnchorTran is null && Entity.CurAvatar is { } avatar) _hudAnchorTran = avatar.GetAnchor(RuCharTransformPointType.HUDPoint);
                return _hudAnchorTran;
            }
        }

        public void Create(GameObject obj, Transform? parent)
        {
            _anchorType = AnchorType.Transform;
            Initialize(obj, parent, Entity.EntityType != RuEntityType.Player);
        }

        protected override void Init()
        {
            var root = _rootTran!;
            _name = Text(root, "Name");
            _familyName = Text(root, "Family");
            _allianceName = Text(root, "Alliance");
            Chat.Init(root.Find("Chat"));
            var name = _name?.Transform;
            _PKModeImage = name?.Find("Image")?.GameObject.GetComponent<RuUIImage>();
            _VIPLevel = name is null ? null : Text(name, "Text");
            _nameStar = name is null ? null : Text(name, "NameStar");
            _nameLevel = name is null ? null : Text(name, "NameLevel");
            _giftType = name?.Find("GiftType")?.GameObject.GetComponent<RuUIImage>();
            HpBar.Init(this, root);
            MpBar.Init(this, root);
            HideAll();
            var dungeon = _hudPanel._dataBattle?.DungeonType ?? RuDungeonType.None;
            if (dungeon != RuDungeonType.TuiTu) _shouldAnchorTranActive = Entity.EntityType == RuEntityType.Player || IsHeroSide();
        }

        private bool IsHeroSide()
        {
            var hero = _hudPanel.DataPlayer?.PlayerGUID;
            return Entity switch
            {
                RuEntityPartner partner => partner.MasterGUID == hero,
                RuEntityPet pet => pet.MasterGUID == hero,
                _ => false,
            };
        }

        private static CanvasText? Text(Transform root, string child) => root.Find(child)?.GameObject.GetComponent<CanvasText>();

        public Vector3 HudWorldPos() => _anchorTran?.Position ?? MissingAnchorPos;

        public void Refresh()
        {
            _zLimitDis = CommonZLimitDis;
            HpBar.Refresh();
            HpBar.SetValue(Entity.InfoMgr.HpPercent / 100f);
            if (_name is not null) _name.FontSize = NameFontSize;
            switch (Entity.EntityType)
            {
                case RuEntityType.Player when Entity is RuEntityUser user:
                    SetPlayerHUD(user);
                    break;
                case RuEntityType.People when Entity is RuEntityUser user:
                    SetPeopleHUD(user);
                    break;
                case RuEntityType.Champion when Entity is RuEntityUser user:
                    SetChampionHUD(user);
                    break;
                case RuEntityType.Npc when Entity is RuEntityNpc npc:
                    SetNPCHUD(npc);
                    break;
                case RuEntityType.Monster when Entity is RuEntityMonster monster:
                    SetMonsterHUD(monster);
                    break;
                case RuEntityType.Partner when Entity is RuEntityPartner partner:
                    SetPartnerHUD(partner);
                    break;
                case RuEntityType.Pet when Entity is RuEntityPet pet:
                    SetPetHUD(pet);
                    break;
            }
        }

        // The character, the point the plate stands on and the plate's parts, which each step reads first.
        public void FetchParts()
        {
            CacheHint.Fetch(Entity, CacheHint.ItemLines);
            CacheHint.Fetch(_anchorTran, CacheHint.ItemLines);
            CacheHint.Fetch(HpBar, CacheHint.ItemLines);
            CacheHint.Fetch(Title, 1);
            CacheHint.Fetch(Emoticons, 1);
            CacheHint.Fetch(Chat, 1);
        }

        public override bool Update(float deltaTime)
        {
            var shown = false;
            if (Entity.AOIVisible) shown = base.Update(deltaTime);
            else HPBarInfo.Switch(_rootObj, false);
            // The bar and the title may show this frame and raise the plate's top, which the words then clear.
            if (Title.NeedUpdate) Title.Update();
            if (HpBar.NeedUpdate) HpBar.Update(deltaTime);
            if (LabelHurts.Count > 0) UpdateFloating(LabelHurts, _hudPanel._parkedHurtLabels, WordLift, deltaTime);
            if (SpriteWord.Count > 0) UpdateFloating(SpriteWord, _hudPanel._parkedAttackWords, WordLift, deltaTime);
            if (Emoticons.NeedUpdate && _rootTran is not null) Emoticons.Update(shown, _rootTran, deltaTime);
            if (Chat.NeedUpdate) Chat.Update(deltaTime);
            if (shown && Chat.IsShown)
            {
                _windowTop = WindowTopInOwnSpace;
                Chat.StandOn(PlateTop, _windowTop);
            }
            if (!shown) return false;
            var dungeon = _hudPanel._dataBattle?.DungeonType ?? RuDungeonType.None;
            if (dungeon is RuDungeonType.BottingGround or RuDungeonType.MainCity && Entity.EntityType is not (RuEntityType.Monster or RuEntityType.Npc)
                && _oneSecTimer.Update(deltaTime) && (Entity is not RuEntityPet || Entity.EntityState == RuEntityObject.RuEntityState.Life))
                Refresh();
            return true;
        }

        /// <summary>
        /// Updates floating words last first, each from the plate's top as it stands this frame, and parks the ones
        /// that have ended for the next words.
        /// </summary>
        private static void UpdateFloating<T>(List<T> items, ParkedItems parked, float lift, float deltaTime) where T : HudItem
        {
            for (var i = items.Count - 1; i >= 0; i--)
            {
                var item = items[i];
                item.Lift = lift;
                item.Update(deltaTime);
                if (!item.HadEnd()) continue;
                parked.Park(item);
                items.RemoveAt(i);
            }
        }

        public void AddHurtNum(HurtLabelInfo label, Vector3 damageDir, float randomOffsetX, float randomOffsetY)
        {
            // Every number rises from over the plate and follows it, the hero's own hits too: from the chest, or from
            // where he stood when hit, it would pass through the plate.
            label.SetStartPos(HudWorldPos(), damageDir, randomOffsetX, randomOffsetY);
            FloatsOverThis(label);
            LabelHurts.Add(label);
            if (label.HurtType is not (RuBattleBase.HurtType.PlayerBeHit or RuBattleBase.HurtType.PetBeHit) && !IsMainPlayerEnemy) RefreshAnimy(true);
        }

        /// <summary>
        /// Declares a word that floats in the HUD's own group as this plate's, so it may pass over other plates, not this
        /// one: it rises from above the plate's top, never through its name, lines, bar or title.
        /// </summary>
        public void FloatsOverThis(HudItem word)
        {
            if (word.RootObject?.GetComponent<UiPlateWord>() is { } mark) mark.Owner = _rootTran?.GameObject.GetComponent<UiPlate>();
            if (_anchorTran is { } anchor) word.Follow(anchor);
            word.Lift = WordLift;
        }

        /// <summary>How far above the anchor a word over this plate starts: clear of the plate's top.</summary>
        private float WordLift => PlateTop + WordHalfHeight;

        /// <summary>Raises the plate this frame and the words floating over it, so they keep clear of it.</summary>
        public void RiseWithWords(float by)
        {
            Rise(by);
            foreach (var word in LabelHurts) word.Rise(by);
            foreach (var word in SpriteWord) word.Rise(by);
            if (!Chat.IsShown || _windowTop is not { } top) return;
            _windowTop = top - by;
            Chat.StandOn(PlateTop, _windowTop);
        }

        /// <summary>How far the figure reaches each side of its middle, as a share of its height: the arms held out.</summary>
        private const float FigureHalfWidthShare = 0.28f;

        /// <summary>
        /// Where the character's figure stands this frame in the plate's group space, from its feet to its HUD point;
        /// none outside a placing pass or where either lies behind the camera.
        /// </summary>
        public UiRect? FigureRect
        {
            get
            {
                var stage = HudStage.Current;
                if (stage.Projection is not { } projection || _rootTran?.Parent is not { } group || _anchorTran is not { } head
                    || Entity.CurAvatar?.GetTransform() is not { } body) return null;
                var top = projection.WorldToViewportPoint(head.Position);
                var feet = projection.WorldToViewportPoint(body.Position);
                if (top.Z <= 0f || feet.Z <= 0f) return null;
                var a = stage.ToLocal(group, projection.ViewportToWorld(new Vector2(top.X, top.Y)));
                var b = stage.ToLocal(group, projection.ViewportToWorld(new Vector2(feet.X, feet.Y)));
                var height = a.Y - b.Y;
                if (height <= 0f) return null;
                var middle = (a.X + b.X) / 2f;
                var half = height * FigureHalfWidthShare;
                return new UiRect(middle - half, b.Y, middle + half, a.Y);
            }
        }

        /// <summary>Moves the plate sideways this frame, and the words floating over it with it.</summary>
        public void ShiftWithWords(float by)
        {
            Shift(by);
            foreach (var word in LabelHurts) word.Shift(by);
            foreach (var word in SpriteWord) word.Shift(by);
        }

        /// <summary>Raises each word floating over this plate that crosses <paramref name="rect"/> (the hero's plate) over it.</summary>
        public void KeepWordsOff(UiRect rect)
        {
            KeepOff(LabelHurts, rect);
            KeepOff(SpriteWord, rect);
        }

        private static void KeepOff<T>(List<T> words, UiRect rect) where T : HudItem
        {
            foreach (var word in words)
                if (word.ShownRect is { } at && at.Overlaps(rect)) word.Rise(rect.YMax + WordGap - at.YMin);
        }

        private const float WordGap = 2f;

        /// <summary>The top of the plate's parts above its anchor: the stacked lines, and the title over them when it shows.</summary>
        public float PlateTop => LayoutTop + (Title.IsShown ? TitleHeight : 0f);

        public void SetHPBarValue(float value)
        {
            HpBar.SetValue(value);
            if (_hudPanel._dataBattle?.DungeonType == RuDungeonType.ArenaOutline && value <= float.Epsilon) HideHPBar();
        }

        public void SetMPBarValue(float value) => MpBar.SetValue(value);

        public void HideHPBar()
        {
            HpBar.Hide();
            MpBar.Hide();
        }

        public void ShowChatBox(string text, float lifeTime, bool replace)
        {
            Chat.ShowChat(text, lifeTime, replace);
            Chat.StandOn(PlateTop, _windowTop);
        }

        public void ShowEmoticons(int id, float lifeTime) => Emoticons.ShowEmoticons(id, lifeTime);

        /// <summary>The emoticon holder sits in the plates' group and follows the plate root.</summary>
        public void InitEmoticons() => Emoticons.Init(_hudPanel, _rootTran?.Parent);

        public void ShowTitle(int titleId) => Title.ChangeTitle(titleId);

        public void RefreshAnimy(bool enemy)
        {
            if (Entity is not RuEntityMonster monster || _hudPanel._dataBattle?.DungeonType != RuDungeonType.BottingGround || enemy == IsMainPlayerEnemy) return;
            IsMainPlayerEnemy = enemy;
            RenameMonster(monster);
            HpBar.Refresh();
        }

        public void RefreshHudBar()
        {
            if (Entity is not RuEntityMonster monster || _hudPanel._dataBattle?.DungeonType != RuDungeonType.BottingGround) return;
            RenameMonster(monster);
            HpBar.Refresh();
        }

        private void RenameMonster(RuEntityMonster monster)
        {
            if (_hudPanel.RuleTab is { IsShowMonsterName: true } && monster.Data is { IsShowHUDName: true } row)
                SetName(row.Name, Relations.GetMonsterNameColor(monster, IsMainPlayerEnemy, false));
        }

        public void HideAll()
        {
            HPBarInfo.Switch(_name?.GameObject, false);
            HPBarInfo.Switch(_familyName?.GameObject, false);
            HPBarInfo.Switch(_allianceName?.GameObject, false);
            HPBarInfo.Switch(_PKModeImage?.GameObject, false);
            HPBarInfo.Switch(_VIPLevel?.GameObject, false);
            HPBarInfo.Switch(_nameStar?.GameObject, false);
            HPBarInfo.Switch(_nameLevel?.GameObject, false);
            HPBarInfo.Switch(_giftType?.GameObject, false);
            HpBar.Hide();
            MpBar.Hide();
            Chat.Hide();
            Emoticons.Hide();
            Title.Hide();
        }

        public void Recycling()
        {
            RecycleAll(LabelHurts, KaPrefabPoolType.HUDLabelHurt);
            RecycleAll(SpriteWord, KaPrefabPoolType.HUDSpriteWord);
            Emoticons.Recycling();
            Title.Recycling();
            Recycling(KaPrefabPoolType.HUDHead);
        }

        private static void RecycleAll<T>(List<T> items, KaPrefabPoolType pool) where T : HudItem
        {
            foreach (var item in items)
            {
                item.Hide();
                item.Recycling(pool);
            }
            items.Clear();
        }

        // A plate is handed from one entity to the next: the name's line takes its own text's width every time, never
        // the last owner's, which wraps a longer name into lines across the plate's other parts.
        public void SetName(string? text, Color color)
        {
            SetLine(_name, text, color);
            if (_name?.Transform.GameObject.GetComponent<CanvasRect>() is { } rect) rect.SetSizeWithCurrentAnchors(new Vector2(_name.PreferredWidth, rect.Size.Y));
        }

        public void SetFamilyName(string? text, Color color) => SetLine(_familyName, text, color);

        private void SetLine(CanvasText? line, string? text, Color color)
        {
            if (line is null) return;
            if (string.IsNullOrEmpty(text)) HPBarInfo.Switch(line.GameObject, false);
            else
            {
                line.Text = text;
                HPBarInfo.Switch(line.GameObject, true);
                line.Color = color;
            }
            CalculateVerticalLayout();
        }

        public void SetAllianceName(string? head, string? tail, int count, Color color)
        {
            if (_allianceName is null) return;
            if (count is < 1 or > MaxAllianceCount || string.IsNullOrEmpty(head))
            {
                if (HPBarInfo.Switch(_allianceName.GameObject, false)) CalculateVerticalLayout();
                return;
            }
            var text = string.Concat(head, RuUITools.GetLanguage("AllianceCount" + count.ToString(CultureInfo.InvariantCulture)), tail);
            if (text != _cacheAllianceName)
            {
                _cacheAllianceName = text;
                _allianceName.Text = text;
                _allianceName.Color = color;
            }
            HPBarInfo.Switch(_allianceName.GameObject, true);
            CalculateVerticalLayout();
        }

        public void SetGiftType(int giftType)
        {
            var sprite = giftType switch { 5 => "ui_dsj_ren", 6 => "ui_dsj_di", 7 => "ui_dsj_tian", _ => null };
            if (_giftType is null) return;
            HPBarInfo.Switch(_giftType.GameObject, sprite is not null);
            if (sprite is not null) _giftType.SetSprite(sprite);
        }

        public void SetPKMode(int mode)
        {
            if (_PKModeImage is null) return;
            var sprite = mode switch { 1 => "ui_dsj_heping03", 2 => "ui_dsj_jiazu03", 3 => "ui_dsj_shalu03", _ => null };
            if (mode == 0) HPBarInfo.Switch(_PKModeImage.GameObject, false);
            else
            {
                HPBarInfo.Switch(_PKModeImage.GameObject, true);
                if (sprite is not null) _PKModeImage.SetSprite(sprite);
            }
        }

        public void SetPartnerInfo(int star, int level)
        {
            if (star is >= 1 and <= 5 && _nameStar is not null)
            {
                _nameStar.Text = StarMarks[star - 1];
                HPBarInfo.Switch(_nameStar.GameObject, true);
            }
            if (level >= 1 && _nameLevel is not null)
            {
                // The plate refreshes every second: the text is made again only for a new level.
                if (level != _shownLevel) (_nameLevel.Text, _shownLevel) = (LevelMark + level.ToString(CultureInfo.InvariantCulture), level);
                HPBarInfo.Switch(_nameLevel.GameObject, true);
            }
        }

        /// <summary>
        /// The name's line of a player: the gift badge just left of the name. The name is already as wide as its text,
        /// as every name is once set, so the line needs nothing for the VIP level, nor a partner's line anything at all.
        /// </summary>
        private void CaculateNameLineLayout()
        {
            if (_name?.Transform.GameObject.GetComponent<CanvasRect>() is { } rect && _giftType?.GameObject.GetComponent<CanvasRect>() is { } gift)
                gift.AnchoredPosition = new Vector2(rect.Rect.XMin - 17f, 0f);
        }

        public void CalculateVerticalLayout()
        {
            var y = 0f;
            if (MpBar.IsShow()) y += ManaBarStep;
            if (HpBar.IsShow() && HpBar.Tran is { } bar)
            {
                bar.LocalPosition = new Vector3(0f, y, 0f);
                y += MathF.Max(HpBar.Height, BarRowHalfHeight) + NameHalfHeight;
            }
            y = Stack(_name, y, NameStep + NameGap);
            y = Stack(_allianceName, y, LineStep);
            y = Stack(_familyName, y, LineStep);
            Title.SetOffset(new Vector3(0f, y, 0f));
            Emoticons.UIHudOffset = EmoticonsInfo.DefaultOffset;
            // A line that appears under a bubble already asked for (a boss's family line) pushes the bubble up with the top.
            Chat.StandOn(PlateTop, _windowTop);
        }

        private static float Stack(CanvasText? line, float y, float step)
        {
            if (line is null || !line.GameObject.ActiveSelf) return y;
            line.Transform.LocalPosition = new Vector3(0f, y, 0f);
            return y + step;
        }

        /// <summary>The top of the stacked lines: where the title sits.</summary>
        public float LayoutTop => Title.Offset.Y;
    }
}
