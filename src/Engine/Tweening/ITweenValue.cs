namespace Engine.Tweening;

/// <summary>Arithmetic a tweened value type needs, as a struct so value tweens stay allocation-free.</summary>
public interface ITweenValue<T>
{
    T Lerp(T a, T b, float t);
    T Add(T a, T b);
    T Subtract(T a, T b);
    float Distance(T a, T b);
}
