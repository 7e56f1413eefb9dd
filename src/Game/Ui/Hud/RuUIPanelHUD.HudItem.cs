using Engine.Canvas;
using Engine.Rendering;
using Engine.Ui;
using Game.Framework.Pools;
using Game.Ui.Items;

namespace Game.Ui.Hud;

public sealed partial class RuUIPanelHUD
{
    /// <summary>
    /// One pooled HUD object bound to a point of the world: projected through the scene camera into the HUD's own
    /// camera each frame, hidden off screen or too far, moved along its path and timed.
    /// </summary>
    public abstract class HudItem
    {
        public enum AnchorType
        {
            Transform = 0,
            WorldPos = 1,
            PathWithUIPos = 2,
            PathWithWorldPos = 3,
            PathWithTran = 4,
        }

        public const float DefaultZLimitDis = 25f;
        public static readonly Vector3 OutWindowPos = new(1000000f, 1000000f, 0f);
        public static readonly Vector3 MissingAnchorPos = new(-1000f, -1000f, -1000f);

        protected GameObject? _rootObj;
        protected Transform? _rootTran;
        protected AnchorType _anchorType = AnchorType.WorldPos;
        protected Transform? _hudAnchorTran;
        protected Vector3 _anchorPos;
        protected RuUIHudPath? _path;
        protected Vector3 _randomOffset;
        protected Vector3 _moveDir = Vector3.One;
        protected float _usedTime;
        protected float _lifeTime = -1f;
        protected float _zLimitDis = DefaultZLimitDis;
        protected bool _shouldAnchorTranActive = true;
        private Vector3 _v;
        private UiRect? _bounds;
        // Shown by this frame's placing pass but still switched off: a plate stacked past the window's top hides again
        // before the pass ends, and switching it on and off walks all its parts, every frame, for a plate nobody sees.
        // It is switched on as the pass ends, still shown.
        private bool _showing;
        // Hidden in the last test for crossing the window's edge or what a panel shows.
        private bool _keptOff;

        /// <summary>How far above its anchor the element is drawn, in UI units: a word rises from above its plate's top.</summary>
        public float Lift { get; set; }
        private float _boundsAge = float.MaxValue;
        private const float BoundsRefreshSeconds = 1f;

        /// <summary>How far clear of the window's edge or of what a panel shows an element hidden there must come before it shows again, in its own units.</summary>
        public const float EdgeClearance = 12f;

        public static Camera? WorldCamera => HudStage.Current.WorldCamera;
        public static UiCamera? UICamera => HudStage.Current.UICamera;
        public static float CommonZLimitDis => HudStage.Current.CommonZLimitDis;

        public GameObject? RootObject => _rootObj;
        public float UsedTime => _usedTime;

        protected virtual Transform? _anchorTran => _hudAnchorTran;

        /// <summary>Sets the cameras this world's HUD elements are projected through.</summary>
        public static void SetCamera(Camera? worldCamera, UiCamera? uiCamera)
        {
            var stage = HudStage.Current;
            stage.WorldCamera = worldCamera;
            stage.UICamera = uiCamera;
        }

        public static void InitCommonZLimitDis()
        {
            var value = RuCfgConst.GetConstValue(RuConstsType.CommonHUDDistance);
            HudStage.Current.CommonZLimitDis = value >= 1f ? value : DefaultZLimitDis;
        }

        public void Initialize(GameObject obj, Transform? parent, bool insertFirst)
        {
            _rootObj = obj;
            _rootTran = obj.Transform;
            _usedTime = 0f;
            // An element is kept with its pooled object, so what it measured in its last use is measured again.
            _bounds = null;
            _boundsAge = float.MaxValue;
            _keptOff = false;
            _rootTran.SetParent(parent, false);
            if (insertFirst) _rootTran.SetAsFirstSibling();
            _rootTran.LocalScale = Vector3.One;
            Init();
        }

