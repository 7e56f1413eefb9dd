/*
 * Plays a single drop from its spawn to the moment it may be collected. Start resets the state,
 * picks the landing point and model and asks for the model, which comes from the pool at once or
 * from a loader later; both ways meet in OnDataQueryInternal, which places it and prepares the
 * arc. Until then Update does nothing; afterwards it moves the model, lands it, waits, launches
 * the trail and sets IsNeedDestroy. The drop never calls Destroy itself: its owner must, and
 * before the next Start, because _asset tells Destroy how the model has to be given back.
 */
using Game.Framework.Pools;
using Game.Framework.Resources;
using Game.Framework.Utils;
using Game.Scene.Characters;
using Game.Scene.Effects;
using Game.Scene.Entities;

namespace Game.Scene.Battle;

public abstract partial class RuBattleBase
{
    /// <summary>
    /// One drop on show: its model springs from the source in an arc to a point nearby, lands with a glow and a
    /// sound, lies for a while and is then collected by a trail flying into the hero. A collected drop waits in its
    /// battle for the next one, which starts it again from nothing.
    /// </summary>
    public sealed class DropItem
    {
        /// <summary>
        /// Pull and travel speed of the arc. InitDropAnim derives flight time and upward speed from
        /// them, so changing either alters the height of the arc but not the point it aims for.
        /// </summary>
        public const float G = 20.0f;
        public const float Speed = 6.0f;
        /// <summary>
        /// Seconds from the moment the model is ready until collection; the flight is part of them.
        /// </summary>
        private const float EquipLieTime = 10f, SilverLieTime = 1f, OtherLieTime = 5f;

        // Upper ends of the money count bands; above the last one the last model shows.
        private static readonly int[] s_moneyBands = [5, 30, 90, 200];
        /// <summary>
        /// Needs one model more than there are bands, as does the gold list, because a count above
        /// the last band uses the index just past it.
        /// </summary>
        private static readonly int[] s_silverModels =
            [RuDefine.ResDropSliverEffect1, RuDefine.ResDropSliverEffect2, RuDefine.ResDropSliverEffect3, RuDefine.ResDropSliverEffect4, RuDefine.ResDropSliverEffect5];
        private static readonly int[] s_goldModels =
            [RuDefine.ResDropGoldEffect1, RuDefine.ResDropGoldEffect2, RuDefine.ResDropGoldEffect3, RuDefine.ResDropGoldEffect4, RuDefine.ResDropGoldEffect5];

        private readonly RuBattleBase _battleBase;
        /// <summary>
        /// Advances only once the model is ready, so a slow load does not shorten the time on show.
        /// </summary>
        private readonly KaOnceTimer _waitDestoryTimer = new(0f);
        private RuCfgItemTab _itemTab = null!;
        private int _itemId;
        private RuDropType _dropType;
        private int _dropNum;
        private Vector3 _originPos;
        private Vector3 _dropPos;
        private int _modelResId;
        /// <summary>
        /// Set only when the model was loaded by this drop; null means it was taken from the pool.
        /// Destroy relies on this to choose between unloading and restoring.
        /// </summary>
        private KaAssetModel? _asset;
        // The glow a landed drop shows: a copy from its model pool, or, while that pool loads, the drop's own wrapper.
        private readonly OnDataQuery _onEffectQuery;
        /// <summary>
        /// Kept from show to show and loaded again, unless Destroy finds it still loading.
        /// </summary>
        private KaAssetModel? _itemEffect;
        private GameObject? _glow;
        private int _glowResId;
        private GameObject? _gameObj;
        /// <summary>
        /// Makes the landing happen once, since UpdateDropAnim comes through its landed branch on
        /// each later frame.
        /// </summary>
        private bool _isCreateDropEffect;
        /// <summary>
        /// Doubles as the sign that the model has arrived and the arc values are valid.
        /// </summary>
        private bool _isInitDropAnim;
        private Vector3 _pointA, _pointB;
        private float _verticalSpeed;
        private Vector3 _dropDirection;
        private float _flyTime;
        private float _timer;

        public int DropId { get; private set; }
        public bool IsNeedDestroy { get; private set; }

