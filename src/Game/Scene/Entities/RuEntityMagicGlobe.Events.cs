/*
 * Defines what a magic globe can do in answer to creation, clicks, collisions, logic messages and
 * destruction, with two kinds that need no player data. Init stores the globe and its row and
 * returns false when the row's parameter cannot be used; the other methods rely on it having run.
 * The triggers do nothing in the base, so a kind overrides just those it answers. OnDestroy is the
 * trigger for the globe's end, while Destroy is the clean-up of the event itself.
 */
using Engine.Animation;
using Game.Scene.Battle;
using Game.Scene.Behaviours;

namespace Game.Scene.Entities;

public sealed partial class RuEntityMagicGlobe
{
    /// <summary>One event of a globe; each kind overrides the triggers it answers.</summary>
    public abstract class RuMagicGlobeEvent
    {
        public RuEntityMagicGlobe Entity { get; private set; } = null!;
        public MagicGlobeEventWrapper Data { get; private set; } = null!;

        /// <summary>
        /// Overrides call this first, because Entity and Data are null before it.
        /// </summary>
        public virtual bool Init(RuEntityMagicGlobe globe, MagicGlobeEventWrapper wrapper)
        {
            Entity = globe;
            Data = wrapper;
            return true;
        }

        public virtual void Destroy()
        {
        }

        public virtual void OnCreate()
        {
        }

        public virtual void OnClicked()
        {
        }

        public virtual void OnCollision(RuEntityObject entity)
        {
        }

        public virtual void UpdateCollision()
        {
        }

        public virtual void OnLogic(int playerEntityId)
        {
        }

        public virtual void OnDestroy()
        {
        }

        /// <summary>
        /// Null means this kind names no entities of its own to test for collision.
        /// </summary>
        public virtual List<RuEntityObject>? GetCollisionEntityList(RuBattleBase battle) => null;

        /// <summary>A click reaches the globe up to the pick distance itself.</summary>
        protected bool IsPlayerInCollision() =>
            Entity.Battle?.GetMainPlayer() is not null && Entity.SqrDistanceToPlayer() <= Entity.Data!.SqrPickDist;
    }

    /// <summary>Plays a set of the scene's events on creation, click and destruction.</summary>
    public sealed class PlaySceneEventSetEvent : RuMagicGlobeEvent
    {
        private int _sceneEventSetID;

        public override bool Init(RuEntityMagicGlobe globe, MagicGlobeEventWrapper wrapper)
        {
            base.Init(globe, wrapper);
            var parts = wrapper.EventParam.Split(';');
            // Exactly one whole number is accepted: "12" passes, while "12;13" has two parts and
            // fails.
            return parts.Length == 1 && int.TryParse(parts[0], System.Globalization.NumberStyles.Integer,
                System.Globalization.CultureInfo.InvariantCulture, out _sceneEventSetID);
        }

        public override void OnCreate() => PlaySet();

        public override void OnClicked() => PlaySet();

        public override void OnDestroy() => PlaySet();

        private void PlaySet() => RuDataBattle.SendEvent(new RuSceneRequests.EventPlaySceneEventSet(_sceneEventSetID));
    }

    /// <summary>A prop's clip; a clip still running when the globe goes plays on in a temporary copy.</summary>
    public sealed class PlayAnimationEvent : RuMagicGlobeEvent
    {
        public const string TempAvatarName = "MGTempAvatar";
        private const float TempAvatarExtraLife = 0.2f;
        private string _animName = "";
        /// <summary>
        /// Negative while no clip with a known length has been started, which stops Destroy from
        /// making a copy.
        /// </summary>
        private float _animLength = -1f;
        private float _animStartTime;

        public override bool Init(RuEntityMagicGlobe globe, MagicGlobeEventWrapper wrapper)
        {
            base.Init(globe, wrapper);
            _animName = wrapper.EventParam;
            return true;
        }

        public override void OnCreate() => Play();

        public override void OnClicked() => Play();

        public override void OnLogic(int playerEntityId) => Play();

        /// <summary>
        /// Starts the clip as the globe ends; Destroy has to follow this call for the copy to carry
        /// the clip on.
        /// </summary>
        public override void OnDestroy() => Play();

        public override void Destroy()
        {
            float now = Time.TimeSinceStart;
            // Nothing is left to show when no clip was measured or it has already ended, and
            // without a transform there is no place to put the copy.
            if (_animLength <= 0f || now >= _animStartTime + _animLength || Entity.Trans is not { } trans) return;
            float remaining = _animStartTime + _animLength - now;
            var copy = new GameObject(TempAvatarName);
            copy.Transform.Position = trans.Position;
            copy.Transform.Rotation = trans.Rotation;
            copy.Transform.LocalScale = trans.LocalScale;
            var helper = copy.AddComponent<RuBhvTempAvatarHelper>();
            helper.SetDestroyTime(remaining + TempAvatarExtraLife);
            // The copy resumes at the time already played. A clip of 2 seconds started at 10 and
            // cut off at 11.5 has 0.5 remaining, so it resumes at 1.5 and the copy lives 0.7
            // seconds.
            helper.PlayAnim(_animName, _animLength - remaining);
            helper.LoadAvatar(Entity);
        }

        private void Play()
        {
            if (Entity.CurAvatar is not { } avatar) return;
            avatar.PlayAnimation(_animName, WrapMode.Default);
            // An avatar without an animation component or without this clip yields -1, so Destroy
            // treats it as not playing.
            _animLength = avatar.GetAnimationComponent()?[_animName]?.Length ?? -1f;
            _animStartTime = Time.TimeSinceStart;
        }
    }
}
