/*
 * Remembers a particle system's unscaled values and writes scaled ones back to the live
 * components. The constructor takes the base values, Scale derives new values from them for the
 * system, renderer and trail, and Reset restores them. The owner calls Reset before each Scale,
 * which matters for the length scale, as its sign is read from the live renderer. Each part is
 * checked for being alive before a write, so an effect may lack a renderer or trail.
 */
using Engine.Particles;
using Engine.Rendering;

namespace Game.Scene.Behaviours;

public sealed partial class RuBhvParticleScale
{
    /// <summary>The unscaled values of one particle system, its renderer and its trail.</summary>
    public sealed class ScaleItem
    {
        /// <summary>
        /// Dividing by atan(1) makes the damped factor exactly neutral at scale 1.
        /// </summary>
        private static readonly float Atan1 = MathF.Atan(1f);

        private readonly ParticleSystem _system;
        private readonly ParticleSystemRenderer? _renderer;
        private readonly TrailRenderer? _trail;
        private readonly Transform? _trans;
        private readonly MinMax _startSpeed;
        private readonly MinMax _startSize;
        private readonly float _gravityModifier;
        private readonly float _velocityScale;
        private readonly float _maxParticleSize;
        private readonly float _cameraVelocityScale;
        private readonly float _lengthScale;
        private readonly float _trailStartWidth;
        private readonly float _trailEndWidth;
        private readonly float _inverseAtan1 = 1f / Atan1;

        /// <summary>
        /// Must run before anything rescales the system, because whatever it reads here becomes the
        /// base for every later Scale and Reset. Without a renderer or trail their base values stay
        /// 0 and go unused.
        /// </summary>
        public ScaleItem(ParticleSystem system)
        {
            _system = system;
            _renderer = system.GameObject.GetComponent<ParticleSystemRenderer>();
            _trail = system.GameObject.GetComponent<TrailRenderer>();
            _trans = system.Transform;
            _startSpeed = system.Settings.StartSpeed;
            _startSize = system.Settings.StartSize;
            _gravityModifier = system.Settings.GravityModifier;
            if (_renderer is not null)
            {
                _velocityScale = _renderer.VelocityScale;
                _maxParticleSize = _renderer.MaxParticleSize;
                _cameraVelocityScale = _renderer.CameraVelocityScale;
                _lengthScale = _renderer.LengthScale;
            }
            if (_trail is not null)
            {
                _trailStartWidth = _trail.StartWidth;
                _trailEndWidth = _trail.EndWidth;
            }
        }

        public void Reset()
        {
            if (_system.IsAlive())
            {
                _system.Settings.StartSpeed = _startSpeed;
                _system.Settings.StartSize = _startSize;
                _system.Settings.GravityModifier = _gravityModifier;
            }
            if (_renderer.IsAlive())
            {
                _renderer.VelocityScale = _velocityScale;
                _renderer.MaxParticleSize = _maxParticleSize;
                _renderer.CameraVelocityScale = _cameraVelocityScale;
                _renderer.LengthScale = _lengthScale;
            }
            if (_trail.IsAlive())
            {
                _trail.StartWidth = _trailStartWidth;
                _trail.EndWidth = _trailEndWidth;
            }
        }

        /// <summary>
        /// Sets the size-related values to the base values scaled by s; speeds and stretch grow with atan, so large
        /// monsters do not fling their particles away. Scaling from the base keeps repeated calls from compounding.
        /// </summary>
        public void Scale(float s)
        {
            // Once the transform is gone the whole item is skipped, even if a single component
            // would still pass its own check.
            if (!_trans.IsAlive()) return;
            ScaleParticleSystem(s);
            ScaleParticleRenderer(s);
            ScaleTrailRenderer(s);
        }

        public void ScaleParticleSystem(float s)
        {
            if (!_system.IsAlive()) return;
            var settings = _system.Settings;
            // Stretched particles get the damped speed factor, others the plain one: at scale 2
            // the speed grows by about 1.41 instead of 2. Size and gravity stay linear in both
            // cases.
            settings.StartSpeed = _startSpeed.Scaled(IsStretched ? Damped(s) : s);
            settings.StartSize = _startSize.Scaled(s);
            settings.GravityModifier = _gravityModifier * s;
        }

        public void ScaleParticleRenderer(float s)
        {
            if (!_renderer.IsAlive()) return;
            if (IsStretched)
            {
                _renderer.CameraVelocityScale = _cameraVelocityScale * s;
                float length = _lengthScale * Damped(s);
                // The current value's sign decides, a zero counting as positive.
                float sign = _renderer.LengthScale < 0f ? -1f : 1f;
                // Gives the result the sign of the live value: a base of 2 at scale 2 makes length
                // about 2.83, which is written as -2.83 if the renderer currently holds a negative
                // value. Straight after Reset the live value is the base, so the base's own sign
                // survives.
                _renderer.LengthScale = sign * length <= 0f ? -length : length;
            }
            _renderer.VelocityScale = _velocityScale * Damped(s);
            _renderer.MaxParticleSize = _maxParticleSize * s;
        }

        public void ScaleTrailRenderer(float s)
        {
            if (!_trail.IsAlive()) return;
            _trail.StartWidth = _trailStartWidth * s;
            _trail.EndWidth = _trailEndWidth * s;
        }

        /// <summary>
        /// False without a live renderer, so such a system scales its start speed linearly.
        /// </summary>
        private bool IsStretched => _renderer.IsAlive() && _renderer.RenderMode == ParticleRenderMode.Stretch;

        /// <summary>
        /// Rises ever more slowly and stays below 2 however large the scale: 0.5 gives about 0.59,
        /// 1 gives 1, 2 gives about 1.41.
        /// </summary>
        private float Damped(float s) => MathF.Atan(s) * _inverseAtan1;
    }
}