        /// <summary>Seconds the arc lasts and its upward start speed, for the HUD and tests.</summary>
        public float FlyTime => _flyTime;
        public float VerticalSpeed => _verticalSpeed;
        public int ModelResId => _modelResId;
        public bool IsModelReady => _isInitDropAnim;
        public GameObject? Model => _gameObj;
        public GameObject? Glow => _glow ?? _itemEffect?.GameObj;

        /// <summary>A drop kept for the battle's next one: it shows nothing until started.</summary>
        public DropItem(RuBattleBase battle)
        {
            _battleBase = battle;
            _onEffectQuery = OnEffectQuery;
        }

        /// <summary>Shows the drop from the start; a kept or collected drop comes back through here with nothing of its last show.</summary>
        public void Start(int dropId, int itemId, RuDropType dropType, int dropNum, Vector3 originPos)
        {
            DropId = dropId;
            IsNeedDestroy = false;
            (_isCreateDropEffect, _isInitDropAnim, _flyTime, _verticalSpeed, _timer) = (false, false, 0f, 0f, 0f);
            // The item id must have a config row: model, quality and sound are all read from it
            // without another check.
            _itemTab = ItemRow(itemId)!;
            (_itemId, _dropType, _dropNum, _originPos) = (itemId, dropType, dropNum, originPos);
            _waitDestoryTimer.Reset(dropType switch
            {
                RuDropType.Equip => EquipLieTime,
                RuDropType.MoneySliver => SilverLieTime,
                _ => OtherLieTime,
            });
            // Uses the drop type and origin stored just above, so it cannot move ahead of them.
            _dropPos = CreateRandomDropPosition();
            // Money shows where it lands and does not fly.
            if (IsMoneyDropType()) _originPos = _dropPos;
            _modelResId = IsMoneyDropType() ? GetMoneyModelResId() : _itemTab.ModelResId;
            if (_modelResId == 0)
            {
                _modelResId = RuDefine.ResEmptyPrefab;
                // Said once a battle: an item without a model drops again and again in a fight.
                if (_battleBase._dropsWithoutModel.Add(itemId)) KaDebug.LogWarning("Not found item drop model. {0}", itemId);
            }
            LoadAsset();
        }

        public Vector3 GetDropPos() => _dropPos;

        /// <summary>
        /// Rests on the order of RuDropType: the values below Equip are money. A new type must be
        /// placed on the right side of Equip.
        /// </summary>
        public bool IsMoneyDropType() => _dropType < RuDropType.Equip;

        private Vector3 CreateRandomDropPosition()
        {
            // Money scatters close to the source, 0.5 to 1.5, and other drops land farther out,
            // 1.5 to 4.5.
            var offset = IsMoneyDropType() ? KaMath.GetRandomTorusPos(0.5f, 1.5f) : KaMath.GetRandomTorusPos(1.5f, 4.5f);
            return _originPos + offset;
        }

        private void LoadAsset()
        {
            RuCharacterSpares.Current.ReadyDropModel(_modelResId);
            // A pooled model is ready within this call, so the arc is set up before Start returns.
            // _asset stays null on this path.
            if (KaAssetPoolMgr.Instance.PickObject(_modelResId, true) is { } pooled)
            {
                OnDataQueryInternal(pooled);
                return;
            }
            _asset = new KaAssetModel();
            _asset.Load(_modelResId, OnDataQuery);
        }

        // A model that would not load is collected at once: nothing would ever show or fly.
        private void OnDataQuery(object? data, KaResult result)
        {
            // An answer that arrives after the drop was given up must not start the animation
            // again.
            if (IsNeedDestroy) return;
            if (result != KaResult.OK || _asset?.GameObj is not { } model)
            {
                KaDebug.LogWarning("Drop model {0} of item {1} failed to load.", _modelResId, _itemId);
                IsNeedDestroy = true;
                return;
            }
            OnDataQueryInternal(model);
        }

        private void OnDataQueryInternal(GameObject model)
        {
            _gameObj = model;
            _gameObj.SetActive(true);
            _gameObj.Transform.Position = _originPos;
            InitDropAnim();
        }

