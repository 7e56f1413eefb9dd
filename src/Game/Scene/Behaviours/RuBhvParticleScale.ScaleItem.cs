using Engine;
using Engine.Particles;
using Engine.Rendering;

namespace Game.Scene.Behaviours;

public sealed partial class RuBhvParticleScale
{
    /// <summary>The unscaled values of one particle system, its renderer and its trail.</summary>
    public sealed class ScaleItem
    {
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

        /// <summary>Speeds and stretch grow with atan, so large monsters do not fling their particles away.</summary>
        public void Scale(float s)
        {
            if (!_trans.IsAlive() || !_system.IsAlive()) return;
            float damped = MathF.Atan(s) * _inverseAtan1;
            bool stretched = _renderer.IsAlive() && _renderer.RenderMode == ParticleRenderMode.Stretch;
            var settings = _system.Settings;
            settings.StartSpeed = settings.StartSpeed.Scaled(stretched ? damped : s);
            settings.StartSize = settings.StartSize.Scaled(s);
            settings.GravityModifier *= s;
            if (_renderer.IsAlive())
            {
                if (stretched)
                {
                    _renderer.CameraVelocityScale *= s;
                    _renderer.LengthScale = MathF.CopySign(MathF.Abs(_renderer.LengthScale) * damped, _renderer.LengthScale);
                }
                _renderer.VelocityScale *= damped;
                _renderer.MaxParticleSize *= s;
            }
            if (_trail.IsAlive())
            {
                _trail.StartWidth *= s;
                _trail.EndWidth *= s;
            }
        }
    }
}
