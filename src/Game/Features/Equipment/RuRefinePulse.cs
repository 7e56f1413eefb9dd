using Engine.Tweening;
using Engine.Ui;

namespace Game.Features.Equipment;

/// <summary>The swell of a text after a refine: forward grows it, backward returns it to its size.</summary>
public static class RuRefinePulse
{
    private const float Seconds = 0.15f, Grown = 1.2f;

    public static void Play(GameObject? go, bool forward)
    {
        if (go is null) return;
        var tween = go.GetComponent<TweenScale>();
        if (tween is null)
        {
            tween = go.AddComponent<TweenScale>();
            tween.From = Vector3.One;
            tween.To = new Vector3(Grown, Grown, 1f);
            tween.Duration = Seconds;
            tween.Ease = Ease.InQuad;
        }
        tween.Play(forward);
    }
}