        private void InitDropAnim()
        {
            _pointA = _originPos;
            _pointB = _dropPos;
            var span = _pointB - _pointA;
            float distance = span.Length();
            // Money starts where it lands, so its distance is 0; the test keeps the division from
            // producing NaN, and flight time and start speed come out as 0.
            _dropDirection = distance > 0f ? span / distance : Vector3.Zero;
            _flyTime = distance / Speed;
            // Half the flight goes up and half comes down. A distance of 3 gives 3 / 6 = 0.5
            // seconds and 0.5 * 20 / 2 = 5 upward; gravity has used that up after 0.25 seconds,
            // about 0.6 above the start, and the fall takes the other half.
            _verticalSpeed = _flyTime * G * 0.5f;
            _timer = 0f;
            _isInitDropAnim = true;
        }

        public void Update(float deltaTime)
        {
            if (!_isInitDropAnim || IsNeedDestroy) return;
            UpdateDropAnim();
            // The timer runs even during the flight. When it ends, the trail leaves first, as it
            // needs the model's position, and then the drop is marked for its owner to collect.
            if (!_waitDestoryTimer.Update(deltaTime)) return;
            LaunchTrail();
            IsNeedDestroy = true;
        }

        private void UpdateDropAnim()
        {
            // Landed. With a flight time of 0, money passes this test on the first update after
            // its timer has moved, so its sound plays almost at once.
            if (_timer > _flyTime)
            {
                if (_isCreateDropEffect) return;
                _isCreateDropEffect = true;
                CreateDropEffect();
                PlayDropSound();
                return;
            }
            float frame = Time.DeltaTime;
            _timer += frame;
            // The timer has already advanced, so money still reaches its landing although it is
            // not moved.
            if (_gameObj is null || IsMoneyDropType()) return;
            var transform = _gameObj.Transform;
            transform.Position += _dropDirection * Speed * frame;
            // Current upward speed: positive before the middle of the flight, negative after it.
            // With a start speed of 5 it is 3 after 0.1 seconds and -3 after 0.4.
            transform.Position += Vector3.UnitY * (_verticalSpeed - G * _timer) * frame;
        }

        private void LaunchTrail()
        {
            // Money vanishes without a trail, which also keeps its item quality out of
            // GetFlyEffectResId.
            if (IsMoneyDropType() || _gameObj is null) return;
            int trail = GetFlyEffectResId();
            if (trail <= 0) return;
            // Without a prepared hero there is nothing to fly to; the trail is skipped and the
            // drop is collected all the same.
            if (_battleBase.GetMainPlayer() is not { IsPrepare: true } hero) return;
            var target = hero.CurAvatar?.GetAnchor(RuCharTransformPointType.BipPoint);
            RuCharacterSpares.Current.ReadyTrailModel(trail);
            RuSceneParticleMgr.AddTraceParticle(target, trail, _gameObj.Transform.Position, _gameObj.Transform.EulerAngles);
        }

        private void CreateDropEffect()
        {
            int effect = GetDropEffectResId();
            if (effect <= 0) return;
            RuCharacterSpares.Current.ReadyBodyModel(effect);
            // A pooled glow is remembered with its id, because Destroy must return it to the pool
            // it came from.
            if (KaAssetPoolMgr.Instance.PickObject(effect, true) is { } pooled)
            {
                (_glow, _glowResId) = (pooled, effect);
                PlaceGlow(pooled);
                return;
            }
            _itemEffect ??= new KaAssetModel();
            _itemEffect.Load(effect, _onEffectQuery);
        }

        private void OnEffectQuery(object? data, KaResult result)
        {
            // Nothing is shown when the glow fails to load; the drop goes on without it.
            if (result == KaResult.OK && _itemEffect?.GameObj is { } glow) PlaceGlow(glow);
        }

        private void PlaceGlow(GameObject glow)
        {
            // Placed where the model really rests, not at _dropPos, since an arc moved in frame
            // steps can end slightly off its target.
            if (_gameObj is not null) glow.Transform.Position = _gameObj.Transform.Position;
        }

