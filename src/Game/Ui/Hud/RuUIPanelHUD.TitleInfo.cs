/*
 * Drives three things drawn at a character's plate: its title picture, its speech bubble and the
 * short attack words. The title and the bubble work in two steps: ChangeTitle or ShowChat records
 * what is wanted, and a later Update puts it on screen or takes it off. The title borrows its
 * object from a pool and gives it back in Recycling, while the bubble is bound in Init to children
 * of a transform it is given. An attack word is a HudItem, restarted through Reset for each use.
 */
using Engine.Canvas;
using Game.Framework.Pools;
using Game.Ui.Items;

namespace Game.Ui.Hud;

public sealed partial class RuUIPanelHUD
{
    /// <summary>A player's title picture at the top of the plate; its pooled object is taken once the title pool exists.</summary>
    public sealed class TitleInfo
    {
        public const string ImageName = "TitleImage";

        /// <summary>
        /// The picture stands centred this far over the top of the plate's lines, so its foot clears the top line's
        /// letters by a few units instead of resting on them; its own top stays under the plate's top.
        /// </summary>
        public const float Raise = 7f;

        private Transform? _parent;
        private Transform? _titleTran;
        private RuUIPanelHUD? _panelHUD;
        private RuUIImage? _image;
        /// <summary>
        /// Holds a sprite name only while it waits to be applied; Update clears it, so null means
        /// nothing is pending, not that no title shows.
        /// </summary>
        private string? _titleSpriteName;

        public Vector3 Offset { get; private set; }
        private Vector3 ShownAt => Offset + new Vector3(0f, Raise, 0f);
        public bool NeedUpdate { get; private set; }
        public bool IsShown => _titleTran?.GameObject.ActiveSelf ?? false;
        public string ShownSprite => _image?.CurrentSpriteName ?? "";

        public void Init(RuUIPanelHUD panel, Transform? parent)
        {
            _panelHUD = panel;
            _parent = parent;
        }

        public void ChangeTitle(int titleId)
        {
            // An id below 1 takes the title off but keeps the pooled object, ready for a later
            // title.
            if (titleId < 1)
            {
                NeedUpdate = false;
                _titleSpriteName = null;
                HPBarInfo.Switch(_titleTran?.GameObject, false);
                return;
            }
            var row = Table<RuCfgTitle>()?.TryGetTab(titleId);
            // An unknown id, or a row with no picture, leaves both the shown title and a waiting
            // one as they were.
            if (row is null || string.IsNullOrEmpty(row.TitleShow)) return;
            NeedUpdate = true;
            _titleSpriteName = row.TitleShow;
        }

        public void Update()
        {
            // The pool is made only after its template loads, so until then each call tries again
            // and the waiting name is kept.
            if (_titleTran is null && _panelHUD is not null && KaPrefabPoolMgr.Instance.Contains((int)KaPrefabPoolType.HUDTitle)
                && KaPrefabPoolMgr.Instance.PickObject((int)KaPrefabPoolType.HUDTitle) is { } obj)
            {
                obj.Name = ImageName;
                _titleTran = obj.Transform;
                _titleTran.SetParent(_parent, false);
                _titleTran.LocalPosition = ShownAt;
                _titleTran.LocalScale = Vector3.One;
                _image = obj.GetComponent<RuUIImage>();
                // The object stays switched off until there is a name to show, which may come many
                // updates after it was taken.
                obj.SetActive(false);
            }
            if (_titleTran is null || string.IsNullOrEmpty(_titleSpriteName)) return;
            _titleTran.GameObject.SetActive(true);
            // The sprite goes on before the size is worked out, because the lookup below goes by
            // the picture's current sprite name.
            _image?.SetSprite(_titleSpriteName);
            // The picture takes its sprite's own size.
            if (_titleTran.GameObject.GetComponent<CanvasRect>() is { } rect && _titleTran.GameObject.GetComponent<CanvasImage>() is { } picture
                && picture.Atlas?.GetSprite(picture.SpriteName) is { } sprite)
                rect.SetSizeWithCurrentAnchors(new Vector2(sprite.Width, sprite.Height));
            _titleSpriteName = null;
        }

        public void SetOffset(Vector3 offset)
        {
            // Kept even without an object, so one taken later is placed with it.
            Offset = offset;
            if (_titleTran is not null) _titleTran.LocalPosition = ShownAt;
        }

        public void Hide()
        {
            if (_titleTran is null) return;
            _titleSpriteName = null;
            HPBarInfo.Switch(_titleTran.GameObject, false);
        }

        public void Recycling()
        {
            if (_titleTran is null) return;
            _titleTran.Position = HudItem.OutWindowPos;
            KaPrefabPoolMgr.Instance.RestoreObject((int)KaPrefabPoolType.HUDTitle, _titleTran.GameObject);
            // Both references are dropped once the object is back in the pool, since another plate
            // may take it; the next Update here would pick a fresh one.
            _titleTran = null;
            _image = null;
        }
    }

