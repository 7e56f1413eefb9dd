/*
 * Lists the choices for drawing particles; Billboard is the zero value.
 */
namespace Engine.Particles;

public enum ParticleRenderMode { Billboard, Stretch, HorizontalBillboard }
