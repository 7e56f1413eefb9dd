/*
 * Plays one timed emoticon that follows a plate. Init makes the holder node, ShowEmoticons only
 * records the request, and Update does the rest: it takes an object from the pool, starts the
 * animation, counts the time and moves the object. Hide ends the showing but keeps the pooled
 * object, while Recycling gives it back and leaves the holder for later use.
 */
using Engine.Animation;
using Engine.Canvas;
using Game.Framework.Pools;

namespace Game.Ui.Hud;

public sealed partial class RuUIPanelHUD
{
    /// <summary>An emoticon played over a player's plate, from the emoticon pool once that exists.</summary>
    public sealed class EmoticonsInfo
    {
        public static readonly Vector3 DefaultOffset = new(68f, 46f, 0f);

        private GameObject? _dialogRoot;
        private int _emoticonsID;
        private float _emoticonsLifeTime = -1f;
        private float _emoticonsUsedTime;
        private Transform? _emoticonsTran;
        private CanvasImage? _image;
        private Animator? _emoticonsAnimator;
        private RuUIPanelHUD? _panelHUD;

        public Vector3 UIHudOffset { get; set; } = DefaultOffset;
        public bool NeedUpdate { get; private set; }
        public bool IsShown => _emoticonsTran?.GameObject.ActiveSelf ?? false;

        public void Init(RuUIPanelHUD panel, Transform? parent)
        {
            // Only the first call counts; later ones keep the existing holder and panel.
            if (_dialogRoot is not null) return;
            _dialogRoot = new GameObject("emoticons") { Layer = parent?.GameObject.Layer ?? 0 };
            _dialogRoot.Transform.SetParent(parent, false);
            _dialogRoot.Transform.LocalScale = Vector3.One;
            _panelHUD = panel;
        }

        public void ShowEmoticons(int id, float lifeTime)
        {
            // An invalid request is ignored and leaves a running emoticon untouched.
            if (id < 1 || lifeTime <= 0f) return;
            _emoticonsID = id;
            _emoticonsLifeTime = lifeTime;
            _emoticonsUsedTime = 0f;
            NeedUpdate = true;
        }

        public void Update(bool visible, Transform follow, float deltaTime)
        {
            if (_dialogRoot is null) return;
            // Tried again on each update until the pool exists and yields an object; until then
            // the lifetime does not run.
            if (_emoticonsTran is null && _panelHUD is not null && KaPrefabPoolMgr.Instance.Contains((int)KaPrefabPoolType.HUDEmoticon)
                && KaPrefabPoolMgr.Instance.PickObject((int)KaPrefabPoolType.HUDEmoticon) is { } obj)
            {
                obj.Name = "Image";
                _emoticonsTran = obj.Transform;
                _emoticonsTran.SetParent(_dialogRoot.Transform, false);
                _emoticonsTran.LocalPosition = Vector3.Zero;
                _emoticonsTran.LocalScale = Vector3.One;
                var anim = _emoticonsTran.Find("Anim")?.GameObject;
                _image = anim?.GetComponent<CanvasImage>();
                _emoticonsAnimator = anim?.GetComponent<Animator>();
            }
            if (_emoticonsTran is null) return;
            var obj2 = _emoticonsTran.GameObject;
            // Tested before the time is added, and strictly: a lifetime of 1 with steps of 0.5
            // passes at 0, 0.5 and 1, and ends on the fourth update. The initial -1 counts as
            // expired.
            if (_emoticonsLifeTime < _emoticonsUsedTime)
            {
                if (!obj2.ActiveSelf) return;
                Hide();
                NeedUpdate = false;
                return;
            }
            if (visible) HPBarInfo.Switch(obj2, true);
            // The id is handed over once, and only while the object is active, so a request made
            // out of view waits here until the plate is visible.
            if (_emoticonsID > 0 && _emoticonsAnimator is not null && obj2.ActiveSelf)
            {
                _emoticonsAnimator.SetInteger("id", _emoticonsID);
                _emoticonsID = 0;
            }
            // Hide clears the sprite name, so the image stays off until a sprite is set again.
            if (_image is not null) _image.Enabled = !string.IsNullOrEmpty(_image.SpriteName);
            // Time also runs while the plate is out of view.
            _emoticonsUsedTime += deltaTime;
            if (visible)
            {
                _emoticonsTran.Position = follow.Position;
                // Added after the world position is copied, so the offset counts in the holder's
                // local units.
                _emoticonsTran.LocalPosition += UIHudOffset;
            }
            else HPBarInfo.Switch(obj2, false);
        }

        public void Hide()
        {
            if (_emoticonsTran is null) return;
            _emoticonsLifeTime = -1f;
            if (!HPBarInfo.Switch(_emoticonsTran.GameObject, false)) return;
            if (_image is not null) _image.SpriteName = null;
        }

        public void Recycling()
        {
            if (_emoticonsTran is null) return;
            _emoticonsTran.Position = HudItem.OutWindowPos;
            KaPrefabPoolMgr.Instance.RestoreObject((int)KaPrefabPoolType.HUDEmoticon, _emoticonsTran.GameObject);
            // Dropping the reference makes the next Update take a fresh object and look up its
            // image and animator again.
            _emoticonsTran = null;
        }
    }
}