        public void Initialize(GameObject obj, Transform? parent, Vector3 worldAnchor, RuUIHudPath? path)
        {
            _anchorType = AnchorType.PathWithWorldPos;
            _anchorPos = worldAnchor;
            _lifeTime = path?.LifeTime ?? -1f;
            _path = path;
            Initialize(obj, parent, false);
            _rootTran!.LocalPosition = WorldToScreenPos();
        }

        /// <summary>An element anchored at a fixed world point, as item labels are.</summary>
        public void InitializeAt(GameObject obj, Transform? parent, Vector3 worldPos)
        {
            _anchorType = AnchorType.WorldPos;
            _anchorPos = worldPos;
            _path = null;
            _lifeTime = -1f;
            _zLimitDis = DefaultZLimitDis;
            Initialize(obj, parent, false);
        }

        protected abstract void Init();

        /// <summary>
        /// Moves the element along its path from where <paramref name="anchor"/> stands each frame instead of from the
        /// world point it started at: a word over a running character stays over him.
        /// </summary>
        public void Follow(Transform anchor)
        {
            _anchorType = AnchorType.PathWithTran;
            _hudAnchorTran = anchor;
        }

        public Vector3 GetAnchorPos()
        {
            if (_anchorType == AnchorType.PathWithTran)
            {
                // A character removed while its word floats leaves the word where he was last.
                if (_anchorTran.IsAlive()) _anchorPos = _anchorTran.Position;
                return _anchorPos;
            }
            if (_anchorType != AnchorType.Transform) return _anchorPos;
            if (_anchorTran is { } tran) return tran.Position;
            KaDebug.LogError("anchor tran is null");
            return MissingAnchorPos;
        }

        public Vector3 WorldToScreenPos()
        {
            if (WorldCamera is null || UICamera is null || _rootTran is null) return Vector3.Zero;
            var v = WorldCamera.WorldToViewportPoint(GetAnchorPos());
            var world = UICamera.ViewportToWorld(new Vector2(v.X, v.Y));
            var local = _rootTran.Parent?.InverseTransformPoint(world) ?? world;
            return new Vector3(MathF.Floor(local.X), MathF.Floor(local.Y), 0f);
        }

        public bool HadEnd() => _lifeTime > 0f && _usedTime > _lifeTime;

        public void SetZLimit(float distance) => _zLimitDis = distance;

        public void Hide()
        {
            _showing = false;
            _rootObj?.SetActive(false);
        }

        public virtual void Recycling(KaPrefabPoolType poolType)
        {
            MoveOutOfWindow();
            KaPrefabPoolMgr.Instance.RestoreObject((int)poolType, _rootObj);
        }

        public void MoveOutOfWindow()
        {
            _showing = false;
            if (_rootTran is not null) _rootTran.LocalPosition = OutWindowPos;
        }

        /// <summary>An element parked for its next use as it ends keeps its state: it leaves the window instead.</summary>
        protected virtual bool IsParkedAtEnd => false;

        public virtual bool Update(float deltaTime)
        {
            var anchor = _anchorTran;
            if (anchor is null && _anchorType == AnchorType.Transform)
            {
                SetShown(false);
                return false;
            }
            var inView = false;
            switch (_anchorType)
            {
                case AnchorType.Transform:
                    if (!_shouldAnchorTranActive || anchor!.GameObject.ActiveInHierarchy) inView = Project(anchor!.Position, Vector3.Zero);
                    break;
                case AnchorType.WorldPos:
                    inView = Project(_anchorPos, Vector3.Zero);
                    break;
                case AnchorType.PathWithUIPos:
                    inView = PlaceInUI();
                    break;
                case AnchorType.PathWithWorldPos or AnchorType.PathWithTran:
                    inView = PlaceOnPath();
                    break;
            }
            _usedTime += deltaTime;
            _boundsAge += deltaTime;
            if (IsParkedAtEnd && HadEnd()) return false;
            var shown = inView && !HadEnd();
            SetShown(shown);
            return shown;
        }

        private bool PlaceOnPath()
        {
            var p = _path?.GetPos(_usedTime) ?? Vector3.Zero;
            var a = GetAnchorPos();
            if (_path is { ApplyToUIPos: true }) return Project(a, p);
            return Project(a + _moveDir * p.X + new Vector3(0f, p.Y, 0f), Vector3.Zero);
        }