        private void PlayDropSound()
        {
            var audio = KaGame.Instance.AudioManager;
            if (audio is null) return;
            if (_itemTab.SoundResId > 0) audio.PlaySound(_itemTab.SoundResId);
            // Played on top of the item's own sound, not in place of it.
            if (IsLegendEquip()) audio.PlaySound(RuDefine.ResSoundLegendResID);
        }

        private int GetMoneyModelResId()
        {
            // A count of 0 or less has no model, and Start then falls back to the empty prefab and
            // warns once for that item.
            if (_dropNum <= 0) return 0;
            if (_dropType == RuDropType.MoneyDiammond) return RuDefine.ResDropDiamondEffect;
            // The upper end belongs to its band: 5 gives band 0, 6 and 30 give band 1, 31 gives
            // band 2, and 201 passes all four ends and gives band 4, the last model.
            int band = 0;
            while (band < s_moneyBands.Length && _dropNum > s_moneyBands[band]) band++;
            return _dropType == RuDropType.MoneyGold ? s_goldModels[band] : s_silverModels[band];
        }

        private int GetDropEffectResId()
        {
            switch (_dropType)
            {
                // Only purple and orange equipment glows. The lower qualities return 0 silently as
                // a normal case, while an unlisted quality is logged.
                case RuDropType.Equip:
                    switch (_itemTab.ItemQualityV)
                    {
                        case RuItemQuality.Purple: return RuDefine.ResDropItemPurpleQualityEffect;
                        case RuItemQuality.Orange: return RuDefine.ResDropItemOrangeQualityEffect;
                        case RuItemQuality.White or RuItemQuality.Green or RuItemQuality.Blue: return 0;
                        default:
                            KaDebug.LogError("Should never get here. {0}", _itemTab.ItemQualityV);
                            return 0;
                    }
                case RuDropType.Exp:
                    KaDebug.LogError("Should never get here.");
                    return 0;
                default: return 0;
            }
        }

        /// <summary>
        /// Unlike the glow, the trail goes by quality alone, so each non-money drop of a listed
        /// quality gets one.
        /// </summary>
        private int GetFlyEffectResId()
        {
            switch (_itemTab.ItemQualityV)
            {
                case RuItemQuality.White: return RuDefine.ResDropFlyEffectWhite;
                case RuItemQuality.Green: return RuDefine.ResDropFlyEffectGreen;
                case RuItemQuality.Blue: return RuDefine.ResDropFlyEffectBlue;
                case RuItemQuality.Orange: return RuDefine.ResDropFlyEffectOrange;
                case RuItemQuality.Purple: return RuDefine.ResDropFlyEffectPurple;
                default:
                    KaDebug.LogError("Should never get here. {0}", _itemTab.ItemQualityV);
                    return 0;
            }
        }

        /// <summary>
        /// The "or" joins the two qualities inside the pattern, so the equip test applies to both
        /// of them.
        /// </summary>
        private bool IsLegendEquip() =>
            _dropType == RuDropType.Equip && _itemTab.ItemQualityV is RuItemQuality.Purple or RuItemQuality.Orange;

        /// <summary>
        /// Gives back what the show used and leaves the object ready for another Start. It may also
        /// come before the drop has finished; the flag set first makes a late model answer return
        /// without effect.
        /// </summary>
        public void Destroy()
        {
            IsNeedDestroy = true;
            // A loaded model is released through its wrapper, a pooled one goes back under the id
            // it was picked with. Clearing _asset lets the next show choose its own path.
            if (_asset is not null)
            {
                _asset.UnLoad();
                _asset = null;
            }
            else KaAssetPoolMgr.Instance.RestoreObject(_modelResId, _gameObj);
            KaAssetPoolMgr.Instance.RestoreObject(_glowResId, _glow);
            _glow = null;
            // A wrapper still loading is let go, so its late answer cannot reach the next glow.
            bool loading = _itemEffect?.Result == KaResult.Loading;
            // A wrapper that had finished is only unloaded and serves the next glow; the loading
            // state is read beforehand, since UnLoad may change it.
            _itemEffect?.UnLoad();
            if (loading) _itemEffect = null;
            _gameObj = null;
        }
    }
}