    /// <summary>The speech bubble over a plate; a new text waits unless it may replace the one showing.</summary>
    public sealed class ChatInfo
    {
        public const float MaxTextWidth = 200f;
        private const float IdleLifeTime = -10f;
        private const float EdgeMargin = 4f;

        private GameObject? _rootObj;
        private CanvasText? _chatText;
        private CanvasRect? _chatBox;
        /// <summary>
        /// Negative is idle and makes Update return at once, zero is ended but not yet settled, and
        /// positive is the running bubble's length.
        /// </summary>
        private float _lifeTime = IdleLifeTime;
        private float _usedTime = 1f;

        public bool NeedUpdate { get; private set; }
        public string Text => _chatText?.Text ?? "";
        public bool IsShown => _rootObj?.ActiveSelf ?? false;
        public GameObject? RootObject => _rootObj;

        public void Init(Transform? tran)
        {
            if (tran is null) return;
            _rootObj = tran.GameObject;
            _chatText = tran.Find("Text")?.GameObject.GetComponent<CanvasText>();
            _chatBox = tran.Find("Image")?.GameObject.GetComponent<CanvasRect>();
        }

        public void ShowChat(string text, float lifeTime, bool replace)
        {
            // With a lifetime of 3 and 1.2 used, a text that may not replace is dropped, not
            // queued; from 3 used onward it is taken.
            if (!replace && _lifeTime > 0f && _usedTime < _lifeTime) return;
            if (_chatText is not null)
            {
                _chatText.Text = text;
                if (_chatText.GameObject.GetComponent<CanvasRect>() is { } rect)
                {
                    // Width is set before the preferred height is read, so wrapping at the capped
                    // width counts. A preferred width of 260 becomes 200, and a height of 40 then
                    // gives a box of 216 by 76.
                    rect.SetSizeWithCurrentAnchors(new System.Numerics.Vector2(MathF.Min(_chatText.PreferredWidth, MaxTextWidth), rect.Size.Y));
                    rect.SetSizeWithCurrentAnchors(new System.Numerics.Vector2(rect.Size.X, _chatText.PreferredHeight));
                    _chatBox?.SetSizeWithCurrentAnchors(rect.Size + new System.Numerics.Vector2(16f, 36f));
                }
            }
            _usedTime = 0f;
            _lifeTime = lifeTime;
            NeedUpdate = true;
        }

        /// <summary>
        /// Stands the bubble on <paramref name="top"/>, the top of its plate's parts, so it covers none of them; under a
        /// <paramref name="ceiling"/> (the window's top edge) too low for that, it comes down to stand whole under it.
        /// </summary>
        public void StandOn(float top, float? ceiling = null)
        {
            if (_rootObj?.GetComponent<CanvasRect>() is not { } root) return;
            var half = (_chatBox?.Size.Y ?? root.Size.Y) / 2f;
            // The position is the bubble's centre. With a top at 50 and a box 76 high it is 88; a
            // ceiling of 120 lowers it to 120 - 4 - 38 = 78.
            var y = top + half;
            if (ceiling is { } edge) y = MathF.Min(y, MathF.Floor(edge - EdgeMargin - half));
            if (root.AnchoredPosition.Y != y) root.AnchoredPosition = new System.Numerics.Vector2(root.AnchoredPosition.X, y);
        }

        public void Update(float deltaTime)
        {
            if (_lifeTime < 0f || _chatText is null) return;
            // Time is tested before it is added: a lifetime of 0.5 with steps of 0.3 shows on two
            // calls and switches off on the third.
            var show = _lifeTime > 0f && _usedTime < _lifeTime;
            if (show) _usedTime += deltaTime;
            else
            {
                NeedUpdate = false;
                _lifeTime = IdleLifeTime;
            }
            HPBarInfo.Switch(_rootObj, show);
        }

        public void Hide()
        {
            NeedUpdate = false;
            // Zero, unlike the idle value, lets the next Update run once more and settle to idle.
            _lifeTime = 0f;
            HPBarInfo.Switch(_rootObj, false);
        }
    }

    /// <summary>"Immune", "miss" or "block" floating over a character.</summary>
    public sealed class AttackResultWordInfo : HudItem
    {
        public RuUIImage? SpriteWord { get; private set; }

        protected override bool IsParkedAtEnd => true;

        protected override void Init() => SpriteWord = _rootObj?.GetComponent<RuUIImage>();

        public void Reset(Vector3 worldPos)
        {
            _usedTime = 0f;
            _anchorPos = worldPos;
            if (_rootTran is null) return;
            _rootTran.LocalPosition = WorldToScreenPos();
            // The small scale is set before the tween begins, so the word grows from 0.3 to full
            // size.
            _rootTran.LocalScale = new Vector3(0.3f);
            var tween = Engine.Ui.TweenScale.Begin(_rootObj!, 0.3f, Vector3.One);
            tween.Ease = Engine.Tweening.Ease.OutQuad;
        }

        public string Sprite
        {
            set => SpriteWord?.SetSprite(value);
        }
    }
}