        private bool PlaceInUI()
        {
            if (_rootTran is null) return false;
            var local = _anchorPos;
            if (_path is { ApplyToUIPos: true } path) local += path.GetPos(_usedTime);
            _rootTran.LocalPosition = local;
            var rect = _rootTran.Parent?.GameObject.GetComponent<CanvasRect>()?.Rect;
            return rect is { } r && local.X >= r.XMin && local.X <= r.XMax && local.Y >= r.YMin && local.Y <= r.YMax;
        }

        /// <summary>Projects a world point; places the element on whole UI units when it is in view.</summary>
        private bool Project(Vector3 world, Vector3 uiOffset)
        {
            var stage = HudStage.Current;
            if (stage.WorldCamera is not { } worldCamera || stage.UICamera is not { } uiCamera || _rootTran is null) return false;
            var projection = stage.Projection ?? new UiProjection(worldCamera, uiCamera);
            _v = projection.WorldToViewportPoint(world) + _randomOffset;
            var inView = _v.X > 0f && _v.X < 1f && _v.Y > 0f && _v.Y < 1f && _v.Z > 0f && _v.Z < _zLimitDis;
            if (!inView) return false;
            var onUi = projection.ViewportToWorld(new Vector2(_v.X, _v.Y));
            var local = stage.ToLocal(_rootTran.Parent, onUi) + uiOffset + new Vector3(0f, Lift, 0f);
            var placed = new Vector3(MathF.Floor(local.X), MathF.Floor(local.Y), 0f);
            // A plate that stands still keeps its matrices, and what hangs below it its kept triangles.
            if (_rootTran.LocalPosition != placed) _rootTran.LocalPosition = placed;
            return FitsWindow(projection);
        }

        // A name cut by the window's edge or drawn under a panel's control reads as a broken one: an element shows only
        // where it stands whole inside the window and, as a plate, clear of what the panels show. One hidden so shows
        // again only once clear by a margin, with the size it had as it last showed: a camera swaying at an edge would
        // otherwise switch it on and off from frame to frame.
        private bool FitsWindow(in UiProjection projection)
        {
            if (_rootTran is null) return true;
            if (_boundsAge >= BoundsRefreshSeconds || _bounds is null) Measure(_rootTran);
            if (_bounds is not { } b) return true;
            var m = _keptOff ? EdgeClearance : 0f;
            var whole = new UiRect(b.XMin - m, b.YMin - m, b.XMax + m, b.YMax + m);
            _keptOff = !InsideWindow(whole, projection) || KeepsClearOfPanels && HudStage.Current.CrossesPanels(_rootTran, whole);
            return !_keptOff;
        }

        private bool InsideWindow(UiRect bounds, in UiProjection projection)
        {
            var toLocal = _rootTran!.WorldToLocalMatrix;
            var min = Vector3.Transform(projection.ViewportMin, toLocal);
            var max = Vector3.Transform(projection.ViewportMax, toLocal);
            return bounds.XMin >= min.X && bounds.XMax <= max.X && bounds.YMin >= min.Y && bounds.YMax <= max.Y;
        }

        // Measured as it shows: one waiting to be switched on, or never measured yet, is switched on now, since one
        // shown before it was measured would stand cut at the window's edge, or under a control, for its first frame.
        private void Measure(Transform root)
        {
            if (_showing) FinishShowing();
            else if (_bounds is null && _rootObj is { ActiveSelf: false } unseen) unseen.SetActive(true);
            if (_rootObj is not { ActiveInHierarchy: true }) return;
            var unmeasured = UnmeasuredPart is { ActiveSelf: true } part ? part : null;
            unmeasured?.SetActive(false);
            _bounds = Union(UiBounds.Relative(root, root), CanvasBounds.Relative(root, root));
            unmeasured?.SetActive(true);
            _boundsAge = 0f;
        }

