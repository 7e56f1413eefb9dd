using System.Numerics;
using Engine;
using Engine.Tweening;
using Engine.Ui;

namespace Game.Features.Equipment;

/// <summary>The slides of the equipment panels' groups: ease-in position tweens from where the group stands.</summary>
public static class RuEquipSlides
{
    /// <summary>Slides the group; <paramref name="onEnd"/> runs once, when this slide ends.</summary>
    public static void Slide(GameObject? group, Vector3 to, float seconds, Action? onEnd = null)
    {
        if (group is null) return;
        var tween = TweenPosition.Begin(group, seconds, to);
        tween.Ease = Ease.InQuad;
        if (onEnd is not null) tween.OnFinished.Add(onEnd, oneShot: true);
    }

    /// <summary>Puts the group in place at once, stopping a slide it was in.</summary>
    public static void Place(GameObject? group, Vector3 at)
    {
        if (group is null) return;
        if (group.GetComponent<TweenPosition>() is { } tween)
        {
            tween.Enabled = false;
            tween.OnFinished.Clear();
        }
        group.Transform.LocalPosition = at;
    }
}