        /// <summary>
        /// A part left out of the element's size: it neither hides the element at the window's edge nor pushes other
        /// plates away, and keeps inside the window on its own.
        /// </summary>
        protected virtual GameObject? UnmeasuredPart => null;

        /// <summary>The window's top edge in the element's own space, while elements are being placed; null otherwise.</summary>
        protected float? WindowTopInOwnSpace =>
            HudStage.Current.Projection is { } projection && _rootTran is not null
                ? Vector3.Transform(projection.ViewportMax, _rootTran.WorldToLocalMatrix).Y
                : null;

        /// <summary>Whether the element hides where it would cross what a panel over the scene shows, as plates do.</summary>
        protected virtual bool KeepsClearOfPanels => false;

        /// <summary>The window's top edge in the element's group's space, in a placing pass; none outside one.</summary>
        public float? WindowTop =>
            HudStage.Current is { Projection: { } projection } stage && _rootTran?.Parent is { } group ? stage.ToLocal(group, projection.ViewportMax).Y : null;

        /// <summary>Where the element stands this frame in its group's space; none while it hides or before it was measured.</summary>
        public UiRect? ShownRect
        {
            get
            {
                if (_rootObj is null || !(_rootObj.ActiveSelf || _showing) || _rootTran is null || _bounds is not { } b) return null;
                var at = _rootTran.LocalPosition;
                return new UiRect(b.XMin + at.X, b.YMin + at.Y, b.XMax + at.X, b.YMax + at.Y);
            }
        }

        /// <summary>Raises the element this frame, over where its anchor puts it; risen past the window's edge, it hides as one placed there would.</summary>
        public void Rise(float by) => Move(new Vector3(0f, by, 0f));

        /// <summary>Moves the element sideways this frame, as <see cref="Rise"/> raises it.</summary>
        public void Shift(float by) => Move(new Vector3(by, 0f, 0f));

        private void Move(Vector3 by)
        {
            if (_rootTran is null) return;
            if (RisesClearPastWindowTop(by))
            {
                SetShown(false);
                return;
            }
            _rootTran.LocalPosition += by;
            if (HudStage.Current.Projection is { } projection && !FitsWindow(projection)) SetShown(false);
        }

        // Enough to cover the rounding between the group's space and the element's own.
        private const float PastWindowTopMargin = 1f;

        /// <summary>
        /// Whether a rise would surely take the element's top past the window's, where it hides: a crowd stacks most of
        /// its plates there each frame, and one left unmoved spares walking all its parts twice a frame (raised here,
        /// put back by the next frame's placing), while nobody sees where a hidden element stands. One due to be
        /// measured, or turned or scaled in its group, moves as any other.
        /// </summary>
        private bool RisesClearPastWindowTop(Vector3 by)
        {
            if (by.Y <= 0f || by.X != 0f || _bounds is not { } b || _boundsAge >= BoundsRefreshSeconds || _rootTran is not { } root) return false;
            if (root.LocalRotation != Quaternion.Identity || root.LocalScale != Vector3.One || WindowTop is not { } top) return false;
            return root.LocalPosition.Y + by.Y + b.YMax > top + PastWindowTopMargin;
        }

        // Plates are canvas graphics, other elements toolkit widgets; an element may hold both.
        private static UiRect? Union(UiRect? a, UiRect? b) =>
            a is { } x && b is { } y ? x.Encapsulate(new Vector2(y.XMin, y.YMin)).Encapsulate(new Vector2(y.XMax, y.YMax)) : a ?? b;

        private void SetShown(bool shown)
        {
            if (_rootObj is null) return;
            if (shown && !_rootObj.ActiveSelf && (_showing || HudStage.Current.ShowAtEnd(this)))
            {
                _showing = true;
                return;
            }
            _showing = false;
            if (_rootObj.ActiveSelf != shown) _rootObj.SetActive(shown);
        }

        /// <summary>Switches on an element the placing pass left shown.</summary>
        internal void FinishShowing()
        {
            if (!_showing) return;
            _showing = false;
            _rootObj?.SetActive(true);
        }
    }
}
